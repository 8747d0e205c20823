/*
 * Feeds raw keys and mouse movement to the game and measures what the player's body and view do.
 * Play.Wait and Play.Step advance the game, so an input has no effect until one of them runs. The
 * later tests cover what overrides input: a forced stop, an open panel and the net that catches
 * whatever falls below the map.
 */
namespace Kestoria.Game.Tests;

public sealed class ControlsTests : HandsTest
{
    static Camerafollow View => Controlsmanager.instance.eye;

    [Fact]
    public void The_player_walks_at_one_pace_in_every_direction_and_comes_to_rest()
    {
        Input.Feed.Press(Key.S);
        Input.Feed.Press(Key.Left);
        Play.Wait(0.5f);
        var from = Bot.Feet;
        // The first half second brings the player up to speed, so only steady walking is measured.
        // The 2.25 covered is 4.5 a second; two keys simply added together would give about 3.18.
        Play.Wait(0.5f);
        var walked = Bot.Feet - from;

        Assert.Equal(2.25f, walked.Length(), 0.1f);
        Assert.Equal(-135, Maths.AngleBetween(View.Yaw, Rotations.YawOf(walked)), 2f);

        Input.Feed.Release(Key.S);
        Input.Feed.Release(Key.Left);
        Play.Wait(0.6f);
        Assert.True(Controlsmanager.instance.charactercontroller.Motor.Velocity.Length() < 0.01f);
    }

    [Fact]
    public void The_view_follows_the_mouse_within_the_frame_and_never_flips_over()
    {
        var yaw = View.Yaw;
        // The sideways 250 turns the view by 30 degrees, or 0.12 a unit. The huge downward move
        // would spin it over many times if the pitch were not held at its limit.
        Input.Feed.MoveMouse(new(250, 100_000));
        Play.Step();

        Assert.Equal(30, Maths.AngleBetween(yaw, View.Yaw), 0.1f);
        Assert.Equal(View.MaxVerticalAngle, View.Pitch);
        Assert.True(View.Owner.Forward.Y < -0.99f);
    }

    [Fact]
    public void A_jump_rises_and_lands_and_a_crouch_lasts_while_its_key_is_down()
    {
        var standing = Bot.Eye.Y;
        Bot.Press(Controls.Jump);
        Play.Until(() => Bot.Eye.Y > standing + 0.5f, withinSeconds: 0.5f);
        Play.Until(() => Bot.Eye.Y < standing + 0.01f, withinSeconds: 0.6f);

        Bot.Hold(Controls.Crouch, 0.6f);
        Assert.Equal(standing - 0.9f, Bot.Eye.Y, 0.25f);
        Play.Wait(0.6f);
        Assert.Equal(standing, Bot.Eye.Y, 0.02f);
    }

    [Fact]
    public void A_stop_holds_until_a_key_is_pressed_anew()
    {
        Input.Feed.Press(Key.W);
        Play.Wait(0.2f);
        // W stays pressed throughout, so the stop has to outlast a held key. Only the release and
        // fresh press further down may move the player again.
        Controlsmanager.instance.StopMovementAndRotation();
        Play.Wait(0.6f);
        var stopped = Bot.Feet;
        Play.Wait(0.5f);
        Assert.True(Vector3.Distance(stopped, Bot.Feet) < 0.01f);

        Input.Feed.Release(Key.W);
        Bot.Hold(Key.W, 0.4f);
        Assert.True(Vector3.Distance(stopped, Bot.Feet) > 1);
    }

    [Theory]
    [InlineData(Controls.Close)]
    [InlineData(Controls.Computer)]
    public void Nothing_steers_the_player_from_behind_a_panel(Key opensPanel)
    {
        Bot.Press(opensPanel);
        var (feet, yaw) = (Bot.Feet, View.Yaw);

        Input.Feed.MoveMouse(new(300, 0));
        Bot.Press(Controls.Jump);
        Bot.Press(Controls.For(ToolName.Mop));
        Bot.Hold(Key.W, 0.3f);
        Bot.Hold(Controls.Crouch, 0.3f);

        // Eye height over the feet rules out a crouch, the distance below rules out a step, and
        // the empty hand shows that the tool key was ignored too.
        Assert.True(Bot.Eye.Y - Bot.Feet.Y > 1.7f);
        Assert.True(Vector3.Distance(feet, Bot.Feet) < 0.01f);
        Assert.Equal(yaw, View.Yaw);
        Assert.Null(Hands.Tool);
    }

    [Fact]
    public void The_net_under_the_map_returns_the_player_and_the_furniture()
    {
        Unpack(CategoryName.Furniture, 0, 0);
        var item = Hands.Item!.Owner;
        // The click throws the piece, so it is loose in the world when it is put below the map; a
        // held one would not test the net.
        Bot.Press(Key.MouseLeft);
        Play.Wait(0.2f);

        item.Position = new(0, -10, 0);
        Controlsmanager.instance.charactercontroller.Motor.Teleport(new(5, -10, 0), Quaternion.Identity);
        Play.Wait(4);

        Assert.True(Vector3.Distance(item.Position, Site.ItemsSpawnPoint.Position) < 3);
        Assert.True(Vector3.Distance(Bot.Feet, Site.ItemsSpawnPoint.Position) < 3, $"The player is at {Bot.Feet}");
    }
}
