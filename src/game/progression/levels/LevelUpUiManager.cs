/*
 * Shows the level-up panel, pays the reward as it opens and pays the same amounts again if a
 * rewarded video is watched to success. ShowLevelUpPanel stores the amounts, which OnAdSuccess
 * relies on later, and HideLevelUpPanel ends the round.
 */
namespace Kestoria.Game;

/// <summary>The panel that celebrates a new level, pays its reward and offers to double it.</summary>
public sealed class LevelUpUiManager : Manager<LevelUpUiManager>
{
    const float CloseButtonDelay = 2;

    public WorldObject levelUpPanel = null!;
    public WorldObject noThankxButton = null!;
    public Button doubleRewardButton = null!;
    public Label currentLevelupText = null!;
    public Label CashRewardText = null!;
    public Label BlitzRewardText = null!;
    public Sound levelUpSound = null!;

    /// <summary>The confetti, which is thrown each time that it is shown.</summary>
    public WorldObject levelUpVFX = null!;

    /// <summary>
    /// The amounts last shown, kept so that PayReward can pay them a second time after the video.
    /// </summary>
    int currancyEarned;
    int blitzEarned;

    /// <summary>The reward is paid now, whatever the player presses afterwards.</summary>
    public void ShowLevelUpPanel(LevelData reward)
    {
        levelUpPanel.Active = true;
        SetDataOnLevelUp(reward);
        SoundController.instance.OnPlayInteractionSound(levelUpSound);
        DisplayConfetti();
        noThankxButton.Active = false;
        After(CloseButtonDelay, ShowNoThankx);
    }

    public void HideLevelUpPanel()
    {
        // A panel closed within the two seconds still has this call pending; left alone, it could
        // reveal the button too early on the next panel.
        CancelCalls(ShowNoThankx);
        levelUpPanel.Active = false;
        UIController.instance.UpdateMotelLevelAndXPBar();
    }

    public void DisplayConfetti()
    {
        // Switched off first because setting an active object active again would not restart the
        // effect.
        levelUpVFX.Active = false;
        levelUpVFX.Active = true;
    }

    public void OnDoubleLevelUpReward()
    {
        // Blocks a second press while the video is pending. A failure enables the button again,
        // and so does the next level's panel.
        doubleRewardButton.Interactable = false;
        AdsMediationManager.instance.ShowRewardedVideo(OnAdSuccess, OnAdFailed);
    }

    void SetDataOnLevelUp(LevelData reward)
    {
        (currancyEarned, blitzEarned) = reward;
        doubleRewardButton.Interactable = true;
        currentLevelupText.Text = new Phrase("Level {0}", LevelManager.PlayerLevel).ToString().ToUpperInvariant();
        CashRewardText.Text = $"${reward.cashReward}";
        BlitzRewardText.Text = reward.blitzReward.ToString();
        PayReward();
    }

    void ShowNoThankx() => noThankxButton.Active = true;

    void PayReward()
    {
        Purse.AddCash(currancyEarned);
        Purse.AddBlitz(blitzEarned);
    }

    void OnAdSuccess(string message)
    {
        UIController.instance.DisplayInstructions("2x Reward Has been Aded");
        PayReward();
        HideLevelUpPanel();
    }

    void OnAdFailed(string message)
    {
        doubleRewardButton.Interactable = true;
        UIController.instance.DisplayInstructions(message);
    }
}
