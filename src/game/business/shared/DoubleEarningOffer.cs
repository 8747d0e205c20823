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
        var hud = UIController.instance;
        hud.DisplayHoverObjectName(IsDoubling ? texts.HoverWhileDoubling : "Earn 2x Cash From Customers!", true, HoverInstructionType.General);
        if (!IsDoubling)
            hud.OnChangeInteraction(0, true);
    }

    public void OnInteract()
    {
        if (IsDoubling)
            return;
        GameManager.instance.CallFireBase(texts.ClickedEvent);
        if (WorldAds.RequireInternet(texts.OfflineEvent))
            WorldAds.Watch(OnWatched, texts.FailureEvent);
    }

    public void TurnOffOutline()
    {
    }

    void OnWatched()
    {
        GameManager.instance.CallFireBase(texts.SuccessEvent);
        UIController.instance.DisplayInstructions(texts.Activated);
        BeginDoubling();
    }
}
