namespace Kestoria.Engine;

/// <summary>A capsule that stands along its object's y.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    private protected override Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Volume.Capsule(center, rotation, MathF.Max(Radius * MathF.Max(scale.X, scale.Z), 0.001f), Height * scale.Y);
}
