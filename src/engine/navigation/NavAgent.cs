namespace Kestoria.Engine;

/// <summary>
/// Walks its object to a destination and ends exactly on it. Others step around it whether it is enabled or not, but nobody is
/// ever held up. Disabling it forgets the destination; moving its object by hand is a teleport.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>Within this distance of a corner it stops swerving, and looks whether the next one has come into view.</summary>
    const float Closing = 0.7f;

    const float Agility = 9;

    readonly List<Vector3> corners = [];
    int nextCorner;
    (int Surface, int AgentType) pathIsFor;
    Vector3 expectedAt;

    public int AgentType { get; set; } = Navigation.GroundOnly;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 2;

    public float StoppingDistance { get; set; }

    /// <summary>Stands still, keeping its destination and the distance left to it.</summary>
    public bool IsStopped { get; set; }

    public Vector3? Destination { get; private set; }

    /// <summary>False when it is heading only for the nearest point to its destination that it can reach.</summary>
    public bool CanReachDestination { get; private set; }

    /// <summary>It has walked to the end of its path. Never true in the frame that gave it a new destination.</summary>
    public bool HasArrived { get; private set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>Along the path.</summary>
    public float RemainingDistance
    {
        get
        {
            KeepPathTrue();
            var (distance, from) = (0f, Owner.Position);
            for (var i = nextCorner; i < corners.Count; from = corners[i++])
                distance += Vector3.Distance(from, corners[i]);
            return distance;
        }
    }

    /// <summary>Gives <see cref="CanReachDestination"/>. Asking for the same point again costs nothing.</summary>
    public bool SetDestination(Vector3 point)
    {
        if (Destination == point)
        {
            KeepPathTrue();
        }
        else
        {
            Destination = point;
            FindPath();
        }
        return CanReachDestination;
    }

    public void ClearDestination()
    {
        corners.Clear();
        (Destination, HasArrived, Velocity) = (null, false, Vector3.Zero);
    }

    /// <summary>Puts it there at once, with nowhere to go.</summary>
    public void Teleport(Vector3 point)
    {
        ClearDestination();
        Owner.Position = point;
    }

    protected override void OnCreate() => Navigation.Current.Agents.Add(this);

    protected override void OnDisable() => ClearDestination();

    protected override void OnDestroy() => Navigation.Current.Agents.Remove(this);

    internal void Step(float seconds)
    {
        KeepPathTrue();
        if (Destination is null || HasArrived || IsStopped)
        {
            Velocity = Vector3.Zero;
            return;
        }
        if (nextCorner < corners.Count && (StoppingDistance <= 0 || RemainingDistance > StoppingDistance))
            Walk(Navigation.Current.Surface!, seconds);
        else
            HasArrived = true;
        HasArrived |= nextCorner >= corners.Count;
    }

    void KeepPathTrue()
    {
        var wasMoved = Vector3.DistanceSquared(Owner.Position, expectedAt) > 1e-4f;
        var isThere = HasArrived && CanReachDestination;
        if (Destination is not null && (wasMoved || (!isThere && pathIsFor != (Navigation.Current.Version, AgentType))))
            FindPath();
    }

    void FindPath()
    {
        CanReachDestination = Navigation.Current.FindPath(Owner.Position, Destination!.Value, AgentType, corners);
        (nextCorner, HasArrived, expectedAt) = (0, false, Owner.Position);
        pathIsFor = (Navigation.Current.Version, AgentType);
    }

    void Walk(NavSurface surface, float seconds)
    {
        var from = Owner.Position;
        var highest = MathF.Max(Navigation.HighestFor(AgentType), from.Y + Navigation.StepHeight / 2);
        if (nextCorner + 1 < corners.Count && Gap(from) < Closing && surface.IsClear(from, corners[nextCorner + 1], highest))
            nextCorner++;

        var to = Swerve(surface, from, seconds, highest) ?? Follow(surface, from, Speed * seconds);
        Velocity = (to - from).Flat() / seconds;
        Owner.Position = to;
        expectedAt = Owner.Position;
        if (Velocity.LengthSquared() > 0.01f)
            Owner.Rotation = Rotations.Slerp(Owner.Rotation, Rotations.Look(Velocity), Maths.Approach(Agility, seconds));
    }

    /// <summary>A step that rounds turns and gives others room. None if it would lose the straight way to the next corner.</summary>
    Vector3? Swerve(NavSurface surface, Vector3 from, float seconds, float highest)
    {
        var freedom = Maths.InverseLerp(Speed * seconds + Closing / 3, Speed * seconds + Closing * 1.5f, Gap(from));
        var straight = (corners[nextCorner] - from).Flat().Normalized();
        var wanted = (straight + Crowd.Dodge(this, straight)).Normalized();
        var eased = Vector3.Lerp(Velocity / Speed, wanted, Maths.Approach(Agility, seconds));
        var direction = Vector3.Lerp(straight, eased, freedom);
        if (!(Vector3.DistanceSquared(direction, straight) > 1e-4f))
            return null;

        var to = from + direction * (Speed * seconds);
        return surface.IsClear(from, to, highest) && surface.IsClear(to, corners[nextCorner], highest) ? Grounded(surface, from, to) : null;
    }

    /// <summary>A step straight along the path, which is always possible. That is why every agent arrives.</summary>
    Vector3 Follow(NavSurface surface, Vector3 from, float metres)
    {
        for (; nextCorner < corners.Count; nextCorner++)
        {
            var gap = Gap(from);
            if (gap > metres)
                return Grounded(surface, from, from + (corners[nextCorner] - from) * (metres / gap));
            (from, metres) = (corners[nextCorner], metres - gap);
        }
        return from;
    }

    /// <summary>Rises and falls with the floor, no more steeply than stairs do, so that a kerb is a short slope.</summary>
    static Vector3 Grounded(NavSurface surface, Vector3 from, Vector3 to)
    {
        var floor = surface.Under(to with { Y = from.Y })?.Height ?? to.Y;
        return to with { Y = Maths.MoveTowards(from.Y, floor, (to - from).Flat().Length() * 1.2f) };
    }

    float Gap(Vector3 from) => (corners[nextCorner] - from).Flat().Length();
}
