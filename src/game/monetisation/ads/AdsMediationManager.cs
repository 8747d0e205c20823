namespace Kestoria.Game;

/// <summary>The result of a rewarded ad, with a message meant for the player.</summary>
public delegate void RewardedVieoResponse(string message);

/// <summary>The game's one door to ads: it picks the network, spaces out interstitials and rations rewarded ads.</summary>
public sealed partial class AdsMediationManager : Manager<AdsMediationManager>
{
    const int AdsPerGroup = 5;
    const int AdsBeforeCoolDown = 25;
    const float CoolDownSeconds = 720;

    public AdMobController admobAds = null!;
    public MaxAdsManager maxAds = null!;
    public bool displayAdmobBanner;

    /// <summary>No interstitial of this run has been closed yet.</summary>
    public bool sessionFirstInterstitial = true;

    /// <summary>0 makes MAX the network that shows ads, anything else AdMob.</summary>
    int mediationToUse;
    float interAdDelayTimer = 100;
    float rvCoolDownTimer;
    int rvWatchCount;
    bool areAdsRemoved;

    AdNetworkAdapter Primary => mediationToUse == 0 ? maxAds : admobAds;

    bool IsInterstitialDue => interAdDelayTimer <= 0 && !areAdsRemoved;

    public bool CanShowInterstitial() => IsInterstitialDue && Primary.IsInterstitialLoaded();

    public void ShowInterstitial()
    {
        if (!IsInterstitialDue)
            return;

        GameManager.instance.CallFireBase("AdTimeChckPsd");
        RearmInterstitialGap();
        if (mediationToUse != 0)
            admobAds.ShowInterstitial();
        else if (maxAds.ShowInterstitial())
            GameManager.instance.CallFireBase("MaxAdAvl");
        else
        {
            GameManager.instance.CallFireBase("MaxAdNotAvl");
            GameManager.instance.CallFireBase(admobAds.ShowInterstitial() ? "AdmobAvl" : "AdmobNotAvl");
        }
    }

    /// <summary>Shows an interstitial at a natural break if one is due, in place of the next timed one.</summary>
    public void ShowInterstitialAtBreak()
    {
        if (CanShowInterstitial() && GameController.instance.Exists())
            GameController.instance.ResetAdsTimer();
        ShowInterstitial();
    }

    /// <summary>Calls exactly one of the two: at once for a refusal, else shortly after the ad has closed.</summary>
    public void ShowRewardedVideo(RewardedVieoResponse success, RewardedVieoResponse failure)
    {
        if (rvCoolDownTimer > 0)
            failure(CoolDownRefusal);
        else if (maxAds.IsAwaitingAnswer || admobAds.IsAwaitingAnswer || !Primary.CanShowRewardedVideo())
            failure("Ad Not Available!");
        else
        {
            RearmInterstitialGap();
            Primary.ShowRewardedAd(success, failure);
        }
    }

    public void OnRVWatchSuccess()
    {
        rvWatchCount++;
        if (rvWatchCount % AdsPerGroup == 0)
            GameManager.instance.CallFireBase($"RVWatch_Grp_{rvWatchCount / AdsPerGroup}");
        if (rvWatchCount % AdsBeforeCoolDown == 0)
            rvCoolDownTimer = CoolDownSeconds;
    }

    string CoolDownRefusal => string.Join(
        " \n ", new Phrase("You Are On Cooldown Time!"), new Phrase("Rewarded Video Will Be Available In {0}", GetCoolDownTime()));

    public string GetCoolDownTime() => $"{(int)rvCoolDownTimer / 60:00}:{(int)rvCoolDownTimer % 60:00}";

    public void DisplayBanner()
    {
        if (displayAdmobBanner && admobAds.isInitialized)
            admobAds.RequestBannerAd();
    }

    public void RemoveBannerAd() => admobAds.DestroyBannerAd();

    /// <summary>Ends interstitials and banners. Rewarded ads stay, as the player asks for those.</summary>
    public void OnRemoveAds()
    {
        areAdsRemoved = true;
        displayAdmobBanner = false;
        RemoveBannerAd();
    }

    protected override void OnCreate() => Owner.Persist();

    protected override void OnUpdate()
    {
        interAdDelayTimer -= Time.Delta;
        rvCoolDownTimer = Math.Max(rvCoolDownTimer - Time.Delta, 0);
    }

    void RearmInterstitialGap() => interAdDelayTimer = GameManager.instance.interDalayTime;
}
