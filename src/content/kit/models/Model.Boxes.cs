namespace Kestoria.Content;

/// <summary>The faces of a box, so that those nobody can see may be left out.</summary>
[Flags]
public enum Sides
{
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
    Walls = Left | Right | Back | Front,
    Standing = Walls | Top,
    All = Standing | Bottom,
}

public sealed partial class Model
{
    /// <summary>A box about its centre: 12 triangles, or 44 with a bevel.</summary>
    public Model Box(Vector3 center, Vector3 size, Finish finish, float bevel = 0) =>
        bevel > 0 ? BevelledBox(center, size / 2, finish, bevel) : Slab(center - size / 2, center + size / 2, finish);

    /// <summary>A box that stands on a point.</summary>
    public Model Block(Vector3 foot, Vector3 size, Finish finish, float bevel = 0) =>
        Box(foot + new Vector3(0, size.Y / 2, 0), size, finish, bevel);

    /// <summary>A box between two opposite corners.</summary>
    public Model Slab(Vector3 corner, Vector3 opposite, Finish finish, Sides sides = Sides.All)
    {
        var (min, max) = (Vector3.Min(corner, opposite), Vector3.Max(corner, opposite));
        return Hull(Level(min, max, min.Y), Level(min, max, max.Y), finish, sides);
    }

    public Model Slab(Bounds box, Finish finish, Sides sides = Sides.All) => Slab(box.Min, box.Max, finish, sides);

    /// <summary>A box whose top has another width and depth than its bottom, and may be shifted: a car's cabin, a shade, a roof.</summary>
    public Model Taper(Vector3 foot, Vector2 bottom, Vector2 top, float height, Finish finish, Vector2 shift = default)
    {
        var head = foot + new Vector3(shift.X, height, shift.Y);
        Vector3 low = new(bottom.X / 2, 0, bottom.Y / 2), high = new(top.X / 2, 0, top.Y / 2);
        return Hull(Level(foot - low, foot + low, foot.Y), Level(head - high, head + high, head.Y), finish, Sides.All);
    }

    /// <summary>A squared bar from one point to another; its height points as nearly up as it can.</summary>
    public Model Beam(Vector3 from, Vector3 to, float width, float height, Finish finish)
    {
        var (side, up) = Across(to - from);
        Vector3[] End(Vector3 at) =>
        [
            at - side * width / 2 - up * height / 2, at + side * width / 2 - up * height / 2,
            at + side * width / 2 + up * height / 2, at - side * width / 2 + up * height / 2,
        ];
        return Hull(End(from), End(to), finish, Sides.All);
    }

    static Vector3[] Level(Vector3 min, Vector3 max, float y) =>
        [new(min.X, y, min.Z), new(max.X, y, min.Z), new(max.X, y, max.Z), new(min.X, y, max.Z)];

    Model Hull(Vector3[] low, Vector3[] high, Finish finish, Sides sides)
    {
        var middle = (Middle(low) + Middle(high)) / 2;
        ReadOnlySpan<Sides> around = [Sides.Back, Sides.Right, Sides.Front, Sides.Left];
        for (var i = 0; i < 4; i++)
        {
            if (sides.HasFlag(around[i]))
                FaceAwayFrom(middle, finish, low[i], low[(i + 1) % 4], high[(i + 1) % 4], high[i]);
        }
        if (sides.HasFlag(Sides.Bottom))
            FaceAwayFrom(middle, finish, low);
        if (sides.HasFlag(Sides.Top))
            FaceAwayFrom(middle, finish, high);
        return this;
    }

    /// <summary>Each corner has a point on each of its three faces, with that face's normal, so the chamfers shade as if round.</summary>
    Model BevelledBox(Vector3 center, Vector3 half, Finish finish, float bevel)
    {
        var inner = half - new Vector3(MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z))));
        var first = VertexCount;
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, sign[axis]);
                Point(center + (inner * sign).WithElement(axis, half[axis] * sign[axis]), normal, finish);
            }
            Join(finish, At(corner, 0), At(corner, 1), At(corner, 2));
        }
        for (var axis = 0; axis < 3; axis++)
        {
            int next = (axis + 1) % 3, last = (axis + 2) % 3, along = 1 << axis, u = 1 << next, v = 1 << last;
            foreach (var side in (int[])[0, along])
                Join(finish, At(side, axis), At(side | u, axis), At(side | u | v, axis), At(side | v, axis));
            foreach (var edge in (int[])[0, u, v, u | v])
                Join(finish, At(edge, next), At(edge, last), At(edge | along, last), At(edge | along, next));
        }
        return this;

        int At(int corner, int axis) => first + corner * 3 + axis;
    }
}
