namespace Kestoria.Content;

/// <summary>
/// Keeps the world's marker about one size on the screen, and shows where it is whenever it is behind the player, a wall or the HUD.
/// </summary>
sealed class MarkerGuide : UiComponent
{
    /// <summary>What the HUD's columns and the banner may cover.</summary>
    const float SideMargin = Hud.Margin + Hud.ColumnWidth, TopMargin = 116;

    /// <summary>The distance at which the marker has its own size.</summary>
    const float ArmsLength = 4;

    /// <summary>How far from the middle of the screen it stays, as shares of the screen's size, so that it keeps off the HUD.</summary>
    static readonly Vector2 Reach = new(0.21f, 0.28f);

    static readonly LayerMask Scenery = LayerMask.All.Without(Layers.Player);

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
        var screen = Rect.LaidOutSize;
        if (camera.ToScreen(point) / Input.ScreenSize is { } seen && IsClearOfHud(seen * screen, screen))
        {
            arrow.Owner.Active = IsHidden(camera.Owner.Position, point);
            (arrow.Position, arrow.Angle) = ((seen - new Vector2(0.5f)) * screen, 0);
            return;
        }

        var toward = point - camera.Owner.Position;
        var turn = WayToTurn(Quaternion.Conjugate(camera.Owner.Rotation).Turn(toward), IsBehind(camera.Owner, toward));
        arrow.Owner.Active = true;
        (arrow.Position, arrow.Angle) = (turn * Reach * screen, float.RadiansToDegrees(MathF.Atan2(-turn.X, turn.Y)));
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

    static bool IsClearOfHud(Vector2 place, Vector2 screen) =>
        place.X > SideMargin && place.X < screen.X - SideMargin && place.Y > TopMargin && place.Y < screen.Y - Hud.Margin;

    static bool IsHidden(Vector3 eye, Vector3 point) =>
        Physics.Raycast(eye, (point - eye).Normalized(), Vector3.Distance(eye, point), Scenery, out _, hitTriggers: false);
}
