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

        // The contest ends, and the prize comes with the next start, once.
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
        var stood = bot.PlaceRack(Site.SuperStore.MainFloor.Center with { Y = 0, X = 70, Z = 38 });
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

    /// <summary>Where the counter, the washer, the dryer and the rack stand, as a player stood them, the machines along the back.</summary>
    static readonly Vector3[] LaundryFixtures = [new(40.5f, 0, 63.8f), new(38.5f, 0, 70.19f), new(40.5f, 0, 70.19f), new(44f, 0, 70.19f)];

    static Challenge Challenge(string id) => ChallengesManager.instance.challenges.Single(challenge => challenge.challengeID == id);

    /// <summary>
    /// The motel open with its staff, the supermarket and the gym bought, cleared and open, the laundry fitted out and open, the
    /// pool open and two guards hired: all that the contest asks for.
    /// </summary>
    public static PreparedSave Prepared() => new PreparedSave(cash: 40_000, level: 12).WithReadyRooms(4).Opened()
        .With<GameData>(SaveKeys.GameData, game =>
        {
            game.motelCustomerServed = 10;
            (game.superStoreOpenStatus, game.gymOpenStatus, game.laundaryOpenStatus) = (true, true, true);
        })
        .With<PoolSavableData>(SaveKeys.Pool, pool => pool.openStatus = true)
        .With<SuperStoreSavableData>(SaveKeys.SuperStore, store =>
        {
            (store.isStorePurchased, store.openStatus) = (true, true);
            (store.trashPickedCounter, store.dustRemovedCounter) = (Site.SuperStore.Trash.Count, Site.SuperStore.Dust.Count);
            store.doorWoodsRemovedCounter = Site.SuperStore.Planks.Count;
        })
        .With<GymSavableData>(SaveKeys.Gym, gym =>
        {
            (gym.gymStatus, gym.isGymReady, gym.openStatus) = ((int)GymManager.GymStatus.Ready, true, true);
            (gym.dustBinTrashCounter, gym.mopTrashCounter) = (Site.Gym.Trash.Count, Site.Gym.Dust.Count);
        })
        .With<LaundarySavableData>(SaveKeys.Laundry, laundry =>
        {
            (laundry.isLaundaryPurchased, laundry.isDoorOpen, laundry.isLaundaryReady, laundry.openStatus) = (true, true, true, true);
            (laundry.dustBinTrashCounter, laundry.mopTrashCounter) = (Site.Laundry.Trash.Count, Site.Laundry.Dust.Count);
        })
        .With<PurchasedItemsData>(SaveKeys.PurchasedItems, bought => bought.savedItems.AddRange(LaundryFixtures.Select((fixture, kind) =>
        {
            var record = ItemSavingProps.For(MotelSaves.Cheapest(CategoryName.Laundary, kind));
            (record.isPlacedRight, record.itemPosition, record.itemRotation) = (true, fixture, Rotations.Yaw(180));
            return record;
        })))
        .WithStaff(EmployeeType.Receptionist)
        .WithStaff(EmployeeType.Cleaner)
        .WithStaff(EmployeeType.Cleaner)
        .WithStaff(EmployeeType.SecurityGuard)
        .WithStaff(EmployeeType.SecurityGuard);
}
