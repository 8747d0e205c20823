namespace Kestoria.Engine;

/// <summary>
/// The triangles of a mesh, for rays: a ray meets the nearest triangle and learns the texture coordinate there. To everything else
/// it is the box around the mesh.
/// </summary>
public sealed class MeshCollider : Collider
{
    public required Mesh Mesh
    {
        get;
        set => Change(ref field, value);
    }

    private protected override Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var bounds = Mesh.Bounds;
        var middle = center + Vector3.Transform(bounds.Center * scale, rotation);
        return new(middle, rotation, Vector3.Max(bounds.Size * scale / 2, new Vector3(0.0005f)), 0);
    }

    /// <summary>The nearest triangle that the ray meets from either side, within the distance.</summary>
    internal bool Cast(Vector3 origin, Vector3 direction, float distance, out RayHit hit)
    {
        hit = default;
        if (!Matrix4x4.Invert(Owner.Matrix, out var toLocal))
            return false;
        var start = Vector3.Transform(origin, toLocal) - Center;
        var heading = Vector3.TransformNormal(direction, toLocal);
        var (nearest, found, vertices) = (float.MaxValue, -1, Mesh.Vertices);
        var (u, v) = (0f, 0f);
        for (var slot = 0; slot < Mesh.Slots.Count; slot++)
        {
            var indices = Mesh.Slots[slot];
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                if (Meets(start, heading, vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position,
                    out var along, out var b1, out var b2) && along < nearest)
                    (nearest, found, u, v) = (along, slot << 24 | i, b1, b2);
            }
        }
        if (found < 0)
            return false;

        var triangle = Mesh.Slots[found >> 24].AsSpan(found & 0xFFFFFF, 3);
        var (a, b, c) = (vertices[triangle[0]], vertices[triangle[1]], vertices[triangle[2]]);
        var local = start + heading * nearest;
        var point = Owner.ToWorld(local + Center);
        var gone = Vector3.Dot(point - origin, direction);
        if (gone < 0 || gone > distance)
            return false;

        var normal = Vector3.TransformNormal(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), Matrix4x4.Transpose(toLocal));
        normal = normal.Normalized();
        if (Vector3.Dot(normal, direction) > 0)
            normal = -normal;
        var uv = a.Uv * (1 - u - v) + b.Uv * u + c.Uv * v;
        hit = new RayHit(this, point, normal, gone) { TextureCoord = uv };
        return true;
    }

    static bool Meets(Vector3 start, Vector3 heading, Vector3 a, Vector3 b, Vector3 c, out float along, out float u, out float v)
    {
        (along, u, v) = (0, 0, 0);
        var (edge1, edge2) = (b - a, c - a);
        var across = Vector3.Cross(heading, edge2);
        var det = Vector3.Dot(edge1, across);
        if (MathF.Abs(det) < 1e-12f)
            return false;
        var toStart = start - a;
        u = Vector3.Dot(toStart, across) / det;
        if (u is < 0 or > 1)
            return false;
        var up = Vector3.Cross(toStart, edge1);
        v = Vector3.Dot(heading, up) / det;
        if (v < 0 || u + v > 1)
            return false;
        along = Vector3.Dot(edge2, up) / det;
        return along >= 0;
    }
}
