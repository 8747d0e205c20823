namespace Kestoria.Content;

/// <summary>
/// Keeps the world's marker about one size on the screen, and whenever it is behind the player, a wall or a panel, shows the way to
/// it: round the walls and machines that stand between, as one would walk, its arrow along the walk to the corner that it sits at,
/// and a tag that says how far the walk is, or, once the marker is within reach, which way to turn to see it. A marker in sight but
/// some way off has the tag beside its arrow. The tool in the player's hands hides the marker as a panel of the HUD does.
/// </summary>
sealed class MarkerGuide : UiComponent
{
    /// <summary>The distance at which the marker has its own size.</summary>
    const float ArmsLength = 4;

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

    /// <summary>How many times, and by how many of its own heights each time, the bubble is lifted up the screen, clear of the tool in hand.</summary>
    const int Lifts = 7;

    const float LiftBy = 1.5f;

    /// <summary>
    /// A panel smaller than this, such as the crosshair, hides none of the marker. The caption over the hand's button while something is
    /// held is only a little larger, and the bubble sitting on it makes both unreadable.
    /// </summary>
    const float SmallestCover = 12;

    /// <summary>A marker nearer to the screen's edge than this share of its height shows too little of itself to be seen.</summary>
    const float EdgeShare = 0.05f;

    /// <summary>A marker in sight and nearer than this needs no tag.</summary>
    const float InSightTag = 6;

    /// <summary>
    /// How much of the way to the screen's edge the arrow must point for "look up" or "look down". A marker within reach is found by
    /// turning the view, not by walking: an arrow pointing down at the screen's edge with a distance would read as "walk backwards".
    /// </summary>
    const float Steep = 0.7f;

    /// <summary>The cosine of how far round from the way the player faces a marker lies when it asks to turn around.</summary>
    static readonly float FarRound = MathF.Cos(float.DegreesToRadians(135));

    /// <summary>The room between the arrow and its tag.</summary>
    const float TagGap = 6;

    /// <summary>
    /// The marker's arrow keeps one size on the screen: as shares of the screen's height, how far its side lies from its tip, and how
    /// far up from its tip its middle is. The tag of a marker in sight goes beside the arrow there, not under it over the thing it marks.
    /// </summary>
    static readonly Vector2 ArrowSide = new(0.055f, -0.064f);

    /// <summary>
    /// How far from the middle of the screen it points to turn, as shares of the screen's size: out near the edge, so that it reads as
    /// "turn this way" rather than sitting on whatever is in the view there. Where a panel of the HUD is drawn, it slides in clear of it.
    /// </summary>
    static readonly Vector2 Reach = new(0.42f, 0.36f);

    readonly WalkToMarker walk = new();

    public WorldObject marker = null!;

    /// <summary>Points down when it is not turned.</summary>
    public UiRect arrow = null!;

    /// <summary>Says how far the walk is, or to look up or down. It never turns.</summary>
    public UiRect tag = null!;

    public Label distance = null!;

    (string Text, int Metres) shown = ("", -1);

    /// <summary>Where the held tool is drawn this frame, in pixels; empty when nothing is held.</summary>
    UiBox tool;

    protected override void OnLateUpdate()
    {
        if (!marker.Active || Camera.Current is not { } camera)
        {
            (arrow.Owner.Active, tag.Owner.Active) = (false, false);
            return;
        }

        marker.LocalScale = new(Math.Clamp(marker.DistanceTo(camera.Owner) / ArmsLength, 0.4f, 6));
        var point = marker.Position + marker.Rotation.Turn(Vector3.UnitY * 0.4f);
        var eye = camera.Owner.Position;
        var corner = walk.NextCorner(point, eye);
        var metres = walk.MetresTo(point);
        var screen = Rect.LaidOutSize;
        tool = HeldToolOnScreen(camera);
        // A marker whose arrow is under a panel, such as the banner over a box just ahead, is still seen by its foot on the thing.
        var isSeen = IsInSight(camera, point, out var markerSeen) || IsInSight(camera, marker.Position, out markerSeen);
        if (isSeen && !WalkToMarker.IsHidden(eye, point))
        {
            arrow.Owner.Active = false;
            tag.Owner.Active = metres > InSightTag;
            if (tag.Owner.Active)
            {
                tag.Position = (markerSeen / Input.ScreenSize - new Vector2(0.5f)) * screen + ArrowSide * screen.Y
                    + new Vector2(TagGap + tag.LaidOutSize.X / 2, 0);
                Say("{0} m", metres);
                for (var slide = 0; slide < Slides && IsCovered(tag, screen); slide++)
                    tag.Position *= SlideBy;
            }
            return;
        }

        var goal = corner < 0 ? point : walk.InSightOnTheWayTo(corner, eye);
        (arrow.Owner.Active, tag.Owner.Active) = (true, true);
        var turn = Vector2.Zero;
        if (IsInSight(camera, goal, out var seen))
        {
            // At the mark itself it points down at it; at a corner, along the walk to it, so that a doorway reads as "in through here".
            var angle = corner < 0 ? 0 : AngleAlong(camera, goal, seen, walk.LastStretchTo(corner));
            (arrow.Position, arrow.Angle) = ((seen / Input.ScreenSize - new Vector2(0.5f)) * screen, angle);
        }
        else
        {
            var toward = goal - eye;
            turn = WayToTurn(Quaternion.Conjugate(camera.Owner.Rotation).Turn(toward), IsBehind(camera.Owner, toward));
            // A corner of the walk that lies ahead but under the view, such as a doorway while the player looks up over its door, is
            // reached by walking on: an arrow pointing down at it would read as "go back".
            var angle = corner >= 0 && turn.Y > Steep ? Onwards : float.RadiansToDegrees(MathF.Atan2(-turn.X, turn.Y));
            (arrow.Position, arrow.Angle) = (turn * Reach * screen, angle);
        }

        if (corner < 0 && IsWithinReach(eye, point))
            Say(WayToLook(turn, camera.Owner, point - eye));
        else
            Say("{0} m", metres);
        KeepClear(screen);
    }

    /// <summary>Whether the marker can be used from where the player stands, once it is looked at.</summary>
    static bool IsWithinReach(Vector3 eye, Vector3 point) =>
        Vector3.Distance(eye, point) <= PlayerInteraction.instance.Reach && !WalkToMarker.IsHidden(eye, point);

    /// <summary>
    /// Which way to turn the view to a marker within reach, as the arrow points. Only what lies well round behind asks to turn around:
    /// a marker just behind the shoulder is a turn to that side.
    /// </summary>
    static string WayToLook(Vector2 turn, WorldObject eye, Vector3 toward)
    {
        var (ahead, flat) = (eye.Forward.Flat(), toward.Flat());
        var isFarRound = Vector3.Dot(ahead, flat) < FarRound * ahead.Length() * flat.Length();
        return isFarRound ? "Turn around"
            : !IsBehind(eye, toward) && turn.Y > Steep ? "Look down"
            : !IsBehind(eye, toward) && turn.Y < -Steep ? "Look up"
            : turn.X < 0 ? "Turn left" : "Turn right";
    }

    /// <summary>The box on the screen round the tool in the player's hands, which is drawn over the world in front of it.</summary>
    static UiBox HeldToolOnScreen(Camera camera)
    {
        if (Hands.Tool is not { ActiveInWorld: true } held)
            return default;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var mesh in held.GetAllInChildren<MeshView>())
        {
            if (!mesh.Owner.ActiveInWorld)
                continue;
            // The mesh's own box, turned as the mesh is: a box squared to the world round a tool held aslant would take in much more.
            var bounds = mesh.Mesh.Bounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var at = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
                if (camera.ToScreen(Vector3.Transform(at, mesh.Owner.Matrix)) is { } seen)
                    (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            }
        }
        return min.X <= max.X ? new(min, max) : default;
    }

    /// <summary>Writes the tag only when what it says changes.</summary>
    void Say(string english, float metres = 0)
    {
        var whole = english.Contains("{0}") ? Math.Max(1, (int)MathF.Round(metres)) : -1;
        if (shown == (english, whole))
            return;
        shown = (english, whole);
        if (whole < 0)
            distance.Localize(english);
        else
            distance.Localize(english, whole);
    }

    /// <summary>The tag goes on the side of the arrow that faces the middle of the screen, or on the other side where that is covered.</summary>
    Vector2 TagOffset(bool otherSide) =>
        new(0, (arrow.Position.Y > 0 != otherSide ? -1 : 1) * (arrow.Size.Y + tag.LaidOutSize.Y + 2 * TagGap) / 2);

    /// <summary>The arrow's angle along the last stretch of the walk to a corner, as it looks on the screen.</summary>
    static float AngleAlong(Camera camera, Vector3 corner, Vector2 seen, Vector3 way)
    {
        if (camera.ToScreen(corner - way.Flat().Normalized() * Look) is not { } before || Vector2.Distance(before, seen) < LeastTurn)
            return Onwards;
        var along = seen - before;
        return float.RadiansToDegrees(MathF.Atan2(-along.X, along.Y));
    }

    /// <summary>
    /// Slides the bubble and its tag in towards the middle of the screen while a panel of the HUD or the held tool lies over or under any
    /// of them, so that they neither hide under a panel nor cover its text. A tag that is covered on one side of the bubble goes on the other
    /// first.
    /// </summary>
    void KeepClear(Vector2 screen)
    {
        var start = arrow.Position;
        for (var slide = 0; slide < Slides; slide++)
        {
            // The tool is held low in the view: at the edge, the bubble first rises clear of it, still pointing the same way.
            for (var lift = 0; lift <= (tool.IsEmpty ? 0 : Lifts); lift++)
            {
                arrow.Position = start * MathF.Pow(SlideBy, slide) - new Vector2(0, lift * arrow.Size.Y * LiftBy);
                foreach (var otherSide in (ReadOnlySpan<bool>)[false, true])
                {
                    tag.Position = arrow.Position + TagOffset(otherSide);
                    if (!IsCovered(arrow, screen) && !IsCovered(tag, screen))
                        return;
                }
            }
        }
        arrow.Position = start * MathF.Pow(SlideBy, Slides);
        tag.Position = arrow.Position + TagOffset(false);
    }

    /// <summary>Whether a panel or the held tool is drawn at any of nine points spread over a rectangle that is placed from the middle of the screen.</summary>
    bool IsCovered(UiRect rect, Vector2 screen)
    {
        var toScreen = Input.ScreenSize / screen;
        var middle = (rect.Position / screen + new Vector2(0.5f)) * Input.ScreenSize;
        var half = rect.LaidOutSize * toScreen * 0.45f;
        for (var x = -1; x <= 1; x++)
        {
            for (var y = -1; y <= 1; y++)
            {
                var point = middle + half * new Vector2(x, y);
                if (UiInput.IsDrawnAt(point, Rect, SmallestCover) || tool.Contains(point))
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Whether it lies on the screen, clear of its very edge, before the player, and neither under a panel of the HUD nor under the held
    /// tool: every panel is drawn over the world, whether it lies in front of the guide or behind it.
    /// </summary>
    bool IsInSight(Camera camera, Vector3 point, out Vector2 seen)
    {
        seen = camera.ToScreen(point) ?? new(-1);
        var edge = Input.ScreenSize.Y * EdgeShare;
        return new UiBox(new(edge), Input.ScreenSize - new Vector2(edge)).Contains(seen) && !UiInput.IsDrawnAt(seen, Rect, SmallestCover)
            && !tool.Contains(seen);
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
}
