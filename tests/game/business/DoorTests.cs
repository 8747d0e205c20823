/*
 * Covers doors from several sides: opening and shutting for the player, locks and their messages,
 * clicks made with something in hand, collision with the swinging leaf, the doorway sensor and
 * sliding motion. The room tests play a prepared save through the bot, with positions given in the
 * room's or door's own space, where negative Z lies outside. The sensor and sliding tests need
 * only a bare World and drive the components directly.
 */
namespace Kestoria.Game.Tests;

public class DoorTests
{
    [Fact]
    public void A_locked_door_closes_but_does_not_open_and_a_shut_room_is_hidden_only_once_the_player_is_outside()
    {
        using var play = Playing.From(new PreparedSave().WithReadyRooms(1));
        var room = Bot.Rooms[0];
        var (door, walls) = (room.Door, room.roomProperties.wall);
        Assert.False(walls.Active);
        play.Bot.EnterRoom(room);
        // The pause lets the door shut behind the player. The walls must stay shown while the
        // player is inside, even though the room is shut.
        play.Wait(2);
        Assert.Equal((false, true), (door.isOpen, walls.Active));

        play.Bot.WalkTo(room.Owner.ToWorld(RoomPlan.Door.Center with { Y = 0, Z = -0.6f }), within: 0.4f);
        Assert.True(door.isOpen);
        // The lock is set while the door stands open. Walking away must still shut it, and only
        // the customer's later attempt to open it is refused.
        door.isLock = true;
        play.Bot.WalkTo(Site.Motel.Rooms[0].Doorstep.Ahead(-2).Position);
        play.Wait(2);
        door.OnCustomerOpenDoor();
        Assert.Equal((false, false), (door.isOpen, walls.Active));
    }

    [Fact]
    public void A_tap_on_a_locked_door_is_answered_until_the_player_looks_away()
    {
        using var play = Playing.From(new PreparedSave().WithReadyRooms(1), new PlaySettings().WithoutInterstitials());
        var door = Bot.Rooms[0].Door;
        door.isLock = true;
        play.Bot.WalkTo(Site.Motel.Rooms[0].Doorstep.Ahead(-1).Position);
        // This point lies on the leaf, to one side of the door's own origin, so the look ray meets
        // the door itself and makes it the current target.
        play.Bot.LookAt(door.Owner.ToWorld(new(-0.8f, 1.2f, 0)));
        play.Step();
        Assert.Same(door, PlayerInteraction.instance.currentInteractingObj);

        play.Bot.Press(Key.MouseLeft);
        play.Wait(1);
        Assert.Equal("Locked", Label());

        // Looking past the door and back is what clears the answer: "Locked" was still shown a
        // second after the press, and the room's name returns after the second look.
        play.Bot.LookAt(door.Owner.ToWorld(new(0, 1.2f, -4)));
        play.Bot.LookAt(door.Owner.ToWorld(new(-0.8f, 1.2f, 0)));
        play.Wait(0.5f);
        Assert.Equal("Room 101", Label());

        static string Label() => UIController.instance.hoverLabel.hoverItemNameText.Text;
    }

    /// <summary>
    /// With something in hand, a click from a doorway towards the door is the door's, though the look is not on its leaf: through it,
    /// once it has opened for the player, or on its mat below it. Turned away from the door, the click throws what is held.
    /// </summary>
    [Theory]
    [InlineData("through the open door", false, 3f, 1.2f, true)]
    [InlineData("on the mat of the locked door", true, -0.6f, 0, true)]
    [InlineData("turned back out", false, -3f, 0, false)]
    public void A_click_from_a_doorway_towards_its_door_keeps_what_is_held(string look, bool locked, float z, float y, bool kept)
    {
        using var play = Playing.From(new PreparedSave().WithReadyRooms(1), new PlaySettings().WithoutInterstitials());
        var (room, nightstand) = (Bot.Rooms[0], MotelSaves.Cheapest(CategoryName.Furniture, 0));
        BoxManager.instance.StartSpawnBoxes([new(nightstand, 1)]);
        play.Wait(1);
        play.Bot.PickUpBoxOf(nightstand);
        if (locked)
            play.Bot.OpenHeldBox();
        // What is held is read after the box may have been opened, so the later comparison is with
        // what is in hand just before the click.
        var (door, held) = (room.Door, Hands.Item);
        door.isLock = locked;

        // The player stands 0.9 outside the door. From there Z = 3 looks through the doorway, Z =
        // -0.6 at height 0 is the mat just ahead, and Z = -3 lies behind.
        Controlsmanager.instance.charactercontroller.Motor.Teleport(room.Owner.ToWorld(RoomPlan.Door.Center with { Y = 0, Z = -0.9f }),
            Quaternion.Identity);
        play.Wait(1.5f);
        Assert.Equal(!locked, door.isOpen);
        play.Bot.LookAt(room.Owner.ToWorld(RoomPlan.Door.Center with { Y = y, Z = z }));
        play.Step();
        // Nothing is targeted in any of the cases, so whatever the key press does for the door
        // cannot come from looking at its leaf.
        Assert.Null(PlayerInteraction.instance.currentInteractingObj);

        play.Bot.Press(Key.E);
        play.Wait(1);
        // The look is compared with itself only so that a failure names its case. The door must
        // also stay as it was, open or shut: the click saves the held item without working the
        // door.
        Assert.Equal((look, kept, !locked), (look, Hands.Item == held, door.isOpen));
        Assert.Equal(locked, UIController.instance.toast.instructionsText.Text == "Locked");
    }

    /// <summary>A room's door swings in: whoever stands where its leaf goes is neither shoved nor stopped, yet it is still clicked to shut.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void A_room_door_opening_in_on_the_player_lets_them_be_and_is_solid_again_once_shut(int index)
    {
        using var play = Playing.From(new PreparedSave().WithRoom(index), new PlaySettings().WithoutInterstitials());
        var room = Bot.Rooms[index];
        var door = room.Door;
        // A spot just inside the room, in the path of the opening leaf.
        var inSwing = room.Owner.ToWorld(new(RoomPlan.Door.Max.X - 0.6f, 0, 0.9f));
        Controlsmanager.instance.charactercontroller.Motor.Teleport(inSwing, Quaternion.Identity);
        play.Step();
        door.InteractWithDoor(true);
        play.Wait(1.5f);
        // An angle above 85 shows that the leaf swung past the player instead of stopping against
        // them; the next check allows the feet to drift by no more than 0.05.
        Assert.True(door.Owner.LocalAngles.Y > 85);
        Assert.InRange((Bot.Feet - inSwing).Flat().Length(), 0, 0.05f);

        play.Bot.LookAt(door.Owner.ToWorld(new(-0.8f, 1.2f, 0)));
        play.Step();
        Assert.Same(door, PlayerInteraction.instance.currentInteractingObj);
        play.Bot.Press(Key.MouseLeft);
        play.Wait(1.5f);
        Assert.False(door.isOpen);
        var inside = room.Owner.ToWorld(new(RoomPlan.Door.Center.X - 0.4f, 1.2f, 1));
        // The ray starts 1 inside and runs 2 outwards, so it has to cross the shut leaf. Leaving
        // out triggers and the player's layer means that only something solid other than the
        // player can be hit.
        Assert.True(Physics.Raycast(inside, -Vector3.UnitZ, 2, LayerMask.All.Without(Layers.Player), out var hit, hitTriggers: false)
            && hit.Collider.Owner == door.Owner, "The shut leaf lets things through.");
    }

    [Fact]
    public void A_door_sensor_shuts_the_door_only_when_the_last_one_in_the_doorway_has_gone()
    {
        using var world = new World(seed: 1);
        var doorway = new WorldObject("Door");
        var door = doorway.Add(new DoorOpen());
        var sensor = doorway.Add(new TriggerDetecter { door = door });
        var (player, shopper, cashier, trolley) = (Body(Tags.Player), Body(Tags.Customer), Body(Tags.Employee), Body(Tags.TrolleyTop));

        sensor.OnTriggerEnter(player);
        // Two people overlap in the doorway, so the first to leave must not shut the door. The
        // cashier then comes in before the player goes, which keeps it from emptying in between.
        sensor.OnTriggerEnter(shopper);
        sensor.OnTriggerLeave(shopper);
        Assert.True(door.isOpen);
        sensor.OnTriggerEnter(cashier);
        sensor.OnTriggerLeave(player);
        Assert.True(door.isOpen);
        sensor.OnTriggerLeave(cashier);
        Assert.False(door.isOpen);

        // A trolley top opens the shut door on entering, but its leaving does not shut it, unlike
        // that of the player, a customer or an employee.
        sensor.OnTriggerEnter(trolley);
        sensor.OnTriggerLeave(trolley);
        Assert.True(door.isOpen);

        static Collider Body(string tag) => new WorldObject(tag) { Tag = tag }.Add(new BoxCollider());
    }

    [Fact]
    public void A_sliding_door_turned_back_half_way_still_ends_exactly_shut()
    {
        using var world = new World(seed: 1);
        var doorway = new WorldObject("Door");
        var leaf = doorway.AddChild("Leaf");
        // Each list holds one position for the single leaf: zero when shut and 1 along X when
        // open.
        var door = doorway.Add(new DoorOpen { isSlidingDoor = true, doorClosePositions = [default], doorsOpenPositions = [Vector3.UnitX] });

        door.InteractWithDoor(true);
        // 30 frames of 1/60 second make half a second, by which time the leaf is past 0.9. The 32
        // frames back must land on zero exactly, as the comparison has no tolerance, so a leaf
        // that only drew near its end would fail.
        RunFor(frames: 30);
        Assert.True(leaf.LocalPosition.X > 0.9f);
        door.InteractWithDoor(false);
        RunFor(frames: 32);
        Assert.Equal(Vector3.Zero, leaf.LocalPosition);

        void RunFor(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
                world.Step(1 / 60f);
        }
    }
}
