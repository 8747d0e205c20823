namespace Kestoria.Game.Tests;

public sealed class TillTests
{
    /// <summary>
    /// Looked up again at each use, so that no test holds on to the panels of an earlier test's
    /// game.
    /// </summary>
    static UIController Ui => UIController.instance;

    [Fact]
    public void Units_clicked_in_the_till_view_add_up_in_whole_cents_and_the_typed_bill_pays()
    {
        using var till = new TestTill();
        till.SitDown();
        // None of the three prices is exact in binary, so a sum without rounding could miss the
        // total by a hair. In cents it is 120 + 290 + 190 = 600.
        var shopper = till.ShopperWith(PaymentMethod.Card, 1.2f, 2.9f, 1.9f);
        Assert.Equal(3, till.Counter.totalItemsToScan);

        till.Bot.ScanAll(till.Counter);
        Assert.Equal("$ 6.00", till.Counter.totalBillAmountText.Text);
        Assert.Equal(PaymentMethod.Card, till.Bot.TakePayment(till.Counter));
        // The leave button goes while a payment is open and comes back once it is settled.
        Assert.Equal((true, false), (Ui.cardBillingPanel.Active, Ui.leaveCounterBtn.Active));

        till.Bot.TypeCardAmount("6");
        // False means that the player took the payment and true that a cashier did; null would
        // mean that the shopper has not paid yet.
        Assert.Equal(false, shopper.paidToCashier);
        Assert.Equal(("$ 0.0", 1, 1, CashCounter.CollectingItem), (till.Counter.totalBillAmountText.Text, till.Counter.totalCustomersServed,
            till.Store.servedCustomerCount, till.Counter.cashCounterState));
        Assert.Equal((false, true), (Ui.cardBillingPanel.Active, Ui.leaveCounterBtn.Active));
    }

    [Fact]
    public void The_next_till_s_unit_and_card_in_sight_are_not_billed_here_and_a_scanned_unit_is_billed_once()
    {
        using var till = new TestTill(counters: 2);
        till.SitDown();
        till.ShopperWith(PaymentMethod.Card, 2.5f, 1);
        var neighbour = till.ShopperAt(1, PaymentMethod.Card, 4);
        var stray = till.Store.GetCounter(1).customerItemsList[0];
        // The neighbour's unit is moved to where this till lays out its own, so that a click here
        // can reach it although it still belongs to till 1.
        stray.Position = till.Counter.CustomerCartItemsCreationPoint.Position;

        till.Bot.ClickInCounterView(till.Counter, stray);
        Assert.Equal((0.0, 0.0), (till.Counter.totalBill, till.Store.GetCounter(1).totalBill));

        var first = till.Counter.customerItemsList[0];
        till.Bot.ClickInCounterView(till.Counter, first);
        // Scans the unit that was just clicked a second time, by the cashier's way in. Had it
        // counted twice, the bill would be 5.0 and not 2.5.
        first.Get<Superstoreitems>()!.OnCashierInteract();
        till.Play.Wait(0.3f);
        Assert.Equal(2.5, till.Counter.totalBill);
        Assert.Equal(1, till.Counter.totalItemsToScan);

        // The cashier takes over the rest and checks the shopper out without the payment step.
        var work = till.Store.RequestForCartItems(0)!;
        // The loop takes each unit off the list itself, since it ends only when the list is empty.
        while (work.Count > 0)
        {
            work[0].Get<Superstoreitems>()!.OnCashierInteract();
            work.RemoveAt(0);
        }
        till.Play.Wait(0.3f);
        // 2.5 from the player's click and 1 from the cashier's scan share one bill, and the last
        // unit moves the till on to the payment.
        Assert.Equal((3.5, CashCounter.PaymentMode), (till.Counter.totalBill, till.Counter.cashCounterState));
        // Fetched before the checkout, so that the test does not depend on the till still naming
        // its customer afterwards.
        var shopper = till.Counter.customer!.Get<StandInShopper>()!;
        till.Store.OnCashierCheckOut(0);
        // A shopper whom the cashier checks out does not add to the till's count, which went up to
        // 1 when the player served one.
        Assert.Equal((true, 0, CashCounter.CollectingItem), (shopper.paidToCashier, till.Counter.totalCustomersServed, till.Counter.cashCounterState));
        Assert.Null(neighbour.paidToCashier);
    }

    [Fact]
    public void A_click_on_the_leave_button_scans_nothing_behind_it()
    {
        using var till = new TestTill();
        till.SitDown();
        till.ShopperWith(PaymentMethod.Card, 3);
        var (camera, unit) = (till.Counter.CashCounterCam, till.Counter.customerItemsList[0]);
        var button = Ui.leaveCounterBtn.Require<UiRect>().ScreenBox.Center;
        // Puts the unit on the camera's ray through the middle of the button, 1.2 m away, so that
        // one click points at both.
        unit.Position = camera.Owner.Position + camera.DirectionThrough(button) * 1.2f;

        till.Bot.Click(Ui.leaveCounterBtn);
        till.Play.Until(() => !camera.Owner.Active, 5);
        // The player has left, yet the bill is still 0 and the unit still waits: the button alone
        // took the click.
        Assert.Equal((0.0, 1), (till.Counter.totalBill, till.Counter.totalItemsToScan));
    }

    [Fact]
    public void The_till_is_taken_only_with_empty_hands()
    {
        using var till = new TestTill();
        till.Bot.TakeTool(ToolName.Mop);
        till.Bot.Use(till.Counter.pos);
        till.Play.Wait(0.5f);
        // The refusal shows in two ways: the checkout panels stay away and the toast says what to
        // do.
        Assert.Equal((false, "Drop Item"), (Ui.counterModePanel.Active, Ui.toast.instructionsText.Text));

        till.Bot.EmptyHands();
        till.Bot.TakeTill();
    }

    /// <summary>
    /// A leading point stays without a zero before it, the eighth digit and the second point are
    /// dropped, and removing the only digit leaves "0" rather than nothing. After Clear a digit
    /// replaces that zero, so the result is "3" and not "03".
    /// </summary>
    [Theory]
    [InlineData(new[] { ".", "5" }, ".5")]
    [InlineData(new[] { "1", "2", "3", "4", "5", "6", "7", "8" }, "1234567")]
    [InlineData(new[] { "7", ".", ".", "2" }, "7.2")]
    [InlineData(new[] { "7", "Remove" }, "0")]
    [InlineData(new[] { "1", "2", "Clear", "3" }, "3")]
    public void The_keypad_types_at_most_seven_characters_and_one_point(string[] keys, string typed)
    {
        using var till = new TestTill();
        till.SitDown();
        // The keys are ignored until a card is taken, so the scan and the payment have to come
        // before the typing.
        till.ShopperWith(PaymentMethod.Card, 7.25f);
        till.Bot.ScanAll(till.Counter);
        till.Bot.TakePayment(till.Counter);

        foreach (var key in keys)
            Ui.OnCardBtnPressed(key);
        Assert.Equal((typed, typed), (till.Counter.cardPaymentAmount, Ui.cardEnterAmountText.Text));
    }

    [Fact]
    public void Keypad_keys_count_only_once_the_card_is_taken_change_only_for_cash_and_a_near_miss_gives_the_decimal_hint()
    {
        using var till = new TestTill();
        till.SitDown();
        var shopper = till.ShopperWith(PaymentMethod.Card, 7.25f);
        // Nothing is scanned yet, so neither the keypad nor a change button may settle anything.
        Ui.OnCardBtnPressed("0");
        Ui.OnCardBtnPressed("OK");
        Ui.OnExchangeCurrencyPressed(0);
        Assert.Null(shopper.paidToCashier);

        till.Bot.ScanAll(till.Counter);
        // Now all is scanned but the card is still in the shopper's hand, so OK must leave the
        // till waiting for the payment.
        Ui.OnCardBtnPressed("OK");
        Assert.Equal(CashCounter.PaymentMode, till.Counter.cashCounterState);
        till.Bot.TakePayment(till.Counter);
        // A card is being charged, so the change button must lay out no note and add nothing to
        // the change.
        Ui.OnExchangeCurrencyPressed(0);
        Assert.Equal((0, 0d), (till.Counter.CurrancyNotesListObjects.Count, till.Counter.changeGiven));

        // 7.25 - 7.20 leaves 0.05, near enough for a hint about the decimals instead of the plain
        // refusal that 9 gets below.
        till.Bot.TypeCardAmount("7.2");
        Assert.True(till.Bot.Sees("0.05 in point is still missing"));
        Assert.True(Ui.cardAnimationRef.Active);
        till.Play.Wait(2.2f);
        Assert.False(Ui.cardAnimationRef.Active);

        till.Bot.TypeCardAmount("9");
        Assert.True(till.Bot.Sees("Invalid Amount Entered!"));
        // The two wrong sums, 7.2 and 9, make the shopper wince twice; the early presses of OK did
        // not count. The refused sum stays on the display.
        Assert.Equal((2, "9"), (shopper.wrongCheckouts, till.Counter.cardPaymentAmount));
        till.Bot.TypeCardAmount("7.25");
        Assert.Equal(false, shopper.paidToCashier);
    }

    [Fact]
    public void Change_counted_to_the_cent_pays_and_one_coin_too_many_is_refused_with_the_hand_on_reset()
    {
        using var till = new TestTill();
        till.SitDown();
        var shopper = till.ShopperWith(PaymentMethod.Cash, 23.25f);
        till.Bot.ScanAll(till.Counter);
        Assert.Equal(PaymentMethod.Cash, till.Bot.TakePayment(till.Counter));
        var counter = till.Counter;
        Assert.Equal((true, false, true), (Ui.cashBillingPanel.Active, Ui.leaveCounterBtn.Active, counter.cashBillingScreen.Active));
        // The shopper hands over a whole sum above the bill, which can differ from game to game.
        // With 30 given, the change would be 3000 - 2325 = 675 cents.
        Assert.InRange(counter.customerGivenAmount, 24, 102);
        Assert.Equal(0, Cents.Of(counter.customerGivenAmount) % 100);
        Assert.Equal(Cents.Of(counter.customerGivenAmount) - 2325, Cents.Of(counter.changeRequired));

        // The hint names the largest note or coin that still fits, down to confirm.
        var confirm = Ui.cashPaymentBtns[CashCounterManager.ConfirmButton].Get<UiRect>();
        // The hint depends on the change laid out so far, so it is asked for again after each
        // click.
        for (var hint = counter.GetExpectedCashRegisterButton(); hint != confirm; hint = counter.GetExpectedCashRegisterButton())
            till.Bot.Click(hint!.Owner);
        Assert.Equal(counter.changeRequired, counter.changeGiven);
        Assert.Equal(counter.rightChangeColor, counter.totalChangeGiventoCustomer.Color);

        // This key adds one cent to change that was exact, so the hint turns from confirm to
        // reset.
        till.Bot.Press(Key.Digit0);
        Assert.Equal(Ui.cashPaymentBtns[CashCounterManager.ResetButton].Get<UiRect>(), counter.GetExpectedCashRegisterButton());
        till.Bot.Press(Key.Enter);
        Assert.True(till.Bot.Sees("0.01 in coins/cents still missing"));
        Assert.Equal((1, true), (shopper.wrongCheckouts, Ui.centAnimationRef.Active));

        // Undo takes back just that cent; the change is exact again, and the same Enter that was
        // refused now pays.
        till.Bot.Press(Key.Backspace);
        Assert.Equal(confirm, counter.GetExpectedCashRegisterButton());
        till.Bot.Press(Key.Enter);
        Assert.Equal(false, shopper.paidToCashier);
        Assert.Empty(counter.CurrancyNotesListObjects);
    }

    [Fact]
    public void Undo_takes_back_the_newest_notes_reset_takes_back_all_and_leaving_mid_change_keeps_it_but_not_the_2x_tag()
    {
        using var till = new TestTill();
        till.SitDown();
        till.ShopperWith(PaymentMethod.Cash, 0.5f);
        till.Bot.ScanAll(till.Counter);
        till.Bot.TakePayment(till.Counter);
        var counter = till.Counter;
        foreach (var key in (Key[])[Key.Digit4, Key.Digit5, Key.Digit6])
            till.Bot.Press(key);
        // Two of the three entries are undone, newest first, which leaves the 5.0 of the first
        // key.
        till.Bot.Press(Key.Backspace);
        till.Bot.Press(Key.Backspace);
        Assert.Equal((5.0, 1), (counter.changeGiven, counter.ChangeList.Count));

        till.Store.OnSuccessDoubleEarning();
        Assert.All(till.Store.posCounters, pos => Assert.True(pos.CashCounterManager.twoxTag.Active));
        // Called directly, because the leave button is hidden while a payment is open.
        counter.LeaveCashCounter();
        till.Play.Until(() => !counter.CashCounterCam.Owner.Active, 5);
        Assert.False(counter.twoxTag.Active);
        till.SitDown();
        Assert.Equal((true, 5.0), (Ui.cashBillingPanel.Active, counter.changeGiven));

        // Four more entries join the one kept from before, so that reset has both old and new ones
        // to clear.
        foreach (var key in (Key[])[Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit7])
            till.Bot.Press(key);
        till.Bot.Press(Key.Delete);
        // The last check wants no note left anywhere in the world, not just an empty list, so a
        // second passes first.
        till.Play.Wait(1);
        Assert.Equal(("$0.00", 0), (counter.totalChangeGiventoCustomer.Text, counter.ChangeList.Count));
        // No change at all is wrong for this bill, since the shopper gave more than 0.5.
        Assert.Equal(counter.wrongChangeColor, counter.totalChangeGiventoCustomer.Color);
        Assert.Empty(World.Current.FindAll<Currancynote>());
    }

    [Fact]
    public void During_the_lessons_the_till_keeps_the_player_only_while_a_shopper_can_still_come()
    {
        using var till = new TestTill(inLessons: true);
        var (store, counter) = (till.Store, till.Counter);
        till.SitDown();
        (store.arrivals.startSpawning, store.storeItemsList) = (true, [new SuperStoreItems()]);
        // No shopper is at the till yet, but they are still arriving and there is stock to buy, so
        // the player is kept.
        AssertStays();

        // Arrivals stop, and now the shopper already at the till is the reason to stay.
        store.arrivals.startSpawning = false;
        var shopper = till.ShopperWith(PaymentMethod.Card, 2);
        AssertStays();

        // Frees the shopper's place in the queue. With nobody there and nobody coming, the same
        // call to leave now works.
        shopper.OnLeavingArea(false);
        counter.LeaveCashCounter();
        till.Play.Until(() => !counter.CashCounterCam.Owner.Active, 5, "the player gets up");

        void AssertStays()
        {
            counter.LeaveCashCounter();
            till.Play.Step();
            Assert.True(till.Bot.Sees("Follow Tutorial Steps!"));
            // Two seconds give a departure time to show, so the camera still being on proves that
            // none was begun.
            till.Play.Wait(2);
            Assert.True(counter.CashCounterCam.Owner.Active);
        }
    }

    [Fact]
    public void A_wish_list_with_nothing_the_catalogue_knows_goes_straight_to_the_payment()
    {
        using var till = new TestTill();
        var shopper = new WorldObject("Shopper").Add(new StandInShopper());
        // Products made by TestTill go under subcategory 99, so 98 finds nothing in the catalogue.
        till.Store.AcceptCustomerWishList(0, shopper.Owner, [new SuperStoreItems { catId = (int)CategoryName.Products, subCatId = 98, itemId = 3 }]);
        // With no unit to lay out there is no last scan to move the till on, so it has to reach
        // the payment by itself.
        Assert.Equal((0, CashCounter.PaymentMode), (till.Counter.totalItemsToScan, till.Counter.cashCounterState));
        Assert.Empty(till.Counter.customerItemsList);
    }
}
