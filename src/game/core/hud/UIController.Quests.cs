/*
 * Passes quest instructions to the banner and runs the reward panel with its offer to double the
 * reward for an ad. Opening the panel hands it the grant, and a press on the double button asks
 * for a rewarded video. Success makes the panel grant the doubling, while failure only tells the
 * player why.
 */
namespace Kestoria.Game;

public sealed partial class UIController
{
    public QuestBanner questInstructionCntnr = null!;
    public RewardPanel inGameRewardPanel = null!;

    public void DisplayQuestInstruction(string instruction, string heading, bool playAnim, bool displayOnTop, bool instantDisplay) =>
        questInstructionCntnr.Display(instruction, heading, playAnim, displayOnTop, instantDisplay);

    /// <summary>
    /// Takes no text, because the banner's component holds what it brings back.
    /// </summary>
    public void DisplayQuest() => questInstructionCntnr.BringBack();

    /// <summary>Slides the banner out; with <paramref name="updateDisplayFlag"/> its instruction is also done with.</summary>
    public void RemoveQuestInstruction(bool updateDisplayFlag) => questInstructionCntnr.Remove(updateDisplayFlag);

    /// <param name="successAction">Grants the doubling once an ad has been watched.</param>
    public void EnableInGameRewardPanel(
        int headerIndex, string eventId, IReadOnlyList<RewardDisplay> rewards, RewardedVieoResponse successAction)
    {
        inGameRewardPanel.Open(headerIndex, eventId, rewards, successAction);
        LevelUpUiManager.instance.DisplayConfetti();
    }

    /// <summary>
    /// Only a close by button is logged as a skipped doubling, so other callers pass false. The id
    /// is read after Close, which therefore has to leave inGameRewardId in place.
    /// </summary>
    public void OnCloseInGameRewardPanel(bool btnPrsd)
    {
        inGameRewardPanel.Close();
        if (btnPrsd)
            GameManager.instance.CallFireBase(inGameRewardPanel.inGameRewardId + "_DbldSkpd");
    }

    public void OnInGameRewardDoublePressed()
    {
        AdsMediationManager.instance.ShowRewardedVideo(OnSuccessInGameRewardDoubled, OnFailDoubleInGameReward);
        GameManager.instance.CallFireBase(inGameRewardPanel.inGameRewardId + "_DbldRvPrsd");
    }

    void OnSuccessInGameRewardDoubled(string msg)
    {
        inGameRewardPanel.GrantDoubling(msg);
        GameManager.instance.CallFireBase(inGameRewardPanel.inGameRewardId + "RwdDbld");
    }

    /// <summary>
    /// The panel is not closed here, so a failed ad does not by itself end the offer.
    /// </summary>
    void OnFailDoubleInGameReward(string msg) => DisplayInstructions(msg);
}
