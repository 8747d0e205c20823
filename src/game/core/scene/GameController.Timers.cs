namespace Kestoria.Game;

// The three timers that run on game time once the scene has loaded.
public sealed partial class GameController
{
    const int AdWarningSeconds = 5;
    const int NoCountdown = -1;
    const float QuarterSeconds = 240;

    public float autoSaveTimeInterval = 180;

    float adsTimer;
    float firebaseTimer;
    float autoSaveTimer;
    int firebaseQuarter;

    /// <summary>Puts the next timed interstitial a whole interval away.</summary>
    public void ResetAdsTimer()
    {
        adsTimer = 0;
        UIController.instance.UpdateAdsTimer(NoCountdown);
    }

    protected override void OnUpdate()
    {
        if (!gameStarted)
            return;

        UpdateAdsTimer();
        CountQuarters();
        CountToAutoSave();
    }

    void UpdateAdsTimer()
    {
        var remaining = (int)MathF.Ceiling(GameManager.instance.inGameAdsTimer - adsTimer);
        var isNear = remaining <= AdWarningSeconds;
        var isWarning = isNear && AdsMediationManager.instance.CanShowInterstitial();

        // With no ad to show, the countdown waits out of sight at its last seconds.
        if (!isNear || isWarning)
            adsTimer += Time.Delta;
        UIController.instance.UpdateAdsTimer(isWarning ? remaining : NoCountdown);
        if (isWarning && remaining <= 0)
        {
            adsTimer = 0;
            AdsMediationManager.instance.ShowInterstitial();
        }
    }

    void CountQuarters()
    {
        firebaseTimer += Time.Delta;
        if (firebaseTimer < QuarterSeconds)
            return;

        firebaseTimer = 0;
        GameManager.instance.CallFireBase($"Q_{++firebaseQuarter}");
    }

    void CountToAutoSave()
    {
        if (isSavingData)
            return;

        autoSaveTimer += Time.Delta;
        if (autoSaveTimer < autoSaveTimeInterval)
            return;

        autoSaveTimer = 0;
        SaveData(onLeaving: false);
    }
}
