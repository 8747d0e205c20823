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

    /// <summary>The route, of which the points from the next one on are still ahead.</summary>
    readonly List<WorldObject> route = [];
    int next;
    float speed;

    int Left => route.Count - next;

    /// <summary>Points it drives nose first once these are behind it, by which others see it coming; none if not known.</summary>
    public IReadOnlyList<WorldObject>? afterwards;

    public void Follow(IEnumerable<WorldObject> route)
    {
        (speed, afterwards) = (0, null);
        this.route.Clear();
        next = 0;
        this.route.AddRange(route);
    }

    /// <summary>Whether points are still ahead of the car.</summary>
    public bool IsDriving => Left > 0;

    /// <summary>More points after the ones still ahead, driven on without slowing; a car that has stopped sets off afresh.</summary>
    public void Then(IEnumerable<WorldObject> route)
    {
        if (!IsDriving)
        {
            Follow(route);
            return;
        }

        this.route.AddRange(route);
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
        if (!IsDriving)
            return true;

        var point = route[next];
        var (top, turning) = backing ? (moveSpeed / 2, TurningSpeed / 2) : (moveSpeed, TurningSpeed);
        Traffic.Enter(car, width, length);
        if (Traffic.BackOff(car))
        {
            speed = 0;
            return false;
        }
        var limit = Traffic.SpeedLimit(car, top, backing, route, next, afterwards);
        if (limit <= 0)
        {
            speed = 0;
            return false;
        }

        var wanted = Rotations.Look(backing ? car.Position - point.Position : point.Position - car.Position);
        var turned = Rotations.TurnTowards(car.Rotation, wanted, rotationSpeed * seconds);
        var off = Rotations.Between(turned, wanted);
        if (off < 1)
            return Approach(car, turned, point, limit, seconds);

        // Any faster, and the point would lie inside the turning circle, never to be reached.
        var tightest = car.DistanceTo(point) * float.DegreesToRadians(rotationSpeed) / 2;
        var faster = Math.Min(speed + Acceleration * seconds, Math.Min(Math.Min(tightest, limit), Maths.Lerp(top, turning, off / 45)));
        return Move(car, car.Position + turned.Turn(Vector3.UnitZ) * (backing ? -faster : faster) * seconds, turned, faster) && Pass(car, point);
    }

    bool Approach(WorldObject car, Quaternion turned, WorldObject point, float topSpeed, float seconds)
    {
        if (Left == 1)
            topSpeed = Math.Min(topSpeed, CrawlingSpeed + 1.5f * car.DistanceTo(point));
        var faster = Math.Min(speed + Acceleration * seconds, topSpeed);
        return Move(car, Maths.MoveTowards(car.Position, point.Position, faster * seconds), turned, faster) && Pass(car, point);
    }

    /// <summary>Moves the car on at the new speed, unless another's body holds it: then it stands.</summary>
    bool Move(WorldObject car, Vector3 position, Quaternion turned, float faster)
    {
        var moved = Traffic.Move(car, position, turned);
        speed = moved ? faster : 0;
        return moved;
    }

    bool Pass(WorldObject car, WorldObject point)
    {
        if (car.DistanceTo(point) < (Left == 1 ? StoppingDistance : PassingDistance))
            next++;
        return Left == 0;
    }
}
