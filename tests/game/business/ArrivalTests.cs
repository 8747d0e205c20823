/*
 * Checks the timing of arrivals, the claiming of parking bays, the receptionist giving up the
 * counter, and the driving of cars in and out. The gap and clock tests use plain objects and pass
 * the time in by hand. The parking and car tests need a world for their points, while the
 * receptionist test plays a prepared save. Cars are moved by the Drive helper, which advances a
 * visit in small steps and collects what each step reports.
 */
namespace Kestoria.Game.Tests;

public class ArrivalTests
{
    /// <summary>
    /// Normally the bounds are the centre less and plus the spread. A bound that would fall below
    /// zero is replaced by its own fallback: a centre of 1 gives -1 to 3 and so 0 to 3, a centre of
    /// -3 gives -5 to -1 and so 0 to 5, and the gas station's 3 gives -2 to 8 and so 2 to 8.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 5, 10, 8, 12)] // the motel's and the cafe's
    [InlineData(2, 0, 5, 1, 0, 3)]
    [InlineData(2, 0, 5, -3, 0, 5)]
    [InlineData(5, 2, 5, 30, 25, 35)] // the gas station's
    [InlineData(5, 2, 5, 3, 2, 8)]
    [InlineData(0, 0, 0, 7, 7, 7)] // a fixed gap
    public void A_gap_is_drawn_within_its_bounds_and_reaches_both(
        float spread, float shortestBelowZero, float longestBelowZero, float centre, float shortest, float longest)
    {
        var gap = new ArrivalGap(spread, shortestBelowZero, longestBelowZero);
        // With 400 even draws, missing the lowest or the highest tenth of the range is all but
        // impossible, so the random test does not fail by chance.
        var draws = Enumerable.Range(0, 400).Select(_ => gap.Draw(centre)).ToList();
        Assert.All(draws, draw => Assert.InRange(draw, shortest, longest));
        Assert.InRange(draws.Min(), shortest, shortest + (longest - shortest) * 0.1f);
        Assert.InRange(draws.Max(), longest - (longest - shortest) * 0.1f, longest);
    }

    [Fact]
    public void The_clock_runs_only_while_open_after_the_start_and_a_failed_try_puts_the_next_off()
    {
        var clock = new ArrivalClock(ArrivalGap.Fixed);
        clock.Open(true, firstDelay: 1);
        // Time passed in before the game has started is not counted, or the delay of 1 would
        // already be over at the next check.
        Assert.False(clock.IsDue(5));

        clock.gameStarted = true;
        Assert.False(clock.IsDue(0.9f));
        Assert.True(clock.IsDue(0.2f));

        // A try that fails a little late comes a little early the next time, as the supermarket's do.
        clock.PutOff(1);
        // The clock had run 0.9 + 0.2 = 1.1 against a delay of 1. The 0.1 too much counts towards
        // the next try, which is due after 0.9: not at 0.85, but at 0.95.
        Assert.False(clock.IsDue(0.85f));
        Assert.True(clock.IsDue(0.1f));

        clock.Arrived(centre: 4);
        Assert.Equal(4, clock.spawningTimer);
        // Closing keeps the time that is left, and the 10 passed in while closed takes nothing off
        // it.
        clock.Open(false, firstDelay: 0);
        Assert.False(clock.IsDue(10));
        Assert.Equal(4, clock.spawningTimer);
    }

    [Fact]
    public void A_bay_is_held_from_its_claim_until_its_release_and_a_route_leaves_by_its_own_exit()
    {
        using var world = new World(seed: 1);
        var park = new CarPark
        {
            parkingPoints = [new(), new()],
            vehicleRoutePoints = [new([new WorldObject("In 0")]), new([new WorldObject("In 1")])],
            exitRoutePoints = [new([new WorldObject("Out 0")]), new([new WorldObject("Out 1")])],
        };
        park.Claim(0);
        Assert.Equal(1, park.GetEmptyParkingSpot());
        park.Claim(1);
        // The answer is the index of the first free bay, or -1 when all are taken.
        Assert.Equal(-1, park.GetEmptyParkingSpot());
        park.ReleaseParkingSpot(0);
        Assert.Equal(0, park.GetEmptyParkingSpot());
        Assert.True(park.IsAnyParkingPointOccupied());

        for (var draw = 0; draw < 10; draw++)
        {
            var (way, exit) = park.PickRoute();
            // Entry and exit points end in the number of their route, so equal last characters
            // mean that the pair belongs together.
            Assert.Equal(way[0].Name[^1], exit[0].Name[^1]);
        }
    }

    [Fact]
    public void The_receptionist_steps_aside_while_the_player_has_the_counter_and_the_walking_controls_come_back_after()
    {
        using var play = Playing.From(
            new PreparedSave().WithReadyRooms(1).Opened().WithStaff(EmployeeType.Receptionist),
            new PlaySettings().WithoutInterstitials());
        var receptionist = CustomerManager.instance.receptionist!;
        // The receptionist has to be at work first, or there would be nobody to step aside. The
        // states below are read right after the bot's calls.
        play.Until(() => receptionist.employeestate == Employeestate.Waiting, 60);

        play.Bot.TakeCounter();
        Assert.Equal(Employeestate.MovingToRestingPlace, receptionist.employeestate);
        Assert.False(UIController.instance.fpsModePanel.Active);
        Assert.False(Controlsmanager.instance.crosshair!.Active);

        play.Bot.LeaveCounter();
        Assert.Equal(Employeestate.MovingToWorkPlace, receptionist.employeestate);
        Assert.True(UIController.instance.fpsModePanel.Active);
        Assert.False(CustomerManager.instance.ReceptionistRV.Active);
    }

    [Fact]
    public void A_car_drives_its_route_into_the_bay_stops_once_backs_out_and_is_gone_at_the_exits_end()
    {
        using var world = new World(seed: 1);
        WorldObject Point(float x, float z) => new("Point") { Position = new(x, 0, z) };
        // The car comes up x = 0, crosses to x = 10 and enters the bay from z = 20 down to z = 10.
        // The reversing point lies 4 behind it, towards the exit route.
        var visit = new CarVisit
        {
            vehicleRoute = [Point(0, 0), Point(0, 20), Point(10, 20)],
            exitRoute = [Point(20, 14), Point(40, 14)],
            Bay = new() { parkingPoint = Point(10, 10), parkingReversePoint = Point(10, 14) },
        };
        var car = new WorldObject("Car");

        visit.DriveIn(car, fromLastPoint: false);
        var steps = Drive(visit, car);
        Assert.Equal(CarVisitStep.Stopped, steps[^1]);
        Assert.Single(steps, CarVisitStep.Stopped);
        Assert.True(car.DistanceTo(visit.Bay.parkingPoint) < 0.1f);
        Assert.Equal(VehicleStatus.Parked, visit.vehicleStatus);

        var facing = car.Forward;
        visit.BackOut();
        // The condition is checked before each step, so BackOut must already have set the status
        // to Reversed, or no step would be driven.
        Drive(visit, car, until: () => visit.vehicleStatus != VehicleStatus.Reversed);
        // A dot product above 0.99 allows a turn of about 8 degrees at most.
        Assert.True(Vector3.Dot(facing, car.Forward) > 0.99f, "A car backs out without turning.");
        Assert.Equal(CarVisitStep.Gone, Drive(visit, car)[^1]);
        Assert.True(car.DistanceTo(visit.exitRoute[^1]) < 0.1f);
    }

    [Fact]
    public void A_car_with_a_swing_point_backs_straight_out_then_round_so_that_it_leaves_nose_first_the_other_way()
    {
        using var world = new World(seed: 1);
        WorldObject Point(float x, float z) => new("Point") { Position = new(x, 0, z) };
        var visit = new CarVisit
        {
            exitRoute = [Point(0, 16), Point(-20, 16)],
            Bay = new() { parkingPoint = Point(10, 10), parkingReversePoint = Point(10, 14), parkingSwingPoint = Point(12.5f, 14) },
        };
        // Turned before the car is parked, so that it stands nose in, facing away from the
        // reversing point at z = 14.
        visit.Bay.parkingPoint.Rotation = Rotations.Look(-Vector3.UnitZ);
        var car = new WorldObject("Car");
        visit.Park(car);

        visit.BackOut();
        // The condition runs before every step, so it also serves to check the car's heading all
        // the way out of the bay.
        Drive(visit, car, until: () =>
        {
            // Straight back out of the bay first, the swing starting only as the car comes up to its reversing point.
            if (car.Position.Z < 12.9f)
                Assert.True(Vector3.Dot(car.Forward, -Vector3.UnitZ) > 0.99f, $"The car turns inside its bay, at {car.Position}.");
            return visit.vehicleStatus != VehicleStatus.Reversed;
        });

        Assert.True(car.DistanceTo(visit.Bay.parkingSwingPoint!) < 0.1f);
        // The swing point lies 2.5 east of the reversing point. Backing towards it turns the nose
        // west, where the exit route leads, and 0.7 allows about 45 degrees off.
        Assert.True(Vector3.Dot(car.Forward, -Vector3.UnitX) > 0.7f, $"The tail swung east, so the nose points west, not {car.Forward}.");
        Assert.Equal(CarVisitStep.Gone, Drive(visit, car)[^1]);
    }

    static List<CarVisitStep> Drive(CarVisit visit, WorldObject car, Func<bool>? until = null)
    {
        var steps = new List<CarVisitStep>();
        // At 0.02 a step, 3000 steps cover 60 seconds of driving, so a car that never arrives ends
        // the loop and fails the caller's check. Without a condition the loop stops at the first
        // step that is not plain driving, and that step is last in the list.
        for (var frame = 0; frame < 3000 && until?.Invoke() != true; frame++)
        {
            steps.Add(visit.Drive(car, 0.02f));
            if (until is null && steps[^1] != CarVisitStep.Driving)
                break;
        }
        return steps;
    }
}
