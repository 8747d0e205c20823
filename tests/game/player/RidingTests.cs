/*
 * Exercises the hoverboards and trolleys, both the free ones ridden for an ad and the ones granted
 * to the player. The bot gets on and off, and the tests read the rider's remaining time, the
 * walking speed, the HUD and where the vehicles stand. Free vehicles appear only after a while, so
 * most tests wait for one to become active before riding it. Walk and Events supply the length of
 * a path and the analytics events sent during an action.
 */
namespace Kestoria.Game.Tests;

public sealed class RidingTests : HandsTest
{
    static PlayervehicleInteraction Rider => Controlsmanager.instance.playervehicleInteraction;

    static Playervehiclemanager Owned => Playervehiclemanager.Instance;

    static float Pace => Controlsmanager.instance.charactercontroller.MaxStableMoveSpeed;

    static WorldObject FreeBoard => MonetizationManager.instance.hoverboardlist[0];

    [Fact]
    public void A_free_board_rides_fast_for_its_time_pausing_while_left_and_then_goes_back_to_be_watched_for_again()
    {
        Play.Until(() => FreeBoard.Active, 3);
        var start = FreeBoard.Position;
        Bot.RideByAd(FreeBoard);

        // A board moves at one and a half times the 4.5 of walking.
        Assert.Equal(6.75f, Pace);
        Assert.True(Hud.playerVehicleTimerContainer.ActiveInWorld);
        Assert.Equal("5H : 58M", Hud.playerVechicleTimerText.Text);

        Bot.GetOff();
        // Taken after getting off and compared again two seconds later, this shows that the time
        // stands still while nobody rides.
        var left = Rider.acquireTime;
        Assert.Equal(Bot.Feet.Y, FreeBoard.Position.Y, 0.05f);
        Assert.InRange((FreeBoard.Position - Bot.Feet).Flat().Length(), 0.9f, 1.1f);
        Play.Wait(2);
        Assert.Equal(left, Rider.acquireTime);
        Assert.Equal(4.5f, Pace);

        Bot.GetOn(FreeBoard);
        // Cuts the remaining time to half a second, so that the ride ends by itself within the two
        // seconds allowed.
        Rider.acquireTime = 0.5f;
        Play.Until(() => !Bot.IsRiding, 2);
        var board = FreeBoard.Require<PlayerVechicle>();
        // An expired board starts over: no ads counted, back at its first place, and one ad needed
        // for the next ride.
        Assert.Equal(0, board.totalRVWatched);
        Assert.Equal(start, FreeBoard.Position);
        Assert.False(Hud.playerVehicleTimerContainer.Active);

        Bot.Approach(FreeBoard);
        Assert.True(Hud.vehicleRVPanel.Owner.Active);
        Assert.Equal("1", Hud.vehicleRVPanel.totalRVNeededVehicleText.Text);
    }

    [Fact]
    public void A_trolley_refused_for_the_full_hands_leaves_no_trace_and_a_free_board_still_counts_down()
    {
        Owned.SpawnNewVehicle(VehicleType.Trolly);
        var trolley = Owned.spawnedVehciles[^1];
        // Furniture in the hands is what makes the trolley refuse the player.
        Unpack(CategoryName.Furniture, 0, 0);
        var tasks = Events(() => Bot.Use(trolley));

        Assert.False(Bot.IsRiding);
        Assert.Equal("Already picked item!", Toast);
        Assert.False(Rider.isPurchasedVehicle);
        Assert.DoesNotContain("usingtrolley", tasks);

        Bot.DropHeldItem();
        Play.Until(() => FreeBoard.Active, 20);
        Bot.RideByAd(FreeBoard);
        var time = Rider.acquireTime;
        Play.Wait(1);
        // The time of a free board must still run, although a granted vehicle was tried just
        // before.
        Assert.True(Rider.acquireTime < time);
    }

    [Fact]
    public void Granted_vehicles_stand_at_free_spawn_points_until_there_are_none_and_come_back_there()
    {
        Owned.SpawnNewVehicle(VehicleType.Trolly);
        Owned.SpawnNewVehicle(VehicleType.Trolly);
        Assert.False(Owned.CanPurchaseVehicle(VehicleType.Trolly));
        Owned.SpawnNewVehicle(VehicleType.Trolly);
        // Two trolleys take up what there is room for; the third call only shows this message.
        Assert.Equal("Cannot Purcahse more vehicle", Toast);
        Assert.All(TrolleyManager.instance.trolleys, free => Assert.False(free.Active));

        Owned.SpawnNewVehicle(VehicleType.HoverBoard);
        var board = Owned.spawnedVehciles[^1];
        // A newly granted board appears about a metre from the player, and takes its spawn point
        // only after the restart.
        Assert.InRange((board.Position - Bot.Feet).Flat().Length(), 0.9f, 1.1f);
        Play.Step();
        Assert.All(MonetizationManager.instance.hoverboardlist, free => Assert.False(free.Active));

        // The positions are copied before the restart; kind 0 is the hoverboard and kind 1 the
        // trolley.
        var points = Owned.vehicles.Select(kind => kind.spawnPoint.Select(point => point.spawnPoint.Position).ToList()).ToList();
        Play.Restart();

        Assert.Equal([(VehicleType.Trolly, 0), (VehicleType.Trolly, 1), (VehicleType.HoverBoard, 0)],
            Owned.saveData.savedVehicles.Select(saved => (saved.vehicleType, saved.spawnPointIndex)));
        Assert.Equal([points[1][0], points[1][1], points[0][0]], Owned.spawnedVehciles.Select(vehicle => vehicle.Position));
        Play.Wait(2);
        Assert.All([.. TrolleyManager.instance.trolleys, .. MonetizationManager.instance.hoverboardlist], free => Assert.False(free.Active));

        Bot.GetOn(Owned.spawnedVehciles[2]);
        Play.Wait(2);
        Assert.False(Hud.playerVehicleTimerContainer.Active);
        // Two seconds on a granted board show no timer and leave time over.
        Assert.True(Rider.acquireTime > 0);
    }

    [Fact]
    public void Only_the_pushed_trolley_is_stopped_by_what_it_meets_and_it_is_not_left_stuck_or_tipped()
    {
        var (pushed, parked) = (TrolleyManager.instance.trolleys[0], TrolleyManager.instance.trolleys[1]);
        Play.Until(() => pushed.Active, 3);
        Bot.RideByAd(pushed);
        var wall = Bot.Feet + Controlsmanager.instance.charactercontroller.Motor.Forward * 3;

        var obstacle = new WorldObject("Obstacle") { Position = wall with { Y = 0.5f } };
        obstacle.Add(new BoxCollider { Size = new(4, 1, 0.3f) });
        var parkedBumper = parked.Child(1).Require<TrolleyCollision>();
        // The contact is reported by hand to a trolley that nobody pushes, and it must not be
        // recorded.
        parkedBumper.OnContactBegin(obstacle.Get<Collider>()!);
        Assert.Empty(parkedBumper.invalidColliders);

        Bot.Hold(Key.W, 1.5f);
        var bumper = pushed.Child(1).Require<TrolleyCollision>();
        Assert.Contains(obstacle.Get<Collider>()!, bumper.invalidColliders);
        // Blocked by the obstacle three metres ahead, the rider drops to the stopping speed.
        Assert.Equal(Controlsmanager.instance.characterStoppingSpeed, Pace);
        Bot.Press(Controls.Dismount);
        // While the bumper still touches something, getting off is refused and the rider stays on.
        Assert.True(Bot.IsRiding);
        Assert.Equal("Move the Trolley to a proper spot first!", Toast);

        // The obstacle is switched off rather than moved away, and the bumper must still let go of
        // it.
        obstacle.Active = false;
        Play.Until(() => bumper.invalidColliders.Count == 0, 2);
        Assert.Equal(4.5f, Pace);
        Bot.GetOff();
        Assert.False(GameController.instance.isMountedOnTrolley);
        Assert.All(pushed.GetAll<Collider>(), collider => Assert.True(collider.Enabled));
    }

    [Fact]
    public void From_where_the_player_gets_off_a_trolley_every_quarter_of_its_deck_takes_a_box_over_the_handle()
    {
        var trolley = TrolleyManager.instance.trolleys[0];
        Play.Until(() => trolley.Active, 3);
        Bot.RideByAd(trolley);
        Bot.GetOff();

        var placing = PlayerInteraction.instance;
        // Each pair is the middle of one quarter of the deck: the offset across, then the distance
        // along from where the deck starts.
        foreach (var (across, along) in (ReadOnlySpan<(float, float)>)[(-0.31f, 0.43f), (0.31f, 0.43f), (-0.31f, 1.05f), (0.31f, 1.05f)])
        {
            var spot = trolley.ToWorld(new Vector3(across, RideModels.DeckHeight, RideModels.DeckStart + along));
            var hit = placing.PlacementRay(Bot.Eye, spot - Bot.Eye, 4);
            // A ray caught by the handle would name another object; one that meets the deck must
            // end within about 5 cm of the spot.
            Assert.Equal(("Deck", 0f), (hit?.hitCollider.Owner.Name, MathF.Round(Vector3.Distance(hit!.Value.hitPoint, spot), 1)));
        }
    }

    [Fact]
    public void Walkers_go_round_a_standing_trolley_and_straight_through_where_it_stood_once_it_is_pushed_off()
    {
        var trolley = TrolleyManager.instance.trolleys[0];
        Play.Until(() => trolley.Active, 3);
        var middle = trolley.ToWorld(trolley.Require<NavObstacle>().Center) with { Y = 0 };
        // The ends lie 2.4 m apart with the trolley between them, so a path of 2.5 m or more is a
        // detour.
        var (west, east) = (middle - Vector3.UnitX * 1.2f, middle + Vector3.UnitX * 1.2f);
        Assert.InRange(Walk(west, east), 2.5f, 20);

        Bot.RideByAd(trolley);
        Bot.Hold(Key.S, 1);
        Bot.GetOff();
        // The trolley must be at least two metres off, or the straight path below would prove
        // nothing.
        Assert.InRange((trolley.Position - middle).Flat().Length(), 2, 20);
        Assert.Equal(2.4f, Walk(west, east), 0.01f);
        var moved = trolley.ToWorld(trolley.Require<NavObstacle>().Center) with { Y = 0 };
        // The obstacle has moved along with the trolley, so walkers go round it at its new place.
        Assert.InRange(Walk(moved - Vector3.UnitX * 1.2f, moved + Vector3.UnitX * 1.2f), 2.5f, 20);
    }

    static float Walk(Vector3 from, Vector3 to)
    {
        List<Vector3> path = [];
        Assert.True(Navigation.Current.FindPath(from, to, Navigation.GroundOnly, path));
        // Pairs each point with the one before it and adds up the legs; a path of A and B gives
        // from–A plus A–B.
        return path.Prepend(from).Zip(path, Vector3.Distance).Sum();
    }

    List<string> Events(Action action)
    {
        List<string> sent = [];
        Play.App.Local.Analytics.Logged += sent.Add;
        action();
        // Two delegates made from the same method of the same list are equal, so this removes the
        // handler added above.
        Play.App.Local.Analytics.Logged -= sent.Add;
        return sent;
    }
}
