namespace Kestoria.Playtest;

/// <summary>
/// The trophy contest from a game that meets its prerequisites: joined by the fee, challenges done in the motel, the supermarket,
/// the gym and the laundry, the climb up the leaderboard, a fall out of the top three while away and the way back, and the end of
/// the contest through the stand-in, whose prize comes once across restarts.
/// </summary>
public static class ContestScenario
{
    static ContestSavableData Record => ContestManager.instance.savedData;

    static ItemData Item(CategoryName category, int subCategory, int id) => GameManager.instance.GetItem(category, subCategory, id)!;

    public static void Play(Session session)
    {
        using var play = Playing.From(Prepared(), session.Settings.WithoutInterstitials());
        CarGapWatch.Keep(play);
        var bot = play.Bot;
        bot.JoinContest();
        bot.ChooseContestProfile(avatar: 3, name: "Dune Rest");
        session.Shoot("contest/joined");
        bot.ReadLeaderboard();
        var before = Bot.PlayerPlace;
        bot.CloseContest();

        Earns(play, "the motel", InTheMotel);
        Earns(play, "the supermarket", InTheSupermarket);
        Earns(play, "the gym", play => AtTheGym(play, contestMembers: 2));
        Earns(play, "the laundry", InTheLaundry);

        // Points reach the leaderboard at the next fetch, two minutes after the last.
        play.Wait(120);
        bot.ReadLeaderboard();
        session.Shoot("contest/leaderboard");
        play.Expect(IsOnThePodium, $"from {before} the player climbs to {Bot.PlayerPlace} with {Record.contestPoints} points");
        bot.CloseContest();

        // Away a day at a time, until the other motels overtake.
        for (var days = 1; IsOnThePodium; days++)
        {
            play.Expect(days <= 5, $"the others overtake within five days, not {Bot.PlayerPlace} with {Record.contestPoints} points");
            play.ComeBackAfter(TimeSpan.FromDays(1));
            bot.ReadLeaderboard();
            bot.CloseContest();
        }
        bot.ReadLeaderboard();
        session.Shoot("contest/overtaken");
        bot.CloseContest();

        for (var round = 0; !IsOnThePodium; round++)
        {
            play.Expect(round < 8, $"the player gets back among the first three, not {Bot.PlayerPlace}");
            AtTheGym(play, contestMembers: 4);
            play.Wait(120);
            bot.ReadLeaderboard();
            bot.CloseContest();
        }

        // The contest ends, and the prize comes with the next start, once. The businesses are shut first, so that the prize is all
        // the cash gains.
        foreach (var business in (BusinessId[])[BusinessId.Motel, BusinessId.SuperStore, BusinessId.Gym, BusinessId.Laundry, BusinessId.Pool])
            bot.OpenBusiness(business, open: false);
        File.WriteAllText(Path.Combine(play.DataFolder, "services.yaml"), "interstitials: false\ncontest: { ended: true }\n");
        var cash = PlayerDataManager.instance.playerData.playerCash;
        play.Restart();
        play.Until(() => ContestUIManager.instance.contestWinnerPanel.ActiveInWorld, 15, "the winner panel shows");
        session.Shoot("contest/won");
        var prize = ContestManager.instance.winnerPrizes[ContestManager.instance.isOnTopThree(ContestManager.instance.playerId)];
        var won = prize.rewards.Where(reward => reward.rewardType == RewardType.Currency).Sum(reward => reward.amount);
        play.Expect(PlayerDataManager.instance.playerData.playerCash == cash + won, $"the prize pays ${won}");
        bot.Click("Collect");
        play.Restart();
        play.Wait(15);
        play.Expect(!ContestUIManager.instance.contestWinnerPanel.ActiveInWorld, "the prize is not given again");
        play.Expect(PlayerDataManager.instance.playerData.playerCash == cash + won, "the cash stays as it was");
    }

    static bool IsOnThePodium => Bot.PlayerPlace.StartsWith("medal", StringComparison.Ordinal);

    static void Earns(Playing play, string where, Action<Playing> challenges)
    {
        var points = Record.contestPoints;
        challenges(play);
        play.Expect(Record.contestPoints > points, $"the challenges in {where} earn trophy points");
    }

    /// <summary>The receptionist lets rooms and the cleaners make them ready; the player waits for two contest guests' stays.</summary>
    static void InTheMotel(Playing play)
    {
        var cleaned = Challenge(ChallengeIds.ContestRoomCleaned);
        var points = Record.contestPoints;
        play.Until(() => Record.contestPoints >= points + 2 * cleaned.rewardAmount, 900, "two contest guests stay and their rooms are made ready");
    }

    /// <summary>A rack of contest products stood and stocked, the store opened, and shoppers served at the till.</summary>
    static void InTheSupermarket(Playing play)
    {
        var bot = play.Bot;
        var (rack, water) = (Item(CategoryName.Racks, 0, 9), Item(CategoryName.Products, 1, 0));
        bot.Order(rack, water, water);
        bot.AwaitBoxes();
        bot.PickUpBoxOf(rack);
        bot.EnterStore();
        var stood = bot.PlaceRack(Site.SuperStore.MainFloor.Center with { Y = 0, X = 66, Z = 38 });
        var stocking = Challenge(ChallengeIds.ContestItemStocked);
        var (countBefore, pointsBefore) = (stocking.currentValue, Record.contestPoints);
        for (var box = 0; box < 2; box++)
        {
            bot.PickUpBoxOf(water);
            bot.Stock(stood);
        }
        // Either the count has grown, or it reached its target and paid its points.
        play.Expect(stocking.currentValue > countBefore || Record.contestPoints == pointsBefore + stocking.rewardAmount,
            "stocking counts contest products");

        var shoppers = Challenge(ChallengeIds.ContestShopperServed);
        var points = Record.contestPoints;
        var till = bot.TakeTill();
        for (var served = 0; served < 12 && Record.contestPoints < points + shoppers.rewardAmount; served++)
            bot.ServeAtTill(till);
        bot.LeaveTill(till);
        play.Expect(Record.contestPoints >= points + shoppers.rewardAmount, "contest shoppers and their products pay out");
    }

    /// <summary>Members refused at the desk leave; each contest member among them counts.</summary>
    static void AtTheGym(Playing play, int contestMembers)
    {
        var bot = play.Bot;
        bot.TakeGymDesk();
        for (var counted = 0; counted < contestMembers;)
        {
            if (bot.ServeAtGymDesk(accept: false).isContestCustomer)
                counted++;
        }
        bot.LeaveGymDesk();
    }

    /// <summary>Orders carried through the laundry until two contest customers have collected theirs.</summary>
    static void InTheLaundry(Playing play)
    {
        var bot = play.Bot;
        var served = Challenge(ChallengeIds.ContestLaundryServed);
        var points = Record.contestPoints;
        for (var deadline = play.Seconds + 1800; Record.contestPoints < points + served.rewardAmount;)
        {
            play.Expect(play.Seconds < deadline, "two contest customers collect their washing");
            bot.TendLaundry();
        }
    }

    static Challenge Challenge(string id) => ChallengesManager.instance.challenges.Single(challenge => challenge.challengeID == id);

    /// <summary>
    /// The motel open with its staff, and the supermarket, the gym, the laundry and the pool bought, fitted out and open, with two
    /// guards hired: all that the contest asks for.
    /// </summary>
    public static PreparedSave Prepared() => new PreparedSave(cash: 40_000, level: 12).WithReadyRooms(4).Opened()
        .With<GameData>(SaveKeys.GameData, game => game.motelCustomerServed = 10)
        .WithContestPrerequisites();
}
