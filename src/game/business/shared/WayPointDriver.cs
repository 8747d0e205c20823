namespace Kestoria.Game;

/// <summary>
/// Drives a car from way point to way point, without physics. It slows for turns, rolls to a stop on the last point, and keeps its
/// distance in the town's <see cref="Traffic"/>, which it joins as it first drives.
/// </summary>
public sealed class WayPointDriver
{
    const float PassingDistance = 1, StoppingDistance = 0.05f;
    const float Acceleration = 6, CrawlingSpeed = 0.8f, TurningSpeed = 3;

    /// <summary>Metres a second.</summary>
    public float moveSpeed = 8;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 100;

    /// <summary>The vehicle's width and length, by which the others keep their distance from it.</summary>
    public float width = Traffic.CarWidth, length = Traffic.CarLength;

    readonly Queue<WorldObject> ahead = [];
    float speed;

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
    public bool Drive(WorldObject car, float seconds) => Step(car, seconds, backing: false);

    /// <summary>
    /// Like <see cref="Drive"/>, but tail first, at half the speed: a point straight behind is backed to as the car faces, and one off
    /// to a side swings the tail round towards it as the car backs, the nose turning the other way.
    /// </summary>
    public bool Reverse(WorldObject car, float seconds) => Step(car, seconds, backing: true);

    bool Step(WorldObject car, float seconds, bool backing)
    {
        if (!ahead.TryPeek(out var point))
            return true;

        var (top, turning) = backing ? (moveSpeed / 2, TurningSpeed / 2) : (moveSpeed, TurningSpeed);
        Traffic.Enter(car, width, length);
        var limit = Traffic.SpeedLimit(car, top, backing);
        if (limit <= 0)
        {
            speed = 0;
            return false;
        }

        var wanted = Rotations.Look(backing ? car.Position - point.Position : point.Position - car.Position);
        car.Rotation = Rotations.TurnTowards(car.Rotation, wanted, rotationSpeed * seconds);
        var off = Rotations.Between(car.Rotation, wanted);
        if (off < 1)
            return Approach(car, point, limit, seconds);

        // Any faster, and the point would lie inside the turning circle, never to be reached.
        var tightest = car.DistanceTo(point) * float.DegreesToRadians(rotationSpeed) / 2;
        speed = Math.Min(speed + Acceleration * seconds, Math.Min(Math.Min(tightest, limit), Maths.Lerp(top, turning, off / 45)));
        car.Position += car.Forward * (backing ? -speed : speed) * seconds;
        return Pass(car, point);
    }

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
