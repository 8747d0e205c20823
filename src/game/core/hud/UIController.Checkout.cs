namespace Kestoria.Game;

// A shop till's checkout at the HUD: counter mode, the change panel, the card keypad, the leave button and the two hints.
public sealed partial class UIController
{
    const float HintSeconds = 2;

    public WorldObject counterModePanel = null!;
    public WorldObject cashBillingPanel = null!;
    public WorldObject cardBillingPanel = null!;
    public WorldObject leaveCounterBtn = null!;
    public Label cardEnterAmountText = null!;

    /// <summary>Flashes when the change misses by coins only.</summary>
    public WorldObject centAnimationRef = null!;

    /// <summary>Flashes when the card amount misses by a fraction only.</summary>
    public WorldObject cardAnimationRef = null!;

    public WorldObject counterCheckOutContainer = null!;

    /// <summary>The digits 0 to 9, then ".", "OK" and "Clear".</summary>
    public WorldObject[] cardPaymentBtns = [];

    /// <summary>The notes 50 to 1 and the coins 0.5 to 0.01, then confirm and reset.</summary>
    public WorldObject[] cashPaymentBtns = [];

    public bool isCentAnimating;
    public bool isCardDecimalAnimating;

    /// <summary>The till that the player works, whose buttons these are; none while walking.</summary>
    public CheckoutTill? tillInUse;

    public void EnableCounterPanel(bool enable)
    {
        counterModePanel.Active = enable;
        fpsModePanel.Active = !enable;
        GameObjectiveUIManager.instance.EnableObjectivesContainer(!enable);
    }

    /// <summary>The counter waits for its next shopper.</summary>
    public void ResetCounterPanel()
    {
        leaveCounterBtn.Active = true;
        cashBillingPanel.Active = false;
        cardBillingPanel.Active = false;
    }

    public void EnableCashExchangePanel(bool enable)
    {
        cashBillingPanel.Active = enable;
        leaveCounterBtn.Active = !enable;
        centAnimationRef.Active = false;
    }

    public void EnableCardPanel(bool enable)
    {
        cardBillingPanel.Active = enable;
        leaveCounterBtn.Active = !enable;
        cardAnimationRef.Active = false;
    }

    public void UpdateCardEnteredText(string val) => cardEnterAmountText.Text = val;

    public void AnimateCentsContainer()
    {
        centAnimationRef.Active = true;
        if (isCentAnimating)
            return;
        isCentAnimating = true;
        Run(DisableCentAnimation());
    }

    public void AnimateCardDecimal()
    {
        cardAnimationRef.Active = true;
        if (isCardDecimalAnimating)
            return;
        isCardDecimalAnimating = true;
        Run(DisableCardDecimalAnimation());
    }

    public UiRect? GetCardBtnByIndex(int index)
    {
        Log.Info("Card key " + index);
        if (index >= 0 && index < cardPaymentBtns.Length)
            return cardPaymentBtns[index].Get<UiRect>();
        Log.Info("Invalid Index Giend");
        return null;
    }

    public UiRect? GetCashBtnByIndex(int index) => index >= 0 && index < cashPaymentBtns.Length ? cashPaymentBtns[index].Get<UiRect>() : null;

    public void OnCardBtnPressed(string key)
    {
        tillInUse?.OnInteractionWithCardSwipeMachine(key);
        Haptics.Light();
    }

    public void OnExchangeCurrencyPressed(int index)
    {
        tillInUse?.CreateCash(index);
        Haptics.Light();
    }

    public void OnUndoExchangeCash()
    {
        tillInUse?.RollBackCurrancy();
        PlayClick();
    }

    public void OnResetExchangeCurrency()
    {
        tillInUse?.OnResetExchangeCurrency();
        PlayClick();
    }

    public void OnConfirmCash()
    {
        tillInUse?.OnConfirmChange();
        PlayClick();
    }

    public void OnLeaveCashCounter()
    {
        tillInUse?.LeaveCashCounter();
        PlayClick();
    }

    IEnumerator<Wait> DisableCentAnimation()
    {
        yield return Wait.Seconds(HintSeconds);
        centAnimationRef.Active = false;
        isCentAnimating = false;
    }

    IEnumerator<Wait> DisableCardDecimalAnimation()
    {
        yield return Wait.Seconds(HintSeconds);
        cardAnimationRef.Active = false;
        isCardDecimalAnimating = false;
    }
}
