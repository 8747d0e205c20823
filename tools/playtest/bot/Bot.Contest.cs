namespace Kestoria.Playtest;

// The trophy contest's screens.
public sealed partial class Bot
{
    static ContestUIManager ContestScreens => ContestUIManager.instance;

    /// <summary>Opens the contest by its key: the promo before joining, the home screen after.</summary>
    public void OpenContest()
    {
        DismissRewards();
        play.Until(() => UIController.instance.contestBtn.Owner.ActiveInWorld, PanelSeconds, "the contest's button shows");
        Press(Controls.Contest);
        play.Until(() => ContestScreens.contestPromoPanel.ActiveInWorld || ContestScreens.contestHomePanel.ActiveInWorld, PanelSeconds,
            "the contest opens");
    }

    /// <summary>Pays the fee, or watches the ads one by one, and waits for the avatar screen.</summary>
    public void JoinContest(bool byAds = false)
    {
        OpenContest();
        if (!byAds)
            Click("Join");
        while (byAds && !ContestScreens.avatarSelectionPanel.ActiveInWorld)
            WatchContestAd();
        play.Until(() => ContestScreens.avatarSelectionPanel.ActiveInWorld, PanelSeconds, "the avatar screen shows");
        play.Until(() => !ContestScreens.authenticateLoadingPanel.ActiveInWorld, 12, "the leaderboard has signed in");
    }

    /// <summary>Sits through one ad of the promo's button.</summary>
    public void WatchContestAd()
    {
        for (var deadline = play.Seconds + 120; play.App.Local.AdStage.Showing is null; play.Wait(1))
        {
            play.Expect(play.Seconds < deadline, "the contest's button shows an ad");
            Click("Watch Ad");
        }
        play.Wait(AdStage.RewardSeconds + 1);
        CloseAd();
        play.Wait(0.5f);
    }

    /// <summary>On the avatar screen: picks the avatar, types the name if one is given, and goes on to the home screen.</summary>
    public void ChooseContestProfile(int avatar, string? name = null)
    {
        Click(ContestScreens.avatarBtnImgs[avatar].Owner);
        if (name is not null)
        {
            Click(ContestScreens.motelName.Owner);
            for (var i = 0; i < 30; i++)
                Press(Key.Backspace);
            Type(name);
        }
        Click("Continue");
        play.Until(() => ContestScreens.contestHomePanel.ActiveInWorld, PanelSeconds, "the contest's home screen shows");
    }

    /// <summary>Opens the leaderboard's tab and waits for its list, or for it to give up.</summary>
    public void ReadLeaderboard()
    {
        DismissRewards();
        if (!ContestScreens.contestHomePanel.ActiveInWorld)
            OpenContest();
        Click("Leaderboard");
        play.Until(() => !ContestScreens.ldrBrdLoadingPanel.ActiveInWorld, 12, "the leaderboard has its list");
    }

    public void CloseContest()
    {
        if (ContestScreens.contestHomePanel.ActiveInWorld || ContestScreens.contestPromoPanel.ActiveInWorld)
            Press(Controls.Close);
        play.Until(() => !ContestScreens.contestHomePanel.ActiveInWorld && !ContestScreens.contestPromoPanel.ActiveInWorld, PanelSeconds);
    }

    /// <summary>The place that the player's bar under the leaderboard shows, the number or a medal's place.</summary>
    public static string PlayerPlace
    {
        get
        {
            var bar = ContestScreens.ldrBrdPlayerBar.Require<LeaderBoardItem>();
            return bar.badgeImg.Active ? $"medal {Array.IndexOf(bar.badges, bar.badgeImg.Require<Image>().Picture) + 1}" : bar.positionText.Text;
        }
    }
}
