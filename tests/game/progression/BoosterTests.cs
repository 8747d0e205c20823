/*
 * Checks the speed boots and the XP booster from pick-up to expiry, in a game prepared at level 2.
 * The bot takes a pickup, the test reads the pace or the XP, and then shortens the booster's timer
 * so that it runs out within a short wait.
 */
namespace Kestoria.Game.Tests;

public sealed class BoosterTests : IDisposable
{
    readonly Playing play = Playing.From(new PreparedSave(level: 2), new PlaySettings().WithoutInterstitials());

    static GameBoostersManager Boosters => GameBoostersManager.Instance;

    static float Pace => Controlsmanager.instance.charactercontroller.MaxStableMoveSpeed;

    static int XP => PlayerDataManager.instance.playerData.playerXP;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Speed_boots_quicken_the_walk_until_they_run_out_and_then_a_ride_keeps_its_own_pace()
    {
        Assert.All([.. Boosters.availableSpeedBoots, .. Boosters.availableXPBoots], pickup => Assert.True(pickup.Active));
        play.Bot.TakeBooster(Boosters.availableSpeedBoots[0]);

        Assert.Equal(Boosters.speedBoostSpeed, Pace);
        // Taking one pair hides all the speed pickups but leaves the XP ones standing.
        Assert.All(Boosters.availableSpeedBoots, pickup => Assert.False(pickup.Active));
        Assert.All(Boosters.availableXPBoots, pickup => Assert.True(pickup.Active));
        Assert.True(UIController.instance.SpeedBoostTimerContainer.ActiveInWorld);

        var board = MonetizationManager.instance.hoverboardlist[0];
        play.Bot.RideByAd(board);
        // While the boots last, their speed also holds on the board; the board's own pace comes
        // only when they run out.
        Assert.Equal(Boosters.speedBoostSpeed, Pace);
        Boosters.speedBoostTimer = 0.1f;
        play.Wait(0.3f);

        Assert.False(Boosters.isSpeedBoostActive);
        Assert.Equal(Boosters.hoverSpeed, Pace);
        Assert.False(UIController.instance.SpeedBoostTimerContainer.Active);
        Assert.All(Boosters.availableSpeedBoots, pickup => Assert.True(pickup.Active));
        play.Bot.GetOff();
        Assert.Equal(4.5f, Pace);
    }

    [Fact]
    public void The_XP_booster_doubles_only_the_XP_that_it_may_and_a_level_up_brings_its_pickups_back()
    {
        play.Bot.TakeBooster(Boosters.availableXPBoots[0]);
        Assert.True(UIController.instance.xpbooster2xicon.ActiveInWorld);
        Assert.All(Boosters.availableXPBoots, pickup => Assert.False(pickup.Active));

        var xp = XP;
        Purse.AddXP(7, useXpBooster: true);
        Purse.AddXP(7);
        // The first 7 count double and the second 7 once: 14 + 7 = 21.
        Assert.Equal(xp + 21, XP);

        // Adds just what is missing to the level's requirement, so that the check below finds a
        // level-up due.
        Purse.AddXP(LevelManager.GetLeveRequiredXPs(2) - XP);
        LevelManager.instance.CheckForLevelUp();
        Assert.All(Boosters.availableXPBoots, pickup => Assert.True(pickup.Active));
        // The pickups return although the booster taken before is still running.
        Assert.True(Boosters.XpBoosterActivated);

        Boosters.xpBoostTimer = 0.1f;
        play.Wait(0.3f);
        Assert.False(UIController.instance.xpbooster2xicon.Active);
        xp = XP;
        Purse.AddXP(7, useXpBooster: true);
        Assert.Equal(xp + 7, XP);
    }
}
