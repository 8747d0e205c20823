/*
 * Takes a shopper's payment, from the moment the card or cash is picked up until the bill is
 * matched to the cent. OnInteractionWithCashOrCard moves cashCounterState from PaymentMode to
 * CashBilling or CardBilling, and the later input handlers check that state before they act. In
 * the cash branch CreateCash, RollBackCurrancy and the reset change one running total,
 * changeGivenCents, which OnConfirmChange compares with changeRequiredCents. In the card branch
 * the reader's keys build the string cardPaymentAmount, which "OK" compares with billCents. Both
 * branches end by starting MoveToNextCustomer, and both move the tutorial's hand while their
 * lesson is unfinished.
 */
using System.Globalization;
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>The payment step: the shopper's card or cash, the change counted out of the till, and the amount typed on the reader.</summary>
public sealed partial class CashCounterManager
{
    /// <summary>
    /// Index for GetCashBtnByIndex, following the ten faces at 0 to 9. The card keys below start at
    /// 10 again because they go to GetCardBtnByIndex instead.
    /// </summary>
    public const int ConfirmButton = 10;
    public const int ResetButton = 11;
    public const int PointKey = 10;
    public const int OkKey = 11;
    public const int ClearKey = 12;

    /// <summary>
    /// Type appends only below this length, so the longest entry is seven characters, such as
    /// "9999.99".
    /// </summary>
    const int MaxCardCharacters = 7;
    const float TrayScatter = 0.08f;

    /// <summary>The notes and coins of the change buttons, by the buttons' order.</summary>
    static readonly int[] FaceCents = [5000, 2000, 1000, 500, 100, 50, 25, 10, 5, 1];

    /// <summary>
    /// Asked afresh at each use, so the hints stop as soon as the tutorial reports the task
    /// complete.
    /// </summary>
    bool InCashLesson => !Tutorial.IsAreaTutorialComplete(Areas.SuperStore, Tasks.CashCustomerServe);

    bool InCardLesson => !Tutorial.IsAreaTutorialComplete(Areas.SuperStore, Tasks.CardCustomerServe);

    public void OnInteractionWithCashOrCard(PaymentMethod method)
    {
        // A second tap finds the state already changed and is ignored, so the given cash is not
        // drawn again halfway through.
        if (cashCounterState != CashCounter.PaymentMode)
            return;

        Shopper?.UpdateAnimation(false);
        if (method == PaymentMethod.Card)
        {
            if (InCardLesson)
                Tutorial.OnSubTaskComplete(Tasks.CardCustomerServe, SubTasks.CusCardScan, Areas.SuperStore);
            Hud.EnableCardPanel(true);
            cashCounterState = CashCounter.CardBilling;
            PlayCashCounterSound(Store.cardCollectSound);
            if (InCardLesson)
                Tutorial.UpdateHandPointTarget(GetExpectedCardMachineButton());
        }
        else
        {
            if (InCashLesson)
                Tutorial.OnSubTaskComplete(Tasks.CashCustomerServe, SubTasks.CusCashScan, Areas.SuperStore);
            Hud.EnableCashExchangePanel(true);
            // Must come before PointAtNextCashButton, which does nothing in another state.
            cashCounterState = CashCounter.CashBilling;
            SetCashBillingValues();
            EnableCashBillingScreen(true);
            PlayCashCounterSound(Store.cashMachineSound);
            PointAtNextCashButton();
        }
    }

    /// <summary>The shopper hands over the bill's whole part and 1 to 79 more, so there is always change to give.</summary>
    public void SetCashBillingValues()
    {
        // Integer division drops the bill's cents before the draw is added. For a bill of 1234 and
        // a draw of 5 this gives (12 + 5) * 100 = 1700, so the change is 466. A draw of at least 1
        // keeps the change above zero, even for a bill ending in 99 cents.
        customerGivenCents = (billCents / 100 + Rng.Range(1, 80)) * 100;
        changeRequiredCents = customerGivenCents - billCents;
        changeGivenCents = 0;
        cashBillingTotalBillText.Text = "$" + totalBill.ToString("#####0.00", CultureInfo.InvariantCulture);
        amountGivenByCustomer.Text = "$" + customerGivenAmount.ToString("####0.00", CultureInfo.InvariantCulture);
        totalChangeRequiredByCustomer.Text = "$" + changeRequired.ToString("####0.00", CultureInfo.InvariantCulture);
        ShowChangeGiven(reset: true);
    }

    /// <summary>A note or coin of the change, once the shopper has handed over cash; before that the buttons count nothing.</summary>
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
        // Each note is kept twice: here as an object to destroy, and in ChangeList with its face
        // value, so that the last one can be taken back.
        CurrancyNotesListObjects.Add(note);
        var scatter = Rng.InsideUnitSphere() * TrayScatter;
        // The scatter is flattened before it is added, so notes spread sideways but stay at the
        // tray's height.
        Animatecurrancy.Of(note).setCurrenDestination(moneyTreyPos.Position + scatter with { Y = 0 }, CurrancyMove.MovetoTry);
        ChangeList.Add(new Changegiven { changevalud = currency.currencyValue, isCent = currency.isCent, model = note });

        // A note whose value can't be read still lies on the tray but adds nothing; TakeBack skips
        // it by the same test, so the total stays in step.
        if (Cents.Read(currency.currencyValue) is { } value)
            AddToChange((double)value);
        else
            Log.Info("Face value unreadable: " + currency.currencyValue);
        SoundController.instance.OnPlayInteractionSound(currency.currencySound);
    }

    public void AddToChange(double value)
    {
        // The total is kept in whole cents, so the comparison with the required change is exact.
        changeGivenCents += Cents.Of(value);
        ShowChangeGiven(reset: false);
        PointAtNextCashButton();
    }

    public void RemoveToChange(double value)
    {
        // The floor matters when a reset follows a rollback in the same frame: the total is
        // already 0 when TakeBack subtracts its note.
        changeGivenCents = Math.Max(0, changeGivenCents - Cents.Of(value));
        ShowChangeGiven(reset: false);
        PointAtNextCashButton();
    }

    /// <summary>
    /// With reset set, the colour is the wrong one whatever the amounts are.
    /// </summary>
    public void UpdateGivenChangeColor(bool reset) =>
        totalChangeGiventoCustomer.Color = !reset && changeGivenCents == changeRequiredCents ? rightChangeColor : wrongChangeColor;

    /// <summary>The last note flies back to the till; its value leaves the total at the end of the frame.</summary>
    public void RollBackCurrancy()
    {
        if (ChangeList.Count == 0)
            return;

        var last = ChangeList[^1];
        // Taken off this list at once, so that clearing the tray does not destroy a note on its
        // way back.
        CurrancyNotesListObjects.Remove(last.model);
        if (last.model.Exists())
            Animatecurrancy.Of(last.model).setCurrenDestination(NoteHome(last), CurrancyMove.MovetoBox);
        Run(TakeBack(last));
    }

    public void OnResetExchangeCurrency()
    {
        ClearAllChangeList();
        DestroyChangeCreated();
        // Zeroed before the two calls below, which both read it.
        changeGivenCents = 0;
        ShowChangeGiven(reset: true);
        PointAtNextCashButton();
    }

    public void ClearAllChangeList() => ChangeList.Clear();

    public void DestroyChangeCreated()
    {
        foreach (var note in CurrancyNotesListObjects.Where(note => note.Exists()))
            note.Destroy();
        CurrancyNotesListObjects.Clear();
    }

    public void OnConfirmChange()
    {
        if (cashCounterState != CashCounter.CashBilling)
            return;

        // Only the exact amount passes; too much is refused just like too little.
        if (changeGivenCents == changeRequiredCents)
        {
            Shopper?.OnLeavingArea(false);
            ClearAllChangeList();
            DestroyChangeCreated();
            EnableCashBillingScreen(false);
            Run(MoveToNextCustomer());
            GameManager.instance.CallFireBase("CashCusSrvd");
            if (InCashLesson)
            {
                Tutorial.OnSubTaskComplete(Tasks.CashCustomerServe, SubTasks.CashPaymentEntered, Areas.SuperStore);
                Tutorial.SetSubTaskToComplete(Areas.SuperStore, Tasks.CashCustomerServe, true);
            }
            return;
        }

        GameManager.instance.CallFireBase("InvldCshEntr");
        Shopper?.OnWrongCheckout();
        // The size of the gap picks the hint. With 466 required and 450 given it is 16 cents,
        // which gets the coin hint; from 100 cents up the general message is shown.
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
                // On false the entry and its display have already been set back. A readable but
                // wrong amount returns true and stays on the reader to be corrected.
                if (!CheckCardAmount())
                    return;
                break;
            case "Remove":
                // Removing the only character leaves "0", so the entry never becomes empty here.
                cardPaymentAmount = cardPaymentAmount.Length <= 1 ? "0" : cardPaymentAmount[..^1];
                break;
            case "Clear":
                cardPaymentAmount = "0";
                break;
            default:
                Type(input);
                break;
        }

        // An empty input typed over "0" would leave an empty entry.
        if (cardPaymentAmount == "")
            cardPaymentAmount = "0";
        Hud.UpdateCardEnteredText(cardPaymentAmount);
        if (InCardLesson)
            Tutorial.UpdateHandPointTarget(GetExpectedCardMachineButton());
    }

    /// <summary>The note or coin button that the tutorial's hand points at: the largest that still fits, or reset when too much is given.</summary>
    public UiRect? GetExpectedCashRegisterButton()
    {
        var missing = changeRequiredCents - changeGivenCents;
        // FaceCents must run from largest to smallest, as the first face that fits is taken. For
        // 466 missing that is 100, at index 4; repeated, the hand asks for four 100s, then 50, 10,
        // 5 and 1, then confirm. The final 1 ensures that a positive gap finds a face.
        var index = missing switch
        {
            0 => ConfirmButton,
            < 0 => ResetButton,
            _ => Array.FindIndex(FaceCents, face => face <= missing),
        };
        return Hud.GetCashBtnByIndex(index);
    }

    /// <summary>The key that types the bill's next character, then "OK", or "Clear" when what is typed is wrong.</summary>
    public UiRect? GetExpectedCardMachineButton()
    {
        var bill = totalBill.ToString("####0.00", CultureInfo.InvariantCulture);
        // A lone "0" counts as nothing typed, because Type replaces it with the next key.
        var typed = cardPaymentAmount is "" or "0" ? 0 : cardPaymentAmount.Length;
        // At full length the amount is judged by value, not by its characters.
        if (typed >= bill.Length)
            return Hud.GetCardBtnByIndex(IsTypedAmountRight() ? OkKey : ClearKey);
        // For a bill of "12.34", an entry of "13" can't be continued to the right amount, so the
        // hand points at Clear.
        if (!bill.StartsWith(cardPaymentAmount[..typed], StringComparison.Ordinal))
            return Hud.GetCardBtnByIndex(ClearKey);
        if (bill[typed] == '.')
            return Hud.GetCardBtnByIndex(PointKey);
        // The digit keys sit at their own value, so the character '4' gives index 4.
        return Hud.GetCardBtnByIndex(bill[typed] - '0');
    }

    /// <summary>
    /// Compares values, so "12.5" pays a bill of 1250 cents without its trailing zero. An
    /// unreadable entry counts as wrong.
    /// </summary>
    bool IsTypedAmountRight() => Cents.Read(cardPaymentAmount) is { } typed && typed * 100 == billCents;

    /// <summary>False when the entry was unreadable and has been set back, so that nothing more follows the key.</summary>
    bool CheckCardAmount()
    {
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
            // Set back for the next shopper; the caller then redraws the reader from it.
            cardPaymentAmount = "0";
            Hud.UpdateCardEnteredText("0");
            GameManager.instance.CallFireBase("CardCusSrvd");
            if (InCardLesson)
            {
                Tutorial.OnSubTaskComplete(Tasks.CardCustomerServe, SubTasks.CardPaymentEntered, Areas.SuperStore);
                Tutorial.SetSubTaskToComplete(Areas.SuperStore, Tasks.CardCustomerServe, true);
            }
            return true;
        }

        GameManager.instance.CallFireBase("InvldCrdEntr");
        // The cast keeps the bill's cents, which integer division would drop. Typing 12 for a bill
        // of 1234 leaves 0.34, under 1, so the hint is about the decimals.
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

    /// <summary>
    /// The first key replaces the starting "0"; later ones are appended up to the length limit, and
    /// a second point is ignored.
    /// </summary>
    void Type(string key)
    {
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
    /// The state is checked here because callers such as TakeBack can run after cash billing has
    /// ended.
    /// </summary>
    void PointAtNextCashButton()
    {
        if (cashCounterState == CashCounter.CashBilling && InCashLesson)
            Tutorial.UpdateHandPointTarget(GetExpectedCashRegisterButton());
    }

    /// <summary>
    /// Finds the till slot by the note's face value; with no match the note's own position is
    /// returned, so it stays where it is.
    /// </summary>
    Vector3 NoteHome(Changegiven given) =>
        Array.Find(exchangedCurrencies, currency => currency.currencyValue == given.changevalud)?.spawnPosition.Position ?? given.model.Position;

    /// <summary>
    /// Waits out the frame before the note leaves ChangeList and the total, then refreshes the
    /// text, colour and hand through RemoveToChange.
    /// </summary>
    IEnumerator<Wait> TakeBack(Changegiven given)
    {
        yield return Wait.EndOfFrame;
        ChangeList.Remove(given);
        if (Cents.Read(given.changevalud) is { } value)
            RemoveToChange((double)value);
    }
}
