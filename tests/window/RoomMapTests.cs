/*
 * Checks which room RoomMap.Facing picks to light a triangle, or none for the open air. Each case
 * gives a middle point, an axis-aligned normal and a size, from which the test builds the triangle
 * it asks about.
 */
namespace Kestoria.Window.Tests;

/// <summary>Two rooms side by side, x from 0 to 4 and from 4.2 to 6, with a wall between them.</summary>
public sealed class RoomMapTests : WorldTest
{
    [Theory]
    [InlineData("the wall's face in the bedroom", 4, 1, 2, -1, 0, 0, 0.1f, "Bedroom")]
    [InlineData("its other face", 4.2f, 1, 2, 1, 0, 0, 0.1f, "Washroom")]
    [InlineData("the outer face of the front wall", 4.1f, 1, -0.2f, 0, 0, -1, 0.1f, null)]
    [InlineData("the back of a door set into that wall", 2, 1, -0.1f, 0, 0, 1, 0.1f, "Bedroom")]
    [InlineData("a jamb between the rooms", 4.1f, 1, 2, 0, 0, 1, 0.1f, "Bedroom")]
    [InlineData("the roof", 2, 3.1f, 2, 0, 1, 0, 0.1f, null)]
    [InlineData("the yard's paving, passing beneath", 2, 0, 2, 0, 1, 0, 30, null)]
    public void A_triangle_is_lit_by_the_room_it_faces(
        string what, float x, float y, float z, int nx, int ny, int nz, float size, string? room)
    {
        new WorldObject("Washroom").Add(new Interior { Space = new(new(4.2f, 0, 0), new(6, 3, 4)) });
        new WorldObject("Bedroom").Add(new Interior { Space = new(new(0, 0, 0), new(4, 3, 4)) });
        var rooms = new RoomMap();
        rooms.Refresh();

        var (middle, normal) = (new Vector3(x, y, z), new Vector3(nx, ny, nz));
        // Shifting the components of an axis normal gives a perpendicular one: (0, 0, 1) becomes
        // across (1, 0, 0) and up (0, 1, 0), each times size. The three offsets add up to zero, so
        // middle stays the triangle's centre.
        var across = new Vector3(nz, nx, ny) * size;
        var up = Vector3.Cross(normal, across);
        var found = RoomMap.Facing(middle + across, middle + up, middle - across - up, rooms.All)?.Interior.Owner.Name;
        Assert.True(room == found, $"{what} is lit by {found ?? "the open air"}");
    }
}
