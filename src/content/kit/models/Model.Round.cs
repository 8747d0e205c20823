namespace Kestoria.Content;

public sealed partial class Model
{
    /// <summary>Neighbouring stretches of a profile shade as one curve when they bend by less than about 50 degrees.</summary>
    const float SmoothBend = 0.64f;

    /// <summary>An upright cylinder that stands on a point.</summary>
    public Model Cylinder(Vector3 foot, float radius, float height, Finish finish, int sides = 10) =>
        Cone(foot, radius, radius, height, finish, sides);

    /// <summary>An upright cylinder with another radius at the top, which may be 0.</summary>
    public Model Cone(Vector3 foot, float bottomRadius, float topRadius, float height, Finish finish, int sides = 10) =>
        Rod(foot, foot + new Vector3(0, height, 0), bottomRadius, finish, sides, topRadius);

    /// <summary>A cylinder from one point to another: a leg, a pipe, a wheel.</summary>
    public Model Rod(Vector3 from, Vector3 to, float radius, Finish finish, int sides = 8, float? endRadius = null)
    {
        float length = Vector3.Distance(from, to), end = endRadius ?? radius;
        using (Along(from, to))
            return Turn([new(0, 0), new(radius, 0), new(end, length), new(0, length)], finish, sides, smoothBend: 1);
    }

    /// <summary>A rod with a dome on each end point: a limb, a cushion roll.</summary>
    public Model Capsule(Vector3 from, Vector3 to, float radius, Finish finish, int sides = 8, float? endRadius = null)
    {
        float length = Vector3.Distance(from, to), end = endRadius ?? radius;
        Vector2[] profile =
        [
            new(0, -radius), new(radius * 0.7f, -radius * 0.7f), new(radius, 0),
            new(end, length), new(end * 0.7f, length + end * 0.7f), new(0, length + end),
        ];
        using (Along(from, to))
            return Turn(profile, finish, sides, smoothBend: -1);
    }

    public Model Sphere(Vector3 center, float radius, Finish finish, int sides = 10) => Sphere(center, new Vector3(radius), finish, sides);

    /// <summary>A sphere with its own radius along each axis.</summary>
    public Model Sphere(Vector3 center, Vector3 radii, Finish finish, int sides = 10)
    {
        var rings = Math.Max(3, sides * 3 / 5);
        var profile = new Vector2[rings + 1];
        for (var i = 0; i <= rings; i++)
            profile[i] = new(float.SinPi((float)i / rings), -float.CosPi((float)i / rings));
        using (At(center, Vector3.Zero, radii))
            return Turn(profile, finish, sides, smoothBend: -1);
    }

    /// <summary>
    /// Spins a profile of (radius, height) points about the upright through a point. List it from the bottom up the outside,
    /// and on down the inside of a bowl; start or end at radius 0 to close it.
    /// </summary>
    public Model Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, Finish finish, int sides = 12)
    {
        using (At(foot))
            return Turn(profile, finish, sides, SmoothBend);
    }

    /// <summary>A round pipe bent along a path, open at its ends: a tap, a handle, a cable.</summary>
    public Model Tube(ReadOnlySpan<Vector3> path, float radius, Finish finish, int sides = 6)
    {
        var closed = path.Length > 2 && Vector3.DistanceSquared(path[0], path[^1]) < 1e-8f;
        var (side, _) = Across(path[1] - path[0]);
        var first = VertexCount;
        for (var i = 0; i < path.Length; i++)
        {
            var before = i > 0 ? path[i] - path[i - 1] : closed ? path[^1] - path[^2] : path[1] - path[0];
            var after = i < path.Length - 1 ? path[i + 1] - path[i] : closed ? path[1] - path[0] : before;
            var along = Vector3.Normalize(Vector3.Normalize(before) + Vector3.Normalize(after));
            side = Vector3.Normalize(side - along * Vector3.Dot(side, along));
            var up = Vector3.Cross(along, side);
            for (var s = 0; s <= sides; s++)
            {
                var (sin, cos) = float.SinCosPi(2f * s / sides);
                var normal = side * cos + up * sin;
                Point(path[i] + normal * radius, normal, finish, new(MathF.Tau * radius * s / sides, i));
            }
            if (i > 0)
                JoinRings(first + (i - 1) * (sides + 1), sides, finish);
        }
        return this;
    }

    /// <summary>A level hoop; turn it with <see cref="At(Vector3, Vector3)"/> to stand it up.</summary>
    public Model Ring(Vector3 center, float radius, float thickness, Finish finish, int steps = 12) =>
        Tube([.. Shapes.Arc(Vector2.Zero, radius, 0, 360, steps).Select(p => center + new Vector3(p.X, 0, p.Y))], thickness / 2, finish, 5);

    Scope Along(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Normalize(to - from);
        var (side, up) = Across(axis);
        return Push(new(side.X, side.Y, side.Z, 0, axis.X, axis.Y, axis.Z, 0, up.X, up.Y, up.Z, 0, from.X, from.Y, from.Z, 1));
    }

    Model Turn(ReadOnlySpan<Vector2> profile, Finish finish, int sides, float smoothBend)
    {
        var girth = 0f;
        foreach (var point in profile)
            girth = MathF.Max(girth, MathF.Tau * point.X);
        var run = 0f;
        for (var i = 0; i < profile.Length - 1; i++)
        {
            if (profile[i] == profile[i + 1])
                continue;
            var first = VertexCount;
            for (var end = 0; end < 2; end++)
            {
                var (point, normal) = (profile[i + end], CurveNormal(profile, i, end == 0 ? i - 1 : i + 1, smoothBend));
                run += end * Vector2.Distance(profile[i], profile[i + 1]);
                for (var s = 0; s <= sides; s++)
                {
                    var (sin, cos) = float.SinCosPi((2f * s + 1) / sides);
                    Vector3 position = new(point.X * sin, point.Y, point.X * cos), facing = new(normal.X * sin, normal.Y, normal.X * cos);
                    Point(position, facing, finish, normal.X == 0 ? null : new(girth * s / sides, -run));
                }
            }
            JoinRings(first, sides, finish);
        }
        return this;
    }

    void JoinRings(int first, int sides, Finish finish)
    {
        for (var s = first; s < first + sides; s++)
            Join(finish, s, s + 1, s + sides + 2, s + sides + 1);
    }

    /// <summary>The outward normal of one stretch of a curve, at the end where it meets a neighbouring stretch.</summary>
    static Vector2 CurveNormal(ReadOnlySpan<Vector2> curve, int stretch, int neighbour, float smoothBend)
    {
        var own = Outward(curve[stretch + 1] - curve[stretch]);
        if (neighbour < 0 || neighbour >= curve.Length - 1 || curve[neighbour] == curve[neighbour + 1])
            return own;
        var other = Outward(curve[neighbour + 1] - curve[neighbour]);
        return Vector2.Dot(own, other) > smoothBend ? Vector2.Normalize(own + other) : own;

        static Vector2 Outward(Vector2 along) => Vector2.Normalize(new(along.Y, -along.X));
    }
}
