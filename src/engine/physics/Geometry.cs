namespace Kestoria.Engine;

/// <summary>Where two volumes are closest: the distance (negative when they overlap), and the second one's surface there.</summary>
readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal);

/// <summary>Exact distances, overlaps and sweeps between volumes.</summary>
static class Geometry
{
    const float Tiny = 1e-5f;

    /// <summary>Whether two volumes are nearer to each other than <paramref name="margin"/>.</summary>
    public static bool Touch(in Volume a, in Volume b, float margin)
    {
        if (a.IsRound)
            return Between(a, b).Distance < margin;
        return b.IsRound ? Between(b, a).Distance < margin : BoxesTouch(a, b, margin);
    }

    public static Gap Between(in Volume round, in Volume other)
    {
        var along = other.Unturn(round.Axis(1)) * round.Half.Y;
        var nearest = NearestOnLine(other.ToLocal(round.Center) - along, along * 2, other.Half);
        var onCore = Vector3.Clamp(nearest, -other.Half, other.Half);
        var distance = Vector3.Distance(nearest, onCore);
        if (distance < Tiny)
            return WayOut(round, other);

        var normal = Vector3.Transform((nearest - onCore) / distance, other.Rotation);
        return new Gap(distance - round.Radius - other.Radius, other.ToWorld(onCore) + normal * other.Radius, normal);
    }

    /// <summary>
    /// How far a sphere or capsule goes before it is within <paramref name="skin"/> of the other volume. One that is that near
    /// already is stopped only if it is heading further in.
    /// </summary>
    public static bool Sweep(in Volume round, Vector3 direction, float distance, in Volume other, float skin, out Gap hit)
    {
        // The gap is a convex function of the distance gone, so following its tangent closes in fast and never overshoots.
        var gone = 0f;
        for (var tries = 0; gone <= distance; tries++)
        {
            var gap = Between(round.Moved(direction * gone), other);
            var closing = -Vector3.Dot(direction, gap.Normal);
            if (closing < 0.001f)
                break;

            if (gap.Distance - skin < 0.0002f || tries == 24)
            {
                hit = gap with { Distance = gone };
                return true;
            }
            gone += (gap.Distance - skin) / closing;
        }
        hit = default;
        return false;
    }

    /// <summary>Where a ray or a sphere enters a volume. One that starts inside never does.</summary>
    public static bool Cast(Vector3 origin, float radius, Vector3 direction, float distance, in Volume other, out Gap hit)
    {
        if (radius == 0 && other.Radius == 0)
            return RayIntoBox(origin, direction, distance, other, out hit);

        hit = default;
        var sphere = Volume.Sphere(origin, radius);
        return Between(sphere, other).Distance > 0 && Sweep(sphere, direction, distance, other, 0, out hit);
    }

    static bool RayIntoBox(Vector3 origin, Vector3 direction, float distance, in Volume box, out Gap hit)
    {
        hit = default;
        var start = box.ToLocal(origin);
        var heading = box.Unturn(direction);
        var (enter, leave, face) = (float.MinValue, distance, 0);
        for (var i = 0; i < 3; i++)
        {
            if (MathF.Abs(heading[i]) < 1e-8f)
            {
                if (MathF.Abs(start[i]) > box.Half[i])
                    return false;
                continue;
            }
            var side = MathF.CopySign(box.Half[i], heading[i]);
            var near = (-side - start[i]) / heading[i];
            if (near > enter)
                (enter, face) = (near, i);
            leave = MathF.Min(leave, (side - start[i]) / heading[i]);
        }
        if (enter < 0 || enter > leave)
            return false;

        hit = new Gap(enter, origin + direction * enter, box.Axis(face) * -MathF.Sign(heading[face]));
        return true;
    }

    /// <summary>The point of a line that is nearest to a box around the origin.</summary>
    static Vector3 NearestOnLine(Vector3 start, Vector3 line, Vector3 half)
    {
        // The squared distance's slope rises along the line, and is straight between the places where it crosses a face's plane.
        var (low, high) = (0f, 1f);
        var (lowSlope, highSlope) = (Slope(0), Slope(1));
        if (lowSlope >= 0)
            return start;
        if (highSlope <= 0)
            return start + line;

        for (var i = 0; i < 6; i++)
        {
            var axis = i / 2;
            var crossing = ((i % 2 == 0 ? half[axis] : -half[axis]) - start[axis]) / line[axis];
            if (!(crossing > low && crossing < high))
                continue;

            var slope = Slope(crossing);
            if (slope < 0)
                (low, lowSlope) = (crossing, slope);
            else
                (high, highSlope) = (crossing, slope);
        }
        return start + line * float.Lerp(low, high, lowSlope / (lowSlope - highSlope));

        float Slope(float t)
        {
            var point = start + line * t;
            return Vector3.Dot(line, point - Vector3.Clamp(point, -half, half));
        }
    }

    /// <summary>The shortest way out when even the cores overlap. It never leads down, where there is only the floor.</summary>
    static Gap WayOut(in Volume round, in Volume other)
    {
        var (least, way) = (float.MaxValue, Vector3.UnitY);
        for (var i = 0; i < 6; i++)
        {
            var normal = other.Axis(i / 2) * (i % 2 == 0 ? 1 : -1);
            var depth = other.Half[i / 2] + round.CoreReachAlong(normal) - Vector3.Dot(round.Center - other.Center, normal);
            if (depth < least && normal.Y > -0.7f)
                (least, way) = (depth, normal);
        }
        return new Gap(-least - round.Radius - other.Radius, round.Center, way);
    }

    static bool BoxesTouch(in Volume a, in Volume b, float margin)
    {
        for (var i = 0; i < 3; i++)
        {
            if (ApartAlong(a.Axis(i), a, b, margin) || ApartAlong(b.Axis(i), a, b, margin))
                return false;
        }
        for (var i = 0; i < 9; i++)
        {
            var across = Vector3.Cross(a.Axis(i / 3), b.Axis(i % 3));
            if (across.LengthSquared() > 1e-4f && ApartAlong(Vector3.Normalize(across), a, b, margin))
                return false;
        }
        return true;
    }

    static bool ApartAlong(Vector3 axis, in Volume a, in Volume b, float margin) =>
        MathF.Abs(Vector3.Dot(b.Center - a.Center, axis)) - a.CoreReachAlong(axis) - b.CoreReachAlong(axis) >= margin;
}
