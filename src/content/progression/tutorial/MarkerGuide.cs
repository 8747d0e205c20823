namespace Kestoria.Content;

/// <summary>
/// Keeps the world's marker about one size on the screen, and whenever it is behind the player, a wall or a panel, shows the way to
/// it: round the walls and machines that stand between, as one would walk, its arrow along the walk to the corner that it sits at.
/// </summary>
sealed class MarkerGuide : UiComponent
{
    /// <summary>The distance at which the marker has its own size.</summary>
    const float ArmsLength = 4;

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

    /// <summary>
    /// How far back from a corner the walk to it is looked at to turn the arrow along it, and the least length on the screen that
    /// shows which way it goes.
    /// </summary>
    const float Look = 0.5f, LeastTurn = 2;

    /// <summary>Straight up the screen: the walk goes straight ahead.</summary>
    const float Onwards = 180;

    /// <summary>How many times, and by how much each time, the bubble is slid towards the middle of the screen, out from a panel.</summary>
    const int Slides = 12;

    const float SlideBy = 0.88f;

    /// <summary>The way is looked up again once the player or the marker has moved this far, or after this long.</summary>
    const float Stride = 0.5f, WaySeconds = 1;

    /// <summary>A panel smaller than this, such as the crosshair, hides none of the marker.</summary>
    const float SmallestCover = 24;

    /// <summary>
    /// How far from the middle of the screen it points to turn, as shares of the screen's size: out near the edge, so that it reads as
    /// "turn this way" rather than sitting on whatever is in the view there. Where a panel of the HUD is drawn, it slides in clear of it.
    /// </summary>
    static readonly Vector2 Reach = new(0.42f, 0.36f);

    static readonly LayerMask Scenery = LayerMask.All.Without(Layers.Player);

    /// <summary>What the eye can be stopped by: the scenery, less the unseen walls that only keep things out of a doorway.</summary>
    static readonly LayerMask Sight = Scenery.Without(Layers.Barrier);

    readonly List<Vector3> corners = [];
    (Vector3 From, Vector3 To, double Time) lastSearch = (default, default, double.NegativeInfinity);

    public WorldObject marker = null!;

    /// <summary>Points down when it is not turned.</summary>
    public UiRect arrow = null!;

    protected override void OnLateUpdate()
    {
        if (!marker.Active || Camera.Current is not { } camera)
        {
            arrow.Owner.Active = false;
            return;
        }

        marker.LocalScale = new(Math.Clamp(marker.DistanceTo(camera.Owner) / ArmsLength, 0.4f, 6));
        var point = marker.Position + marker.Rotation.Turn(Vector3.UnitY * 0.4f);
        var eye = camera.Owner.Position;
        if (IsInSight(camera, point, out _) && !IsHidden(eye, point))
        {
            arrow.Owner.Active = false;
            return;
        }

        var corner = NextCorner(point, eye);
        var goal = corner < 0 ? point : InSightOnTheWayTo(corner, eye);
        arrow.Owner.Active = true;
        var screen = Rect.LaidOutSize;
        if (IsInSight(camera, goal, out var seen))
        {
            // At the mark itself it points down at it; at a corner, along the walk to it, so that a doorway reads as "in through here".
            var angle = corner < 0 ? 0 : AngleAlong(camera, goal, seen, corners[corner] - (corner > 0 ? corners[corner - 1] : Feet));
            (arrow.Position, arrow.Angle) = ((seen / Input.ScreenSize - new Vector2(0.5f)) * screen, angle);
        }
        else
        {
            var toward = goal - eye;
            var turn = WayToTurn(Quaternion.Conjugate(camera.Owner.Rotation).Turn(toward), IsBehind(camera.Owner, toward));
            (arrow.Position, arrow.Angle) = (turn * Reach * screen, float.RadiansToDegrees(MathF.Atan2(-turn.X, turn.Y)));
        }
        KeepClear(screen);
    }

    /// <summary>
    /// The first corner of the walk to the point that is still some way off, or -1 when the point can be walked straight to. A corner
    /// still hidden behind what the way goes round waits until the one before it is left behind.
    /// </summary>
    int NextCorner(Vector3 point, Vector3 eye)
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
        return -1;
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
    Vector3 InSightOnTheWayTo(int corner, Vector3 eye)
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

    Vector3 Lifted(int corner) => corners[corner] + Vector3.UnitY * CornerHeight;

    /// <summary>The arrow's angle along the last stretch of the walk to a corner, as it looks on the screen.</summary>
    static float AngleAlong(Camera camera, Vector3 corner, Vector2 seen, Vector3 way)
    {
        if (camera.ToScreen(corner - way.Flat().Normalized() * Look) is not { } before || Vector2.Distance(before, seen) < LeastTurn)
            return Onwards;
        var along = seen - before;
        return float.RadiansToDegrees(MathF.Atan2(-along.X, along.Y));
    }

    /// <summary>Slides the bubble in towards the middle of the screen while a panel of the HUD is drawn over any of its edge.</summary>
    void KeepClear(Vector2 screen)
    {
        var toScreen = Input.ScreenSize / screen;
        var (across, down) = (new Vector2(arrow.Size.X * toScreen.X / 2, 0), new Vector2(0, arrow.Size.Y * toScreen.Y / 2));
        for (var slide = 0; slide < Slides; slide++)
        {
            var middle = (arrow.Position / screen + new Vector2(0.5f)) * Input.ScreenSize;
            if (!IsCovered(middle) && !IsCovered(middle + across) && !IsCovered(middle - across) && !IsCovered(middle + down)
                && !IsCovered(middle - down))
                return;
            arrow.Position *= SlideBy;
        }
    }

    bool IsCovered(Vector2 point) => UiInput.IsDrawnOver(point, Rect, SmallestCover);

    /// <summary>Whether it lies on the screen, before the player, and not under a panel of the HUD.</summary>
    bool IsInSight(Camera camera, Vector3 point, out Vector2 seen)
    {
        seen = camera.ToScreen(point) ?? new(-1);
        return new UiBox(Vector2.Zero, Input.ScreenSize).Contains(seen) && !UiInput.IsDrawnOver(seen, Rect, SmallestCover);
    }

    /// <summary>What lies behind is reached by turning round, not by looking further up or down.</summary>
    static Vector2 WayToTurn(Vector3 seen, bool isBehind) => isBehind
        ? new(seen.X < 0 ? -1 : 1, 0)
        : Vector2.Normalize(new(seen.X, -seen.Y));

    /// <summary>
    /// Whether it lies behind the way the player faces along the ground. Judged by the eye's pitch instead, a stain behind a player who
    /// looks down at the floor would seem to lie below the screen, and the arrow would ask for a look further down than the eye can go.
    /// </summary>
    static bool IsBehind(WorldObject eye, Vector3 toward) =>
        Vector3.Dot(Vector3.Cross(eye.Rotation.Turn(Vector3.UnitX), Vector3.UnitY), toward) < 0;

    static bool IsHidden(Vector3 eye, Vector3 point) => IsHidden(eye, point, out _);

    /// <summary>
    /// Whether a corner of the way is out of sight. A door in front of it does not count: the way leads through the door, and the bubble
    /// is best shown on its shut leaf rather than on the wall beside it.
    /// </summary>
    static bool IsCornerHidden(Vector3 eye, Vector3 corner) =>
        IsHidden(eye, corner, out var hit) && hit.Collider.Owner.GetInParents<DoorOpen>() is null;

    static bool IsHidden(Vector3 eye, Vector3 point, out RayHit hit) =>
        Physics.Raycast(eye, (point - eye).Normalized(), Vector3.Distance(eye, point), Sight, out hit, hitTriggers: false);
}
