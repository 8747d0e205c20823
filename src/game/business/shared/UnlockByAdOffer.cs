namespace Kestoria.Game;

/// <summary>What one business's ad unlock says, and the analytics events it sends.</summary>
public sealed record UnlockByAdTexts(string Hover, string OfflineEvent, string RequestEvent, string UnlockEvent, string FailureEvent);

/// <summary>A tap target that buys something one rewarded ad at a time.</summary>
public abstract class UnlockByAdOffer(UnlockByAdTexts texts) : Component, InteractableObjects
{
    /// <summary>Counts a watched ad, redraws the price and says where the purchase now stands.</summary>
    protected abstract AdUnlock CountAd();

    protected abstract void Unlock();

    public void OnHoverItems() => Hover.Offer(texts.Hover, HoverInstructionType.General);

    public virtual void OnInteract() =>
        RewardedAds.Ask(OnWatched, RewardedAds.Failure(texts.FailureEvent), texts.OfflineEvent, texts.RequestEvent);

    public void TurnOffOutline()
    {
    }

    void OnWatched(string message)
    {
        if (!CountAd().IsPaid)
            return;
        GameManager.instance.CallFireBase(texts.UnlockEvent);
        Unlock();
    }
}
