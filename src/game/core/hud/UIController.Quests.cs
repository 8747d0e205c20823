namespace Kestoria.Game;

public sealed partial class UIController
{
    public QuestBanner questBanner = null!;
    public RewardPanel rewardPanel = null!;

    public void DisplayQuestInstruction(string instruction, string heading, bool playAnim, bool displayOnTop, bool instantDisplay) =>
        questBanner.Display(instruction, heading, playAnim, displayOnTop, instantDisplay);

    public void DisplayQuest() => questBanner.BringBack();

    /// <summary>Slides the banner out; with <paramref name="updateDisplayFlag"/> its instruction is also done with.</summary>
    public void RemoveQuestInstruction(bool updateDisplayFlag) => questBanner.Remove(updateDisplayFlag);

    /// <param name="successAction">Grants the doubling once an ad has been watched.</param>
    public void EnableInGameRewardPanel(
        int headerIndex, string eventId, IReadOnlyList<RewardDisplay> rewards, RewardedVieoResponse successAction)
    {
        rewardPanel.Open(headerIndex, eventId, rewards, successAction);
        LevelUpUiManager.instance.DisplayConfetti();
    }

    public void OnCloseInGameRewardPanel(bool btnPrsd)
    {
        rewardPanel.Close();
        if (btnPrsd)
            GameManager.instance.CallFireBase(rewardPanel.InGameRewardId + "_DbldSkpd");
    }

    public void OnInGameRewardDoublePressed()
    {
        AdsMediationManager.instance.ShowRewardedVideo(OnSuccessInGameRewardDoubled, reason => DisplayInstructions(reason));
        GameManager.instance.CallFireBase(rewardPanel.InGameRewardId + "_DbldRvPrsd");
    }

    void OnSuccessInGameRewardDoubled(string message)
    {
        rewardPanel.GrantDoubling(message);
        GameManager.instance.CallFireBase(rewardPanel.InGameRewardId + "RwdDbld");
    }
}
