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

/// <summary>One thing that a prize grants.</summary>
public sealed class RewardItem
{
    public RewardType rewardType;
    public Picture? rewardImg;
    public string rewardDesc = "";

    /// <summary>The cash of <see cref="RewardType.Currency"/>; the <see cref="VehicleType"/> of <see cref="RewardType.Vehicle"/>.</summary>
    public int amount;
}

/// <summary>What a reward is. The staff kinds are the departments: up to 4 their own number, from 10 on their number less 5.</summary>
public enum RewardType
{
    Cashier = 0,
    Receptionist = 1,
    FuelAttendants = 2,
    Cleaner = 3,
    StoreRestocker = 4,
    Currency = 5,
    Blitz = 6,
    RemoveAds = 7,
    Vehicle = 8,
    Tool = 9,
    SecurityGuard = 10,
    Laundryman = 11,
    LaundryReceptionist = 12,
    GymReceptionist = 13,
    CarWasher = 14,
    CarWashOperator = 15,
    CafeCashier = 16,
    CafeWaiter = 17,
    CafeChef = 18,
}
