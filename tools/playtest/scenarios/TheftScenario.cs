namespace Kestoria.Playtest;

/// <summary>
/// Robberies at a motel, a supermarket and a gas station that are open: a thief knocked down with the broom and its cash picked up,
/// one let go and its loot won back by ad, then guards hired for cash and by ad who run the thieves down, with a restart between.
/// The cash is followed through it all, to the dollar.
/// </summary>
static class TheftScenario
{
    /// <summary>Below the second theft level, so that every robbery is one thief taking the least share.</summary>
    const int StartingCash = 2500;

    public static void Play(Session session)
    {
        using var play = Playing.From(Save(), session.Settings.WithoutInterstitials().WithThieves());
        CarGapWatch.Keep(play);
        var bot = play.Bot;
        var cash = new Ledger(play);
        var watch = ThiefWatch.Keep(play);

        var thief = AwaitRobbery(play, cash);
        play.Until(() => UIController.instance.theifInstructionPanel.ActiveInWorld, 6, "the thieves' introduction opens");
        play.Wait(1);
        session.Shoot("theft/introduction");
        bot.DismissRewards();
        play.Expect(!TheifManager.instance.theifPaused, "closing the introduction lets the thieves go on");
        AwaitTheft(play, thief, cash);
        bot.KnockDown(thief, onSight: () => session.Shoot("theft/thief"));
        play.Expect(!thief.hitByGuard, "the broom alone knocked the thief down");
        var money = AwaitMoney(play);
        if (session.Window is not null)
        {
            bot.LookAt(money.Owner.Position);
            session.Shoot("theft/knocked-down");
        }
        bot.PickUp(money);
        cash.Gain(thief.AmountStolen, "the dropped money is picked up");
        play.Until(() => !TheifManager.instance.startRobberyTimer, 30, "the robbery ends");

        play.Restart();
        cash.Check("a restart keeps the cash");
        play.Expect(Bot.Thieves.Count == 0, "no thief comes back after a restart");

        thief = AwaitRobbery(play, cash);
        AwaitTheft(play, thief, cash);
        bot.Press(Controls.Timers);
        play.Wait(0.6f);
        session.Shoot("theft/row");
        play.Until(() => !thief.Exists(), 240, "the thief gets away");
        play.Until(() => UIController.instance.recoverTheftMoneyBtn.ActiveInWorld, 30, "the loot can be won back");
        bot.WatchAdFor(UIController.instance.recoverTheftMoneyBtn, Controls.RecoverLoot);
        cash.Gain(thief.AmountStolen, "the loot is won back");

        var hired = bot.Hire(EmployeeType.SecurityGuard, tier: 0);
        cash.Spend((int)EmployeeManager.instance.TierOf(hired).DailyPrice, "the guard's wage");
        bot.ClearTheWay();
        AwaitGuardCatch(session, play, cash, "theft/guard");

        thief = AwaitRobbery(play, cash);
        play.Until(() => UIController.instance.thiefBusterBtn.ActiveInWorld, 2, "another guard is on offer");
        // The guard hired for cash may have served out his day by now: the ad's guard comes on top of whoever is still on duty.
        var guards = EmployeeManager.instance.WorkersOf(EmployeeType.SecurityGuard).Count();
        bot.WatchAdFor(UIController.instance.thiefBusterBtn, Controls.HireGuard);
        play.Expect(EmployeeManager.instance.WorkersOf(EmployeeType.SecurityGuard).Count() == guards + 1, "the ad hires another guard");
        AwaitGuardCatch(session, play, cash, null, thief);
        watch.Check();
        cash.Check("the cash at the end");
    }

    /// <summary>The motel, the supermarket and the gas station are open, and the guards' posts are open too.</summary>
    static PreparedSave Save() => new PreparedSave(cash: StartingCash, level: 6).WithReadyRooms(1).Opened()
        .With<GameData>(SaveKeys.GameData, game => (game.superStoreOpenStatus, game.stationOpenStatus) = (true, true));

    /// <summary>The longest the countdown can still run, whether it has started or not, and half a minute more.</summary>
    public static float RobberyWithin => Math.Max(TheifManager.instance.theifSpawnTimer, TheifManager.instance.initialSpawnTimer) + 30;

    static Theifcontroller AwaitRobbery(Playing play, Ledger cash)
    {
        play.Until(() => Bot.Thieves.Count > 0, RobberyWithin, "a robbery comes");
        cash.Check("nothing is taken before a thief reaches a business");
        return Bot.Thieves.Single();
    }

    /// <summary>The thief takes its share at the first business it reaches: 5 % of the cash, at least 50.</summary>
    static void AwaitTheft(Playing play, Theifcontroller thief, Ledger cash)
    {
        var share = Math.Max(50, Purse.Cash * 5 / 100);
        play.Until(() => Purse.Cash < cash.Expected, 120, "the thief takes its share");
        cash.Spend(share, "the thief's share");
        play.Expect(thief.AmountStolen == share, $"the thief carries {share}, not {thief.AmountStolen}");
    }

    static StolenMoney AwaitMoney(Playing play)
    {
        StolenMoney? money = null;
        play.Until(() => (money = TheifManager.instance.Owner.Parent!.GetInChildren<StolenMoney>()) is not null, 4, "the thief drops the money");
        return money!;
    }

    /// <summary>The guards run the thief down, before it can steal or after; what it took comes straight back.</summary>
    static void AwaitGuardCatch(Session session, Playing play, Ledger cash, string? shot, Theifcontroller? thief = null)
    {
        thief ??= AwaitRobbery(play, cash);
        if (shot is not null)
            ShootGuard(session, play, thief, shot);
        var share = Math.Max(50, Purse.Cash * 5 / 100);
        play.Until(() => thief.isDead || !thief.Exists(), 180, "a guard catches the thief");
        play.Expect(thief.isDead && thief.hitByGuard, "the guard, not the road, ends the thief");
        if (thief.stolen)
            play.Expect(thief.AmountStolen == share, $"the thief carried {share}, not {thief.AmountStolen}");
        cash.Check("the guard gives back whatever was taken");
        play.Until(() => !TheifManager.instance.startRobberyTimer, 30, "the robbery ends");
    }

    static void ShootGuard(Session session, Playing play, Theifcontroller thief, string shot)
    {
        if (session.Window is null)
            return;
        var guard = EmployeeManager.instance.WorkersOf(EmployeeType.SecurityGuard).OfType<GuardController>().First();
        play.Until(() => guard.guardActiveState is GuardState.Chasing or GuardState.Attacking, 30, "the guard gives chase");
        // A running guard is soon gone from where it was; its thief keeps it close once they meet.
        for (var tries = 0; tries < 4 && (guard.Owner.Position - Bot.Feet).Flat().Length() > 7; tries++)
        {
            play.Until(() => guard.guardActiveState == GuardState.Attacking || !thief.Exists() || thief.isDead, 30, "the guard closes in");
            play.Bot.WalkTo(guard.Owner.Position + (Bot.Feet - guard.Owner.Position).Flat().Normalized() * 4, within: 1.5f);
        }
        play.Bot.LookAt(guard.Owner.Position + Vector3.UnitY * 1.2f);
        session.Shoot(shot);
    }

    /// <summary>What the cash should be, from what the player can see happen.</summary>
    sealed class Ledger(Playing play)
    {
        public int Expected { get; private set; } = Purse.Cash;

        public void Spend(int amount, string what) => Move(-amount, what);

        public void Gain(int amount, string what) => Move(amount, what);

        public void Check(string what) => play.Expect(Purse.Cash == Expected, $"{what}: ${Expected}, not ${Purse.Cash}");

        void Move(int amount, string what)
        {
            Expected += amount;
            Check(what);
        }
    }

    /// <summary>Fails on a thief that stands still while it should be walking, or that can still be hit once it has got away.</summary>
    sealed class ThiefWatch
    {
        const float LongestStand = 8;

        readonly Dictionary<Theifcontroller, (Vector3 At, double Since)> seen = [];
        readonly List<string> faults = [];
        readonly Playing play;

        ThiefWatch(Playing play) => this.play = play;

        public static ThiefWatch Keep(Playing play)
        {
            var watch = new ThiefWatch(play);
            play.Stepped += watch.Look;
            return watch;
        }

        public void Check() => play.Expect(faults.Count == 0, string.Join("; ", faults));

        void Look()
        {
            if (!TheifManager.instance.Exists())
                return;
            foreach (var thief in Bot.Thieves)
            {
                if (thief.exitPointReached)
                    faults.Add($"{thief} got away but is still counted");
                var at = thief.Owner.Position;
                if (!seen.TryGetValue(thief, out var last) || Vector3.Distance(last.At, at) > 0.2f || thief.isHit || TheifManager.instance.theifPaused)
                    seen[thief] = (at, play.Seconds);
                else if (play.Seconds - last.Since > LongestStand)
                    faults.Add($"{thief} has stood at {at} for {LongestStand} s");
            }
        }
    }
}
