/*
 * Plays robberies through in a started game and checks what they do to the cash, the guards, the
 * clocks and the messages on screen. A test usually builds a save with Open, starts it with Play
 * and gets its single thief from Rob, then steps the game until a condition holds or its time
 * limit is reached. Thieves and Hud lead to state shared by the running game, so tests also write
 * timers, cash and durations there to bring a moment about without waiting for it. The order
 * matters: a robbery can only be started once the thief manager is initialised.
 */
namespace Kestoria.Game.Tests;

public class TheftTests
{
    /// <summary>
    /// Stays below the 3000 at which the first theft level ends, so a robbery has exactly one
    /// thief, as Rob needs, and the share taken is 5 %, or 125.
    /// </summary>
    const int Cash = 2500;

    /// <summary>
    /// Looked up at each use, so it follows the game that is running instead of holding on to a
    /// manager from an earlier one.
    /// </summary>
    static TheifManager Thieves => TheifManager.instance;

    static UIController Hud => UIController.instance;

    static Playing Play(PreparedSave save) => Playing.From(save, new PlaySettings().WithoutInterstitials().WithThieves());

    /// <summary>The motel and the supermarket are open, and with level 6 the guards' posts too.</summary>
    static PreparedSave Open(int cash = Cash, int level = 6, bool introduced = true) => new PreparedSave(cash, level).WithReadyRooms(1)
        .Opened().With<GameData>(SaveKeys.GameData, game => game.superStoreOpenStatus = true)
        .WithPreference(PreferenceKeys.ShowThiefIntro, introduced ? 1 : 0);

    /// <summary>A robbery at once, as the countdown would start it, with its one thief.</summary>
    static Theifcontroller Rob(Playing play)
    {
        // The manager has to be initialised before the button is pressed.
        play.Until(() => Thieves.isInitilized, 10);
        Thieves.RobberyBtnPressed();
        play.Step(2);
        // Single throws unless exactly one thief came, so a save with more than 3000 in cash,
        // where gangs of two or more are possible, does not suit this helper.
        return Thieves.totalThiefsSpawned.Single();
    }

    static void SetCash(int cash) => PlayerDataManager.instance.playerData.playerCash = cash;

    /// <summary>The slowest thief walks 1.3 metres a second: every business must be well inside a robbery's two minutes of it.</summary>
    [Fact]
    public void Thieves_reach_every_business_and_a_way_out_from_where_they_come_in_and_guards_walk_their_rounds()
    {
        // At 1.3 metres a second 110 metres take about 85 seconds, which leaves some 35 of the
        // robbery's 120.
        const float FarthestWalk = 110;

        using var play = Play(Open());
        var rounds = SecurityGuardManager.instance.securityGuards.SelectMany(post => post.guardPetrolPointsParent.Children);
        WorldObject[] goals = [.. Thieves.RobPoints.OfType<WorldObject>(), .. Thieves.exitPoints, .. Thieves.freeRoomPoints, .. rounds];
        // OfType drops null entries silently, so without this count a business that lost its rob
        // point would simply go unchecked.
        Assert.Equal(6, Thieves.RobPoints.OfType<WorldObject>().Count());
        var path = new List<Vector3>();
        // Pairs each spawn point with each goal, since a thief may come in at one end of the town
        // and make for the other.
        Assert.All(Thieves.ThiefSpawnPoints.SelectMany(spawn => goals.Select(goal => (From: spawn.Position, To: goal.Position))), leg =>
        {
            Assert.True(Navigation.Current.FindPath(leg.From, leg.To, Navigation.GroundOnly, path), $"{leg}");
            // A path may be found and still stop short, so its last corner must lie within 10
            // centimetres of the goal.
            Assert.InRange(Vector3.Distance(path[^1], leg.To), 0, 0.1f);
            // Adds up the legs between neighbouring corners: corners at (0, 0), (3, 0) and (3, 4)
            // give 3 + 4 = 7 metres.
            Assert.InRange(path.Zip(path.Skip(1), Vector3.Distance).Sum(), 0, FarthestWalk);
        });
    }

    [Fact]
    public void The_cash_sets_the_theft_level_the_size_of_the_gang_and_the_share_they_take()
    {
        using var play = Play(Open());
        (int Cash, TheftLevel Level, int Fewest, int Most, float Percent)[] cases =
        [
            (3000, TheftLevel.TheftLevel1, 1, 1, 5), (3001, TheftLevel.TheftLevel2, 1, 2, 10),
            (10_000, TheftLevel.TheftLevel2, 1, 2, 10), (10_001, TheftLevel.TheftLevel3, 3, 4, 15),
        ];
        // The cases sit on both sides of each limit, and the limit itself belongs to the lower
        // level: 3000 is still level 1 and 3001 is level 2.
        foreach (var (cash, level, fewest, most, percent) in cases)
        {
            SetCash(cash);
            // The size of the gang is drawn anew at each update, so one draw proves little. Sixty
            // draws make it all but certain that both sizes of a level turn up, and the smallest
            // and largest can be compared exactly.
            var counts = Enumerable.Range(0, 60).Select(_ =>
            {
                Thieves.UpdatedTheftLevel();
                return Thieves.theifCount;
            }).ToHashSet();
            Assert.Equal((level, fewest, most, percent), (Thieves.theftLevel, counts.Min(), counts.Max(), Thieves.GetTheftPercentage()));
        }
    }

    [Fact]
    public void The_countdown_waits_for_fifty_in_cash_and_a_robbery_lasts_more_than_ten_seconds_however_soon_its_thief_falls()
    {
        using var play = Play(Open(cash: 49));
        play.Until(() => Thieves.isInitilized, 10);
        // Lets the countdown run out almost at once, while the cash is one short of the fifty
        // needed.
        Thieves.theifSpawnTimer = 0.01f;
        play.Step(2);
        Assert.False(Thieves.startRobberyTimer);
        // Being refused winds the countdown back to ten seconds. The range allows for the frames
        // that have passed since.
        Assert.InRange(Thieves.theifSpawnTimer, 9.5f, 10);

        SetCash(50);
        // The wound-back countdown must first run out again, hence a limit just over ten seconds.
        play.Until(() => Thieves.startRobberyTimer, 11);
        play.Step(2);
        var thief = Thieves.totalThiefsSpawned.Single();
        // The next step takes one frame off, leaving 119.5 seconds. The clock drops the fraction
        // and reads 01 : 59, where rounding would give 02 : 00.
        Thieves.robberyDuration = 119.5f + play.Settings.FrameSeconds;
        play.Step();
        Assert.Equal("01 : 59", Hud.theifTimer.Text);
        Assert.True(Hud.theifTimeContainer.ActiveInWorld);

        thief.OnDeath(false);
        play.Wait(8);
        // The only thief is dead, yet the robbery is still on after eight seconds and must end
        // within the three that follow.
        Assert.True(Thieves.startRobberyTimer);
        play.Until(() => !Thieves.startRobberyTimer, 3);
        Assert.False(Hud.theifTimeContainer.ActiveInWorld);
        // The duration is restored for the next robbery, which would otherwise start with what
        // this one left.
        Assert.Equal(Thieves.initialRobberyTime, Thieves.robberyDuration);
    }

    /// <summary>
    /// At the computer the player cannot see the world, so no robbery begins there: it comes a little after the computer is shut, and its
    /// alarm says which business the thief is making for.
    /// </summary>
    [Fact]
    public void No_robbery_begins_at_the_computer_and_the_alarm_names_the_business_the_thief_makes_for()
    {
        using var play = Play(Open());
        play.Until(() => Thieves.isInitilized, 10);
        play.Bot.OpenComputer(ComputerTab.Home);
        Thieves.theifSpawnTimer = 0.01f;
        // Longer than the ten-second countdown, so a robbery held back only once would show itself
        // here.
        play.Wait(12);
        Assert.False(Thieves.startRobberyTimer);

        play.Bot.Press(Controls.Close);
        play.Until(() => Thieves.totalThiefsSpawned.Count == 1, 11);
        play.Step(2);
        // RobPoints and RobRows run in parallel, so the index of the thief's target in one finds
        // its business in the other.
        var row = Array.IndexOf(Thieves.RobPoints, Thieves.totalThiefsSpawned[0].targetPoint);
        // Only the motel and the supermarket are open in this save, so a target that is not the
        // motel must be the supermarket.
        var business = TheifManager.RobRows[row] == BusinessId.Motel ? "Motel" : "Supermarket";
        Assert.Equal($"Thief Alert! Heading for: {business}", Hud.toast.instructionsText.Text);
    }

    /// <summary>A late blow on a thief that has reached its exit would give back the loot that the ad then pays out a second time.</summary>
    [Fact]
    public void A_thief_that_got_away_with_the_cash_cannot_be_struck_down_and_its_loot_is_won_back_once()
    {
        using var play = Play(Open());
        var thief = Rob(play);
        play.Until(() => thief.stolen, 120);
        // The share of the first level is 5 %: 2500 × 0.05 = 125, which leaves 2375 in the purse.
        Assert.Equal((125, Cash - 125), (thief.AmountStolen, Purse.Cash));

        // Uses up the robbery's time at once instead of waiting out the two minutes.
        Thieves.robberyDuration = 0;
        play.Until(() => thief.exitPointReached, 120);
        // The blow comes after the exit is reached and is far stronger than a thief's 3 health, so
        // only the rule about the exit can keep the thief alive.
        thief.hitByGuard = true;
        thief.OnHit(10);
        Assert.False(thief.isDead);
        play.Until(() => !thief.Exists(), 1);
        Assert.Equal((125, Cash - 125), (Thieves.totalRobberyAmount, Purse.Cash));

        play.Until(() => Hud.recoverTheftMoneyBtn.ActiveInWorld, 15);
        // Calls the reward's handler directly, as a watched ad would. 2375 + 125 brings back the
        // starting cash, and the button goes, so the loot cannot be claimed again from it.
        Hud.OnSuccessMonetizationRVTheftMoneyRecover("");
        Assert.Equal(Cash, Purse.Cash);
        Assert.False(Hud.recoverTheftMoneyBtn.ActiveInWorld);
    }

    [Fact]
    public void While_the_guards_posts_are_locked_no_guard_is_offered_and_a_late_reward_hires_nobody()
    {
        // Level 2 is below the level 6 that opens the guards' posts.
        using var play = Play(Open(level: 2));
        Rob(play);
        Assert.False(Hud.thiefBusterBtn.ActiveInWorld);

        // The reward arrives although no offer was shown, so the handler has to check the posts
        // itself rather than rely on the hidden button.
        SecurityGuardManager.instance.ThiefBusterRewardSuccess();
        Assert.Empty(EmployeeManager.instance.WorkersOf(EmployeeType.SecurityGuard));
        Assert.NotEqual("SecurityGuard hired", Hud.toast.instructionsText.Text);
    }

    [Fact]
    public void Of_two_free_guards_the_first_on_duty_takes_the_thief_and_the_other_goes_back_to_its_rounds()
    {
        using var play = Play(Open().WithStaff(EmployeeType.SecurityGuard).WithStaff(EmployeeType.SecurityGuard));
        var guards = EmployeeManager.instance.WorkersOf(EmployeeType.SecurityGuard).Cast<GuardController>().ToList();
        // Both guards must be on duty before the robbery, or the choice between them would depend
        // on who arrives first.
        play.Until(() => guards.All(guard => guard.guardActiveState != GuardState.Waiting || guard.employeestate == Employeestate.Serving), 5);
        var thief = Rob(play);
        play.Wait(0.6f);
        Assert.Same(thief, guards[0].nearestThief);
        Assert.Null(guards[1].nearestThief);
        play.Wait(0.6f);
        Assert.Equal(GuardState.Petroling, guards[1].guardActiveState);

        var healths = new List<float>();
        play.Stepped += () =>
        {
            // Notes the health only when it changes, so the list holds one entry for each strike
            // after the first. A thief that no longer exists is not read.
            if (thief.Exists() && (healths.Count == 0 || healths[^1] != thief.currentHealth))
                healths.Add(thief.currentHealth);
        };
        play.Until(() => thief.isDead, 120);
        // Each strike of this guard takes 1 of the 3 health, so three strikes are needed.
        Assert.Equal([3f, 2, 1, 0], healths);
        Assert.True(thief.hitByGuard);
        play.Until(() => guards[0].guardActiveState is GuardState.Petroling or GuardState.Waiting, 2);
    }

    /// <summary>The grades' cards read 33, 50 and 100 % of damage, and a strike takes that share of a thief's health.</summary>
    [Theory]
    [InlineData(1, new[] { 3f, 1.5f, 0 })]
    [InlineData(2, new[] { 3f, 0 })]
    public void A_better_guard_fells_a_thief_in_fewer_strikes(int tier, float[] expected)
    {
        using var play = Play(Open(level: 8).WithStaff(EmployeeType.SecurityGuard, tier: tier));
        var guard = (GuardController)EmployeeManager.instance.WorkersOf(EmployeeType.SecurityGuard).Single();
        play.Until(() => guard.guardActiveState != GuardState.Waiting || guard.employeestate == Employeestate.Serving, 5);
        var thief = Rob(play);
        // The starting health is put in first, so the expected lists begin with 3. Half of 3 per
        // strike gives 1.5 and then 0, and the full share gives 0 at once.
        var healths = new List<float> { thief.currentHealth };
        play.Stepped += () =>
        {
            if (thief.Exists() && healths[^1] != thief.currentHealth)
                healths.Add(thief.currentHealth);
        };
        play.Until(() => thief.isDead, 120);
        Assert.Equal(expected, healths);
    }

    [Fact]
    public void The_introduction_comes_once_at_a_lone_thiefs_robbery_and_stops_the_clocks_of_the_robbery_and_the_guards()
    {
        using var play = Play(Open(introduced: false).WithStaff(EmployeeType.SecurityGuard, seconds: 300));
        var guard = EmployeeManager.instance.WorkersOf(EmployeeType.SecurityGuard).Single();
        var thief = Rob(play);
        play.Until(() => Hud.theifInstructionPanel.ActiveInWorld, 4.5f);
        Assert.True(Thieves.theifPaused);
        // Both clocks are read while the introduction is up and compared exactly after three
        // seconds, so even one frame of running would fail.
        var (left, duty) = (Thieves.robberyDuration, guard.savableData.remDutyTime);
        play.Wait(3);
        Assert.Equal((left, duty), (Thieves.robberyDuration, guard.savableData.remDutyTime));

        play.Bot.Press(Key.Enter);
        play.Step();
        Assert.False(Thieves.theifPaused || Hud.theifInstructionPanel.ActiveInWorld);
        // The thief may get away or be felled by the hired guard. Either way the robbery must be
        // over before the second one is started.
        play.Until(() => !thief.Exists() || thief.isDead, 180);
        play.Until(() => !Thieves.startRobberyTimer, 30);
        Rob(play);
        // Longer than the 4.5 seconds within which the first introduction had to appear, so a
        // second one would have shown by now.
        play.Wait(5);
        Assert.False(Hud.theifInstructionPanel.ActiveInWorld);
    }

    /// <summary>It only tells: the player walks on with it up, and one left open goes by itself, letting the robbery go on.</summary>
    [Fact]
    public void The_introduction_leaves_the_walking_keys_and_goes_by_itself_when_left_open()
    {
        using var play = Play(Open(introduced: false));
        Rob(play);
        play.Until(() => Hud.theifInstructionPanel.ActiveInWorld, 4.5f);
        var before = Bot.Feet;
        play.Bot.Hold(Key.W, 1);
        Assert.True((Bot.Feet - before).Flat().Length() > 1, "The walking keys are held by the introduction.");
        Assert.True(Thieves.theifPaused && Hud.theifInstructionPanel.ActiveInWorld);

        // No key is pressed here, so the panel has to close on its own and lift the pause with it.
        play.Until(() => !Hud.theifInstructionPanel.ActiveInWorld, 20);
        Assert.False(Thieves.theifPaused);
    }

    [Fact]
    public void Two_landed_broom_hits_end_a_thief_and_it_drops_what_it_carried_or_fifty_if_it_had_nothing()
    {
        using var play = Play(Open());
        var thief = Rob(play);
        // Two calls in a row make one blow: the second comes too soon and is ignored. The health
        // goes from 3 to 1, so a landed blow takes 2.
        thief.OnInteract();
        thief.OnInteract();
        play.Wait(0.6f);
        Assert.Equal(1, thief.currentHealth);
        // Lets the pause between blows pass, so that the next one counts.
        play.Wait(1);
        thief.OnInteract();
        play.Wait(0.6f);
        Assert.True(thief.isDead);
        var money = thief.money!.Require<StolenMoney>();
        // The thief had stolen nothing yet, so it drops the fixed fifty.
        Assert.Equal(50, money.moneytoAddBack);

        // Read after the thief's death, so the difference below comes from picking up the money
        // alone.
        var xp = PlayerDataManager.instance.playerData.playerXP;
        play.Bot.WalkTo(money.Owner.Position with { Y = 0 }, within: 0.5f);
        play.Until(() => !money.Exists(), 2);
        Assert.Equal((Cash + 50, xp + 50), (Purse.Cash, PlayerDataManager.instance.playerData.playerXP));
    }
}
