/*
 * Checks which trigger and contact events both sides hear when colliders move, vanish or turn from
 * solid to trigger. The constructor sets up a trigger box named room around Inside, with an Ear
 * that writes down what it hears. A test then moves or changes an object, steps the yard and
 * compares the lines, which name the other object. Events come with a step and not with the change
 * itself, so a step has to follow each move before the Ears are read.
 */
namespace Kestoria.Engine.Tests;

public sealed class TouchTests : IDisposable
{
    static readonly Vector3 Inside = new(0, 1, 0);
    static readonly Vector3 Outside = new(5, 1, 0);

    readonly Yard yard = new();
    readonly Ear room;

    public TouchTests() => room = Yard.Slab(new(-1, 0, -1), new(1, 2, 1), "room", isTrigger: true).Add<Ear>();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Both_sides_hear_a_teleported_thing_enter_stay_and_leave(bool hasBody, bool isTrigger)
    {
        var guest = Guest(Outside, isTrigger);
        // Without gravity the body stays where it is put through the three seconds below.
        if (hasBody)
            guest.Add(new Body { UseGravity = false });
        var ear = guest.Add<Ear>();
        yard.Step();

        guest.Position = Inside;
        Assert.Empty(room.Heard);
        yard.Step();
        Assert.Equal(["enter guest"], room.Heard);
        yard.Run(3);
        guest.Position = Outside;
        yard.Step();

        Assert.Equal(["enter guest", "leave guest"], room.Heard);
        Assert.Equal(["enter room", "leave room"], ear.Heard);
        // Three seconds at 50 frames each make 150 steps, with one stay apiece. The steps that
        // bring the enter and the leave add none.
        Assert.Equal((150, 150), (room.Stays, ear.Stays));
    }

    [Fact]
    public void A_collider_that_goes_away_leaves()
    {
        Action<WorldObject>[] ways =
            [guest => guest.Active = false, guest => guest.Require<Collider>().Enabled = false, guest => guest.Destroy()];
        foreach (var goAway in ways)
        {
            var guest = Guest(Inside);
            guest.Add(new Body { IsKinematic = true });
            yard.Step();
            goAway(guest);
            // Five steps, so a leave that was told more than once would show.
            yard.Run(0.1f);

            Assert.Equal(["enter guest", "leave guest"], room.Heard);
            // The room and its Ear outlast each pass, while the guest is a new one.
            room.Heard.Clear();
        }
    }

    [Fact]
    public void A_body_hears_for_its_children_which_follow_it_and_never_meet_each_other()
    {
        var truck = new WorldObject("truck") { Position = Outside };
        var ear = truck.Add<Ear>();
        truck.Add(new Body { IsKinematic = true });
        // Once the truck is at X = 0 this sphere spans 1.1 to 2.3, clear of the room, which ends
        // at 1. Only the child reaches in, so the truck's Ear hears of the room through the child,
        // and the room hears the child's name.
        truck.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true, Center = new(1.7f, 0, 0) });
        Guest(Outside + Vector3.UnitX * 0.7f).SetParent(truck);
        yard.Step();
        truck.Position = Inside;
        yard.Step();

        Assert.Equal(["enter room"], ear.Heard);
        Assert.Equal(["enter guest"], room.Heard);
    }

    [Fact]
    public void Going_from_one_trigger_to_the_next_leaves_before_it_enters()
    {
        // Spans X from 4 to 6, so the walker begins inside it.
        Yard.Slab(new(4, 0, -1), new(6, 2, 1), "hall", isTrigger: true);
        var walker = new Walker(Outside.Flat());
        var ear = walker.Motor.Owner.Add<Ear>();
        yard.Step();
        walker.Motor.Teleport(Vector3.Zero, Quaternion.Identity);
        yard.Step();

        // The walker stands on the floor, and news of that is left out because only the order of
        // the two triggers matters.
        Assert.Equal(["enter hall", "leave hall", "enter room"], ear.Heard.Where(news => !news.EndsWith("floor")));
    }

    [Fact]
    public void A_crate_begins_its_contact_once_keeps_it_asleep_and_trades_it_for_an_overlap_as_a_trigger()
    {
        var crate = Yard.Crate(new(9, 0.5f, 0));
        var ear = crate.Owner.Add<Ear>();
        yard.Run(3);
        Assert.Equal(["begin floor"], ear.Heard);

        // As a trigger the crate is no longer held up: its contact ends, it overlaps the floor,
        // then falls through and leaves it.
        crate.Owner.Require<Collider>().IsTrigger = true;
        yard.Run(1);
        Assert.Equal(["begin floor", "end floor", "enter floor", "leave floor"], ear.Heard);
    }

    static WorldObject Guest(Vector3 position, bool isTrigger = false) =>
        new WorldObject("guest") { Position = position }.Add(new SphereCollider { IsTrigger = isTrigger }).Owner;

    /// <summary>
    /// Trigger and contact events go into one list, so their order against each other can be
    /// checked. Stays are only counted, as they come with each step and would bury the changes.
    /// </summary>
    sealed class Ear : Component, ITriggerListener, IContactListener
    {
        public List<string> Heard { get; } = [];

        public int Stays { get; private set; }

        public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Owner.Name}");

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerLeave(Collider other) => Heard.Add($"leave {other.Owner.Name}");

        public void OnContactBegin(Collider other) => Heard.Add($"begin {other.Owner.Name}");

        public void OnContactEnd(Collider other) => Heard.Add($"end {other.Owner.Name}");
    }
}
