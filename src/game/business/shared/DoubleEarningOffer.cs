namespace Kestoria.Game;

/// <summary>What one business's double-earning offer says, and the analytics events it sends.</summary>
public sealed record DoubleEarningTexts(
    string HoverWhileDoubling, string Activated, string ClickedEvent, string OfflineEvent, string SuccessEvent, string FailureEvent)
{
    /// <summary>The texts of a business's own offer, by its name as shown and as its events spell it.</summary>
    public static DoubleEarningTexts For(string name, string eventName) => new(
        $"2x Earning of {name} Activated!", $"2x {name} Earning Booster Activated!", $"double{eventName}earning_clicked",
        $"double{eventName}earning_no_net", $"double{eventName}earningsuccess", $"double{eventName}earningfail");
}

/// <summary>A sign that trades one rewarded ad for a spell of doubled earnings.</summary>
public abstract class DoubleEarningOffer(DoubleEarningTexts texts) : Component, InteractableObjects
{
    /// <summary>What the sign says and sends.</summary>
    public DoubleEarningTexts Texts => texts;

    protected abstract bool IsDoubling { get; }

    protected abstract void BeginDoubling();

    public void OnHoverItems()
    {
        if (IsDoubling)
            Hover.Show(texts.HoverWhileDoubling, HoverInstructionType.General);
        else
            Hover.Offer("Earn 2x Cash From Customers!", HoverInstructionType.General);
    }

    public void OnInteract()
    {
        if (IsDoubling)
            return;
        GameManager.instance.CallFireBase(texts.ClickedEvent);
        RewardedAds.Ask(OnWatched, RewardedAds.Failure(texts.FailureEvent), texts.OfflineEvent);
    }

    public void TurnOffOutline()
    {
    }

    void OnWatched(string message)
    {
        GameManager.instance.CallFireBase(texts.SuccessEvent);
        UIController.instance.DisplayInstructions(texts.Activated);
        BeginDoubling();
    }
}

/// <summary>The sign that doubles what a business's customers pay for a while, for an ad: the boost of the business's one clock.</summary>
public class BoostOffer(DoubleEarningTexts texts, Func<DoubleEarningClock> clock) : DoubleEarningOffer(texts)
{
    protected override bool IsDoubling => clock().IsDoubling;

    protected override void BeginDoubling() => clock().OnSuccessDoubleEarning();
}

/// <summary>The sign on one of a business's numbered pieces (a room, a pump, a shed) that doubles what that piece earns for a while.</summary>
public abstract class PieceBoostOffer(DoubleEarningTexts texts, Func<int, bool> isDoubling, Action<int> beginDoubling) : DoubleEarningOffer(texts)
{
    protected abstract int PieceIndex { get; }

    protected override bool IsDoubling => isDoubling(PieceIndex);

    protected override void BeginDoubling() => beginDoubling(PieceIndex);
}
