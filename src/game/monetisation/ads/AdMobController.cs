namespace Kestoria.Game;

/// <summary>The adapter of the AdMob network, which also supplies the banner. Its retry delays never shrink again.</summary>
public sealed class AdMobController : AdNetworkAdapter
{
    /// <summary>An interstitial that has waited this long is replaced by a fresh one.</summary>
    const float InterstitialLifetime = 180;

    public string BannerAdUnitId = "";

    protected override IAdNetwork Network => Services.AdMobNetwork;

    protected override RewardMessages Messages { get; } = new("Reward Earned!", "Failed To Load Ad!", "Failed To Show Ad!");

    public void RequestBannerAd()
    {
        if (BannerAdUnitId == "")
            return;

        DestroyBannerAd();
        Network.Load(AdKind.Banner, BannerAdUnitId);
    }

    public void DestroyBannerAd()
    {
        if (isInitialized)
            Network.Discard(AdKind.Banner);
    }

    /// <summary>Loads its ads even when it is not the chosen network, as it stands in for the other's interstitials.</summary>
    protected override void OnStarted(bool loadAds)
    {
        AdsMediationManager.instance.DisplayBanner();
        Load(AdKind.Rewarded);
        Load(AdKind.Interstitial);
    }

    protected override void OnLoaded(AdKind kind)
    {
        if (kind != AdKind.Interstitial)
            return;

        CancelCalls(ReplaceInterstitial);
        After(InterstitialLifetime, ReplaceInterstitial);
    }

    protected override void OnPaid(AdImpression impression) =>
        TenjinManager.instance.AdmobImpressionJson(SaveJson.Write(new AdmobImpressionData(impression)));

    void ReplaceInterstitial() => Load(AdKind.Interstitial);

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

        static float Revenue(AdImpression paid) => paid.RevenueMicros / 1_000_000f;
    }
}
