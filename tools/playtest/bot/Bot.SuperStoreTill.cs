namespace Kestoria.Playtest;

// Working a shop's till from its camera: scanning by clicks on the desk, then taking the card or the cash.
public sealed partial class Bot
{
    const float ScanSeconds = 5;

    /// <summary>The keys that the change panel's buttons wear, by the buttons' order.</summary>
    static readonly Key[] ChangeKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8,
        Key.Digit9, Key.Digit0];

    /// <summary>Clicks where the counter's camera shows the thing.</summary>
    public void ClickInCounterView(CheckoutTill counter, WorldObject thing)
    {
        var camera = counter.CashCounterCam;
        play.Expect(camera.Owner.ActiveInWorld, "the player is at the till");
        var pixel = camera.ToScreen(TutorialTargets.MiddleOf(thing)) ?? throw play.Failure($"{thing} is behind the till's camera");
        ClickAt(pixel);
    }

    /// <summary>Clicks every unit on the desk until the shopper holds out a card or cash.</summary>
    public void ScanAll(CheckoutTill counter)
    {
        for (var deadline = play.Seconds + ScanSeconds; counter.cashCounterState == CashCounter.CollectingItem; play.Step())
        {
            play.Expect(play.Seconds < deadline, "every unit on the desk is scanned");
            // A full-screen ad or a hint may come up over the till; the player closes it and scans on.
            CloseAd();
            CloseHint();
            if (counter.customerItemsList.FirstOrDefault(unit => unit.Get<Superstoreitems>() is { IsWaiting: true }) is { } unit)
                ClickInCounterView(counter, unit);
        }
    }

    /// <summary>Clicks what the shopper holds out.</summary>
    public PaymentMethod TakePayment(CheckoutTill counter)
    {
        var offered = counter.customer!.GetAllInChildren<Paymentmethod>().First(method => method.Owner.ActiveInWorld);
        ClickInCounterView(counter, offered.Owner);
        play.Expect(counter.cashCounterState is CashCounter.CashBilling or CashCounter.CardBilling, "the payment is taken");
        return offered._paymentMethod;
    }

    /// <summary>Types the bill on the keypad by its keys, and presses OK.</summary>
    public void TypeCardAmount(string amount)
    {
        Press(Key.Delete);
        foreach (var character in amount)
            Press(character == '.' ? Key.Period : Key.Digit0 + (character - '0'));
        Press(Key.Enter);
    }

    /// <summary>Counts out the change note by note, largest first, by the buttons' keys, and confirms.</summary>
    public void GiveChange(CheckoutTill counter)
    {
        CountOutChange(counter);
        Press(Key.Enter);
    }

    void CountOutChange(CheckoutTill counter)
    {
        for (var owed = Cents.Of(counter.changeRequired - counter.changeGiven); owed > 0; owed = Cents.Of(counter.changeRequired - counter.changeGiven))
            Press(ChangeKeys[Array.FindIndex(ChangeCents, face => face <= owed)]);
    }

    /// <summary>
    /// Waits at the till for a shopper, scans their units and takes their payment. Given <paramref name="slip"/>, a cash payer is
    /// first given a cent too much, which is always wrong, and the change is counted again after the refusal.
    /// </summary>
    public PaymentMethod ServeAtTill(CheckoutTill counter, bool slip = false, float withinSeconds = 120)
    {
        play.Until(() => counter.customer.Exists() && counter.cashCounterState != CashCounter.CollectingItem
            || counter.customerItemsList.Count > 0, withinSeconds, "a shopper lays out their units");
        ScanAll(counter);
        var method = TakePayment(counter);
        if (method == PaymentMethod.Card)
        {
            TypeCardAmount(counter.totalBill.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));
        }
        else
        {
            if (slip)
            {
                CountOutChange(counter);
                Press(ChangeKeys[^1]);
                Press(Key.Enter);
                play.Expect(counter.cashCounterState == CashCounter.CashBilling, "too much change is refused");
                Press(Key.Delete);
                play.Expect(counter.changeGiven == 0, "the reset takes the change back");
            }
            GiveChange(counter);
        }
        play.Expect(counter.cashCounterState == CashCounter.CollectingItem, "the shopper has paid");
        return method;
    }

    /// <summary>Gets up from the till and waits for the walking view.</summary>
    public void LeaveTill(CheckoutTill counter)
    {
        Click(UIController.instance.leaveCounterBtn);
        for (var deadline = play.Seconds + 5; counter.CashCounterCam.Owner.Active; play.Wait(0.25f))
        {
            play.Expect(play.Seconds < deadline, "the till is left");
            CloseAd();
        }
    }

    static readonly int[] ChangeCents = [5000, 2000, 1000, 500, 100, 50, 25, 10, 5, 1];
}
