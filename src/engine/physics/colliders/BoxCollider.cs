namespace Kestoria.Engine;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    static readonly Vector3 Thinnest = new(0.0005f);

    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Max(Vector3.Abs(Size) * scale / 2, Thinnest), 0);
}
