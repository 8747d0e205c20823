/*
 * Connects AdMob to the shared ad cycle of AdNetworkAdapter and adds a banner and an expiry for
 * interstitials. The base starts the network, sets isInitialized and calls OnStarted, which asks
 * for the first ads; later events come back through OnLoaded, OnPaid and Describe. InitializeAds
 * must run only once, because each call subscribes to the network's events again.
 */
namespace Kestoria.Game;

/// <summary>The adapter of the AdMob network, which also supplies the banner. Its retry delays never shrink again.</summary>
public sealed class AdMobController : AdNetworkAdapter
{
    /// <summary>An interstitial that has waited this long is replaced by a fresh one.</summary>
    const float InterstitialLifetime = 180;

    public string androidBannerId = "";

    protected override IAdNetwork Network => Services.AdMobNetwork;

    protected override RewardMessages Messages { get; } = new("Reward Earned!", "Failed To Load Ad!", "Failed To Show Ad!");

    public override void InitializeAds(bool loadAds)
    {
        Log.Info($"Initializing Admob Ads -{isInitialized}");
        Log.Info("Initializing Admob Ads");
        base.InitializeAds(loadAds);
    }

    /// <summary>
    /// An empty id switches the banner off. The old banner is discarded first, so a repeated call
    /// replaces it. The base ignores a banner's load failure, so nothing here retries it.
    /// </summary>
    public void RequestBannerAd()
    {
        if (androidBannerId == "")
            return;

        DestroyBannerAd();
        Network.Load(AdKind.Banner, androidBannerId);
    }

    public void DestroyBannerAd()
    {
        if (isInitialized)
            Network.Discard(AdKind.Banner);
    }

    /// <summary>Loads its ads even when it is not the chosen network, as it stands in for the other's interstitials.</summary>
    protected override void OnStarted(bool loadAds)
    {
        Log.Info("AdMob Initialization Complete");
        // DisplayBanner checks isInitialized, which the base has already set by the time it calls
        // OnStarted.
        AdsMediationManager.instance.DisplayBanner();
        Load(AdKind.Rewarded);
        Load(AdKind.Interstitial);
    }

    protected override void Load(AdKind kind)
    {
        if (kind == AdKind.Interstitial)
            Log.Info("Requesting Admob Interstitial ad.");
        base.Load(kind);
    }

    /// <summary>
    /// Failed loads are not forgotten here, so they add up over the run: the first waits 2 seconds,
    /// the second 4, and from the seventh on 128.
    /// </summary>
    protected override void OnLoaded(AdKind kind)
    {
        if (kind != AdKind.Interstitial)
            return;

        // Drops the timer of the previous ad, which would otherwise discard this one before its
        // 180 seconds are up.
        CancelCalls(RequestAndLoadInterstitialAd);
        After(InterstitialLifetime, RequestAndLoadInterstitialAd);
    }

    /// <summary>
    /// Banner revenue arrives here too, as the base handles paid events before it skips banners.
    /// </summary>
    protected override void OnPaid(AdImpression impression) =>
        TenjinManager.instance.AdmobImpressionJson(SaveJson.Write(new AdmobImpressionData(impression)));

    /// <summary>
    /// The first matching arm wins, so the banner arms must stay above the general Loaded and
    /// FailedToLoad ones.
    /// </summary>
    protected override string? Describe(AdEvent report) => report switch
    {
        { Kind: AdKind.Banner, Signal: AdSignal.Loaded } => "Banner Ad Loaded",
        { Kind: AdKind.Banner, Signal: AdSignal.FailedToLoad } => $"Banner Failed to loaad with error {report.Error}",
        { Signal: AdSignal.Loaded } => $"{report.Kind} ad loaded.",
        { Signal: AdSignal.FailedToLoad } => $"{report.Kind} ad failed to load with error: {report.Error}",
        { Signal: AdSignal.Opened } => $"{report.Kind} ad opening.",
        { Signal: AdSignal.FailedToShow } => $"{report.Kind} ad failed to show with error: {report.Error}",
        { Signal: AdSignal.Clicked } => $"{report.Kind} ad recorded a click.",
        { Signal: AdSignal.Closed } => $"{report.Kind} ad closed.",
        { Impression: { } paid } => $"{report.Kind} ad received a paid event. (currency: {paid.Currency}, value: {paid.RevenueMicros}",
        _ => null,
    };

    /// <summary>
    /// A named method, so that After and CancelCalls can be given the same callback.
    /// </summary>
    void RequestAndLoadInterstitialAd() => Load(AdKind.Interstitial);

    sealed class AdmobImpressionData(AdImpression paid)
    {
        public string ad_unit_id = paid.UnitId;
        public string currency_code = paid.Currency;
        public string response_id = paid.ResponseId;
        public string mediation_adapter_class_name = paid.Network;
        public string precision_type = paid.Precision;
        public double publisher_revenue_micro = Revenue(paid);
        public double publisher_revenue_decimal = Revenue(paid);
        public double value_micros = Revenue(paid);

        /// <summary>
        /// Micros are millionths of a currency unit: 2,500 gives 0.0025.
        /// </summary>
        static float Revenue(AdImpression paid) => paid.RevenueMicros / 1_000_000f;
    }
}
