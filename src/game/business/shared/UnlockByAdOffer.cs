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

    public virtual void OnInteract() => AskForAd(texts.OfflineEvent);

    /// <summary>Asks for the ad, telling analytics under that name when there is no connection.</summary>
    protected void AskForAd(string offlineEvent) =>
        RewardedAds.Ask(OnWatched, RewardedAds.Failure(texts.FailureEvent), offlineEvent, texts.RequestEvent);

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
