/*
 * Tests the clock behind the double earning signs: what the signs show while the boost is offered,
 * running and cooling down, and how the tick order changes the frame in which a boost ends. Both
 * tests set up a clock with two signs and advance it by hand through Tick, so the times are exact.
 */
namespace Kestoria.Game.Tests;

public class DoubleEarningTests
{
    /// <summary>
    /// Gives 100 seconds of boost and 50 of cool-down, the starting numbers for the expected values
    /// below.
    /// </summary>
    static DoubleEarningClock Clock(DoubleEarningTickOrder order)
    {
        var clock = BusinessSigns.Boost<DoubleStoreIncome>([new WorldObject("Front"), new WorldObject("Back")]);
        (clock.remDoubleEarningTimeInitial, clock.remDoubleEarningTime, clock.coolDownTime, clock.tickOrder) = (100, 100, 50, order);
        return clock;
    }


    [Fact]
    public void Every_sign_shows_the_offer_the_time_left_and_goes_down_for_the_cool_down()
    {
        using var play = Playing.From(new PreparedSave());
        var clock = Clock(DoubleEarningTickOrder.BoostThenCoolDown);
        clock.EnableDoubleEarningTag();
        Assert.All(clock.signs, each => Assert.Equal((true, false, true), (each.sign.Active, each.doubleEarningTimer.Owner.Active, Offered(each))));

        clock.OnSuccessDoubleEarning();
        clock.Tick(9.5f);
        // 100 - 9.5 leaves 90.5 seconds, shown as 01:30, so the half second is not rounded up.
        Assert.All(clock.signs, each =>
            Assert.Equal(("01:30", true, false, false), (each.doubleEarningTimer.Text, each.doubleEarningTimer.Owner.Active, Offered(each), each.signAnimator.Enabled)));

        clock.DisableDoubleEarningTag();
        Assert.All(clock.signs, each =>
            Assert.Equal((false, false, true, false), (each.sign.Active, each.doubleEarningTimer.Owner.Active, Offered(each), each.signAnimator.Enabled)));

        bool Offered(DoubleEarningSign each) => each.signFace.Material == clock.doubleEarningMat;
    }

    [Theory]
    [InlineData(DoubleEarningTickOrder.BoostThenCoolDown, 40)]
    [InlineData(DoubleEarningTickOrder.CoolDownElseBoost, 50)]
    public void The_frame_that_ends_the_third_boost_runs_the_cool_down_only_when_the_boost_goes_first(DoubleEarningTickOrder order, float coolDownLeft)
    {
        using var play = Playing.From(new PreparedSave());
        var clock = Clock(order);
        (clock.totalDoubleEarningConsumed, clock.remDoubleEarningTime) = (2, 5);
        clock.OnSuccessDoubleEarning();
        clock.Tick(10);
        Assert.Equal((DoubleEarning.CoolDown, coolDownLeft), (clock.doubleEarningState, clock.coolDownTime));
        Assert.All(clock.signs, each => Assert.False(each.sign.Active));
    }
}
