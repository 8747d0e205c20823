namespace Kestoria.Game;

/// <summary>Drives a car in straight lines from way point to way point, without physics.</summary>
public sealed class WayPointDriver
{
    const float ArrivalDistance = 1;

    /// <summary>Metres a second.</summary>
    public float moveSpeed = 6;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 120;

    readonly Queue<WorldObject> ahead = [];

    public void Follow(IEnumerable<WorldObject> route)
    {
        ahead.Clear();
        foreach (var point in route)
            ahead.Enqueue(point);
    }

    /// <summary>Drives for one frame. True once the last point is reached.</summary>
    public bool Drive(WorldObject car, float seconds) => Advance(car, seconds, turn: true);

    /// <summary>Like <see cref="Drive"/>, but the car keeps facing the way it does.</summary>
    public bool Reverse(WorldObject car, float seconds) => Advance(car, seconds, turn: false);

    bool Advance(WorldObject car, float seconds, bool turn)
    {
        if (!ahead.TryPeek(out var point))
            return true;

        car.Position = Maths.MoveTowards(car.Position, point.Position, moveSpeed * seconds);
        var way = point.Position - car.Position;
        var distance = way.Length();
        if (turn && distance > 0.001f)
            car.Rotation = Rotations.TurnTowards(car.Rotation, Rotations.Look(way), (rotationSpeed + distance * seconds * 10) * seconds);
        if (distance < ArrivalDistance)
            ahead.Dequeue();
        return ahead.Count == 0;
    }
}
