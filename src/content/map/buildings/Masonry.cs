namespace Kestoria.Content;

/// <summary>How a wall is faced: one finish below a rail and another above it.</summary>
public readonly record struct Cladding(Finish Lower, Finish Upper, Color Rail, float RailHeight = 0.9f);

/// <summary>Walls with holes in them, and the joinery that lines the holes.</summary>
public static class Masonry
{
    /// <summary>What is left of a box once the holes have been punched right through it, as a grid of smaller boxes.</summary>
    public static IEnumerable<Bounds> Cut(Bounds box, params Bounds[] holes)
    {
        var punches = holes.Select(Lengthened).Where(box.Grown(-1e-4f).Overlaps).ToArray();
        return from x in Stretches(0)
               from y in Stretches(1)
               from z in Stretches(2)
               let cell = new Bounds(new(x.First, y.First, z.First), new(x.Second, y.Second, z.Second))
               where !punches.Any(punch => punch.Contains(cell.Center))
               select cell;

        (float First, float Second)[] Stretches(int axis)
        {
            var inner = punches.SelectMany(punch => (float[])[punch.Min[axis], punch.Max[axis]])
                .Where(edge => edge > box.Min[axis] + 1e-3f && edge < box.Max[axis] - 1e-3f);
            float[] edges = [box.Min[axis], .. inner.Distinct().Order(), box.Max[axis]];
            return [.. edges.Zip(edges.Skip(1))];
        }
    }

    /// <summary>The wall of some thickness that stands outside one side of a room, corners included.</summary>
    public static Bounds WallOf(Bounds room, Sides side, float thickness)
    {
        var outer = new Bounds(room.Min - new Vector3(thickness, 0, thickness), room.Max + new Vector3(thickness, 0, thickness));
        return side switch
        {
            Sides.Left => outer with { Max = outer.Max with { X = room.Min.X } },
            Sides.Right => outer with { Min = outer.Min with { X = room.Max.X } },
            Sides.Back => outer with { Max = outer.Max with { Z = room.Min.Z } },
            _ => outer with { Min = outer.Min with { Z = room.Max.Z } },
        };
    }

    public static IReadOnlyList<Sides> FourWalls { get; } = [Sides.Left, Sides.Right, Sides.Back, Sides.Front];

    public static Bounds Between(this Bounds box, float bottom, float top) => new(box.Min with { Y = bottom }, box.Max with { Y = top });

    public static Bounds Widened(this Bounds box, float margin) => box.Grown(margin).Between(box.Min.Y, box.Max.Y);

    extension(Model model)
    {
        public Model Pierced(Bounds box, Finish finish, Sides sides, params Bounds[] holes)
        {
            foreach (var cell in Cut(box, holes))
                model.Slab(cell, finish, sides);
            return model;
        }

        /// <summary>The four walls of a room, seen from within.</summary>
        public Model InnerWalls(Bounds room, Finish finish, params Bounds[] holes)
        {
            foreach (var side in FourWalls)
                model.Pierced(Skin(room, side, 0.01f), finish, Opposite(side), holes);
            return model;
        }

        public Model InnerWalls(Bounds room, Cladding cladding, params Bounds[] holes) => model
            .InnerWalls(room.Between(room.Min.Y, cladding.RailHeight), cladding.Lower, holes)
            .InnerWalls(room.Between(cladding.RailHeight, room.Max.Y), cladding.Upper, holes)
            .Moulding(room.Between(cladding.RailHeight - 0.03f, cladding.RailHeight + 0.03f), 0.02f, cladding.Rail, holes);

        /// <summary>A strip that runs round the inside of a room: skirting, rail or cornice.</summary>
        public Model Moulding(Bounds level, float depth, Color color, params Bounds[] holes)
        {
            foreach (var side in FourWalls)
                model.Pierced(Skin(level, side, -depth), color, Opposite(side) | Sides.Top | Sides.Bottom, holes);
            return model;
        }

        /// <summary>One outer side of a building.</summary>
        public Model OuterWall(Bounds building, Sides side, Cladding cladding, params Bounds[] holes)
        {
            var (skin, rail) = (Skin(building, side, -0.01f), cladding.RailHeight);
            return model
                .Pierced(skin.Between(building.Min.Y - 0.05f, rail), cladding.Lower, side, holes)
                .Pierced(skin.Between(rail, building.Max.Y), cladding.Upper, side, holes)
                .Pierced(Skin(building, side, 0.035f).Between(rail - 0.04f, rail + 0.04f), cladding.Rail, Sides.All, holes);
        }

        public Model FloorAndCeiling(Bounds room, Finish floor, Finish ceiling) => model
            .Slab(room.Between(room.Min.Y - 0.01f, room.Min.Y), floor, Sides.Top)
            .Slab(room.Between(room.Max.Y, room.Max.Y + 0.01f), ceiling, Sides.Bottom);

        /// <summary>Lines a hole and frames it on both faces of its wall. A window gets a sill, a doorway a threshold.</summary>
        public Model Casing(Bounds hole, Color color, float width = 0.1f)
        {
            using var _ = model.InHole(hole, out var size);
            float half = size.X / 2, depth = size.Z / 2 + 0.05f;
            model.Mirror(() => model.Slab(new(half - 0.01f, 0, -depth), new(half + width, size.Y - 0.01f, depth), color, Sides.Walls))
                .Slab(new(-half - width, size.Y - 0.01f, -depth), new(half + width, size.Y + width, depth), color);
            return hole.Min.Y > 0
                ? model.Slab(new(-half - width - 0.04f, -0.07f, -depth - 0.04f), new(half + width + 0.04f, 0.01f, depth + 0.04f), color)
                : model.Slab(new(-half, 0, -depth), new(half, 0.024f, depth), Palette.Brass.Darker(0.2f), Sides.Standing);
        }

        /// <summary>A framed window of clear panes.</summary>
        public Model Glazing(Bounds hole, Color frame, int panes)
        {
            model.Casing(hole, frame);
            using var _ = model.InHole(hole, out var size);
            for (var bar = 1; bar < panes; bar++)
                model.Block(new(size.X * bar / panes - size.X / 2, 0, 0), new(0.06f, size.Y, 0.08f), frame);
            Vector3 side = new(size.X / 2, 0, 0), up = new(0, size.Y, 0);
            return model.Sheet(Palette.Sky.Glass(0.16f), -side, side, side + up, up - side);
        }

        /// <summary>Works from the middle of a hole's bottom edge, with x along its wall.</summary>
        Model.Scope InHole(Bounds hole, out Vector3 size)
        {
            var runsNorth = hole.Size.Z > hole.Size.X;
            size = runsNorth ? new(hole.Size.Z, hole.Size.Y, hole.Size.X) : hole.Size;
            return model.At(hole.Center with { Y = hole.Min.Y }, runsNorth ? 90 : 0);
        }
    }

    /// <summary>A layer on one side of a box: outside it, or inside when the depth is negative.</summary>
    static Bounds Skin(Bounds box, Sides side, float depth)
    {
        var axis = side is Sides.Left or Sides.Right ? 0 : 2;
        var (face, outward) = side is Sides.Left or Sides.Back ? (box.Min[axis], -1) : (box.Max[axis], 1);
        var other = face + outward * depth;
        return new(box.Min.WithElement(axis, MathF.Min(face, other)), box.Max.WithElement(axis, MathF.Max(face, other)));
    }

    static Sides Opposite(Sides side) => (side is Sides.Left or Sides.Right ? Sides.Left | Sides.Right : Sides.Back | Sides.Front) ^ side;

    static Bounds Lengthened(Bounds hole)
    {
        var size = hole.Size;
        var through = Vector3.Zero.WithElement(size.X <= size.Y && size.X <= size.Z ? 0 : size.Y <= size.Z ? 1 : 2, 0.09f);
        return new(hole.Min - through, hole.Max + through);
    }
}
