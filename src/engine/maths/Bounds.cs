/*
 * Measures, tests and grows boxes held as two opposite corners. Faces count as inside, and boxes
 * that only touch do overlap. The Including methods can build a box up from Empty, whose reversed
 * corners give way to the first point in both Min and Max.
 */
namespace Kestoria.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and grows to exactly what is first included.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector3 point) => Nearest(point) == point;

    public bool Contains(Bounds other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Max(Min, other.Min), Vector3.Min(Max, other.Max));

    public Vector3 Nearest(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The box that holds this one once it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // Each matrix row is where one axis of the box goes, so the absolute values add up its
        // full extent along the world's axes. A box 2 by 1 by 4 turned 90 degrees about y becomes
        // 4 by 1 by 2.
        var size = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z;
        return Around(Vector3.Transform(Center, m), size);
    }
}
