/*
 * Checks the model builder's solids by volume, the sorting of faces into material slots, and which
 * sides of a room's paint pieces count as uncovered. The solids sit in one table that pairs a
 * build step with its expected volume, and a theory runs once per entry. The other two tests use a
 * fixed model and the pieces of the room plan.
 */
using Kestoria.Content;

namespace Kestoria.Game.Tests;

public class ModelKitTests
{
    static readonly Color Paint = Palette.Teal;
    /// <summary>
    /// Off the origin on all three axes, because a face whose plane runs through the origin adds
    /// nothing to the signed volume, so its loss would not show.
    /// </summary>
    static readonly Vector3 Aside = new(3, 1, -2);
    static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The volumes are worked out by hand. The beam is 5 long, so 5 * 0.5 * 0.4 = 1; the rod's four
    /// sides make a square of area 2 over a length of 5; the lathe leaves 8 - 2 = 6 between two
    /// such squares.
    /// </summary>
    static readonly Dictionary<string, (Func<Model, Model> Add, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Aside, new(1, 2, 3), Paint), 6),
        ["bevelled box"] = (m => m.Box(Aside, Vector3.One, Paint, bevel: 0.1f), 0.945f),
        ["pyramid"] = (m => m.Taper(Aside, Vector2.One, Vector2.Zero, 3, Paint), 1),
        ["beam"] = (m => m.Beam(Aside, Aside + new Vector3(0, 3, 4), 0.5f, 0.4f, Paint), 1),
        ["rod"] = (m => m.Rod(Aside, Aside + new Vector3(3, -4, 0), 1, Paint, sides: 4), 10),
        ["sphere"] = (m => m.Sphere(Aside, new Vector3(1, 2, 0.5f), Paint, sides: 60), 4.18f),
        ["hollow lathe"] = (m => m.Lathe(Aside, [new(1, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 0)], Paint, sides: 4), 6),
        ["concave extrusion"] = (m => m.ExtrudeSide(Aside, Ell, 2, Paint), 6),
        ["bevelled extrusion"] = (m => m.ExtrudeUp(Aside, Ell, 2, Paint, bevel: 0.1f), 5.92f),
        ["mirrored copies"] = (m => m.Corners(() => m.Add(new Model().Block(Aside, Vector3.One, Paint), Aside, yaw: 30)), 4),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A missing, doubled or inside-out triangle changes the signed volume of a solid that lies off the origin.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var mesh = Solids[name].Add(new Model()).Mesh;
        // Three indices make a triangle, which spans a tetrahedron of signed volume a · (b × c) /
        // 6 with the origin. On a closed mesh the parts outside the solid cancel out.
        var volume = mesh.Slots.SelectMany(slot => slot).Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[1], corner[2])) / 6);
        Assert.Equal(Solids[name].Volume, volume, tolerance: 0.015f);
    }

    [Fact]
    public void Colours_share_a_slot_and_named_slots_come_first()
    {
        var bristles = new Material("Bristles");
        var model = new Model(Material.Plain, bristles)
            .Box(Aside, Vector3.One, Paint.Glossy()).Box(Aside, Vector3.One, bristles)
            .Box(Aside, Vector3.One, Palette.Oak).Box(Aside, Vector3.One, Palette.Navy);
        Assert.Equal([Material.Plain, bristles, Paint.Glossy().Material], model.Materials);
        // A box is 12 triangles, so 36 indices. Oak and Navy share the plain slot, hence 72, while
        // the glossy box was added first and still comes last.
        Assert.Equal([72, 36, 36], model.Mesh.Slots.Select(slot => slot.Length));
    }

    [Fact]
    public void A_room_lining_has_no_ends_where_its_pieces_meet()
    {
        var floor = RoomPlan.FloorPieces;
        Assert.Equal(Sides.Top | Sides.Bottom, PaintPieces.Uncovered(floor[4], floor));
        Assert.Equal(Sides.All & ~(Sides.Right | Sides.Front), PaintPieces.Uncovered(floor[0], floor));

        // The piece over the door covers only the top of the full-height one beside it, which keeps that end.
        var wall = RoomPlan.WallPieces;
        var (beside, over) = (wall[^2], wall[^1]);
        Assert.Equal(Sides.All & ~Sides.Left, PaintPieces.Uncovered(beside, wall));
        Assert.Equal(Sides.All & ~Sides.Left, PaintPieces.Uncovered(over, wall));
    }
}
