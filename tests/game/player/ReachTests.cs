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
            Play.Until(() => !Hud.toast.Owner.Active);
            StandBefore(leaf, metres);
            Assert.Equal(label, HoverText);
            Bot.Press(Key.MouseLeft);
            Play.Wait(0.2f);
            Assert.Equal((toast, opens), (Hud.toast.Owner.Active ? Toast : null, door.isOpen));
        }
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

    static float Reach => PlayerInteraction.instance.Reach;

    /// <summary>With the eye that far from the point, level with it, and looking at it.</summary>
    void StandBefore(Vector3 point, float metres)
    {
        var feet = point with { Y = 0, Z = point.Z - metres };
        Controlsmanager.instance.charactercontroller.Motor.Teleport(feet, Quaternion.Identity);
        Play.Wait(0.3f);
        Bot.LookAt(point with { Y = Bot.Eye.Y });
        Play.Wait(0.1f);
    }
}
