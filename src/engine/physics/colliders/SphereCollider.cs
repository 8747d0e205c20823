namespace Kestoria.Engine;

/// <summary>A ball that grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Zero, MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), 0.001f));
}
