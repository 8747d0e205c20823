namespace Kestoria.Content;

/// <summary>
/// Keeps the world's marker about one size on the screen, and shows where it is whenever it is behind the player, behind a wall or far off.
/// </summary>
sealed class MarkerGuide : UiComponent
{
    const float FarAway = 16;

    /// <summary>The distance at which the marker has its own size.</summary>
    const float ArmsLength = 4;

    /// <summary>How far from the middle of the screen it stays, as shares of the screen's size, so that it keeps off the HUD.</summary>
    static readonly Vector2 Reach = new(0.24f, 0.28f);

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

        marker.LocalScale = new(Math.Clamp(marker.DistanceTo(camera.Owner) / ArmsLength, 0.4f, 2.5f));
        var point = marker.Position + marker.Rotation.Turn(Vector3.UnitY * 0.4f);
        var screen = Rect.LaidOutSize;
        if (camera.ToScreen(point) / Input.ScreenSize is { X: > 0.03f and < 0.97f, Y: > 0.05f and < 0.95f } seen)
        {
            arrow.Owner.Active = IsHardToSee(camera.Owner.Position, point);
            (arrow.Position, arrow.Angle) = ((seen - new Vector2(0.5f)) * screen, 0);
            return;
        }

        var turn = WayToTurn(Quaternion.Conjugate(camera.Owner.Rotation).Turn(point - camera.Owner.Position));
        arrow.Owner.Active = true;
        (arrow.Position, arrow.Angle) = (turn * Reach * screen, float.RadiansToDegrees(MathF.Atan2(-turn.X, turn.Y)));
    }

    /// <summary>What lies behind is reached by turning round, not by looking down.</summary>
    static Vector2 WayToTurn(Vector3 seen) => seen.Z < 0 && MathF.Abs(seen.Y) < -seen.Z
        ? new(seen.X < 0 ? -1 : 1, 0)
        : Vector2.Normalize(new(seen.X, -seen.Y));

    static bool IsHardToSee(Vector3 eye, Vector3 point) => Vector3.Distance(eye, point) is var distance
        && (distance > FarAway || Physics.Raycast(eye, (point - eye).Normalized(), distance, Scenery, out _, hitTriggers: false));
}
