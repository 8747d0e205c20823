namespace Kestoria.Game;

/// <summary>What one business's double-earning offer says, and the analytics events it sends.</summary>
public sealed record DoubleEarningTexts(
    string HoverWhileDoubling, string Activated, string ClickedEvent, string OfflineEvent, string SuccessEvent, string FailureEvent);

/// <summary>A sign that trades one rewarded ad for a spell of doubled earnings.</summary>
public abstract class DoubleEarningOffer(DoubleEarningTexts texts) : Component, InteractableObjects
{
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
