/*
 * Settles a scanned bill, with cashCounterState as the gate: OnInteractionWithCashOrCard moves it
 * from PaymentMode to CashBilling or CardBilling, and CreateCash, OnConfirmChange and the reader's
 * keys ignore input in other states. For cash, SetCashBillingValues fixes the change due, notes
 * given or taken back move the running total, and OnConfirmChange compares the two. For a card,
 * keys build up cardPaymentAmount as text until "OK" has it parsed and compared. Either way an
 * exact match sends the shopper off and starts MoveToNextCustomer.
 */
using System.Globalization;

namespace Kestoria.Game;

/// <summary>The payment step: the customer's card or cash, the change counted out of the till, and the amount typed on the reader.</summary>
public abstract partial class CheckoutTill
{
    const int MaxCardCharacters = 7;
    const float TrayScatter = 0.08f;

    public void OnInteractionWithCashOrCard(PaymentMethod method)
    {
        if (cashCounterState != CashCounter.PaymentMode)
            return;

        Shopper?.UpdateAnimation(false);
        if (method == PaymentMethod.Card)
        {
            Hud.EnableCardPanel(true);
            cashCounterState = CashCounter.CardBilling;
            PlayCashCounterSound(Host.CardSound);
        }
        else
        {
            Hud.EnableCashExchangePanel(true);
            cashCounterState = CashCounter.CashBilling;
            SetCashBillingValues();
            EnableCashBillingScreen(true);
            PlayCashCounterSound(Host.CashDrawerSound);
        }
        OnPaymentTaken(method);
    }

    /// <summary>The customer hands over the bill's whole part and 1 to 79 more, so there is always change to give.</summary>
    public void SetCashBillingValues()
    {
        // Integer division drops the bill's cents first: a bill of 1235 gives 12, and a draw of 5
        // makes 1700 handed over and 465 due back. Even a draw of 1 gives 1300, still above the
        // bill.
        customerGivenCents = (billCents / 100 + Rng.Range(1, 80)) * 100;
        changeRequiredCents = customerGivenCents - billCents;
        changeGivenCents = 0;
        cashBillingTotalBillText.Text = "$" + totalBill.ToString("#####0.00", CultureInfo.InvariantCulture);
        amountGivenByCustomer.Text = "$" + customerGivenAmount.ToString("####0.00", CultureInfo.InvariantCulture);
        totalChangeRequiredByCustomer.Text = "$" + changeRequired.ToString("####0.00", CultureInfo.InvariantCulture);
        ShowChangeGiven(reset: true);
    }

    /// <summary>A note or coin of the change, once the customer has handed over cash; before that the buttons count nothing.</summary>
    public void CreateCash(int index)
    {
        if (cashCounterState != CashCounter.CashBilling)
            return;
        if (index < 0 || index >= exchangedCurrencies.Length)
        {
            Log.Info("Invalid Exchange Currency Selected");
            return;
        }

        var currency = exchangedCurrencies[index];
        var note = currency.spawnNote.Spawn(currency.spawnPosition.Position, currency.spawnPosition.Rotation);
        // This list holds the object, for clearing the tray; ChangeList holds the face value too,
        // for undoing the newest first.
        CurrancyNotesListObjects.Add(note);
        var scatter = Rng.InsideUnitSphere() * TrayScatter;
        Animatecurrancy.Of(note).setCurrenDestination(moneyTreyPos.Position + scatter with { Y = 0 }, CurrancyMove.MovetoTry);
        AddChangeToList(new Changegiven { changevalud = currency.currencyValue, isCent = currency.isCent, model = note });

        // A note with an unreadable face value still lies in the tray and in both lists but adds
        // nothing; TakeBack likewise subtracts nothing for it.
        if (Cents.Read(currency.currencyValue) is { } value)
            AddToChange((double)value);
        else
            Log.Info("Face value unreadable: " + currency.currencyValue);
        SoundController.instance.OnPlayInteractionSound(currency.currencySound);
    }

    public void AddChangeToList(Changegiven given) => ChangeList.Add(given);

    public void AddToChange(double value)
    {
        // Rounding here keeps double errors out of the total: 0.29 * 100 comes to
        // 28.999999999999996, which Cents.Of makes 29.
        changeGivenCents += Cents.Of(value);
        ShowChangeGiven(reset: false);
        OnChangeCounted();
    }

    public void RemoveToChange(double value)
    {
        // The floor matters when a reset falls between RollBackCurrancy and the end of that frame:
        // the total is already 0 when TakeBack subtracts its note.
        changeGivenCents = Math.Max(0, changeGivenCents - Cents.Of(value));
        ShowChangeGiven(reset: false);
        OnChangeCounted();
    }

    /// <summary>
    /// Too much change gets the wrong colour just as too little does. With reset the comparison is
    /// skipped and the wrong colour shown.
    /// </summary>
    public void UpdateGivenChangeColor(bool reset) =>
        totalChangeGiventoCustomer.Color = !reset && changeGivenCents == changeRequiredCents ? rightChangeColor : wrongChangeColor;

    /// <summary>The last note flies back to the till; its value leaves the total at the end of the frame. With none given, nothing.</summary>
    public void RollBackCurrancy()
    {
        if (ChangeList.Count == 0)
            return;

        var last = ChangeList[^1];
        // Off this list at once, so DestroyChangeCreated no longer reaches a note in flight;
        // MovetoBox has it destroy itself on landing.
        CurrancyNotesListObjects.Remove(last.model);
        if (last.model.Exists())
            Animatecurrancy.Of(last.model).setCurrenDestination(NoteHome(last), CurrancyMove.MovetoBox);
        Run(TakeBack(last));
    }

    /// <summary>
    /// The cash handed over and the change due stay as they are, so the same customer's change is
    /// counted again from 0.
    /// </summary>
    public void OnResetExchangeCurrency()
    {
        ClearAllChangeList();
        DestroyChangeCreated();
        changeGivenCents = 0;
        ShowChangeGiven(reset: true);
        OnChangeCounted();
    }

    public void ClearAllChangeList() => ChangeList.Clear();

    public void DestroyChangeCreated()
    {
        foreach (var note in CurrancyNotesListObjects.Where(note => note.Exists()))
            note.Destroy();
        // Emptied only after the loop, as changing the list while it is enumerated would throw.
        CurrancyNotesListObjects.Clear();
    }

    public void OnConfirmChange()
    {
        if (cashCounterState != CashCounter.CashBilling)
            return;

        if (changeGivenCents == changeRequiredCents)
        {
            Shopper?.OnLeavingArea(false);
            ClearAllChangeList();
            DestroyChangeCreated();
            EnableCashBillingScreen(false);
            Run(MoveToNextCustomer());
            GameManager.instance.CallFireBase("CashCusSrvd");
            OnPaid(PaymentMethod.Cash);
            return;
        }

        GameManager.instance.CallFireBase("InvldCshEntr");
        Shopper?.OnWrongCheckout();
        // The sign is dropped, so only the gap's size picks the message: 465 due and 440 given
        // leaves 25, shown as 0.25 with the cents hint.
        var missing = Math.Abs(changeRequiredCents - changeGivenCents);
        if (missing < 100)
        {
            Hud.DisplayInstructions(new Phrase("{0} in coins/cents still missing", Cents.ToAmount(missing).ToString("0.0#", CultureInfo.InvariantCulture)));
            Hud.AnimateCentsContainer();
        }
        else
        {
            Hud.DisplayInstructions("Invalid Change Amount!");
        }
    }

    /// <summary>The reader's keys count only once the card is taken; before that "OK" would pay a bill that was never typed.</summary>
    public void OnInteractionWithCardSwipeMachine(string input)
    {
        if (cashCounterState != CashCounter.CardBilling)
            return;

        Hud.PlayClick();
        switch (input)
        {
            case "OK":
                // Only an unreadable entry stops here; a right or wrong amount goes on to the
                // redraw and OnCardKeyed.
                if (!CheckCardAmount())
                    return;
                break;
            case "Remove":
                cardPaymentAmount = cardPaymentAmount.Length <= 1 ? "0" : cardPaymentAmount[..^1];
                break;
            case "Clear":
                cardPaymentAmount = "0";
                break;
            default:
                Type(input);
                break;
        }

        // Type lets a key replace a lone "0", so an empty key would leave the entry blank.
        if (cardPaymentAmount == "")
            cardPaymentAmount = "0";
        Hud.UpdateCardEnteredText(cardPaymentAmount);
        OnCardKeyed();
    }

    /// <summary>What the shop adds once the card or the cash is taken, such as a lesson's step.</summary>
    protected virtual void OnPaymentTaken(PaymentMethod method)
    {
    }

    /// <summary>What the shop adds whenever the change given moves.</summary>
    protected virtual void OnChangeCounted()
    {
    }

    protected virtual void OnCardKeyed()
    {
    }

    /// <summary>What the shop adds once the player's payment is right.</summary>
    protected virtual void OnPaid(PaymentMethod method)
    {
    }

    /// <summary>
    /// Compared as decimal without rounding, so 12.345 matches neither 1234 nor 1235. An unreadable
    /// entry is not right.
    /// </summary>
    protected bool IsTypedAmountRight() => Cents.Read(cardPaymentAmount) is { } typed && typed * 100 == billCents;

    /// <summary>False when the entry was unreadable and has been set back, so that nothing more follows the key.</summary>
    bool CheckCardAmount()
    {
        // A lone "." ends up here: Type lets it replace the "0", and it does not parse.
        if (Cents.Read(cardPaymentAmount) is not { } typed)
        {
            cardPaymentAmount = "0";
            Hud.UpdateCardEnteredText("0");
            Hud.DisplayInstructions("Some Error Occured! Please Try Again!");
            return false;
        }

        if (typed * 100 == billCents)
        {
            Shopper?.OnLeavingArea(false);
            Run(MoveToNextCustomer());
            // The caller redraws the reader from this field afterwards, so clearing the text alone
            // would not last.
            cardPaymentAmount = "0";
            Hud.UpdateCardEnteredText("0");
            GameManager.instance.CallFireBase("CardCusSrvd");
            OnPaid(PaymentMethod.Card);
            return true;
        }

        GameManager.instance.CallFireBase("InvldCrdEntr");
        // For a bill of 1235, typing 12 leaves 0.35 and brings the decimal hint; typing 1235
        // leaves 1222.65 and brings the general message. The entry is kept for correcting.
        var missing = Math.Abs(typed - (decimal)billCents / 100);
        if (missing < 1)
        {
            Hud.DisplayInstructions(new Phrase("{0} in point is still missing", missing.ToString("0.0#", CultureInfo.InvariantCulture)));
            Hud.AnimateCardDecimal();
        }
        else
        {
            Hud.DisplayInstructions("Invalid Amount Entered!");
        }
        Shopper?.OnWrongCheckout();
        return true;
    }

    void Type(string key)
    {
        // "0" then "5" reads "5", not "05". Once the entry has seven characters, as in "1234.56",
        // further keys are dropped, as is a second point.
        if (cardPaymentAmount is "" or "0")
            cardPaymentAmount = key;
        else if (cardPaymentAmount.Length < MaxCardCharacters && (key != "." || !cardPaymentAmount.Contains('.')))
            cardPaymentAmount += key;
    }

    void ShowChangeGiven(bool reset)
    {
        totalChangeGiventoCustomer.Text = "$" + changeGiven.ToString("#####0.00", CultureInfo.InvariantCulture);
        UpdateGivenChangeColor(reset);
    }

    /// <summary>
    /// The first currency of the same face value gives the spot. Without a match the note's own
    /// position is the target, so it is destroyed at its next update.
    /// </summary>
    Vector3 NoteHome(Changegiven given) =>
        Array.Find(exchangedCurrencies, currency => currency.currencyValue == given.changevalud)?.spawnPosition.Position ?? given.model.Position;

    IEnumerator<Wait> TakeBack(Changegiven given)
    {
        yield return Wait.EndOfFrame;
        // Removed by reference, so notes added before the frame ended do not shift which entry
        // goes.
        ChangeList.Remove(given);
        if (Cents.Read(given.changevalud) is { } value)
            RemoveToChange((double)value);
    }
}
