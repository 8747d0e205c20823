/*
 * Checks how loose bodies fly, collide, stack, fall asleep and wake. Each test creates a Yard
 * first, fills it with crates and slabs through Yard's static helpers, and advances it with Run,
 * whose callback checks or moves things frame by frame. Without a frame rate, Run goes in frames
 * of one fixed step. The yard's ground is at height 0 and a crate's position is the middle of its
 * underside, which is where most of the expected heights come from.
 */
namespace Kestoria.Engine.Tests;

public sealed class BodyTests
{
    [Fact]
    public void A_throw_is_a_force_over_one_step_and_is_drawn_evenly_between_steps()
    {
        using var yard = new Yard();
        var crate = Yard.Crate(new(0, 5, 0));
        (crate.UseGravity, crate.Mass) = (false, 2);
        // A force of 500 on a mass of 2 gives 250, and over one step of 0.02 seconds a speed of 5.
        crate.AddForce(new(0, 0, 500));
        yard.Run(0.1f);
        Yard.AssertNear(new(0, 0, 5), crate.Velocity, 0.1f);

        yard.Run(0.02f, 144);
        var last = crate.Owner.Position.Z;
        yard.Run(0.3f, 144, () =>
        {
            // At 144 frames a second many frames see no physics step. Undrawn in between, the
            // crate would move 0 or 0.1 a frame, which is 0 or 14.4 a second and out of this
            // range.
            Assert.InRange((crate.Owner.Position.Z - last) * 144, 4.6f, 5);
            last = crate.Owner.Position.Z;
        });
    }

    [Theory]
    [InlineData(0.08f, 8)]
    [InlineData(0.08f, 200)]
    [InlineData(0.6f, 30)]
    public void Nothing_thrown_gets_out_of_a_room_with_thin_walls(float size, float speed)
    {
        using var yard = new Yard();
        var room = new Bounds(new(-2, 0, -2), new(2, 3, 2));
        var shell = room.Grown(0.02f);
        // Each pass adds two opposite slabs 0.02 thick. Replacing one coordinate of a shell corner
        // with the room's own leaves a plate that spans the whole shell, so the edges are closed
        // too.
        for (var axis = 0; axis < 3; axis++)
        {
            Yard.Slab(shell.Min, shell.Max.WithElement(axis, room.Min[axis]));
            Yard.Slab(shell.Min.WithElement(axis, room.Max[axis]), shell.Max);
        }
        var crate = Yard.Crate(new(0, 1, 0), size);
        var collider = crate.Owner.Require<Collider>();

        for (var throws = 0; throws < 60; throws++)
        {
            // At speed 200 a step of 0.02 seconds covers 4, the full width of the room, so
            // checking only the end positions of a step would miss the walls.
            crate.Velocity = new Vector3(Rng.Range(-1f, 1), Rng.Range(-1f, 1), Rng.Range(-1f, 1)).Normalized() * speed;
            crate.AngularVelocity = new(Rng.Range(-900f, 900), 0, Rng.Range(-900f, 900));
            yard.Run(0.4f, eachFrame: () => Assert.True(room.Contains(collider.Bounds.Center)));
        }
        // Time for the last throw to die down, so that the crate can be found asleep on the floor.
        yard.Run(8);
        Assert.True(crate.IsSleeping);
        Assert.Equal(0, collider.Bounds.Min.Y, 0.02f);
    }

    [Fact]
    public void A_crate_is_neither_let_go_of_behind_a_wall_nor_crushed_through_it()
    {
        using var yard = new Yard();
        Yard.Slab(new(-5, 0, 1), new(5, 3, 1.05f));
        var crate = Yard.Crate(new(0, 1, 1.3f));
        // The crate starts beyond the wall at z 1, while the point passed in is before it. The
        // crate has to come to that point's side.
        crate.KeepInFrontOfWalls(new(0, 1.7f, 0.6f));
        yard.Run(2);
        Assert.InRange(crate.Owner.Require<Collider>().Bounds.Center.Z, 0, 0.8f);

        var truck = Yard.Slab(new(-2, 0, -5), new(2, 2, -1));
        // The truck's front goes from z -1 to 2 at 0.06 a frame, straight through the wall, with
        // the crate caught between them.
        yard.Run(1, eachFrame: () => truck.Position += new Vector3(0, 0, 0.06f));
        truck.Destroy();
        yard.Run(3);
        // The centre must be about 0.25 up, so the crate lies on the ground, and before the wall.
        Assert.True(new Bounds(new(-5, 0.2f, -5), new(5, 0.3f, 0.8f)).Contains(crate.Owner.Require<Collider>().Bounds.Center));
    }

    [Theory]
    [InlineData(60, 0)]
    [InlineData(-60, 0)]
    [InlineData(62, -75)]
    [InlineData(0, 90)]
    public void A_long_thing_let_go_of_beside_a_wall_stays_on_the_near_side(float pitch, float yaw)
    {
        using var yard = new Yard();
        Yard.Slab(new(-5, 0, 1), new(5, 3, 1.2f));
        var screen = new WorldObject("screen") { Position = new(-0.8f, 0.4f, 0.6f), Rotation = Rotations.FromAngles(pitch, yaw, 0) };
        screen.Add(new BoxCollider { Size = new(2.4f, 1.76f, 0.46f), Center = new(0, 0.88f, 0) });
        var collider = screen.Require<Collider>();
        var body = screen.Add<Body>();

        body.KeepInFrontOfWalls(new(0, 1.6f, 0.5f));
        // Checked before any step has run: the call itself must move the screen clear of the
        // wall's face at z 1. While it topples afterwards, 0.05 of play is allowed.
        Assert.InRange(collider.Bounds.Max.Z, 0, 1);
        yard.Run(4, eachFrame: () => Assert.InRange(collider.Bounds.Max.Z, -3, 1.05f));
    }

    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(10, 0.6f, 0)]
    [InlineData(10, 0.6f, 0.5f)]
    public void Crates_released_at_one_point_part_gently_and_sleep(int count, float height, float secondsApart)
    {
        using var yard = new Yard();
        List<Body> crates = [];
        for (var i = 0; i < count; i++)
        {
            crates.Add(Yard.Crate(new(0, height, 0)));
            // With zero seconds between them, all crates are in place at the same point before the
            // first step, fully inside each other.
            yard.Run(secondsApart);
        }
        var colliders = crates.ConvertAll(crate => crate.Owner.Require<Collider>());
        var last = colliders.ConvertAll(collider => collider.Bounds.Center);
        yard.Run(10, eachFrame: () =>
        {
            var now = colliders.ConvertAll(collider => collider.Bounds.Center);
            var velocities = now.Zip(last, (to, from) => (to - from) / Time.FixedStep);
            // Only sideways and upward speed counts. Falling makes Y negative, so a plain drop
            // passes, while crates bursting apart do not.
            Assert.All(velocities, velocity => Assert.InRange(MathF.Max(velocity.Flat().Length(), velocity.Y), 0, 3));
            last = now;
        });

        Assert.All(crates, crate => Assert.True(crate.IsSleeping));
        Assert.All(last, center => Assert.True(center.Y > 0.22f && center.Flat().Length() < 2.5f, $"A crate lies at {center}."));
        // Each centre may find only itself within 0.46. Crates are 0.5 wide, so a second one that
        // near would still be sunk into it.
        Assert.All(last, center => Assert.Single(last, other => Vector3.Distance(center, other) < 0.46f));
    }

    [Fact]
    public void A_stack_sleeps_and_falls_when_what_holds_it_is_taken_away()
    {
        using var yard = new Yard();
        var shelf = Yard.Slab(new(-1, 0.9f, -1), new(1, 1, 1));
        // Set 0.01 apart, the crates settle to 0.5 each: the top one's underside comes to 1 + 3 ×
        // 0.5 = 2.5.
        Body[] stack = [.. Enumerable.Range(0, 4).Select(i => Yard.Crate(new(0, 1 + i * 0.51f, 0)))];
        ExpectTopAt(2.5f);

        // Each change below removes support from under a sleeping stack, which must wake and come
        // down. Losing crate 0 and then crate 1 takes off 0.5 each; scaling crate 2 to 0.8 takes
        // off 0.1; without the shelf the rest drops by 1 to 0.4.
        stack[0].IsKinematic = true;
        stack[0].Owner.Require<Collider>().Enabled = false;
        ExpectTopAt(2);
        stack[1].Owner.Position = new(5, 0, 0);
        ExpectTopAt(1.5f);
        stack[2].Owner.LocalScale = new(0.8f);
        ExpectTopAt(1.4f);
        shelf.Active = false;
        ExpectTopAt(0.4f);

        void ExpectTopAt(float height)
        {
            yard.Run(3);
            Yard.AssertNear(new(0, height, 0), stack[3].Owner.Position, 0.15f);
            Assert.Equal(height, stack[3].Owner.Position.Y, 0.05f);
            Assert.True(stack[3].IsSleeping);
        }
    }

    [Fact]
    public void A_body_rests_on_its_childrens_colliders_and_waits_while_kinematic()
    {
        using var yard = new Yard();
        var table = new WorldObject("table") { Position = new(0, 3, 0) };
        var body = table.Add(new Body { IsKinematic = true });
        table.Add(new BoxCollider { Size = new(2, 0.1f, 2) });
        foreach (var corner in new Vector3[] { new(-1, -0.5f, -1), new(1, -0.5f, -1), new(-1, -0.5f, 1), new(1, -0.5f, 1) })
            table.AddChild("leg", corner).Add(new CapsuleCollider { Radius = 0.05f, Height = 1 });
        // Given while kinematic, this push must neither move the table nor be saved up for later,
        // as the last check would find it off to the side.
        body.AddForce(new(999, 0, 0));
        yard.Run(1);
        Assert.Equal(new Vector3(0, 3, 0), table.Position);

        body.IsKinematic = false;
        yard.Run(3);
        // The legs reach 1 below the table's origin, so it comes to rest at height 1.
        Yard.AssertNear(new(0, 1, 0), table.Position, 0.1f);
    }

    [Fact]
    public void A_sleeping_crate_is_woken_by_what_is_driven_into_it_and_not_by_what_passes_far_off()
    {
        using var yard = new Yard();
        var crate = Yard.Crate(new(0, 0, 0));
        var pusher = Yard.Slab(new(-3, 0, -0.5f), new(-2, 1, 0.5f), "pusher");
        var passer = Yard.Slab(new(20, 0, 20), new(21, 1, 21), "passer");
        yard.Run(2);
        Assert.True(crate.IsSleeping);
        var restsAt = crate.Owner.Position;

        // The passer moves 1 in all, some 20 away. Comparing the position exactly shows that the
        // crate was not simulated at all.
        yard.Run(1, eachFrame: () => passer.Position += new Vector3(0, 0, 0.02f));
        Assert.True(crate.IsSleeping);
        Assert.Equal(restsAt, crate.Owner.Position);

        yard.Run(3, eachFrame: () => pusher.Position += new Vector3(0.02f, 0, 0));
        // The pusher's face goes from x -2 to 1, through the crate's place at 0.
        Assert.True(crate.Owner.Position.X > 0.8f, $"The crate is at {crate.Owner.Position}.");
    }

    [Theory]
    [InlineData(0, 0, 0.1f)]
    [InlineData(180, 33, 0.11f)]
    [InlineData(180, 90, 0.2f)]
    [InlineData(0, 45, -0.15f)]
    public void A_solid_put_down_over_a_lying_box_moves_it_out_to_the_side_and_never_into_the_ground(float roll, float yaw, float overlap)
    {
        // A car's body comes on where it stops, over whatever lies in the lane.
        using var yard = new Yard();
        // Turned over by 180 degrees, the box has its origin on top, so it is set 0.46 up, its own
        // height.
        var box = new WorldObject("box") { Position = new(0, roll == 0 ? 0 : 0.46f, 0), Rotation = Rotations.FromAngles(0, yaw, roll) };
        box.Add(new BoxCollider { Size = new(0.7f, 0.46f, 0.5f), Center = new(0, 0.23f, 0) });
        var body = box.Add<Body>();
        var collider = box.Require<Collider>();
        yard.Run(1);
        Assert.True(body.IsSleeping);

        // Overlap is where the car's side ends relative to the box's middle. At -0.15 it stops
        // short of the middle but still covers part of the box; at 0.2 it is well past it.
        var car = Yard.Slab(new(-4.4f + overlap, 0, -0.9f), new(overlap, 1.5f, 0.9f), "car").Require<Collider>().Bounds;
        yard.Run(3, eachFrame: () => Assert.True(collider.Bounds.Min.Y > -0.03f, $"The box sank to {collider.Bounds.Min.Y}."));
        // The box's bounds are shrunk by 0.03, so resting against the car is allowed.
        Assert.False(car.Overlaps(collider.Bounds.Grown(-0.03f)), $"The box is still in the car at {collider.Bounds.Center}.");
        Assert.True(body.IsSleeping);
    }

    [Fact]
    public void The_same_heap_falls_the_same_way_every_time()
    {
        // Compared exactly. The starting places are random, so this also needs the random numbers
        // to begin anew, the same way, with each yard.
        Assert.Equal(Heap(), Heap());

        static Vector3[] Heap()
        {
            using var yard = new Yard();
            Body[] crates = [.. Enumerable.Range(0, 15).Select(i => Yard.Crate(new(Rng.Range(0, 0.5f), i * 0.4f, Rng.Range(0, 0.5f))))];
            yard.Run(4, 60);
            return [.. crates.Select(crate => crate.Owner.Position)];
        }
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var yard = new Yard();
        var walker = new Walker(new(0, 0, 0));
        var guest = new WorldObject("guest").Add(new CapsuleCollider { Center = Vector3.UnitY }).Owner;
        // The trigger covers one half of the circle, so walker and guest enter and leave it on
        // each round.
        Yard.Slab(new(0, 0, -9), new(9, 2, 9), isTrigger: true);
        Yard.Crate(new(8, 0, 8));
        Action goRound = () =>
        {
            var way = Rotations.Yaw((float)Time.Now * 90).Turn(Vector3.UnitZ);
            (walker.Wanted, guest.Position) = (way * 2, way * 6);
            Physics.Raycast(walker.Position + Vector3.UnitY, way, 7, LayerMask.All, out _);
        };
        // At 90 degrees a second this is three full rounds, which lets lists grow and code compile
        // before measuring. The callback is created once, outside the measured part, as a new one
        // would itself allocate.
        yard.Run(12, 60, goRound);

        // Counts only this thread's allocations, so work elsewhere in the process does not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        yard.Run(8, 60, goRound);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
