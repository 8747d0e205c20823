namespace Kestoria.Game;

/// <summary>The player's part in the trophy contest, saved under "_ChampionsTrophy".</summary>
public sealed class ContestSavableData
{
    public bool isContestJoined;

    /// <summary>The operating-system marker has been written to the player's record in the leaderboard.</summary>
    public bool osInfoSent;

    public int watchedAdsCount;

    /// <summary>Trophy points earned; they never go down.</summary>
    public int contestPoints;

    /// <summary>The end of the contest has been handled, prize or none.</summary>
    public bool resultReceived;
}

/// <summary>The prize of one final place.</summary>
public sealed class ContestWinPirze
{
    public string winnerDesc = "";
    public Picture? winnerBadgeImg;
    public Picture? winPrizeImg;
    public string winPrizeDesc = "";
    public List<RewardItem> rewards = [];
}
