/*
 * Holds the contest's tuning as plain tables and assembles its parts under one "Contest" object.
 * Build adds the database client, then the ContestManager with its price and prizes, then the
 * ChallengesManager, and last the screens, which read the prizes straight away. Prizes are put
 * together by two small helpers, Prize for the texts and pictures of a place and Reward for each
 * thing given.
 */
namespace Kestoria.Content;

/// <summary>The trophy contest: its fee, its challenges, its prizes, the leaderboard's client and the screens.</summary>
static class ContestSetup
{
    /// <summary>What each challenge asks, how often, and the trophy points of each time.</summary>
    static Challenge[] Challenges() =>
    [
        new() { challengeID = ChallengeIds.ContestGuestServed, description = "Let rooms to contest guests", targetValue = 2, rewardAmount = 15 },
        new() { challengeID = ChallengeIds.ContestRoomCleaned, description = "Make contest guests' rooms ready again", targetValue = 2, rewardAmount = 15 },
        new() { challengeID = ChallengeIds.ContestItemStocked, description = "Stock contest products on the racks", targetValue = 10, rewardAmount = 10 },
        new() { challengeID = ChallengeIds.ContestItemSold, description = "Sell contest products", targetValue = 5, rewardAmount = 15 },
        new() { challengeID = ChallengeIds.ContestShopperServed, description = "Serve contest shoppers at the till", targetValue = 2, rewardAmount = 15 },
        new() { challengeID = ChallengeIds.CashierHired, description = "Hire a cashier", targetValue = 1, rewardAmount = 20 },
        new() { challengeID = ChallengeIds.ContestMemberServed, description = "Serve contest members at the gym", targetValue = 2, rewardAmount = 15 },
        new() { challengeID = ChallengeIds.ContestLaundryServed, description = "Serve contest customers at the laundry", targetValue = 2, rewardAmount = 20 },
    ];

    /// <summary>
    /// Listed from first place to third, which is also the order of the cards. The descriptions are
    /// written by hand, so a changed amount must be changed in its text too: 25_000 and "$25,000"
    /// are not linked.
    /// </summary>
    static ContestWinPirze[] Prizes() =>
    [
        Prize(0, "$25,000, a hoverboard and a receptionist for good", Icons.HoverBoard,
            Reward(RewardType.Currency, 25_000), Reward(RewardType.Vehicle, (int)VehicleType.HoverBoard), Reward(RewardType.Receptionist)),
        Prize(1, "$15,000 and the sell machine", Icons.Cash, Reward(RewardType.Currency, 15_000), Reward(RewardType.Tool)),
        Prize(2, "$10,000 and a cleaner for good", Icons.Mop, Reward(RewardType.Currency, 10_000), Reward(RewardType.Cleaner)),
    ];

    /// <summary>
    /// Indexed from zero, in step with ContestPictures.Medals.
    /// </summary>
    static readonly string[] Places = ["First place", "Second place", "Third place"];

    /// <summary>
    /// The place picks both the title and the medal, so 0 gives "First place" with the first medal;
    /// a number outside 0 to 2 throws when Places is read.
    /// </summary>
    static ContestWinPirze Prize(int place, string description, Picture picture, params RewardItem[] rewards) => new()
    {
        winnerDesc = Places[place],
        winnerBadgeImg = ContestPictures.Medals[place],
        winPrizeImg = picture,
        winPrizeDesc = description,
        rewards = [.. rewards],
    };

    /// <summary>
    /// What the amount means depends on the type: a sum for Currency, but the VehicleType as a
    /// number for Vehicle. Types that need neither leave it at 0.
    /// </summary>
    static RewardItem Reward(RewardType type, int amount = 0) => new() { rewardType = type, amount = amount };

    public static void Build(WorldObject root, Hud hud)
    {
        var managers = root.AddChild("Contest");
        managers.Add(new FirebaseRealTimeDB());
        var contest = managers.Add(new ContestManager { joiningPrice = 5000, neededRVToJoin = 3, winnerPrizes = Prizes() });
        managers.Add(new ChallengesManager { challenges = Challenges() });
        // Must follow the ContestManager, whose prizes are turned into cards during this call.
        ContestScreens.Build(hud, contest);
    }
}
