namespace Kestoria.Game;

/// <summary>What both networks' adapters do: keep an ad of each kind loaded, and turn a rewarded ad into one answer.</summary>
public abstract class AdNetworkAdapter : Component
{
    /// <summary>A network may report the reward just after the close.</summary>
    const float RewardGraceSeconds = 0.1f;
    const int LongestRetryExponent = 7;

    /// <summary>An empty id switches that kind of ad off.</summary>
    public string InterstitialAdUnitId = "";
    public string RewardedAdUnitId = "";
    public bool isInitialized;

    readonly Dictionary<AdKind, int> failedLoads = [];
    (RewardedVieoResponse Success, RewardedVieoResponse Failure)? request;
    int requestScene;
    bool rvRewardReceived;

    /// <summary>A rewarded ad has been asked for and its caller has not heard back.</summary>
    public bool IsAwaitingAnswer => request is not null;

    protected abstract IAdNetwork Network { get; }

    protected abstract RewardMessages Messages { get; }

    protected virtual string SdkKey => "";

    public virtual void InitializeAds(bool loadAds)
    {
        Network.Reported += OnReported;
        Network.Start(SdkKey, () =>
        {
            isInitialized = true;
            OnStarted(loadAds);
        });
    }

    public bool IsInterstitialLoaded() => isInitialized && Network.IsReady(AdKind.Interstitial);

    public bool CanShowRewardedVideo() => isInitialized && Network.IsReady(AdKind.Rewarded);

    /// <summary>False when there is none to show.</summary>
    public bool ShowInterstitial()
    {
        if (!IsInterstitialLoaded())
            return false;

        Network.Show(AdKind.Interstitial);
        if (AdsMediationManager.instance.sessionFirstInterstitial)
            GameManager.instance.CallFireBase("Usr_BF_FrstInter");
        return true;
    }

    public void ShowRewardedAd(RewardedVieoResponse success, RewardedVieoResponse failure)
    {
        if (!CanShowRewardedVideo())
        {
            failure(Messages.NotLoaded);
            return;
        }

        // A reward that came too late for the last ad must not pay for this one.
        rvRewardReceived = false;
        request = (success, failure);
        requestScene = Scenes.Current;
        Network.Show(AdKind.Rewarded);
    }

    protected abstract void OnStarted(bool loadAds);

    protected abstract void OnLoaded(AdKind kind);

    protected abstract void OnPaid(AdImpression impression);

    /// <summary>What the log says of an event, or null for nothing.</summary>
    protected abstract string? Describe(AdEvent report);

    protected virtual void Load(AdKind kind)
    {
        var unitId = kind == AdKind.Rewarded ? RewardedAdUnitId : InterstitialAdUnitId;
        if (unitId == "")
            return;

        Network.Discard(kind);
        Network.Load(kind, unitId);
    }

    protected void ForgetFailedLoads(AdKind kind) => failedLoads.Remove(kind);

    void OnReported(AdEvent report)
    {
        if (Describe(report) is { } line)
            Log.Info(line);

        switch (report)
        {
            case { Signal: AdSignal.Paid, Impression: { } impression }:
                OnPaid(impression);
                break;
            case { Kind: AdKind.Banner }:
                break;
            case { Signal: AdSignal.Loaded }:
                OnLoaded(report.Kind);
                break;
            case { Signal: AdSignal.FailedToLoad }:
                RetryLater(report.Kind);
                break;
            case { Signal: AdSignal.Rewarded }:
                rvRewardReceived = true;
                break;
            case { Signal: AdSignal.FailedToShow }:
                Load(report.Kind);
                if (report.Kind == AdKind.Rewarded)
                    TakeRequest()?.Failure(Messages.NotShown);
                break;
            case { Signal: AdSignal.Closed }:
                Load(report.Kind);
                if (report.Kind == AdKind.Rewarded)
                    Run(CheckForRewardEarned());
                else
                    OnInterstitialClosed();
                break;
        }
    }

    void RetryLater(AdKind kind)
    {
        failedLoads[kind] = Math.Min(failedLoads.GetValueOrDefault(kind) + 1, LongestRetryExponent);
        After(1 << failedLoads[kind], () => Load(kind));
    }

    static void OnInterstitialClosed()
    {
        if (AdsMediationManager.instance.sessionFirstInterstitial)
            GameManager.instance.CallFireBase("Usr_Af_FrstInter");
        AdsMediationManager.instance.sessionFirstInterstitial = false;
    }

    IEnumerator<Wait> CheckForRewardEarned()
    {
        // Real time, for the offer may have been made on a panel that pauses the game.
        yield return Wait.RealSeconds(RewardGraceSeconds);
        Log.Info("Checking Reward Earned");
        if (TakeRequest() is not var (success, failure))
            yield break;

        if (!rvRewardReceived)
        {
            failure("Reward Failed!");
            yield break;
        }

        if (GameController.instance.Exists())
            GameController.instance.ResetAdsTimer();
        success(Messages.Earned);
        AdsMediationManager.instance.OnRVWatchSuccess();
    }

    (RewardedVieoResponse Success, RewardedVieoResponse Failure)? TakeRequest()
    {
        var taken = request;
        request = null;

        // Its caller went with the scene that it lived in, as when the player leaves for the menu just as the ad closes.
        if (taken is not null && (Scenes.Current != requestScene || Scenes.IsLoading))
        {
            Log.Info("Rewarded ad answered after its scene was left");
            return null;
        }
        return taken;
    }

    /// <summary>What a network tells the player about a rewarded ad.</summary>
    protected sealed record RewardMessages(string Earned, string NotLoaded, string NotShown);
}
