namespace Kestoria.Engine;

/// <summary>The edge that a region shares with a neighbour, its ends as seen by someone walking out through it.</summary>
readonly record struct NavPortal(NavRegion To, Vector3 Left, Vector3 Right);

/// <summary>A level rectangle anywhere in which a walker's centre may be.</summary>
sealed class NavRegion(Vector2 min, Vector2 max, float height)
{
    /// <summary>Paths run along edges and touch corners, which must count as inside.</summary>
    const float Slack = 0.02f;

    public Vector2 Min => min;

    public Vector2 Max => max;

    public float Height => height;

    public float Area => (max.X - min.X) * (max.Y - min.Y);

    public List<NavPortal> Portals { get; } = [];

    /// <summary>Joined to the ground, rather than a roof, a table top or a sealed pocket.</summary>
    public bool IsOpen { get; set; }

    /// <summary>Scratch space of whichever search last came by.</summary>
    public NavVisit Visit;

    /// <summary>Lets go of the neighbours and the last search, once the region has been baked anew.</summary>
    public void Forget()
    {
        Portals.Clear();
        Visit = default;
    }

    public bool Covers(Vector3 point) =>
        point.X >= min.X - Slack && point.X <= max.X + Slack && point.Z >= min.Y - Slack && point.Z <= max.Y + Slack;

    public Vector3 Nearest(Vector3 point) => new(Math.Clamp(point.X, min.X, max.X), height, Math.Clamp(point.Z, min.Y, max.Y));

    public void LinkIfTouching(NavRegion other)
    {
        if (MathF.Abs(other.Height - height) > Navigation.StepHeight)
            return;
        var (low, high) = (Vector2.Max(min, other.Min), Vector2.Min(max, other.Max));
        var (a, b) = (new Vector3(low.X, height, low.Y), new Vector3(high.X, height, high.Y));
        if (low.X == high.X && low.Y < high.Y)
            Portals.Add(low.X == max.X ? new NavPortal(other, b, a) : new NavPortal(other, a, b));
        else if (low.Y == high.Y && low.X < high.X)
            Portals.Add(low.Y == max.Y ? new NavPortal(other, a, b) : new NavPortal(other, b, a));
    }
}

/// <summary>How a search reached a region: from where, at which point and at what cost.</summary>
record struct NavVisit(int Search, NavRegion? From, NavPortal Through, Vector3 Point, float Cost, bool IsSettled);
