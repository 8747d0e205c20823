/*
 * Makes flat outlines as arrays of points and prepares them for filling. Circle, RoundedRectangle
 * and Star are put together from Arc and run anticlockwise. Inset and Triangulate rely on that
 * direction, so an outline of unknown direction must go through Anticlockwise first.
 */
namespace Kestoria.Content;

/// <summary>Flat shapes to extrude or bend a tube along.</summary>
public static class Shapes
{
    /// <summary>
    /// At 0 and 360 degrees Arc returns the same point twice, so the last is dropped: 12 sides give
    /// 12 points.
    /// </summary>
    public static Vector2[] Circle(float radius, int sides = 12) => Arc(Vector2.Zero, radius, 0, 360, sides)[..^1];

    /// <summary>Points on a circle, both ends included; 0 degrees is +x and 90 is +y.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps = 6)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            // SinCosPi counts in half turns, hence the division by 180. There must be at least one
            // step, since 0 / 0 would give NaN.
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180);
            points[i] = center + new Vector2(cos, sin) * radius;
        }
        return points;
    }

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 3)
    {
        // The corner arcs' centres. The floor of 0.001 keeps neighbouring arcs from sharing a
        // point when the radius reaches half a side.
        float x = MathF.Max(width / 2 - radius, 0.001f), y = MathF.Max(height / 2 - radius, 0.001f);
        return
        [
            .. Arc(new(x, y), radius, 0, 90, steps), .. Arc(new(-x, y), radius, 90, 180, steps),
            .. Arc(new(-x, -y), radius, 180, 270, steps), .. Arc(new(x, -y), radius, 270, 360, steps),
        ];
    }

    /// <summary>
    /// Twice as many steps as points, from straight up: even ones go to the outer radius, odd ones
    /// to the inner.
    /// </summary>
    public static Vector2[] Star(float outerRadius, float innerRadius, int points = 5) =>
        [.. Arc(Vector2.Zero, 1, 90, 450, points * 2)[..^1].Select((point, i) => point * (i % 2 == 0 ? outerRadius : innerRadius))];

    /// <summary>An anticlockwise outline with every edge moved inwards.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            var before = Vector2.Normalize(point - outline[(i + outline.Length - 1) % outline.Length]);
            var after = Vector2.Normalize(outline[(i + 1) % outline.Length] - point);
            var inward = new Vector2(-before.Y - after.Y, before.X + after.X);
            // Dividing by 1 + cosine moves both edges by the full distance: a square's corner at
            // (0, 0) goes to (d, d). The floor of 0.3 stops a sharp tip from shooting far inwards.
            return point + inward * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
        }),
    ];

    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = new List<Vector2>();
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            var next = outline[(i + 1) % outline.Length];
            // Sums to twice the signed area, which is negative for a clockwise outline.
            area += Vector2.Cross(outline[i], next);
            if (Vector2.DistanceSquared(outline[i], next) > 1e-10f)
                points.Add(outline[i]);
        }
        if (area < 0)
            points.Reverse();
        return [.. points];
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping one ear after another.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        var triangles = new List<(int, int, int)>();
        while (left.Count > 2)
        {
            // With no ear found this falls back to corner 0, so each pass still removes a point
            // and the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            triangles.Add(Corner(ear));
            left.RemoveAt(ear);
        }
        return triangles;

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        float Turn(int a, int b, int c) => Vector2.Cross(outline[b] - outline[a], outline[c] - outline[a]);
        bool IsEar((int A, int B, int C) t) => Turn(t.A, t.B, t.C) > 0 && !left.Exists(p =>
            p != t.A && p != t.B && p != t.C && Turn(t.A, t.B, p) >= 0 && Turn(t.B, t.C, p) >= 0 && Turn(t.C, t.A, p) >= 0);
    }
}
