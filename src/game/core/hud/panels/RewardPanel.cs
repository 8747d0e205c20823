namespace Kestoria.Game;

/// <summary>Lists what a tutorial task or an objective just paid, and offers to double it for an ad.</summary>
public sealed class RewardPanel : Component
{
    const float CloseButtonDelay = 2;

    public WorldObject inGameRewardCntnrList = null!;

    /// <summary>Makes a <see cref="RewardRow"/>.</summary>
    public Template inGameRewardItemRef = null!;

    public WorldObject inGameRwdPanelCloseBtn = null!;
    public Image rewardPanelHeader = null!;

    /// <summary>The tutorial's, then the objectives'.</summary>
    public Picture[] rewardPanelHeaderImgs = [];

    RewardedVieoResponse? successInGameRewardResponse;
    bool inGameRewardRoutineEnabled;

    /// <summary>What the panel's analytics events begin with.</summary>
    public string inGameRewardId { get; private set; } = "";

    public void Open(int headerIndex, string eventId, IReadOnlyList<RewardDisplay> rewards, RewardedVieoResponse grantDoubling)
    {
        Owner.Active = true;
        successInGameRewardResponse = grantDoubling;
        inGameRewardId = eventId;
        rewardPanelHeader.Picture = rewardPanelHeaderImgs[headerIndex];
        HoldBackCloseButton();

        Rows.Show(inGameRewardCntnrList, inGameRewardItemRef, rewards.Count);
        for (var i = 0; i < rewards.Count; i++)
            inGameRewardCntnrList.Child(i).Require<RewardRow>().Show(rewards[i], i);
    }

    /// <summary>Also forgets the doubling, so that an ad that ends late grants nothing.</summary>
    public void Close()
    {
        successInGameRewardResponse = null;
        Owner.Active = false;
    }

    public void GrantDoubling(string message) => successInGameRewardResponse?.Invoke(message);

    void HoldBackCloseButton()
    {
        inGameRwdPanelCloseBtn.Active = false;
        if (inGameRewardRoutineEnabled)
            return;

        inGameRewardRoutineEnabled = true;
        After(CloseButtonDelay, ShowCloseButton);
    }

    void ShowCloseButton()
    {
        inGameRwdPanelCloseBtn.Active = true;
        inGameRewardRoutineEnabled = false;
    }
}
