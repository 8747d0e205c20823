namespace Kestoria.Content;

/// <summary>Shows the ad that is on the stage, and holds the game still for as long as it is there.</summary>
sealed class AdCard : Component
{
    public AdStage stage = null!;
    public WorldObject card = null!;
    public WorldObject banner = null!;
    public WorldObject countdown = null!;
    public Label secondsLabel = null!;
    public Image progress = null!;
    public WorldObject collectButton = null!;
    public WorldObject continueButton = null!;

    // A hold and not the time scale, which loading the game scene resets.
    IDisposable? hold;
    int shownSeconds;

    protected override void OnLateUpdate()
    {
        banner.Active = stage.BannerShowing;
        card.Active = stage.Showing is not null;
        if (!card.Active)
        {
            hold?.Dispose();
            hold = null;
            return;
        }

        hold ??= Time.Hold();
        var seconds = (int)MathF.Ceiling(stage.SecondsLeft);
        countdown.Active = seconds > 0;
        collectButton.Active = seconds == 0 && stage.Showing == AdKind.Rewarded;
        continueButton.Active = stage.Showing == AdKind.Interstitial;
        progress.Fill = 1 - stage.SecondsLeft / AdStage.RewardSeconds;
        if (seconds != shownSeconds)
            secondsLabel.Localize("Your reward is ready in {0} s", shownSeconds = seconds);
    }
}
