namespace Kestoria.Content;

/// <summary>A place and the way to face there: a yaw of 0 looks along +z (north), 90 along +x (east).</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public const float North = 0, East = 90, South = 180, West = 270;

    /// <summary>A spot on the ground.</summary>
    public Spot(float x, float z, float yaw = 0) : this(new Vector3(x, 0, z), yaw)
    {
    }

    public Quaternion Rotation => Rotations.Yaw(Yaw);

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    /// <summary>The world position of a point given to the right of, above and ahead of this spot.</summary>
    public Vector3 ToWorld(Vector3 local) => Position + Rotation.Turn(local);

    public Spot Ahead(float distance) => this with { Position = Position + Forward * distance };

    /// <summary>An empty world object that stands on this spot.</summary>
    public WorldObject Mark(WorldObject parent, string name)
    {
        var mark = parent.AddChild(name);
        mark.Position = Position;
        mark.Rotation = Rotation;
        return mark;
    }

    /// <summary>A route over the ground through (x, z) points, each facing the next and the last as the one before it.</summary>
    public static Spot[] Route(params Vector2[] points) =>
    [
        .. points.Select((point, i) =>
        {
            var leg = i < points.Length - 1 ? points[i + 1] - point : point - points[i - 1];
            return new Spot(point.X, point.Y, Rotations.YawOf(new(leg.X, 0, leg.Y)));
        }),
    ];
}

/// <summary>Where a camera stands and what it looks at.</summary>
public readonly record struct Viewpoint(string Name, Vector3 Eye, Vector3 Target);
