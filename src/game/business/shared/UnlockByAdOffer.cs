namespace Kestoria.Game;

/// <summary>What one business's ad unlock says, and the analytics events it sends. Each business spells its own, and not all alike.</summary>
public sealed record UnlockByAdTexts(string Hover, string OfflineEvent, string RequestEvent, string UnlockEvent, string FailureEvent)
{
    /// <summary>
    /// The texts of an offer: its hover, and its events spelt from the name of what it buys. The request event is spelt several ways
    /// across the businesses; the usual one is the default.
    /// </summary>
    public static UnlockByAdTexts For(string hover, string eventName, string? requestEvent = null) => new(
        hover, $"{eventName}unlockwithad_no_net", requestEvent ?? $"watchingadfor{eventName}unlock", $"{eventName}unlockedbyrv",
        $"{eventName}unlockedbyrvfailed");
}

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

/// <summary>
/// The offer at a business's door to buy its premises by watching ads. A business that asks for more before the ad, as a connection
/// or a chapter done, says so in <see cref="mayAsk"/>.
/// </summary>
public class PremisesAdOffer(UnlockByAdTexts texts, Func<Premises> premises) : UnlockByAdOffer(texts)
{
    public Func<bool>? mayAsk;

    /// <summary>The offline event of the look at the connection made as the ad is asked for, where the business names it apart.</summary>
    public string? askingOfflineEvent;

    readonly string offlineEvent = texts.OfflineEvent;

    public override void OnInteract()
    {
        if (mayAsk?.Invoke() != false)
            AskForAd(askingOfflineEvent ?? offlineEvent);
    }

    protected override AdUnlock CountAd() => premises().CountAd();

    protected override void Unlock() => premises().UnlockByAd();
}
