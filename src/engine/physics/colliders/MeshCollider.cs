using System.Runtime.CompilerServices;

namespace Kestoria.Engine;

/// <summary>
/// The triangles of a mesh, for rays: a ray meets the nearest triangle and learns the texture coordinate there. To everything else
/// it is the box around the mesh.
/// </summary>
public sealed class MeshCollider : Collider
{
    /// <summary>A ray tries the triangles in runs of this many, and skips each run whose box it passes by.</summary>
    const int RunLength = 16;

    static readonly ConditionalWeakTable<Mesh, Runs> runsOf = [];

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

        // Beyond this, along the heading, a triangle would be out of reach; a little is given for rounding.
        var reach = distance / MathF.Max(direction.LengthSquared(), 1e-12f) * 1.001f + 1e-3f;
        var inverse = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(heading), new Vector3(1e-30f)), heading);
        var runs = RunsOf(Mesh);
        for (var (slot, run) = (0, 0); slot < Mesh.Slots.Count; slot++)
        {
            var indices = Mesh.Slots[slot];
            for (var first = 0; first + 2 < indices.Length; first += RunLength * 3, run++)
            {
                if (!Crosses(runs[run], start, inverse, MathF.Min(nearest, reach)))
                    continue;
                for (var i = first; i < Math.Min(first + RunLength * 3, indices.Length - 2); i += 3)
                {
                    if (Meets(start, heading, vertices[indices[i]].Position, vertices[indices[i + 1]].Position,
                        vertices[indices[i + 2]].Position, out var along, out var b1, out var b2) && along < nearest)
                        (nearest, found, u, v) = (along, slot << 24 | i, b1, b2);
                }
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

    /// <summary>The box around each run of each slot's triangles, in order, as the mesh now stands.</summary>
    static Bounds[] RunsOf(Mesh mesh)
    {
        var runs = runsOf.GetValue(mesh, static mesh => new Runs());
        if (runs.Boxes is null || runs.Version != mesh.Version)
            (runs.Boxes, runs.Version) = (BoxRuns(mesh), mesh.Version);
        return runs.Boxes;
    }

    static Bounds[] BoxRuns(Mesh mesh)
    {
        // Grown a hair, so that a triangle at a box's face is never missed for rounding.
        var margin = new Vector3(mesh.Bounds.Size.Length() * 1e-4f + 1e-5f);
        List<Bounds> boxes = [];
        foreach (var indices in mesh.Slots)
        {
            for (var first = 0; first + 2 < indices.Length; first += RunLength * 3)
            {
                var box = Bounds.Empty;
                for (var i = first; i < Math.Min(first + RunLength * 3, indices.Length); i++)
                    box = box.Including(mesh.Vertices[indices[i]].Position);
                boxes.Add(new Bounds(box.Min - margin, box.Max + margin));
            }
        }
        return [.. boxes];
    }

    /// <summary>Whether the ray from the start, going by one over its heading, passes through the box before it has gone that far.</summary>
    static bool Crosses(in Bounds box, Vector3 start, Vector3 inverse, float farthest)
    {
        var (toLow, toHigh) = ((box.Min - start) * inverse, (box.Max - start) * inverse);
        var (entries, exits) = (Vector3.Min(toLow, toHigh), Vector3.Max(toLow, toHigh));
        var enter = MathF.Max(MathF.Max(entries.X, entries.Y), MathF.Max(entries.Z, 0));
        var leave = MathF.Min(MathF.Min(exits.X, exits.Y), MathF.Min(exits.Z, farthest));
        return enter <= leave;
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

    sealed class Runs
    {
        public Bounds[]? Boxes;
        public int Version;
    }
}
