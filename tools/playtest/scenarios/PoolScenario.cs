namespace Kestoria.Playtest;

/// <summary>
/// The pool bought and made ready by hand: cleared, drained, its basin and deck painted, its counter bought, filled with clean water
/// and opened, with restarts between.
/// </summary>
static class PoolScenario
{
    static PoolManager Pool => PoolManager.instance;

    public static void Play(Session session)
    {
        using var play = Playing.From(AtThePool(), session.Settings.WithoutInterstitials());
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
        RestartAndFindTheSame(play);
        play.Expect(Pool.IsBusinessOpend(), "the pool opens again after a restart");
    }

    /// <summary>The motel runs and the player has reached the pool's level, with the cash to buy and fit it out.</summary>
    public static PreparedSave AtThePool() => new PreparedSave(cash: 40_000, level: PoolSetup.Level).WithReadyRooms(2).Opened()
        .With<GameData>(SaveKeys.GameData, game => game.motelCustomerServed = 4);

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
