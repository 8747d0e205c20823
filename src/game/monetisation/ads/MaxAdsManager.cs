/*
 * Connects MAX to the shared ad cycle of AdNetworkAdapter and passes its ad revenue on to Firebase
 * and Tenjin. The base starts the network with SdkKey and then calls OnStarted, which loads ads
 * only if this is the chosen network. Loads, failures and closes then keep the cycle going, while
 * each paid impression goes through OnPaid.
 */
namespace Kestoria.Game;

/// <summary>The adapter of the MAX network. A successful load starts its retry delays afresh.</summary>
public sealed class MaxAdsManager : AdNetworkAdapter
{
    /// <summary>
    /// Labels the revenue in both the Firebase event and the Tenjin record, so the two must keep
    /// sharing it.
    /// </summary>
    const string Currency = "USD";

    /// <summary>A secret: never log it.</summary>
    public string sdkKey = "";

    protected override IAdNetwork Network => Services.MaxNetwork;

    protected override string SdkKey => sdkKey;

    /// <summary>
    /// In order: the reward was earned, no ad was loaded, the ad could not be shown. An ad closed
    /// without a reward gets its message from the base.
    /// </summary>
    protected override RewardMessages Messages { get; } =
        new("Reward Received!", "Rewarded Ad Not Loaded!", "Failed To display Rewarded Ad!");

    public override void InitializeAds(bool loadAds)
    {
        Log.Info($"Initializing Max Ads -{isInitialized}");
        Log.Info("Initializing MAx Ads-------------");
        base.InitializeAds(loadAds);
    }

    protected override void OnStarted(bool loadAds)
    {
        // Done even when no ads are to be loaded, and before the first load when they are.
        TenjinManager.instance.SubscibeApplovinImpressions();
        Log.Info("MAX SDK Initialized");
        if (!loadAds)
            return;

        Log.Info("Requesting Interstitial");
        Load(AdKind.Interstitial);
        Load(AdKind.Rewarded);
    }

    /// <summary>
    /// After three failures with waits of 2, 4 and 8 seconds, a success here makes the next failure
    /// wait 2 seconds again.
    /// </summary>
    protected override void OnLoaded(AdKind kind) => ForgetFailedLoads(kind);

    protected override void OnPaid(AdImpression impression)
    {
        // Built once and used for both reports, so Firebase and Tenjin receive the same revenue
        // figure.
        var data = new ApplovinImpressionData(impression, Network.CountryCode);
        FirebaseManager.instance.CallAdImpressionEvent(
            "ad_impression",
            new("ad_platform", TenjinManager.MaxPlatform),
            new("ad_source", impression.Network),
            new("ad_unit_name", impression.UnitId),
            new("ad_format", impression.Format),
            new("value", data.revenue),
            new("currency", Currency));
        Log.Info($"Received Impression Data - {data.revenue} - {data.ad_unit_id} - {data.network_name} - {data.network_placement}");
        TenjinManager.instance.ApplovinImpressionJson(SaveJson.Write(data));
    }

    /// <summary>
    /// Any kind but Rewarded is described as an interstitial. Opening or clicking an interstitial
    /// gives null, so the base logs nothing for it.
    /// </summary>
    protected override string? Describe(AdEvent report)
    {
        var ad = report.Kind == AdKind.Rewarded ? "Rewarded ad" : "Interstitial";
        return report.Signal switch
        {
            AdSignal.Loaded => $"{ad} loaded",
            AdSignal.FailedToLoad => $"{ad} failed to load with error code: {report.Error}",
            AdSignal.Opened when report.Kind == AdKind.Rewarded => $"{ad} displayed",
            AdSignal.FailedToShow => $"{ad} failed to display with error code: {report.Error}",
            AdSignal.Clicked when report.Kind == AdKind.Rewarded => $"{ad} clicked",
            AdSignal.Paid => $"{ad} revenue paid",
            AdSignal.Rewarded => $"{ad} received reward",
            AdSignal.Closed => $"{ad} dismissed",
            _ => null,
        };
    }

    sealed class ApplovinImpressionData(AdImpression paid, string countryCode)
    {
        public string creative_id = paid.CreativeId;
        public string placement = paid.Placement;
        public string format = paid.Format;
        public string country = countryCode;
        public string ad_revenue_currency = Currency;
        public string network_placement = paid.NetworkPlacement;
        /// <summary>
        /// Micros become whole currency units: 2,500 gives 0.0025, the same figure as revenue
        /// below.
        /// </summary>
        public double publisher_revenue_decimal = paid.RevenueMicros / 1e6;
        public string revenue_precision = paid.Precision;
        public string ad_unit_id = paid.UnitId;
        /// <summary>
        /// Stays in micros, so 2,500 is sent as 2,500.
        /// </summary>
        public double publisher_revenue_micro = paid.RevenueMicros;
        public double revenue = paid.RevenueMicros / 1e6;
        public string network_name = paid.Network;
    }
}
