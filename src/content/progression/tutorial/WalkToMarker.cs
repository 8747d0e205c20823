namespace Kestoria.Content;

/// <summary>
/// The walk from the player to the marker, for the guide to show: round the walls and machines that stand between, on the floor that
/// the marker belongs to, and which of its corners can be seen.
/// </summary>
sealed class WalkToMarker
{
    /// <summary>A corner of the way nearer than this is as good as reached, and the guide shows the one after.</summary>
    const float Reached = 1.5f;

    /// <summary>How high over the floor a corner is shown, about where the eye looks while walking.</summary>
    const float CornerHeight = 1;

    /// <summary>
    /// How much further out than a walker's shoulder a corner is shown from what the way goes round. Right at the edge of a vending
    /// machine, the bubble would seem to sit on the machine, and from beside it the corner would already be round behind it.
    /// </summary>
    const float Aside = 0.6f;

    /// <summary>
    /// Marks lower than this belong to the ground floor. Looked for on every floor, a mark high on a wall or on a ceiling lies nearer to
    /// the floor of the room above than to its own, and the way to it would go up the stairs.
    /// </summary>
    const float UpperFloor = Site.Motel.StoreyHeight - 0.1f;

    /// <summary>In how many steps the walk to a hidden corner is looked back along, for a point of it that can be seen.</summary>
    const int LookBack = 8;

    /// <summary>A bend gentler than this has nothing to go round, and its corner is shown where it is.</summary>
    const float Bend = 0.2f;

    /// <summary>The way is looked up again once the player or the marker has moved this far, or after this long.</summary>
    const float Stride = 0.5f, WaySeconds = 1;

    static readonly LayerMask Scenery = LayerMask.All.Without(Layers.Player);

    /// <summary>What the eye can be stopped by: the scenery, less the unseen walls that only keep things out of a doorway.</summary>
    static readonly LayerMask Sight = Scenery.Without(Layers.Barrier);

    readonly List<Vector3> corners = [];

    /// <summary>The same walk before its corners are moved out into the open: how far it is.</summary>
    readonly List<Vector3> way = [];
    (Vector3 From, Vector3 To, double Time) lastSearch = (default, default, double.NegativeInfinity);

    /// <summary>
    /// The first corner of the walk to the point that is still some way off, or -1 when the point can be walked straight to. A corner
    /// still hidden behind what the way goes round waits until the one before it is left behind. Past the last bend, a point still out
    /// of sight gives the walk's end.
    /// </summary>
    public int NextCorner(Vector3 point, Vector3 eye)
    {
        if (!Controlsmanager.instance.Exists())
            return -1;

        var feet = Feet;
        if (Time.Now - lastSearch.Time > WaySeconds || Vector3.Distance(feet, lastSearch.From) > Stride
            || Vector3.Distance(point, lastSearch.To) > Stride)
        {
            lastSearch = (feet, point, Time.Now);
            FindWay(feet, point);
        }

        for (var i = 0; i < corners.Count - 1; i++)
        {
            if ((corners[i] - feet).Flat().Length() <= Reached)
                continue;
            var isBeforeInSight = i > 0 && (corners[i - 1] - feet).Flat().Length() > Reached / 2 && !IsCornerHidden(eye, Lifted(i - 1));
            return isBeforeInSight && IsCornerHidden(eye, Lifted(i)) ? i - 1 : i;
        }
        // Standing at the last bend, with the mark still round it, the rest of the walk is shown: from just past the foot of the stairs,
        // the straight line to a room runs through the wall beside its door.
        return corners.Count > 1 && IsCornerHidden(eye, point) ? corners.Count - 1 : -1;
    }

    /// <summary>
    /// Looks up the way on the floor that the point belongs to, keeping to the ground while both ends are on it, and moves each corner
    /// out into the open, away from what the way bends round.
    /// </summary>
    void FindWay(Vector3 feet, Vector3 point)
    {
        var isDownstairs = point.Y < UpperFloor;
        var floors = isDownstairs && feet.Y < UpperFloor / 2 ? Navigation.GroundOnly : Navigation.AllFloors;
        Navigation.Current.FindPath(feet, isDownstairs ? point with { Y = 0 } : point, floors, corners);
        way.Clear();
        way.AddRange(corners);

        var before = feet;
        for (var i = 0; i < corners.Count - 1; i++)
        {
            var corner = corners[i];
            var inward = (before - corner).Flat().Normalized() + (corners[i + 1] - corner).Flat().Normalized();
            before = corner;
            if (inward.Length() < Bend)
                continue;
            var outward = -inward.Normalized();
            var room = Physics.Raycast(corner + Vector3.UnitY * CornerHeight, outward, Aside + Navigation.AgentRadius, Scenery, out var hit,
                hitTriggers: false) ? hit.Distance - Navigation.AgentRadius : Aside;
            corners[i] = corner + outward * MathF.Max(room, 0);
        }
    }

    static Vector3 Feet => Controlsmanager.instance.charactercontroller.Owner.Position;

    /// <summary>
    /// The corner, or while a wall still hides it, as far along the walk to it as can be seen: from inside a room, the doorway rather
    /// than the wall beside it.
    /// </summary>
    public Vector3 InSightOnTheWayTo(int corner, Vector3 eye)
    {
        var (goal, from) = (Lifted(corner), (corner > 0 ? corners[corner - 1] : Feet) + Vector3.UnitY * CornerHeight);
        if (!IsCornerHidden(eye, goal))
            return goal;
        for (var step = 1; step < LookBack; step++)
        {
            if (Vector3.Lerp(goal, from, (float)step / LookBack) is var nearer && !IsCornerHidden(eye, nearer))
                return nearer;
        }
        return goal;
    }

    /// <summary>How far the walk to the point is, along the ground, as last looked up.</summary>
    public float MetresTo(Vector3 point)
    {
        if (!Controlsmanager.instance.Exists())
            return 0;

        var (from, metres) = (Feet, 0f);
        foreach (var corner in way)
            (metres, from) = (metres + (corner - from).Flat().Length(), corner);
        return metres + (point - from).Flat().Length();
    }

    /// <summary>The last stretch of the walk to a corner, from the corner before it or from the player.</summary>
    public Vector3 LastStretchTo(int corner) => corners[corner] - (corner > 0 ? corners[corner - 1] : Feet);

    Vector3 Lifted(int corner) => corners[corner] + Vector3.UnitY * CornerHeight;

    /// <summary>Whether something stands between the eye and the point.</summary>
    public static bool IsHidden(Vector3 eye, Vector3 point) => IsHidden(eye, point, out _);

    /// <summary>
    /// Whether a corner of the way is out of sight. A door in front of it does not count: the way leads through the door, and the bubble
    /// is best shown on its shut leaf rather than on the wall beside it.
    /// </summary>
    static bool IsCornerHidden(Vector3 eye, Vector3 corner) =>
        IsHidden(eye, corner, out var hit) && hit.Collider.Owner.GetInParents<DoorOpen>() is null;

    static bool IsHidden(Vector3 eye, Vector3 point, out RayHit hit) =>
        Physics.Raycast(eye, (point - eye).Normalized(), Vector3.Distance(eye, point), Sight, out hit, hitTriggers: false);
}
