namespace Kestoria.Content;

/// <summary>The paintable lining of a room. Boxes are in the parent's space, so that a pattern runs on across pieces.</summary>
public static class PaintPieces
{
    static readonly Dictionary<(Bounds, Sides), Mesh> meshes = [];

    /// <param name="lining">All the pieces of which this is one, which may cover some of its ends.</param>
    public static WorldObject Wall(WorldObject parent, Bounds box, IReadOnlyList<Bounds> lining, Material unpainted) =>
        Piece(parent, box, lining, unpainted, Tags.Wall, new Walls { itemName = "Wall" });

    /// <param name="lining">All the pieces of which this is one, which may cover some of its ends.</param>
    public static WorldObject Floor(WorldObject parent, Bounds box, IReadOnlyList<Bounds> lining, Material unpainted) =>
        Piece(parent, box, lining, unpainted, Tags.Floor, new Floor { itemName = "Floor" });

    /// <param name="lining">All the pieces of which this is one, which may cover some of its ends.</param>
    public static WorldObject Ceiling(WorldObject parent, Bounds box, IReadOnlyList<Bounds> lining, Material unpainted) =>
        Piece(parent, box, lining, unpainted, Tags.Ceiling, new Ceiling { itemName = "Ceiling" });

    /// <summary>
    /// The sides of a piece that no neighbour covers whole. Where two pieces meet, the end of one would fight the face of the other
    /// over the pixels along the seam, which then shows as a dashed light line.
    /// </summary>
    public static Sides Uncovered(Bounds box, IEnumerable<Bounds> lining)
    {
        var sides = Sides.All;
        foreach (var other in lining)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                if (!Holds(other, box, axis))
                    continue;
                if (other.Min[axis] == box.Max[axis])
                    sides &= ~Ends[axis].High;
                if (other.Max[axis] == box.Min[axis])
                    sides &= ~Ends[axis].Low;
            }
        }
        return sides;
    }

    static readonly (Sides Low, Sides High)[] Ends = [(Sides.Left, Sides.Right), (Sides.Bottom, Sides.Top), (Sides.Back, Sides.Front)];

    /// <summary>Whether one box spans the other across the two axes other than that one.</summary>
    static bool Holds(Bounds outer, Bounds inner, int axis) => Enumerable.Range(0, 3)
        .All(other => other == axis || (outer.Min[other] <= inner.Min[other] && outer.Max[other] >= inner.Max[other]));

    public static WorldObject Piece(WorldObject parent, Bounds box, IReadOnlyList<Bounds> lining, Material unpainted, string tag, PaintableSurface surface)
    {
        var piece = parent.AddChild(surface.itemName);
        piece.Tag = tag;
        piece.Add(new MeshView { Mesh = Slab(box, Uncovered(box, lining)), Materials = [unpainted], CastsShadow = false });
        piece.Add(new BoxCollider { Center = box.Center, Size = box.Size });

        // Around the whole box, or the line would break up along the neighbours; lifted only a little, or it would cross the pictures.
        piece.Add(new Outline { Color = Palette.Sand.Darker(0.2f), Weight = 0.5f, Lift = 0.2f, Shape = Slab(box, Sides.All) });
        return piece.Add(surface).Owner;
    }

    static Mesh Slab(Bounds box, Sides sides)
    {
        if (!meshes.TryGetValue((box, sides), out var mesh))
            meshes[(box, sides)] = mesh = new Model().Slab(box, Color.White, sides).Mesh;
        return mesh;
    }
}
