/*
 * Puts a walking figure into small scenes and checks how its motor handles stairs, walls, ledges,
 * jumps, crates and moving solids. Walker turns a wanted velocity into motion through its Motor;
 * tests set Wanted, run the yard and look at Position, the height of the feet included. The test
 * framework makes a new instance for each case, so each has its own yard, made before the body
 * runs and disposed of after it. Many cases repeat at several frame rates, since the outcome must
 * not depend on them.
 */
namespace Kestoria.Engine.Tests;

public sealed class CharacterMotorTests : IDisposable
{
    /// <summary>
    /// Equals 17 treads of 0.18, as BuildHouse lays them.
    /// </summary>
    const float Storey = 3.06f;

    readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(15, 4, 0.35f)]
    [InlineData(30, 10, 0.5f)]
    [InlineData(60, 4, 0.5f)]
    [InlineData(144, 4, 0.35f)]
    [InlineData(240, 10, 0.3f)]
    public void It_walks_up_the_stairs_through_a_door_and_back_smoothly(float fps, float speed, float radius)
    {
        var door = BuildHouse();
        var walker = new Walker(new(0, 0, -3), radius);
        yard.Run(0.2f, fps);

        WalkTo(new(0, Storey, 6));
        WalkTo(new(4, Storey, 6));
        walker.Wanted = Vector3.UnitZ * speed;
        yard.Run(1.5f, fps);
        // The door is still shut, with its face at z 7, so the figure stops one radius before it.
        Assert.Equal(7 - radius, walker.Position.Z, 0.02f);

        walker.Wanted = Vector3.Zero;
        // Opens at up to 180 degrees a second, so the quarter turn takes half of the second given.
        yard.Run(1, fps, () => door.Rotation = Rotations.TurnTowards(door.Rotation, Rotations.Yaw(-90), 180 / fps));
        foreach (var stop in new Vector3[] { new(4, Storey, 10), new(4, Storey, 6), new(0, Storey, 6), new(0, 0, -3) })
            WalkTo(stop);

        void WalkTo(Vector3 goal)
        {
            // The time for the straight way at full speed plus 0.8 seconds, so getting held up on
            // a tread or at the door frame fails the test.
            var allowed = Vector3.Distance(goal, walker.Position) / speed + 0.8f;
            for (var spent = 0f; spent < allowed; spent += 1 / fps)
            {
                var before = walker.Position;
                // Full speed until the goal is within a sixth of the speed, then slower in
                // proportion. At speed 4 the slowing starts 0.67 away, so the figure does not
                // overshoot.
                walker.Wanted = ((goal - before).Flat() * 6).AtMost(speed);
                yard.Run(1 / fps, fps);

                var moved = (walker.Position - before) * fps;
                Assert.True(walker.Motor.Ground.IsStable, $"Lost the ground at {before}.");
                Assert.InRange(moved.Flat().Length(), 0, speed * 1.01f);
                // The sign makes progress positive in both directions: on the way to the ground
                // the figure may not rise, and otherwise it may not drop, by more than 0.01 a
                // second.
                Assert.InRange(moved.Y * (goal.Y > 0 ? 1 : -1), -0.01f, speed * 1.1f);
            }
            Yard.AssertNear(goal, walker.Position, 0.1f);
        }
    }

    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void Every_frame_covers_the_same_ground_along_a_wall_of_many_pieces(float fps)
    {
        // The wall is made of 21 separate slabs, so a seam passes every quarter of a second and
        // any catching on it shows as an uneven frame.
        for (var z = -1; z < 20; z++)
            Yard.Slab(new(0.36f, 0, z), new(0.5f, 3, z + 1));
        var walker = new Walker(Vector3.Zero) { Wanted = new(2, 0, 4) };
        yard.Run(1, fps);

        var last = walker.Position;
        yard.Run(2, fps, () =>
        {
            // The part of the wanted velocity that points into the wall is lost; the 4 along it
            // must remain in full.
            Yard.AssertNear(new(0, 0, 4), (walker.Position - last) * fps, 0.03f);
            last = walker.Position;
        });
    }

    [Theory]
    [InlineData(0.33f, 0, true)]
    [InlineData(0.4f, 0, false)]
    [InlineData(0.7f, 0, false)]
    [InlineData(0, 20, true)]
    [InlineData(0, 45, true)]
    [InlineData(0, 60, false)]
    public void It_climbs_low_ledges_and_gentle_slopes_only(float ledge, float slope, bool climbs)
    {
        // The box is offset so that its top front edge lies on the object's origin. It tilts about
        // that edge, which stays at z 2 and at the height of the ledge.
        var ground = new WorldObject("ground") { Position = new(0, ledge, 2), Angles = new(-slope, 0, 0) };
        ground.Add(new BoxCollider { Size = new(9, 1, 30), Center = new(0, -0.5f, 15) });
        var walker = new Walker(Vector3.Zero) { Wanted = new(0, 0, 4) };
        yard.Run(2);
        walker.Wanted = Vector3.Zero;
        yard.Run(1.5f);

        var rest = walker.Position;
        Assert.Equal(climbs, rest.Z > 3);
        Assert.Equal(climbs, rest.Y > 0.01f);
        // Standing still on a slope must not turn into a slow slide.
        yard.Run(1);
        Yard.AssertNear(rest, walker.Position, 0.0001f);
    }

    [Fact]
    public void It_walks_off_a_ledge_on_which_it_has_landed_with_no_headroom()
    {
        new WorldObject("ledge") { Position = new(0, 0.5f, 0) }.Add(new BoxCollider { Size = new(9, 1, 2) });
        new WorldObject("roof") { Position = new(0, 3.5f, 0) }.Add(new BoxCollider { Size = new(9, 1, 9) });
        // The ledge's top is at 1 and the roof's underside at 3, exactly the figure's height of 2.
        // It starts 0.01 deep in the ledge, with no room to be lifted clear.
        var walker = new Walker(new(0, 0.99f, 0));
        yard.Run(0.5f);
        walker.Wanted = new(0, 0, 4);
        yard.Run(1.5f);

        // Only the height is compared: the figure has to have come down to the ground.
        Yard.AssertNear(walker.Position with { Y = 0 }, walker.Position, 0.001f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(45)]
    [InlineData(70)]
    public void Running_into_a_corner_of_thin_walls_ends_in_stillness(float halfAngle)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var wall = new WorldObject("wall") { Position = new(0, 1, 6), Angles = new(0, side * halfAngle, 0) };
            // Shifted back by half its length, each wall ends at the pivot, so the two meet in a
            // point at z 6 and open towards the figure.
            wall.Add(new BoxCollider { Size = new(0.01f, 2, 12), Center = new(0, 0, -6) });
        }
        var walker = new Walker(Vector3.Zero) { Wanted = new(3, 0, 60) };
        yard.Run(1);

        var rest = walker.Position;
        // The figure's middle stays 0.365 from each wall's centre plane, and dividing by the sine
        // gives its distance from the corner. At 45 degrees that is 0.365 / 0.707 = 0.52, so it
        // rests at z 5.48.
        Yard.AssertNear(new(0, 0, 6 - 0.365f / float.SinPi(halfAngle / 180)), rest, 0.02f);
        yard.Run(1, eachFrame: () => Yard.AssertNear(rest, walker.Position, 0.001f));
    }

    [Fact]
    public void It_jumps_falls_from_any_height_and_lands_on_a_thin_floor()
    {
        var walker = new Walker(new(0, 300, 0));
        yard.Run(6);
        Yard.AssertNear(Vector3.Zero, walker.Position, 0.001f);

        walker.JumpSpeed = 6;
        var peak = 0f;
        yard.Run(1, eachFrame: () => peak = MathF.Max(peak, walker.Position.Y));
        // Rising at 6 and peaking there means a pull of about 26 to 33, if it is constant, so this
        // range has to change with the walker's gravity.
        Assert.InRange(peak, 0.55f, 0.7f);
        Assert.True(walker.Motor.Ground.IsStable);
    }

    [Fact]
    public void Crouched_it_fits_under_a_beam_and_knows_it_cannot_stand_up_there()
    {
        Yard.Slab(new(-5, 1.2f, 1), new(5, 3, 9));
        var walker = new Walker(Vector3.Zero) { Wanted = new(0, 0, 3) };
        yard.Run(1);
        Assert.InRange(walker.Position.Z, 0.6f, 0.7f);
        Assert.False(walker.Motor.IsOverlapping());

        // The centre is half the height, which keeps the foot on the ground. At a height of 1 the
        // figure clears the beam at 1.2.
        walker.Motor.SetCapsule(0.5f, 1, 0.5f);
        yard.Run(1);
        Assert.True(walker.Position.Z > 3);
        Assert.False(walker.Motor.IsOverlapping());
        // Standing up is not refused: the capsule grows at once, and the overlap has to be asked
        // for, without a step in between.
        walker.Motor.SetCapsule(0.5f, 2, 1);
        Assert.True(walker.Motor.IsOverlapping());
    }

    [Fact]
    public void It_is_teleported_at_once_frees_itself_and_passes_through_what_it_ignores()
    {
        var wall = Yard.Slab(new(-5, 0, 20), new(5, 3, 21));
        var walker = new Walker(Vector3.Zero);
        yard.Run(0.1f, 144);
        walker.Motor.Owner.Position = new(0, 0, 10);
        // Frames between physics steps must show the new place exactly, not a blend with the old
        // one.
        yard.Run(0.1f, 144, () => Assert.Equal(new Vector3(0, 0, 10), walker.Position));

        // Inside the wall and 0.2 below the ground. The figure must come out by the near face at z
        // 20 and end 0.36 before it.
        walker.Motor.Teleport(new(0, -0.2f, 20.2f), Quaternion.Identity);
        yard.Run(1);
        Yard.AssertNear(new(0, 0, 19.64f), walker.Position, 0.01f);

        (walker.Ignored, walker.Wanted) = (wall.Require<Collider>(), new(0, 0, 3));
        yard.Run(1);
        Assert.True(walker.Position.Z > 22);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void A_truck_pushes_it_along_but_never_through_a_wall_and_carries_it_on_top(float fps)
    {
        Yard.Slab(new(-9, 0, 8), new(9, 3, 8.05f));
        var truck = Yard.Slab(new(-1.2f, 0.2f, -7), new(1.2f, 2.5f, -1));
        var walker = new Walker(Vector3.Zero);
        var rider = new Walker(new(0, 2.5f, -4));
        yard.Run(0.2f, fps);
        yard.Run(1, fps, Drive);
        // After a second at speed 6 the truck's front is at z 5 with the figure pushed ahead of
        // it, and the rider has gone from -4 to 2.
        Yard.AssertNear(new(0, 0, 5.2f), walker.Position, 0.4f);
        Yard.AssertNear(new(0, 2.5f, 2), rider.Position, 0.5f);

        yard.Run(1, fps, Drive);
        // The truck's front now passes the wall at z 8. The figure has to give way inside the
        // truck, and be pressed neither through the wall nor under the ground.
        Assert.InRange(walker.Position.Z, 0, 7.65f);
        Assert.True(walker.Position.Y > -0.01f);

        void Drive() => truck.Position += new Vector3(0, 0, 6 / fps);
    }

    [Fact]
    public void It_shoves_a_loose_crate_along_and_squeezes_past_those_that_are_jammed()
    {
        Yard.Slab(new(-2, 0, -1), new(-0.45f, 3, 9));
        Yard.Slab(new(0.45f, 0, -1), new(2, 3, 9));
        // This raised floor stops the crate at z 5. The passage is 0.9 wide and the crate 0.8, so
        // there is no room to walk round it.
        Yard.Slab(new(-2, 0, 5), new(2, 0.3f, 30));
        var crate = Yard.Crate(new(0, 0, 1), 0.8f);
        var walker = new Walker(Vector3.Zero) { Wanted = new(0, 0, 4) };
        yard.Run(1);
        Assert.InRange(crate.Owner.Position.Z, 1.7f, 3.2f);
        Assert.True(walker.Position.Z < crate.Owner.Position.Z - 0.7f);

        yard.Run(6);
        // Asks only that the figure gets beyond the jammed crate, not by which way.
        Assert.True(walker.Position.Z > 8, $"Stuck at {walker.Position}.");
    }

    /// <summary>Stairs up to a gallery with a door in its back wall. Gives the door's hinge.</summary>
    static WorldObject BuildHouse()
    {
        Yard.Slab(new(-3, 0, -1.5f), new(9, 0.12f, 12), "pavement");
        // Each tread is 0.28 deep, so 17 of them end at z 4.76, where the gallery begins level
        // with the last one.
        for (var i = 0; i < 17; i++)
            Yard.Slab(new(-0.7f, (i + 1) * 0.18f - 0.05f, i * 0.28f), new(0.7f, (i + 1) * 0.18f, (i + 1) * 0.28f), "tread");
        Yard.Slab(new(-0.8f, 0, 0), new(-0.7f, 5, 7), "stair wall");
        Yard.Slab(new(-1, Storey - 0.2f, 4.76f), new(8, Storey, 7), "gallery");
        Yard.Slab(new(-1, Storey - 0.2f, 7), new(8, Storey, 12), "upper floor");
        Yard.Slab(new(-1, 0, 7), new(3.4f, 6, 7.15f), "wall");
        Yard.Slab(new(4.6f, 0, 7), new(8, 6, 7.15f), "wall");
        Yard.Slab(new(3.4f, Storey + 2.1f, 7), new(4.6f, 6, 7.15f), "lintel");

        var hinge = new WorldObject("hinge") { Position = new(3.4f, Storey, 7) };
        // The door is placed in the world first and then hung on the hinge at its edge, so turning
        // the hinge swings it out of the opening.
        Yard.Slab(new(3.4f, Storey, 7), new(4.6f, Storey + 2.1f, 7.05f), "door").SetParent(hinge);
        return hinge;
    }
}
