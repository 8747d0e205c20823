namespace Kestoria.Playtest;

/// <summary>
/// Fails the play when two vehicles anywhere in the town, driving or standing, overlap, or when one stands for good, wanting to move
/// but giving way to others.
/// </summary>
public static class CarGapWatch
{
    /// <summary>Game seconds that a vehicle may stand for others before it counts as stuck in a knot that never comes undone.</summary>
    const double LongestWait = 60;

    /// <summary>Metres by which footprints may touch: a mirror brushing a mirror, not a bonnet in a boot.</summary>
    const float Grace = 0.1f;

    /// <summary>Cars appear far down the highway, out of sight, where one may come on top of another that has only just set off.</summary>
    const float TownEnds = 85;

    public static void Keep(Playing play) => play.Stepped += () => Look(play);

    static void Look(Playing play)
    {
        if (!GameController.instance.Exists() || Time.Delta == 0)
            return;

        var vehicles = Traffic.Vehicles.Where(vehicle => vehicle.Vehicle.ActiveInWorld && MathF.Abs(vehicle.Vehicle.Position.X) < TownEnds).ToList();
        for (var i = 0; i < vehicles.Count; i++)
        {
            for (var j = i + 1; j < vehicles.Count; j++)
            {
                var ((one, oneSize), (other, otherSize)) = (vehicles[i], vehicles[j]);
                if (Overlap(one, oneSize, other, otherSize))
                    throw play.Fault($"{one} and {other} overlap at {one.Position} and {other.Position}");
            }
        }

        foreach (var (vehicle, _) in vehicles)
        {
            if (Traffic.IsWaiting(vehicle, out var since, out _) && Time.Now - since > LongestWait)
                throw play.Fault($"{vehicle} has stood {Time.Now - since:0} s, waiting: {Knot(vehicle)}");
        }
    }

    /// <summary>The vehicle and those it waits for, one for the next, each where it stands and which way it faces.</summary>
    static string Knot(WorldObject vehicle)
    {
        List<string> knot = [];
        for (var next = vehicle; knot.Count < 8;)
        {
            var waits = Traffic.IsWaiting(next, out _, out var forWhom);
            knot.Add($"{next} at {next.Position} facing {next.Forward}{(waits ? "" : ", not waiting")}");
            if (!waits || forWhom is null || !forWhom.Exists())
                break;
            next = forWhom;
        }
        return string.Join(" for ", knot);
    }

    /// <summary>Whether two footprints, each a width and a length round its vehicle's middle, overlap by more than a brush.</summary>
    public static bool Overlap(WorldObject one, Vector2 oneSize, WorldObject other, Vector2 otherSize)
    {
        if (MathF.Abs(one.Position.Y - other.Position.Y) > 2)
            return false;

        var a = Corners(one, oneSize - new Vector2(Grace));
        var b = Corners(other, otherSize - new Vector2(Grace));
        foreach (var corners in (Vector2[][])[a, b])
        {
            for (var edge = 0; edge < 4; edge++)
            {
                var side = corners[(edge + 1) % 4] - corners[edge];
                var axis = new Vector2(-side.Y, side.X);
                var (aMin, aMax) = Spread(a, axis);
                var (bMin, bMax) = Spread(b, axis);
                if (aMax <= bMin || bMax <= aMin)
                    return false;
            }
        }
        return true;
    }

    static Vector2[] Corners(WorldObject vehicle, Vector2 size)
    {
        var forward = new Vector2(vehicle.Forward.X, vehicle.Forward.Z);
        forward = forward.LengthSquared() < 1e-8f ? Vector2.UnitY : Vector2.Normalize(forward);
        var right = new Vector2(forward.Y, -forward.X);
        var (along, across, centre) = (forward * size.Y / 2, right * size.X / 2, new Vector2(vehicle.Position.X, vehicle.Position.Z));
        return [centre + along + across, centre + along - across, centre - along - across, centre - along + across];
    }

    static (float, float) Spread(Vector2[] corners, Vector2 axis)
    {
        var (min, max) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var corner in corners)
            (min, max) = (Math.Min(min, Vector2.Dot(corner, axis)), Math.Max(max, Vector2.Dot(corner, axis)));
        return (min, max);
    }
}
