/*
 * Load records a unit in loadedUnits, Show takes it out again and opens the stage, and closing the
 * stage reports how the ad ended. Load raises Reported directly because it already runs in a
 * posted reply, while Show and the closing callback post their events through Report.
 */
namespace Kestoria.Platform;

/// <summary>A network whose every ad is a card on the <see cref="AdStage"/>.</summary>
sealed class LocalAdNetwork(AdStage stage, ServiceSettings settings, Replies replies) : IAdNetwork
{
    readonly Dictionary<AdKind, string> loadedUnits = [];

    public event Action<AdEvent>? Reported;

    public string CountryCode => "ZZ";

    public void Start(string key, Action started) => replies.Post(started);

    public void Load(AdKind kind, string unitId) => replies.Post(() =>
    {
        if (settings.Fails(ServiceFailure.AdLoad) || (kind == AdKind.Interstitial && !settings.Interstitials))
        {
            Reported?.Invoke(new(kind, AdSignal.FailedToLoad, "NoFill"));
            return;
        }

        loadedUnits[kind] = unitId;
        // The |= keeps a banner on screen when an ad of another kind loads.
        stage.BannerShowing |= kind == AdKind.Banner;
        Reported?.Invoke(new(kind, AdSignal.Loaded));
    });

    public bool IsReady(AdKind kind) => loadedUnits.ContainsKey(kind);

    public void Show(AdKind kind)
    {
        // Remove runs first, so a failed Show also uses up the loaded ad, and IsReady is false
        // until the next Load.
        if (!loadedUnits.Remove(kind, out var unitId) || stage.Showing is not null || settings.Fails(ServiceFailure.AdShow))
        {
            Report(new(kind, AdSignal.FailedToShow, "CannotShow"));
            return;
        }

        stage.Open(kind, earned =>
        {
            // Rewarded is posted before Closed. A rewarded ad closed with 1 of its 3 seconds left
            // reports only Closed.
            if (earned)
                Report(new(kind, AdSignal.Rewarded));
            Report(new(kind, AdSignal.Closed));
        });
        Report(new(kind, AdSignal.Opened));
        Report(new(kind, AdSignal.Paid, Impression: new(unitId, kind.ToString(), "Stand-in")));
    }

    public void Discard(AdKind kind)
    {
        if (loadedUnits.Remove(kind) && kind == AdKind.Banner)
            stage.BannerShowing = false;
    }

    void Report(AdEvent happened) => replies.Post(() => Reported?.Invoke(happened));
}
