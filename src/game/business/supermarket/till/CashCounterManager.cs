using System.Globalization;
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>
/// One checkout counter's till in the store: a shop till with the store's cashier, its hiring offer at the till, and the two lessons
/// that keep the player here and point the way through a card and a cash payment.
/// </summary>
public sealed class CashCounterManager : CheckoutTill
{
    public const int ConfirmButton = 10;
    public const int ResetButton = 11;
    public const int PointKey = 10;
    public const int OkKey = 11;
    public const int ClearKey = 12;

    /// <summary>The notes and coins of the change buttons, by the buttons' order.</summary>
    static readonly int[] FaceCents = [5000, 2000, 1000, 500, 100, 50, 25, 10, 5, 1];

    public Cashier? cashier;

    static SuperStoreManager Store => SuperStoreManager.instance;

    static GameTutorialManager Tutorial => GameTutorialManager.instance;

    bool InCashLesson => !Tutorial.IsAreaTutorialComplete(Areas.SuperStore, Tasks.CashCustomerServe);

    bool InCardLesson => !Tutorial.IsAreaTutorialComplete(Areas.SuperStore, Tasks.CardCustomerServe);

    protected override ICheckoutHost Host => Store;

    protected override Employee? Worker => cashier;

    public override void PlayerEntersCounter()
    {
        // The hiring offer stands where the player sits, between the view and the desk.
        DisableCashierRV();
        base.PlayerEntersCounter();
    }

    public override void OnUnitScannedByPlayer() => Store.OnCustomerItemScannedByPlayer(counterId);

    public UiRect? GetExpectedButtonToInteract() => cashCounterState switch
    {
        CashCounter.CashBilling => GetExpectedCashRegisterButton(),
        CashCounter.CardBilling => GetExpectedCardMachineButton(),
        _ => null,
    };

    /// <summary>The note or coin button that the tutorial's hand points at: the largest that still fits, or reset when too much is given.</summary>
    public UiRect? GetExpectedCashRegisterButton()
    {
        var missing = changeRequiredCents - changeGivenCents;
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
        var typed = cardPaymentAmount is "" or "0" ? 0 : cardPaymentAmount.Length;
        if (typed >= bill.Length)
            return Hud.GetCardBtnByIndex(IsTypedAmountRight() ? OkKey : ClearKey);
        if (!bill.StartsWith(cardPaymentAmount[..typed], StringComparison.Ordinal))
            return Hud.GetCardBtnByIndex(ClearKey);
        if (bill[typed] == '.')
            return Hud.GetCardBtnByIndex(PointKey);
        return Hud.GetCardBtnByIndex(bill[typed] - '0');
    }

    // The lessons keep the player here, but not when no shopper can come: the store closed or out of stock, and none of its own queue left.
    protected override bool MayLeave() =>
        Tutorial.IsAreaTutorialComplete(Areas.SuperStore, Tasks.CardCustomerServe)
            && Tutorial.IsAreaTutorialComplete(Areas.SuperStore, Tasks.CashCustomerServe)
        || (!Store.IsCounterQueueTaken(counterId) && (!Store.startSpawning || Store.storeItemsList.Count == 0));

    protected override void OnSeatLeft() => CheckForCashierSpawnRV();

    protected override void OnPaymentTaken(PaymentMethod method)
    {
        if (method == PaymentMethod.Card)
        {
            if (!InCardLesson)
                return;
            Tutorial.OnSubTaskComplete(Tasks.CardCustomerServe, SubTasks.CusCardScan, Areas.SuperStore);
            Tutorial.UpdateHandPointTarget(GetExpectedCardMachineButton());
        }
        else
        {
            if (InCashLesson)
                Tutorial.OnSubTaskComplete(Tasks.CashCustomerServe, SubTasks.CusCashScan, Areas.SuperStore);
            OnChangeCounted();
        }
    }

    protected override void OnChangeCounted()
    {
        if (cashCounterState == CashCounter.CashBilling && InCashLesson)
            Tutorial.UpdateHandPointTarget(GetExpectedCashRegisterButton());
    }

    protected override void OnCardKeyed()
    {
        if (InCardLesson)
            Tutorial.UpdateHandPointTarget(GetExpectedCardMachineButton());
    }

    protected override void OnPaid(PaymentMethod method)
    {
        if (method == PaymentMethod.Cash && InCashLesson)
        {
            Tutorial.OnSubTaskComplete(Tasks.CashCustomerServe, SubTasks.CashPaymentEntered, Areas.SuperStore);
            Tutorial.SetSubTaskToComplete(Areas.SuperStore, Tasks.CashCustomerServe, true);
        }
        else if (method == PaymentMethod.Card && InCardLesson)
        {
            Tutorial.OnSubTaskComplete(Tasks.CardCustomerServe, SubTasks.CardPaymentEntered, Areas.SuperStore);
            Tutorial.SetSubTaskToComplete(Areas.SuperStore, Tasks.CardCustomerServe, true);
        }
    }
}
