namespace Kestoria.Content;

/// <summary>
/// Keeps the world's marker about one size on the screen, and whenever it is behind the player, a wall or a panel, shows the way to
/// it: round the walls that stand between, as one would walk.
/// </summary>
sealed class MarkerGuide : UiComponent
{
    /// <summary>The distance at which the marker has its own size.</summary>
    const float ArmsLength = 4;

    /// <summary>A corner of the way nearer than this is as good as reached, and the guide shows the one after.</summary>
    const float Reached = 1.5f;

    /// <summary>How high over the floor a corner is shown, about where the eye looks while walking.</summary>
    const float CornerHeight = 1;

    /// <summary>The way is looked up again once the player or the marker has moved this far, or after this long.</summary>
    const float Stride = 0.5f, WaySeconds = 1;

    /// <summary>A panel smaller than this, such as the crosshair, hides none of the marker.</summary>
    const float SmallestCover = 24;

    /// <summary>How far from the middle of the screen it stays, as shares of the screen's size, so that it keeps off the HUD.</summary>
    static readonly Vector2 Reach = new(0.21f, 0.28f);

    static readonly LayerMask Scenery = LayerMask.All.Without(Layers.Player);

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

        var goal = NextCorner(point) ?? point;
        arrow.Owner.Active = true;
        var screen = Rect.LaidOutSize;
        if (IsInSight(camera, goal, out var seen))
        {
            (arrow.Position, arrow.Angle) = ((seen / Input.ScreenSize - new Vector2(0.5f)) * screen, 0);
            return;
        }

        var toward = goal - eye;
        var turn = WayToTurn(Quaternion.Conjugate(camera.Owner.Rotation).Turn(toward), IsBehind(camera.Owner, toward));
        (arrow.Position, arrow.Angle) = (turn * Reach * screen, float.RadiansToDegrees(MathF.Atan2(-turn.X, turn.Y)));
    }

    /// <summary>The first corner of the walk to the point that is still some way off, or none when the point can be walked straight to.</summary>
    Vector3? NextCorner(Vector3 point)
    {
        if (!Controlsmanager.instance.Exists())
            return null;

        var feet = Controlsmanager.instance.charactercontroller.Owner.Position;
        if (Time.Now - lastSearch.Time > WaySeconds || Vector3.Distance(feet, lastSearch.From) > Stride
            || Vector3.Distance(point, lastSearch.To) > Stride)
        {
            lastSearch = (feet, point, Time.Now);
            Navigation.Current.FindPath(feet, point, Navigation.AllFloors, corners);
        }

        for (var i = 0; i < corners.Count - 1; i++)
        {
            if ((corners[i] - feet).Flat().Length() > Reached)
                return corners[i] + Vector3.UnitY * CornerHeight;
        }
        return null;
    }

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

    static bool IsHidden(Vector3 eye, Vector3 point) =>
        Physics.Raycast(eye, (point - eye).Normalized(), Vector3.Distance(eye, point), Scenery, out _, hitTriggers: false);
}
