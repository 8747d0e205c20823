namespace Kestoria.Game;

/// <summary>Spins a picture on the screen, also while the game stands still behind it.</summary>
public sealed class Rotaterays : UiComponent
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 50;

    protected override void OnUpdate() => Rect.Angle = Maths.Wrap(Rect.Angle + rotationSpeed * Time.RealDelta, 360);
}
