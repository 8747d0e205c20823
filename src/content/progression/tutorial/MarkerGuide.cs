namespace Kestoria.Content;

/// <summary>
/// Keeps the world's marker about one size on the screen, and whenever it is behind the player, a wall or a panel, shows the way to
/// it: round the walls and machines that stand between, as one would walk, its arrow along the walk to the corner that it sits at.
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

    /// <summary>A panel smaller than this, such as the crosshair, hides none of the marker.</summary>
    const float SmallestCover = 24;

    /// <summary>
    /// How far from the middle of the screen it points to turn, as shares of the screen's size: out near the edge, so that it reads as
    /// "turn this way" rather than sitting on whatever is in the view there. Where a panel of the HUD is drawn, it slides in clear of it.
    /// </summary>
    static readonly Vector2 Reach = new(0.42f, 0.36f);

    readonly WalkToMarker walk = new();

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
        if (IsInSight(camera, point, out _) && !WalkToMarker.IsHidden(eye, point))
        {
            arrow.Owner.Active = false;
            return;
        }

        var corner = walk.NextCorner(point, eye);
        var goal = corner < 0 ? point : walk.InSightOnTheWayTo(corner, eye);
        arrow.Owner.Active = true;
        var screen = Rect.LaidOutSize;
        if (IsInSight(camera, goal, out var seen))
        {
            // At the mark itself it points down at it; at a corner, along the walk to it, so that a doorway reads as "in through here".
            var angle = corner < 0 ? 0 : AngleAlong(camera, goal, seen, walk.LastStretchTo(corner));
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
}
