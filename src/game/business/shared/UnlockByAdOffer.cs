namespace Kestoria.Game;

/// <summary>What one business's ad unlock says, and the analytics events it sends.</summary>
public sealed record UnlockByAdTexts(string Hover, string OfflineEvent, string RequestEvent, string UnlockEvent, string FailureEvent);

/// <summary>A tap target that buys something one rewarded ad at a time.</summary>
public abstract class UnlockByAdOffer(UnlockByAdTexts texts) : Component, InteractableObjects
{
    /// <summary>Counts a watched ad, redraws the price and says where the purchase now stands.</summary>
    protected abstract AdUnlock CountAd();

    protected abstract void Unlock();

    public void OnHoverItems()
    {
        UIController.instance.DisplayHoverObjectName(texts.Hover, true, HoverInstructionType.General);
        UIController.instance.OnChangeInteraction(0, true);
    }

    public virtual void OnInteract()
    {
        if (!WorldAds.RequireInternet(texts.OfflineEvent))
            return;
        GameManager.instance.CallFireBase(texts.RequestEvent);
        WorldAds.Watch(OnWatched, texts.FailureEvent);
    }

    public void TurnOffOutline()
    {
    }

    void OnWatched()
    {
        if (!CountAd().IsPaid)
            return;
        GameManager.instance.CallFireBase(texts.UnlockEvent);
        Unlock();
    }
}
