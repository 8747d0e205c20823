namespace Kestoria.Engine;

/// <summary>
/// The one shape that physics knows: a turned box, the core, padded by a radius. A plain box has no padding, a sphere's core is a
/// point and a capsule's is a line along its own y.
/// </summary>
readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius)
{
    public static Volume Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public static Volume Capsule(Vector3 center, Quaternion rotation, float radius, float height) =>
        new(center, rotation, new Vector3(0, MathF.Max(height / 2 - radius, 0), 0), radius);

    public bool IsRound => Half.X == 0 && Half.Z == 0;

    /// <summary>Half the size of the upright box around it.</summary>
    public Vector3 Reach =>
        Vector3.Abs(Axis(0)) * Half.X + Vector3.Abs(Axis(1)) * Half.Y + Vector3.Abs(Axis(2)) * Half.Z + new Vector3(Radius);

    public Bounds Bounds => Bounds.Around(Center, Reach * 2);

    public Vector3 Axis(int index) => Vector3.Transform(Vector3.Zero.WithElement(index, 1), Rotation);

    public Vector3 ToLocal(Vector3 point) => Unturn(point - Center);

    public Vector3 ToWorld(Vector3 point) => Center + Vector3.Transform(point, Rotation);

    public Vector3 Unturn(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public Volume Moved(Vector3 offset) => this with { Center = Center + offset };

    public Volume RelativeTo(Vector3 position, Quaternion rotation)
    {
        var inverse = Quaternion.Conjugate(rotation);
        return this with { Center = Vector3.Transform(Center - position, inverse), Rotation = inverse * Rotation };
    }

    /// <summary>The same but for the rounding that a trip through world space brings.</summary>
    public bool IsAlmost(in Volume other) =>
        Vector3.Distance(Center, other.Center) + Vector3.Distance(Half, other.Half) + MathF.Abs(Radius - other.Radius) < 0.001f
        && MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) > 0.99999f;

    /// <summary>Half the length of the core's shadow on a direction.</summary>
    public float CoreReachAlong(Vector3 direction) => Vector3.Dot(Vector3.Abs(Unturn(direction)), Half);

    public Vector3 FarthestPoint(Vector3 direction)
    {
        var corner = ToWorld(Vector3.CopySign(Half, Unturn(direction)));
        return Radius > 0 ? corner + direction.Normalized() * Radius : corner;
    }

    /// <summary>The most level face at a point of the surface, so that the edge of a stair counts as its tread.</summary>
    public Vector3 TopFaceAt(Vector3 point, Vector3 normal)
    {
        if (IsRound)
            return normal;

        var local = ToLocal(point);
        var best = -Vector3.UnitY;
        for (var i = 0; i < 3; i++)
        {
            var face = Axis(i) * MathF.CopySign(1, local[i]);
            if (MathF.Abs(local[i]) > Half[i] - 0.001f && face.Y > best.Y)
                best = face;
        }
        return best;
    }
}
