namespace Kestoria.Content;

public sealed partial class Model
{
    /// <summary>One flat convex face, seen from the side that <paramref name="facing"/> points to.</summary>
    public Model Face(Vector3 facing, Finish finish, params ReadOnlySpan<Vector3> corners) =>
        FaceAwayFrom(Middle(corners) - facing, finish, corners);

    /// <summary>A flat convex face that is seen from both sides: a leaf, a flag, a sheet of paper.</summary>
    public Model Sheet(Finish finish, params ReadOnlySpan<Vector3> corners)
    {
        var normal = AreaNormal(corners);
        return Face(normal, finish, corners).Face(-normal, finish, corners);
    }

    /// <summary>A level rectangle seen from above: a mat, a painted line.</summary>
    public Model Patch(Vector3 center, Vector2 size, Finish finish)
    {
        var half = new Vector3(size.X / 2, 0, size.Y / 2);
        return Face(Vector3.UnitY, finish, Level(center - half, center + half, center.Y));
    }

    /// <summary>A level circle seen from above.</summary>
    public Model Disc(Vector3 center, float radius, Finish finish, int sides = 12) =>
        Face(Vector3.UnitY, finish, [.. Shapes.Circle(radius, sides).Select(p => center + new Vector3(p.X, 0, p.Y))]);

    /// <summary>An upright rectangle seen from the front (+z): a screen, a label, a pane.</summary>
    public Model Panel(Vector3 center, Vector2 size, Finish finish) => Panel(center, size, finish, stretch: false);

    /// <summary>A panel that shows its material's picture once, edge to edge.</summary>
    public Model Poster(Vector3 center, Vector2 size, Finish finish) => Panel(center, size, finish, stretch: true);

    /// <summary>Gives depth along z to an outline of (x, y) points, which may be concave.</summary>
    public Model Extrude(Vector3 center, ReadOnlySpan<Vector2> outline, float depth, Finish finish, float bevel = 0)
    {
        var rim = Shapes.Anticlockwise(outline);
        var cap = bevel > 0 ? Shapes.Inset(rim, bevel) : rim;
        var triangles = Shapes.Triangulate(cap);
        using var _ = At(center);
        foreach (var side in (float[])[-1, 1])
        {
            var first = VertexCount;
            foreach (var point in cap)
                Point(new(point, side * depth / 2), new(0, 0, side), finish);
            foreach (var (a, b, c) in triangles)
                Join(finish, first + a, first + b, first + c);
            if (bevel > 0)
                Band(rim, side * (depth / 2 - bevel), cap, side * depth / 2, side, finish);
        }
        Band(rim, bevel - depth / 2, rim, depth / 2 - bevel, 0, finish);
        return this;
    }

    /// <summary>Gives width along x to a side view of (z, y) points: a car's body, a sofa's arm.</summary>
    public Model ExtrudeSide(Vector3 center, ReadOnlySpan<Vector2> outline, float width, Finish finish, float bevel = 0)
    {
        using (At(center, yaw: -90))
            return Extrude(Vector3.Zero, outline, width, finish, bevel);
    }

    /// <summary>Raises a plan of (x, z) points from the level of a point: a table top, a kerb.</summary>
    public Model ExtrudeUp(Vector3 foot, ReadOnlySpan<Vector2> outline, float height, Finish finish, float bevel = 0)
    {
        using (At(foot + new Vector3(0, height / 2, 0), new Vector3(90, 0, 0)))
            return Extrude(Vector3.Zero, outline, height, finish, bevel);
    }

    void Band(Vector2[] from, float fromZ, Vector2[] to, float toZ, float capSide, Finish finish)
    {
        Vector2[] loop = [from[^1], .. from, from[0], from[1]];
        for (var i = 0; i < from.Length; i++)
        {
            var next = (i + 1) % from.Length;
            Vector3 start = new(CurveNormal(loop, i + 1, i, 0.8f), 0), end = new(CurveNormal(loop, i + 1, i + 2, 0.8f), 0);
            var tilt = new Vector3(0, 0, capSide * 3);
            Join(finish,
                Point(new(from[i], fromZ), start, finish), Point(new(from[next], fromZ), end, finish),
                Point(new(to[next], toZ), end + tilt, finish), Point(new(to[i], toZ), start + tilt, finish));
        }
    }

    Model Panel(Vector3 center, Vector2 size, Finish finish, bool stretch)
    {
        int Corner(float u, float v) =>
            Point(center + new Vector3((0.5f - u) * size.X, (0.5f - v) * size.Y, 0), Vector3.UnitZ, finish, stretch ? new(u, v) : null);
        Join(finish, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        return this;
    }

    Model FaceAwayFrom(Vector3 inside, Finish finish, params ReadOnlySpan<Vector3> corners)
    {
        var normal = AreaNormal(corners);
        if (normal == Vector3.Zero)
            return this;
        if (Vector3.Dot(normal, Middle(corners) - inside) < 0)
            normal = -normal;
        var first = VertexCount;
        foreach (var corner in corners)
            Point(corner, normal, finish);
        for (var i = 2; i < corners.Length; i++)
            Join(finish, first, first + i - 1, first + i);
        return this;
    }

    static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum.LengthSquared() > 1e-16f ? Vector3.Normalize(sum) : Vector3.Zero;
    }

    static Vector3 Middle(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        foreach (var point in points)
            sum += point;
        return sum / points.Length;
    }

    /// <summary>Two unit vectors square to a direction and to each other, the first of them level.</summary>
    static (Vector3 Side, Vector3 Up) Across(Vector3 direction)
    {
        var along = Vector3.Normalize(direction);
        var side = MathF.Abs(along.Y) > 0.9999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along));
        return (side, Vector3.Cross(along, side));
    }
}
