namespace Kestoria.Game;

/// <summary>Turns the clouds and stars slowly.</summary>
public sealed class SkyboxRotation : Component
{
    public Atmosphere atmosphere = null!;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 1;

    protected override void OnUpdate() => atmosphere.SkyRotation = (atmosphere.SkyRotation + rotationSpeed * Time.Delta + 360) % 360;
}
