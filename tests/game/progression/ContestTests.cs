/*
 * Plays the contest from joining to the prize: the fee or ads, the prerequisites, the challenges
 * that earn points, the leaderboard and the winner's panel. Each test shapes a save with Ready or
 * Joined, starts its own game from it, acts through the bot and reads the managers' static
 * instances, the contest record and the screens. Restarts in the middle show what is kept.
 * HeldDatabase wraps the database service for the test that needs bad answers or none.
 */
using System.Globalization;

namespace Kestoria.Game.Tests;

public class ContestTests
{
    static ContestManager Contest => ContestManager.instance;

    static ContestUIManager Screens => ContestUIManager.instance;

    static ContestSavableData Record => Contest.savedData;

    static PlayerData Profile => PlayerDataManager.instance.playerData;

    /// <summary>
    /// A save that may join at once: level 12, two ready rooms, the motel open and the
    /// prerequisites met. Tests take away from it what they want missing.
    /// </summary>
    static PreparedSave Ready(int cash = 20_000) => new PreparedSave(cash, level: 12).WithReadyRooms(2).Opened().WithContestPrerequisites();

    /// <summary>
    /// Writes the joined state straight into the record, so that neither fee nor ads are needed and
    /// the points are known.
    /// </summary>
    static PreparedSave Joined(int points) => Ready().With<ContestSavableData>(SaveKeys.Contest, contest =>
        (contest.isContestJoined, contest.contestPoints) = (true, points));

    static PlaySettings Settings(string services = "") => new PlaySettings { Services = services }.WithoutInterstitials();

    /// <summary>
    /// The rows are laid out in the order of the PreReq enum, so its value serves as the index.
    /// </summary>
    static Label RowText(int index) => Screens.preReqFields[index].GetInChildren<Label>()!;

    [Fact]
    public void The_fee_joins_with_exactly_enough_cash_and_one_dollar_less_offers_no_cash_and_closes_the_promo()
    {
        // The fee is 5000, and this cash is one dollar short. Each half has its own game, closed
        // before the next one starts, as both are read through the same static instances.
        using (var play = Playing.From(Ready(cash: 4999), Settings()))
        {
            play.Bot.OpenContest();
            play.Bot.Click("Join");
            play.Until(() => UIController.instance.notEnoughCashPanel.ActiveInWorld);
            Assert.False(Screens.contestPromoPanel.ActiveInWorld);
            // The refusal leaves the cash untouched.
            Assert.Equal((false, 4999), (Record.isContestJoined, Profile.playerCash));
        }

        using (var play = Playing.From(Ready(cash: 5000), Settings()))
        {
            play.Bot.JoinContest();
            Assert.Equal((true, 0), (Record.isContestJoined, Profile.playerCash));
            play.Bot.ChooseContestProfile(avatar: 4, name: "Dune Rest");
            // The avatar goes into the player's profile, the name into the game data as the
            // motel's name.
            Assert.Equal((4, "Dune Rest"), (Profile.avatarIndex, GameController.instance.gameData.motelName));
            play.Bot.ReadLeaderboard();

            // Without a score as yet, the player is nowhere near the medals.
            Assert.True(int.Parse(Bot.PlayerPlace.TrimEnd('+'), CultureInfo.InvariantCulture) > 3, Bot.PlayerPlace);
            play.Restart();
            Assert.True(Record is { isContestJoined: true, osInfoSent: true });
            Assert.True(UIController.instance.contestBtn.Owner.ActiveInWorld);
        }
    }

    [Fact]
    public void Missing_prerequisites_are_listed_greyed_and_the_third_ad_joins()
    {
        // Takes exactly one guard out of a save that has them all, so that a single row can be at
        // fault.
        var oneGuard = Ready().With<EmplayeesSaveData>(SaveKeys.Employees,
            staff => staff.savedEmployees.Remove(staff.savedEmployees.First(worker => worker.employeeType == EmployeeType.SecurityGuard)));
        using var play = Playing.From(oneGuard, Settings());
        // The businesses are fitted out as a player leaves them, so nothing that their own checks look at is missing.
        Assert.Null(GymManager.instance.fitOut.checklistRun.Evaluate().Step);
        Assert.Null(PoolManager.instance.fitOut.checklistRun.Evaluate().Step);
        Assert.True(LaundaryManager.instance.CheckForRequiredMachinesPlaced());
        Assert.All(SuperStoreManager.instance.storeRacks!, rack => Assert.Equal(8, rack.Require<StoreRack>().placedItemsCount));
        play.Bot.OpenContest();
        play.Bot.Click("Join");
        play.Until(() => Screens.contestPreReqPanel.ActiveInWorld);
        // Grey marks a row that isn't met, green one that is.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), RowText((int)ContestManager.PreReq.SecurityGuards).Color);
        Assert.All(Enum.GetValues<ContestManager.PreReq>().Where(row => row != ContestManager.PreReq.SecurityGuards),
            row => Assert.Equal(Color.Hex(0x429A0D), RowText((int)row).Color));
        Assert.False(Record.isContestJoined);

        play.Bot.Click("OK");
        // Brings the ads needed down to three, so that two can be watched without joining and the
        // third decides.
        Contest.neededRVToJoin = 3;
        // Puts the missing guard back, so that the prerequisites no longer stand in the way of
        // joining.
        EmployeeManager.instance.saveData.savedEmployees.Add(new() { employeeType = EmployeeType.SecurityGuard, departmentID = 5 });
        for (var ad = 1; ad <= 2; ad++)
        {
            play.Bot.WatchContestAd();
            // The text counts the ads still to watch: 2 after the first, 1 after the second.
            Assert.Equal(($"{3 - ad}", false), (Screens.contestJoinRVCountText.Text, Record.isContestJoined));
        }
        play.Bot.JoinContest(byAds: true);
        Assert.Equal(("0", true, 3), (Screens.contestJoinRVCountText.Text, Record.isContestJoined, Record.watchedAdsCount));
    }

    [Fact]
    public void A_ready_pool_left_closed_greys_its_row_alone()
    {
        // The open state is kept in the pool's own save and in the game data, and both are set to
        // closed so that they agree.
        var closed = Ready().With<PoolSavableData>(SaveKeys.Pool, pool => pool.openStatus = false)
            .With<GameData>(SaveKeys.GameData, game => game.poolOpenStatus = false);
        using var play = Playing.From(closed, Settings());
        play.Bot.OpenContest();
        play.Bot.Click("Join");
        play.Until(() => Screens.contestPreReqPanel.ActiveInWorld);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), RowText((int)ContestManager.PreReq.Pool).Color);
        Assert.Equal(Color.Hex(0x429A0D), RowText((int)ContestManager.PreReq.Gym).Color);
        Assert.False(Record.isContestJoined);
    }

    [Fact]
    public void Challenges_count_only_once_joined_pay_out_at_their_target_and_keep_their_counts_through_a_restart()
    {
        // One saved count belongs to a known challenge; the id CT_99 belongs to none.
        var save = Ready().With<ChallengeSavableData>(SaveKeys.Challenges, saved => saved.challengesData =
            [new() { challengeId = ChallengeIds.ContestItemStocked, currentValue = 7 }, new() { challengeId = "CT_99", currentValue = 5 }]);
        using var play = Playing.From(save, Settings());
        var stocked = Challenge(ChallengeIds.ContestItemStocked);
        Assert.Equal(7, stocked.currentValue);
        // The 5 saved under the unknown id has ended up on no other challenge.
        Assert.All(ChallengesManager.instance.challenges.Where(challenge => challenge != stocked), challenge => Assert.Equal(0, challenge.currentValue));

        // Before joining, a report must add neither to the count nor to the points.
        ChallengesManager.Report(ChallengeIds.CashierHired);
        Assert.Equal((0, 0), (Challenge(ChallengeIds.CashierHired).currentValue, Record.contestPoints));

        play.Bot.JoinContest();
        play.Bot.ChooseContestProfile(avatar: 0);
        var guests = Challenge(ChallengeIds.ContestGuestServed);
        // Starts at 1 and so sends one report fewer than the target; with a target of 5 that makes
        // four.
        for (var report = 1; report < guests.targetValue; report++)
            ChallengesManager.Report(guests.challengeID);
        Assert.Equal(0, Record.contestPoints);
        ChallengesManager.Report(guests.challengeID);
        // The report that reaches the target pays the reward and sets the count back to 0.
        Assert.Equal((0, guests.rewardAmount), (guests.currentValue, Record.contestPoints));
        Assert.True(play.Bot.Sees($"(0 / {guests.targetValue})"));
        Assert.True(play.Bot.Sees($"{guests.rewardAmount} Trophy Points Added"));
        Assert.Contains("TP_Obj_CT_0", File.ReadAllText(Path.Combine(play.DataFolder, "analytics.log")));

        // Adds one to the saved 7, and the 8 must come back after the restart.
        ChallengesManager.Report(stocked.challengeID);
        play.Restart();
        Assert.Equal((8, guests.rewardAmount), (Challenge(ChallengeIds.ContestItemStocked).currentValue, Record.contestPoints));
    }

    /// <summary>
    /// Throws unless exactly one challenge has the id. It searches anew on each call, so it also
    /// finds the right object after a restart.
    /// </summary>
    static Challenge Challenge(string id) => ChallengesManager.instance.challenges.Single(challenge => challenge.challengeID == id);

    [Fact]
    public void The_leaderboard_fetches_once_in_its_cool_down_and_the_bar_follows_the_player_out_of_the_top_three_and_back()
    {
        // With the motel shut, no guest earns points behind the test's back.
        var shut = Joined(points: 0).With<GameData>(SaveKeys.GameData, game => game.motelOpenStatus = false);
        using var play = Playing.From(shut, Settings());
        Contest.UpdateContestPoints(60);

        // The load fetched the list already, before those points.
        Assert.Equal(1, FirebaseRealTimeDB.instance.RetrieveTopUsers());
        // Two minutes and a second are enough to end the cool-down, so opening the board fetches a
        // list that includes the 60 points.
        play.Wait(121);
        play.Bot.ReadLeaderboard();
        Assert.Equal("medal 1", Bot.PlayerPlace);
        // Only rows in use are active, so their number has to match the fetched list.
        Assert.Equal(FirebaseRealTimeDB.instance.topUsers.Count, Rows().Count(row => row.ActiveInWorld));
        // The first three rows show no number; numbering becomes visible with the 4 in the fourth
        // row.
        Assert.True(Rows().Take(3).All(row => !row.Require<LeaderBoardItem>().positionText.Owner.ActiveInWorld));
        Assert.Equal("4", Rows()[3].Require<LeaderBoardItem>().positionText.Text);
        // The board has just fetched, so a further call is turned away with 1 by the cool-down.
        Assert.Equal(1, FirebaseRealTimeDB.instance.RetrieveTopUsers());

        // Two days later the other motels have overtaken, and the bar gives up its medal for a number.
        play.ComeBackAfter(TimeSpan.FromDays(2));
        play.Bot.ReadLeaderboard();
        // The trailing plus sign is cut off before parsing. A text such as "medal 1" would make
        // the parse throw, so this also proves that a number is shown.
        Assert.True(int.Parse(Bot.PlayerPlace.TrimEnd('+'), CultureInfo.InvariantCulture) > 3, Bot.PlayerPlace);
        Assert.False(Screens.ldrBrdPlayerBar.Require<LeaderBoardItem>().badgeImg.ActiveInWorld);
        Assert.True(Screens.ldrBrdPlayerBar.Require<LeaderBoardItem>().positionText.Owner.ActiveInWorld);

        // Enough points to overtake again; the wait lets the next reading fetch a new list.
        Contest.UpdateContestPoints(200);
        play.Wait(121);
        play.Bot.ReadLeaderboard();
        Assert.Equal("medal 1", Bot.PlayerPlace);
    }

    /// <summary>
    /// Builds a new list on each call, in child order, so index 3 is the fourth row.
    /// </summary>
    static List<WorldObject> Rows() => [.. Screens.ldrBrdUserCntnr.Children];

    [Fact]
    public void A_list_with_a_bad_score_an_unknown_avatar_or_fewer_players_shows_what_it_can_and_a_silent_read_gives_up()
    {
        using var play = Playing.From(Joined(points: 0), Settings());
        var database = new HeldDatabase(Services.Database);
        // Replaces the database only once the game is running; everything but the read still goes
        // to the wrapped service.
        FirebaseRealTimeDB.instance.databaseReference = database;
        play.Wait(121);
        play.Bot.ReadLeaderboard();
        // More than three rows are in use beforehand, so the count of three below shows that the
        // surplus ones get hidden.
        Assert.True(Rows().Count(row => row.ActiveInWorld) > 3);

        // Three faults in one list: a score that is text, an avatar number with no picture, and an
        // avatar that is left out.
        database.Answer = new DatabaseNode("top_users", null,
        [
            Player("a", score: "forty", avatar: 2L),
            Player("b", score: 90L, avatar: 57L),
            Player("c", score: 40L, avatar: null),
        ]);
        // Announces the error that the text score will cause; it has to come before the reading
        // that raises it.
        play.ExpectError("no number");
        play.Wait(121);
        play.Bot.ReadLeaderboard();
        // Highest score first, 90 before 40; the player without a usable score isn't dropped but
        // comes last.
        Assert.Equal(["b", "c", "a"], FirebaseRealTimeDB.instance.topUsers.Select(user => user.id));
        Assert.Equal(3, Rows().Count(row => row.ActiveInWorld));
        // The first row is player b, whose avatar 57 falls back to the first picture.
        Assert.Same(Screens.avatarImgs[0], Rows()[0].Require<LeaderBoardItem>().avatarImg.Picture);

        // From here on a read gets no answer, neither data nor an error.
        database.Silent = true;
        play.Wait(121);
        // The result tells how the call went: 0 starts a fetch, 2 means that one is still under
        // way, and 1 that the cool-down holds.
        Assert.Equal(0, FirebaseRealTimeDB.instance.RetrieveTopUsers());
        play.Wait(9);
        Assert.Equal(2, FirebaseRealTimeDB.instance.RetrieveTopUsers());
        play.Wait(2);
        // After eleven seconds in all, the unanswered fetch has been given up and the cool-down
        // has begun.
        Assert.Equal(FirebaseRealTimeDB.DataFetchState.CoolDown, FirebaseRealTimeDB.instance.dataFetchState);
        // Giving up keeps the list fetched before.
        Assert.Equal(3, FirebaseRealTimeDB.instance.topUsers.Count);
        play.Wait(121);
        // The silent read blocks nothing for good: after the cool-down a new fetch may start.
        Assert.Equal(0, FirebaseRealTimeDB.instance.RetrieveTopUsers());
    }

    /// <summary>
    /// Builds one entry as the service would return it. A null avatar leaves the profileIndex child
    /// out altogether, instead of adding one with an empty value.
    /// </summary>
    static DatabaseNode Player(string id, object score, object? avatar) => new(id, null,
        [new("name", id.ToUpperInvariant(), []), new("score", score, []), .. avatar is null ? (DatabaseNode[])[] : [new("profileIndex", avatar, [])]]);

    [Fact]
    public void The_winner_gets_the_prize_of_the_place_once_across_restarts_and_the_fourth_gets_none()
    {
        // Every business shut, so that the prize is all the cash gains.
        var shut = Joined(points: 0)
            .With<GameData>(SaveKeys.GameData, game =>
                (game.motelOpenStatus, game.superStoreOpenStatus, game.gymOpenStatus, game.laundaryOpenStatus, game.poolOpenStatus) = (false, false, false, false, false))
            .With<SuperStoreSavableData>(SaveKeys.SuperStore, store => store.openStatus = false)
            .With<GymSavableData>(SaveKeys.Gym, gym => gym.openStatus = false)
            .With<LaundarySavableData>(SaveKeys.Laundry, laundry => laundry.openStatus = false)
            .With<PoolSavableData>(SaveKeys.Pool, pool => pool.openStatus = false);
        using (var play = Playing.From(shut, Settings()))
        {
            // Far more points than the others have, so that the first place is certain before the
            // contest ends.
            Contest.UpdateContestPoints(100_000);
            play.Wait(121);
            play.Bot.ReadLeaderboard();
            Assert.Equal("medal 1", Bot.PlayerPlace);
            // The settings file in the data folder ends the contest, but takes effect only with
            // the restart below.
            File.WriteAllText(Path.Combine(play.DataFolder, "services.yaml"), "interstitials: false\ncontest: { ended: true }\n");
            // Noted before the restart, because the prize may already be paid when the panel
            // shows.
            var cash = Profile.playerCash;
            play.Restart();
            play.Until(() => Screens.contestWinnerPanel.ActiveInWorld, 15, "the winner panel shows");
            Assert.Equal(cash + 25_000, Profile.playerCash);
            // First place brings a hoverboard besides the 25,000 in cash.
            Assert.True(Playervehiclemanager.Instance.IsVehiclePurchased(VehicleType.HoverBoard));
            Assert.True(Record.resultReceived);
            play.Bot.Click("Collect");
            play.Restart();
            // Waits as long as the panel was given to appear the first time, so a second prize
            // would have had time to show.
            play.Wait(15);
            Assert.False(Screens.contestWinnerPanel.ActiveInWorld);
            Assert.Equal(cash + 25_000, Profile.playerCash);
        }

        // Here the contest is over from the first launch and the player has no points: the result
        // is marked as received, but no winner's panel comes up.
        using (var play = Playing.From(Joined(points: 0), Settings("contest: { ended: true }")))
        {
            play.Until(() => Record.resultReceived, 15, "the end of the contest is handled");
            Assert.False(Screens.contestWinnerPanel.ActiveInWorld);
        }
    }

    /// <summary>
    /// Parts compare as numbers, so 1.9 is older than 1.10, and a missing part counts as 0, which
    /// makes 1.2 equal to 1.2.0. The first differing part decides: for 1.x against 2.0 that is 1
    /// against 2, before the x matters.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("1.9", "1.10", -1)]
    [InlineData("2.0", "1.99", 1)]
    [InlineData("0.1.0", "nan", 0)]
    [InlineData("1.x", "2.0", -1)]
    public void Versions_compare_by_number_part_by_part_and_one_that_is_no_number_is_never_older(string a, string b, int expected) =>
        Assert.Equal(expected, ContestManager.CompareVersions(a, b));

    [Fact]
    public void An_older_file_record_joins_and_raises_the_points_but_the_dictionary_keeps_its_result()
    {
        // This record has 10 points and a received result, but hasn't joined.
        var save = Ready().With<ContestSavableData>(SaveKeys.Contest, contest => (contest.contestPoints, contest.resultReceived) = (10, true));
        using var play = Playing.BeforeLaunch(Settings());
        play.Launch(save);
        // Written while the game runs, then followed by a quit, so that the next launch finds this
        // file beside the record from the save.
        SerializationManager.Save(new ContestSavableData { isContestJoined = true, contestPoints = 40 }, SaveKeys.Contest);
        play.Quit();
        play.Launch();
        play.EnterGame();
        // Each value comes from the side that has more to tell: joined and 40 points from the
        // file, the received result from the save.
        Assert.True(Record is { isContestJoined: true, contestPoints: 40, resultReceived: true });
    }

    /// <summary>The stand-in, with the top-users list replaced or never answered, for the faults a real server may have.</summary>
    sealed class HeldDatabase(IRealtimeDatabase inner) : IRealtimeDatabase
    {
        /// <summary>
        /// While null, reads pass through to the wrapped service unchanged.
        /// </summary>
        public DatabaseNode? Answer { get; set; }

        public bool Silent { get; set; }

        public string SignedInUser => inner.SignedInUser;

        public void SignInAnonymously(Action<SignInStatus, string> done) => inner.SignInAnonymously(done);

        public void UpdateChildren(string path, IReadOnlyDictionary<string, object> children, Action<string?> done) =>
            inner.UpdateChildren(path, children, done);

        public void Read(string path, Action<DatabaseNode?, string?> done)
        {
            // Returns without ever calling done, so the caller's own time limit has to end the
            // wait.
            if (Silent)
                return;
            // Only the top-users path is replaced. The inner read still runs and its result is
            // dropped, so the answer arrives when a real one would.
            if (Answer is { } answer && path == "top_users")
                inner.Read(path, (_, _) => done(answer, null));
            else
                inner.Read(path, done);
        }

        public void Remove(string path, Action<string?> done) => inner.Remove(path, done);

        public void WriteServerTime(string path, Action<string?> done) => inner.WriteServerTime(path, done);

        public void GoOnline() => inner.GoOnline();
    }
}
