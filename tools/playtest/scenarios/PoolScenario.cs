namespace Kestoria.Playtest;

/// <summary>
/// The pool bought and made ready by hand: cleared, drained, its basin and deck painted, its counter bought, filled with clean water
/// and opened, then swimmers swimming their lanes and paying at the counter, with restarts between: once drained, once with
/// swimmers in the water.
/// </summary>
public static class PoolScenario
{
    static PoolManager Pool => PoolManager.instance;

    public static void Play(Session session)
    {
        using var play = Playing.From(AtThePool(), session.Settings.WithoutInterstitials());
        CarGapWatch.Keep(play);
        var bot = play.Bot;
        bot.BuyPool();
        session.Shoot("pool/bought");
        bot.CleanPool();
        play.Expect(bot.Sees("Empty The Dirty Pool"), "a clean pool asks to be drained first");

        bot.UsePoolPump(fill: true);
        play.Expect(bot.Sees("The Pool Is Filled With Dirty Water.") && Pool.GetPoolWaterStatus() == PoolWaterStatus.Dirty,
            "the fill pump refuses a pool of dirty water");
        bot.UsePoolPump(fill: false);
        play.Expect(Pool.GetPoolWaterStatus() == PoolWaterStatus.Empty, "the drain pump empties the pool");
        play.Expect(Pool.poolProperties.waterObj.Position.Y == Site.Pool.EmptyLevel, "the water has gone down to the basin's floor");
        session.Shoot("pool/drained");
        RestartAndFindTheSame(play);
        play.Expect(Pool.poolProperties.waterObj.Position.Y == Site.Pool.EmptyLevel, "a drained pool stays drained over a restart");

        bot.UsePoolPump(fill: true);
        play.Expect(bot.Sees("First Paint Inner Tiles"), "the fill pump waits for the basin's paint");
        bot.PaintPoolTiles();
        play.Expect(Pool.AreAllPoolInnerTilesPainted() && Pool.AreAllPoolOuterTilesPainted(), "the basin and the deck are painted");
        play.Expect(bot.Sees("Pruchase Pool Counter"), "a painted pool asks for its counter");
        RestartAndFindTheSame(play);

        var cash = PlayerDataManager.instance.playerData.playerCash;
        bot.BuyPoolCounter();
        play.Expect(PlayerDataManager.instance.playerData.playerCash == cash - PoolSetup.CounterPrice, "the counter costs its price");
        bot.UsePoolPump(fill: true);
        play.Expect(Pool.GetPoolWaterStatus() == PoolWaterStatus.Filled && Pool.poolStatus == PoolManager.PoolStatus.Ready, "the pool is ready once filled");
        session.Shoot("pool/filled");
        RestartAndFindTheSame(play);

        bot.OpenBusiness(BusinessId.Pool);
        play.Expect(Pool.IsBusinessOpend(), "the pool opens");
        play.Expect(Swimmers.Count() == 1, "a swimmer comes as soon as the pool opens");
        WatchSwimmers(play, until: () => InWater.Count() >= 2);

        // The pool was opened at the motel's computer: back at the gate to see them swim.
        bot.EnterPool();
        play.Until(() => InWater.Any(), PoolCustomer.LongestStay, "a swimmer is in the water");
        bot.PutPromotionsAway();
        bot.LookAt(InWater.MinBy(swimmer => Vector3.Distance(swimmer.Owner.Position, Bot.Eye))!.Owner.Position + Vector3.UnitY * 0.6f);
        session.Shoot("pool/swimming");

        // With swimmers in the water: a restart begins with an empty pool, and the first swimmer comes at once.
        RestartAndFindTheSame(play);
        play.Expect(Pool.IsBusinessOpend(), "the pool opens again after a restart");
        play.Expect(Swimmers.Count() == 1 && Lanes.Count(lane => lane.isOccupied) == 1, "after a restart one swimmer comes, on one lane");
        WatchSwimmers(play, until: () => Left >= Lanes.Length + 1);
    }

    static IEnumerable<PoolCustomer> Swimmers => Pool.poolCustomerManager.Swimmers.Where(swimmer => swimmer.Owner.Exists());

    static IEnumerable<PoolCustomer> InWater => Swimmers.Where(swimmer => swimmer.customerState == PoolCustomer.CustomerState.InPool);

    static PoolCustomerPath[] Lanes => Pool.poolCustomerManager.customerPoolPaths;

    static int Left;

    /// <summary>
    /// Plays on until <paramref name="until"/> holds, seeing that no two swimmers in the pool share a lane, that each pays $5 once as it goes into
    /// the water, that each swims every point of its lane below the surface, and that none stays much longer than its time.
    /// </summary>
    static void WatchSwimmers(Playing play, Func<bool> until)
    {
        var cash = PlayerDataManager.instance.playerData.playerCash;
        Dictionary<PoolCustomer, (float Since, HashSet<WorldObject> Swum, bool Paid)> seen = [];
        var (clock, paid) = (0f, 0);
        Left = 0;
        play.Until(() =>
        {
            clock += play.Settings.FrameSeconds;
            var present = Swimmers.ToList();

            // A swimmer gives its lane up as it sets off home, so the next may come while it is still on its way out.
            var holders = present.Where(swimmer => swimmer.customerState != PoolCustomer.CustomerState.MovingOut).ToList();
            play.Expect(holders.Select(swimmer => swimmer.customerPath).Distinct().Count() == holders.Count && holders.All(swimmer => swimmer.customerPath.isOccupied),
                "each swimmer in the pool holds a lane of its own");
            foreach (var swimmer in present)
            {
                var (since, swum, hasPaid) = seen.TryGetValue(swimmer, out var known) ? known : (clock, [], false);
                if (swimmer.customerState is PoolCustomer.CustomerState.MovingInPool && !hasPaid)
                    (hasPaid, paid) = (true, paid + 1);
                if (swimmer.customerState is PoolCustomer.CustomerState.MovingInPool or PoolCustomer.CustomerState.InPool)
                {
                    swum.Add(swimmer.target);
                    if (swimmer.customerState is PoolCustomer.CustomerState.InPool)
                        play.Expect(swimmer.Owner.Position.Y < Site.Pool.FullLevel, "a swimmer swims in the water, below the deck");
                }
                play.Expect(clock - since < PoolCustomer.LongestStay + 90, $"{swimmer.Owner.Name} is not stuck ({swimmer.customerState})");
                seen[swimmer] = (since, swum, hasPaid);
            }
            foreach (var gone in seen.Keys.Where(swimmer => !swimmer.Owner.Exists()).ToList())
            {
                play.Expect(seen[gone].Swum.Count == gone.customerPath.poolInnerPointsPrnt.Children.Count, "a swimmer swims every point of its lane");
                seen.Remove(gone);
                Left++;
            }
            return until();
        }, 600, "the swimmers come, swim and leave");
        play.Expect(PlayerDataManager.instance.playerData.playerCash - cash == PoolCustomer.Fee * paid, $"{paid} swimmers paid ${PoolCustomer.Fee} each");
    }

    /// <summary>The motel runs and the player has reached the pool's level, with the cash to buy and fit it out.</summary>
    public static PreparedSave AtThePool() => new PreparedSave(cash: 40_000, level: PoolSetup.Level).WithReadyRooms(2).Opened()
        .With<GameData>(SaveKeys.GameData, game => game.motelCustomerServed = 4);

    /// <summary>Ready, filled and open, as a player leaves it.</summary>
    public static PreparedSave ReadyAndOpen() => AtThePool()
        .With<PoolSavableData>(SaveKeys.Pool, pool =>
        {
            (pool.poolStatus, pool.poolWaterStatus, pool.isCounterBuy, pool.openStatus) = ((int)PoolManager.PoolStatus.Ready, PoolWaterStatus.Filled, true, true);
            (pool.dustBinTrashCounter, pool.mopTrashCounter) = (Site.Pool.Trash.Count, Site.Pool.Dust.Count);
            pool.innerTilesTextureIds = [.. Enumerable.Repeat(0, Site.Pool.InnerAcross * Site.Pool.InnerDeep)];
            pool.outerTilesTextureIds = [.. Enumerable.Repeat(0, Site.Pool.Deck.Sum(strip => strip.Across * strip.Deep))];
        })
        .With<GameData>(SaveKeys.GameData, game => game.poolOpenStatus = true);

    static void RestartAndFindTheSame(Playing play)
    {
        var before = State();
        play.Restart();
        play.Expect(State() == before, $"the restart brings back {before}, not {State()}");
    }

    internal static string State() => $"${PlayerDataManager.instance.playerData.playerCash}, {Pool.poolStatus}, {Pool.GetPoolWaterStatus()}, "
        + $"inner {Pool.innerTiles.PaintCount}, outer {Pool.outerTiles.PaintCount}, counter {Pool.IsCounterBuyed()}, open {Pool.IsBusinessOpend()}, "
        + $"water at {Pool.poolProperties.waterObj.Position.Y:0.00}";
}
