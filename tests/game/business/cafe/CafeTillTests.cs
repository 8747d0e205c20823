/*
 * Takes customers through a whole sale at the cafe till, once in cash and once by card. Open
 * builds the till and starts the game, SitDown puts the player behind it and Shopper brings
 * someone with a wish list; then the bot scans, takes the payment and either counts out change or
 * types the amount. Open hands the running game to its caller, so each test disposes of it with
 * its own using.
 */
namespace Kestoria.Game.Tests;

/// <summary>The cafe's checkout till, standing on its own in a game at the cafe's level, worked by clicks and keys.</summary>
public sealed class CafeTillTests
{
    static UIController Ui => UIController.instance;

    static SuperStoreManager Store => SuperStoreManager.instance;

    static (Playing Play, CafeCashCounterManager Till) Open()
    {
        var play = Playing.From(new PreparedSave(level: CafeSetup.Level), new PlaySettings().WithoutInterstitials());
        var offer = new WorldObject("Cashier offer") { Active = false }.Add(new EmployeeRV());
        var root = new Template("Cafe till", root =>
        {
            // The height of 60 keeps the till far above the ground at 0.
            var parts = TillParts.Build(root, new Checkout(0, new Spot(new Vector3(0, 60, 0))));
            TillSetup.Fit(parts.Root.Add(new CafeCashCounterManager()), parts, 0, offer);
            parts.Cover.Active = false;
        }).Spawn();
        play.Step();
        var till = root.GetInChildren<CafeCashCounterManager>()!;
        // The counter's camera is tied to the till through its id, so this must run before the
        // player sits down.
        till.counterCamScript.InitializeData(till.cashCounterId);
        return (play, till);
    }

    static StandInShopper Shopper(Playing play, CafeCashCounterManager till, PaymentMethod pays, params float[] prices)
    {
        var shopper = new WorldObject("Shopper") { Position = till.Owner.Position + new Vector3(0.9f, 0, -0.1f) }.Add(new StandInShopper { pays = pays });
        till.AcceptWishList(shopper.Owner, [.. prices.Select(TestTill.Product)]);
        play.Step();
        return shopper;
    }

    static void SitDown(Playing play, CafeCashCounterManager till)
    {
        till.PlayerEntersCounter();
        // The panels do not show at once, and the keys are meant for them, so the wait belongs to
        // sitting down.
        play.Until(() => Ui.counterModePanel.Active, 5, "the checkout panels show");
    }

    [Fact]
    public void Cash_at_the_cafe_till_is_counted_back_by_keys_an_undo_takes_back_only_the_last_note_and_the_store_counts_the_customer()
    {
        var (play, till) = Open();
        using var _ = play;
        SitDown(play, till);
        var shopper = Shopper(play, till, PaymentMethod.Cash, 4.9f, 7.5f);
        // The store's count is compared by its difference, while the till's own count starts at
        // zero.
        var served = Store.servedCustomerCount;

        play.Bot.ScanAll(till);
        Assert.Equal(("$ 12.40", PaymentMethod.Cash), (till.totalBillAmountText.Text, play.Bot.TakePayment(till)));
        // The bill is 4.9 + 7.5 = 12.4. Six decimals are compared, because sums of such prices are
        // not exact in binary.
        Assert.Equal(till.customerGivenAmount - 12.4, till.changeRequired, 6);
        Assert.InRange(till.customerGivenAmount, 13, 91);
        // Customers hand over whole amounts, so the change due always ends in .6 here.
        Assert.Equal(0.0, till.customerGivenAmount % 1);

        // Nothing handed over yet: the undo has no note to take back, and leaves the count alone.
        play.Bot.Press(Key.Backspace);
        play.Step();
        Assert.Equal((0.0, 0), (till.changeGiven, till.ChangeList.Count));

        play.Bot.Press(Key.Digit4);
        play.Bot.Press(Key.Digit6);
        play.Bot.Press(Key.Digit8);
        // Three keys make three pieces worth 5.6 together. The undo then takes off only the last,
        // worth 0.1, and leaves 5.5.
        Assert.Equal((5.6, 3), (till.changeGiven, till.ChangeList.Count));
        // Kept before the undo, which removes the entry from the list, so that its model can still
        // be watched.
        var coin = till.ChangeList[^1].model;
        play.Bot.Press(Key.Backspace);
        play.Step();
        Assert.Equal((5.5, 2), (till.changeGiven, till.ChangeList.Count));
        play.Until(() => !coin.Exists(), 3, "the coin taken back is gone into the drawer");

        play.Bot.Press(Key.Delete);
        play.Bot.GiveChange(till);
        Assert.Equal((false, 0), (shopper.paidToCashier, shopper.wrongCheckouts));
        // The sale counts once at the till and once in the store, and the till is ready for the
        // next customer's items.
        Assert.Equal((1, served + 1, CashCounter.CollectingItem), (till.totalCustomersServed, Store.servedCustomerCount, till.cashCounterState));
        Assert.Equal(("$ 0.0", false, true), (till.totalBillAmountText.Text, Ui.cashBillingPanel.Active, Ui.leaveCounterBtn.Active));
    }

    [Fact]
    public void A_card_at_the_cafe_till_pays_once_the_bill_is_typed_and_leaving_gives_the_walking_view_back()
    {
        var (play, till) = Open();
        using var _ = play;
        SitDown(play, till);
        var shopper = Shopper(play, till, PaymentMethod.Card, 3.25f, 4);

        play.Bot.ScanAll(till);
        play.Bot.TakePayment(till);
        play.Bot.TypeCardAmount("7.2");
        // The bill is 3.25 + 4 = 7.25, so 7.2 is 0.05 short. It counts as a wrong checkout, but
        // the till stays in card billing and the amount can be typed again.
        Assert.Equal((1, CashCounter.CardBilling), (shopper.wrongCheckouts, till.cashCounterState));
        Assert.True(play.Bot.Sees("0.05 in point is still missing"));

        play.Bot.TypeCardAmount("7.25");
        Assert.Equal((false, CashCounter.CollectingItem), (shopper.paidToCashier, till.cashCounterState));

        play.Bot.LeaveTill(till);
        // Minus one means that the player is at no counter.
        Assert.Equal((null, -1, false), (Ui.tillInUse, Store.playerAtCounterId, Store.isAtSuperStoreCounter));
        Assert.True(Ui.fpsModePanel.Active);
    }
}
