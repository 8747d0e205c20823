namespace Kestoria.Game;

/// <summary>The mouse as the look control, without any smoothing.</summary>
public sealed class Touchpad : Component
{
    /// <summary>A mouse cannot be lifted like a finger, so letting go of it means sitting out the rest of the sweep.</summary>
    const float ReleaseSeconds = 0.3f;

    public float sensitivity = 1;

    double releasedUntil;

    /// <summary>This frame's turn, x to the right and y up.</summary>
    public Vector2 Axes => Enabled && PlayerInput.IsLive && Time.RealNow >= releasedUntil
        ? Input.MouseMotion * new Vector2(sensitivity, -sensitivity)
        : Vector2.Zero;

    public void SimulatePointerUp() => releasedUntil = Time.RealNow + ReleaseSeconds;
}
