/*
 * Checks which places Sightlines may show for a camera, given rooms with openings and solid
 * Occluders. Each case places the eye and the door, refreshes the RoomMap, traces the view and
 * then asks MaySee about a small box; the trace has to come first, as the answer depends on it.
 */
namespace Kestoria.Window.Tests;

/// <summary>A house from z 0 to 8: a front door, a bedroom, and through a second doorway a washroom behind it.</summary>
public sealed class SightlinesTests : WorldTest
{
    static readonly Bounds FrontDoor = new(new(1, 0, -0.2f), new(2, 2, 0)), InnerDoor = new(new(1, 0, 4), new(2, 2, 4.2f));

    /// <summary>
    /// From the eye at (1.5, -3), the sight line past the door's edge at (2, 0) reaches only x 2.17
    /// at z 1, so the corner at 3.7 is hidden.
    /// </summary>
    [Theory]
    [InlineData("the bedroom through the open door", 1.5f, -3, 0, false, 1.5f, 2, true)]
    [InlineData("its corner, beside that view", 1.5f, -3, 0, false, 3.7f, 1, false)]
    [InlineData("the washroom through both doorways", 1.5f, -3, 0, false, 1.5f, 6, true)]
    [InlineData("the bedroom behind the shut door", 1.5f, -3, 0, true, 1.5f, 2, false)]
    [InlineData("the yard behind the house", 1.5f, -3, 0, false, 1.5f, 20, false)]
    [InlineData("the yard past its corner", 1.5f, -3, 0, false, -10, 10, true)]
    [InlineData("the street from the bedroom", 1.5f, 2, 180, false, 1.5f, -10, true)]
    [InlineData("the street with the door shut", 1.5f, 2, 180, true, 1.5f, -10, false)]
    [InlineData("the jamb of that shut door", 1.5f, 2, 180, true, 1.5f, -0.1f, true)]
    [InlineData("the corner from within the doorway", 1.5f, -0.1f, 45, false, 3.7f, 1, true)]
    public void Only_what_shows_through_the_openings_is_seen(
        string what, float eyeX, float eyeZ, float yaw, bool isShut, float x, float z, bool isSeen)
    {
        new WorldObject("Bedroom").Add(new Interior { Space = new(new(0, 0, 0), new(4, 3, 4)), Openings = [FrontDoor, InnerDoor] });
        new WorldObject("Washroom").Add(new Interior { Space = new(new(0, 0, 4.2f), new(4, 3, 8)) });
        new WorldObject("House").Add(new Occluder { Space = new(new(0, 0, 0.5f), new(4, 3, 8)) });
        // The leaf reaches from the hinge at x 2 back to x 1, so at yaw 0 it fills the doorway,
        // and at 90 degrees it stands clear of it.
        var hinge = new WorldObject("Door") { Position = new(2, 0, -0.1f), Rotation = Rotations.Yaw(isShut ? 0 : 90) };
        hinge.Add(new Occluder { Space = new(new(-1, 0, -0.02f), new(0, 2, 0.02f)) });

        var rooms = new RoomMap();
        rooms.Refresh();
        var sight = new Sightlines(rooms);
        sight.Trace(new CameraView(new(eyeX, 1.5f, eyeZ), Rotations.Yaw(yaw), 70, 16f / 9, near: 0.1f, far: 300));

        Assert.True(isSeen == sight.MaySee(Bounds.Around(new(x, 1.2f, z), new(0.2f)), shadowLength: 0), what);
    }
}
