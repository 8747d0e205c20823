namespace Kestoria.Game;

/// <summary>Drives a car from way point to way point, without physics. It slows for turns, and rolls to a stop on the last point.</summary>
public sealed class WayPointDriver
{
    const float PassingDistance = 1, StoppingDistance = 0.05f;
    const float Acceleration = 6, CrawlingSpeed = 0.8f, TurningSpeed = 3;

    /// <summary>Metres a second.</summary>
    public float moveSpeed = 8;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 100;

    /// <summary>A car's half length and half width, and the gap it keeps to a big vehicle standing in its way.</summary>
    const float HalfLength = 2.2f, HalfWidth = 0.9f, KeptGap = 1.5f;

    /// <summary>Big vehicles that other cars wait behind, with their half width and half length: the fuel tanker, which stands on
    /// the road while it delivers.</summary>
    static readonly Dictionary<WorldObject, Vector2> InTheWay = [];

    /// <summary>Every car that a driver has driven and that is still in the world, which a big vehicle gives way to.</summary>
    static readonly HashSet<WorldObject> OnTheRoad = [];

    readonly Queue<WorldObject> ahead = [];
    float speed;

    /// <summary>Whether a car stands or drives within a few metres before this big vehicle's nose: a tanker pulling out onto the
    /// highway waits for the cars on it to pass.</summary>
    public static bool GivesWay(WorldObject vehicle, float width, float length)
    {
        OnTheRoad.RemoveWhere(car => !car.Exists());
        var right = Vector3.Cross(vehicle.Forward, Vector3.UnitY);
        foreach (var car in OnTheRoad)
        {
            var offset = car.Position - vehicle.Position;
            var along = Vector3.Dot(offset, vehicle.Forward);
            if (car != vehicle && along > length / 2 && along < length / 2 + HalfLength + KeptGap * 2
                && MathF.Abs(Vector3.Dot(offset, right)) < width / 2 + HalfWidth && MathF.Abs(offset.Y) < 2)
                return true;
        }
        return false;
    }

    /// <summary>Cars driven by any driver wait while this one stands across their way ahead, until it is gone.</summary>
    public static void KeepClearOf(WorldObject vehicle, float width, float length) => InTheWay[vehicle] = new(width / 2, length / 2);

    public static void NoLongerInTheWay(WorldObject vehicle) => InTheWay.Remove(vehicle);

    /// <summary>Whether a big vehicle stands within the gap before this car's nose, across its width.</summary>
    public static bool IsHeldUp(WorldObject car)
    {
        foreach (var (other, half) in InTheWay)
        {
            if (other == car || !other.Exists())
                continue;

            var right = Vector3.Cross(other.Forward, Vector3.UnitY);
            for (var reach = HalfLength; reach <= HalfLength + KeptGap; reach += KeptGap / 3)
            {
                var offset = car.Position + car.Forward * reach - other.Position;
                if (MathF.Abs(Vector3.Dot(offset, other.Forward)) < half.Y && MathF.Abs(Vector3.Dot(offset, right)) < half.X + HalfWidth
                    && MathF.Abs(offset.Y) < 2)
                    return true;
            }
        }
        return false;
    }

    public void Follow(IEnumerable<WorldObject> route)
    {
        speed = 0;
        ahead.Clear();
        foreach (var point in route)
            ahead.Enqueue(point);
    }

    /// <summary>Whether points are still ahead of the car.</summary>
    public bool IsDriving => ahead.Count > 0;

    /// <summary>More points after the ones still ahead, driven on without slowing; a car that has stopped sets off afresh.</summary>
    public void Then(IEnumerable<WorldObject> route)
    {
        if (!IsDriving)
        {
            Follow(route);
            return;
        }

        foreach (var point in route)
            ahead.Enqueue(point);
    }

    /// <summary>Drives for one frame. True once the last point is reached.</summary>
    public bool Drive(WorldObject car, float seconds)
    {
        if (!ahead.TryPeek(out var point))
            return true;

        OnTheRoad.Add(car);
        if (IsHeldUp(car))
        {
            speed = 0;
            return false;
        }

        var wanted = Rotations.Look(point.Position - car.Position);
        car.Rotation = Rotations.TurnTowards(car.Rotation, wanted, rotationSpeed * seconds);
        var off = Rotations.Between(car.Rotation, wanted);
        if (off < 1)
            return Approach(car, point, moveSpeed, seconds);

        // Any faster, and the point would lie inside the turning circle, never to be reached.
        var tightest = car.DistanceTo(point) * float.DegreesToRadians(rotationSpeed) / 2;
        speed = Math.Min(speed + Acceleration * seconds, Math.Min(tightest, Maths.Lerp(moveSpeed, TurningSpeed, off / 45)));
        car.Position += car.Forward * speed * seconds;
        return Pass(car, point);
    }

    /// <summary>Like <see cref="Drive"/>, but the car keeps facing the way it does.</summary>
    public bool Reverse(WorldObject car, float seconds) => !ahead.TryPeek(out var point) || Approach(car, point, moveSpeed / 2, seconds);

    bool Approach(WorldObject car, WorldObject point, float topSpeed, float seconds)
    {
        if (ahead.Count == 1)
            topSpeed = Math.Min(topSpeed, CrawlingSpeed + 1.5f * car.DistanceTo(point));
        speed = Math.Min(speed + Acceleration * seconds, topSpeed);
        car.Position = Maths.MoveTowards(car.Position, point.Position, speed * seconds);
        return Pass(car, point);
    }

    bool Pass(WorldObject car, WorldObject point)
    {
        if (car.DistanceTo(point) < (ahead.Count == 1 ? StoppingDistance : PassingDistance))
            ahead.Dequeue();
        return ahead.Count == 0;
    }
}
