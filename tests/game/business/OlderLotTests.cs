/*
 * Plays the older guest business in a running game started from a prepared save: a car brings a
 * guest, the guest stays and pays, and the next car follows. A second scenario picks up the
 * suitcase through bot input. Both advance the game step by step and read its singletons, so an
 * assertion sees the state as of the last step.
 */
namespace Kestoria.Game.Tests;

public class OlderLotTests
{
    [Fact]
    public void A_car_brings_a_walker_who_stays_pays_and_leaves_and_the_next_car_comes_125_seconds_after_the_rent()
    {
        using var play = Playing.From(new PreparedSave(cash: 500), new PlaySettings { OlderGuests = true, FrameSeconds = 0.1f }.WithoutInterstitials());
        var vehicles = VehicleController.instance;
        var walkers = vehicles.customerController;
        int Cars() => vehicles.Owner.Children.Count(child => child.Tag == Tags.CustomerCar);
        Assert.Equal(0, Cars());
        var barrier = World.Current.FindAll<EnterPoolTrigger>().Single().Owner.Require<Animator>();
        HashSet<string> gate = [];
        // The barrier is sampled as the game steps because it opens and closes while the test
        // waits for something else; the set keeps both states and ignores repeats.
        play.Stepped += () => gate.Add(barrier.State);

        play.Until(() => Cars() == 1, withinSeconds: 125);
        play.Until(() => walkers.currentSpawnCharacter is not null, withinSeconds: 30);
        var walker = walkers.currentSpawnCharacter!;
        Assert.True(vehicles.isCarReached[0]);
        Assert.Superset(new HashSet<string> { GateAnimation.Open, GateAnimation.Close }, gate);
        play.Until(() => walker.state == CustomerState.InRoom, withinSeconds: 30);

        var cash = Purse.Cash;
        play.Until(() => walker.state == CustomerState.ReadyToGoBack, withinSeconds: walker.StayTime + 1);
        var paidAt = play.Seconds;
        Assert.Equal(cash + walker.RoomRent, Purse.Cash);
        Assert.Equal("100$ Room Rent Collected", UIController.instance.toast.instructionsText.Text);

        play.Until(() => !walker.Exists(), withinSeconds: 30);
        // The first car has to go before the count is awaited at one again, or the next wait would
        // be met by that same car.
        play.Until(() => Cars() == 0, withinSeconds: 30);
        play.Until(() => Cars() == 1, withinSeconds: 130);
        // The clock runs from the payment, so the guest's walk and the car's departure fall inside
        // the 125 seconds; the bounds leave a few 0.1 second frames either way.
        Assert.InRange(play.Seconds - paidAt, 124.8, 125.3);
    }

    [Fact]
    public void The_suitcase_is_refused_to_full_hands_and_taking_it_up_shows_its_spot_again()
    {
        using var play = Playing.From(new PreparedSave(), new PlaySettings { OlderGuests = true }.WithoutInterstitials());
        var suitcase = World.Current.FindAll<CustomerInteraction>().Single();
        var spot = suitcase.indicator[0]!;
        Assert.False(spot.Active);

        play.Bot.Press(Key.Digit1);
        play.Bot.Approach(suitcase.Owner);
        play.Bot.Press(Key.MouseLeft);
        play.Step();
        Assert.Equal("Item is already picked", UIController.instance.toast.instructionsText.Text);
        // Whatever the 1 key put in hand is not recorded here, so null means the suitcase itself
        // was not taken.
        Assert.Null(GameController.instance.currentPicketItem);

        play.Bot.Press(Key.X);
        play.Bot.Approach(suitcase.Owner);
        play.Bot.Press(Key.MouseLeft);
        play.Step(2);
        Assert.Same(suitcase.Owner, GameController.instance.currentPicketItem);
        Assert.True(spot.Active);
        Assert.Null(spot.Require<Indicator>().placedItem);
    }
}
