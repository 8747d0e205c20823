/*
 * Checks what the player can label, click and pick up at different distances and through a door.
 * The tests place the eye with StandBefore or walk the bot, click, and compare the hover text, the
 * toast, the door and the hands. Distances are taken from the game's own Reach where they must
 * fall just inside it.
 */
namespace Kestoria.Game.Tests;

public sealed class ReachTests : HandsTest
{
    [Fact]
    public void A_door_is_labelled_from_as_far_as_a_click_opens_it_and_a_click_from_further_off_says_to_step_closer()
    {
        var (site, door) = (Site.Motel.Rooms[0], Room().Door);
        var leaf = site.Doorstep.Ahead(1.6f).Position + Vector3.UnitY * 1.2f;
        foreach (var (metres, label, toast, opens) in (ReadOnlySpan<(float, string, string?, bool)>)
            [(5.5f, "", "Step closer", false), (Reach - 0.4f, "Room 101", null, true)])
        {
            // The toast of the previous row has to be gone, or the row that expects none would
            // read it.
            Play.Until(() => !Hud.toast.Owner.Active);
            StandBefore(leaf, metres);
            Assert.Equal(label, HoverText);
            Bot.Press(Key.MouseLeft);
            Play.Wait(0.2f);
            Assert.Equal((toast, opens), (Hud.toast.Owner.Active ? Toast : null, door.isOpen));
        }
    }

    [Fact]
    public void A_click_at_an_open_door_across_the_room_throws_nothing_that_is_held()
    {
        EnterRoom();
        Unpack(CategoryName.Accessories, 0, 0);
        var sheet = Hands.Item;
        Bot.WalkTo(InRoom(-1.5f, 2.5f));
        Room().Door.InteractWithDoor(true);
        Play.Wait(1.5f);
        var leaf = Room().Door.Owner;
        // The point is given in the leaf's own axes and turned with it, so it lies on the door as
        // it now stands open.
        Bot.LookAt(leaf.Position + leaf.Rotation.Turn(new Vector3(-0.6f, 1.2f, 0)));
        Play.Step();

        Bot.Press(Key.MouseLeft);
        Play.Wait(0.2f);
        Assert.Equal((sheet, "Step closer"), (Hands.Item, Toast));
    }

    [Fact]
    public void A_far_wall_is_no_thing_to_step_closer_to()
    {
        EnterRoom();
        var wall = Site.Motel.Rooms[0].Origin + new Vector3(0, 1.5f, RoomPlan.Depth);
        StandBefore(wall, RoomPlan.Depth - 0.5f);
        Bot.Press(Key.MouseLeft);
        Play.Wait(0.2f);
        Assert.False(Hud.toast.Owner.Active);
    }

    [Fact]
    public void A_thing_within_reach_behind_a_shut_door_is_not_taken_through_it_and_the_click_opens_the_door_instead()
    {
        EnterRoom();
        Unpack(CategoryName.Furniture, 0, 0);
        var nightstand = Hands.Item!.Owner;
        // Just past the floor that the door sweeps, where nothing stands.
        Bot.Place(InRoom(1.6f, 2));
        Bot.WalkTo(Site.Motel.Rooms[0].Doorstep.Position, within: 0.3f);
        Play.Until(() => !Room().Door.isOpen, withinSeconds: 3);

        var middle = nightstand.Require<BoxCollider>().Bounds.Center;
        // Makes sure that distance alone would allow the pick-up, so only the shut door can
        // prevent it.
        Assert.True(Vector3.Distance(Bot.Eye, middle) < Reach - 0.5f);
        Bot.LookAt(middle);
        Play.Wait(0.1f);
        Assert.Equal("Room 101", HoverText);
        Bot.Press(Key.MouseLeft);
        Assert.Equal((true, null), (Room().Door.isOpen, Hands.Item));

        // With the door open, the same nightstand can be taken.
        Bot.Use(nightstand);
        Assert.Same(nightstand, Hands.Item?.Owner);
    }

    static float Reach => PlayerInteraction.instance.Reach;

    /// <summary>With the eye that far from the point, level with it, and looking at it.</summary>
    void StandBefore(Vector3 point, float metres)
    {
        var feet = point with { Y = 0, Z = point.Z - metres };
        Controlsmanager.instance.charactercontroller.Motor.Teleport(feet, Quaternion.Identity);
        Play.Wait(0.3f);
        // The point's height is dropped: only x and z count, and the player stands on its lower z
        // side.
        Bot.LookAt(point with { Y = Bot.Eye.Y });
        Play.Wait(0.1f);
    }
}
