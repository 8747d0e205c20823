namespace Kestoria.Game;

/// <summary>Spins a thing in the world about its own vertical axis.</summary>
public sealed class Rotatereward : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 50;

    protected override void OnUpdate() =>
        Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * Rotations.Yaw(rotationSpeed * Time.Delta));
}
