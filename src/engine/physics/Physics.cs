namespace Kestoria.Engine;

/// <summary>Questions about what is where. They see every change at once, without waiting for a step.</summary>
public static class Physics
{
    static readonly List<ColliderProxy> Candidates = [];

    internal static ColliderSpace Space => PhysicsSystem.Current.Space;

    internal static Solver Solver => PhysicsSystem.Current.Solver;

    /// <summary>The nearest collider along a ray. One that the ray starts inside is not hit.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float distance, LayerMask mask, out RayHit hit, bool hitTriggers = true)
    {
        direction = direction.Normalized();
        hit = default;
        return direction != Vector3.Zero
            && Nearest(Space.Along(origin, direction, distance, Candidates), origin, 0, direction, distance, mask, hitTriggers, null, out hit);
    }

    /// <summary>The nearest collider in the way of a moving sphere. One that the sphere starts in is not hit.</summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float distance,
        LayerMask mask,
        out RayHit hit,
        bool hitTriggers = true,
        List<Collider>? ignored = null)
    {
        direction = direction.Normalized();
        var near = Space.Near(Volume.Sphere(origin, radius), distance, Candidates);
        return Nearest(near, origin, radius, direction, distance, mask, hitTriggers, ignored, out hit);
    }

    /// <summary>Whether anything overlaps the sphere. A list, if given, is emptied and filled with all that does.</summary>
    public static bool OverlapSphere(Vector3 center, float radius, LayerMask mask, List<Collider>? found = null, bool hitTriggers = true) =>
        Overlap(Volume.Sphere(center, radius), mask, found, hitTriggers);

    /// <summary>Whether anything overlaps the box. A list, if given, is emptied and filled with all that does.</summary>
    public static bool OverlapBox(
        Vector3 center, Vector3 size, Quaternion rotation, LayerMask mask, List<Collider>? found = null, bool hitTriggers = true) =>
        Overlap(new Volume(center, rotation, size / 2, 0), mask, found, hitTriggers);

    /// <summary>Whether anything overlaps the upright capsule. A list, if given, is emptied and filled with all that does.</summary>
    public static bool OverlapCapsule(
        Vector3 center, float radius, float height, LayerMask mask, List<Collider>? found = null, bool hitTriggers = true) =>
        Overlap(Volume.Capsule(center, Quaternion.Identity, radius, height), mask, found, hitTriggers);

    /// <summary>Whether anything overlaps the collider's shape, itself included. The list is refilled with all that does.</summary>
    public static bool OverlapCollider(Collider collider, LayerMask mask, List<Collider> found) =>
        Overlap(collider.Measure(), mask, found, hitTriggers: true);

    static bool Nearest(
        List<ColliderProxy> candidates,
        Vector3 origin,
        float radius,
        Vector3 direction,
        float distance,
        LayerMask mask,
        bool hitTriggers,
        List<Collider>? ignored,
        out RayHit hit)
    {
        hit = default;
        foreach (var other in candidates)
        {
            if (other.Layer == LayerMask.IgnoredByRays || !Counts(other, mask, hitTriggers) || ignored?.Contains(other.Collider) == true)
                continue;

            if (radius == 0 && other.Collider is MeshCollider mesh)
            {
                if (mesh.Cast(origin, direction, distance, out var met))
                    (hit, distance) = (met, met.Distance);
            }
            else if (Geometry.Cast(origin, radius, direction, distance, other.Volume, out var gap))
                (hit, distance) = (new RayHit(other.Collider, gap.Point, gap.Normal, gap.Distance), gap.Distance);
        }
        return hit.Collider is not null;
    }

    static bool Overlap(in Volume volume, LayerMask mask, List<Collider>? found, bool hitTriggers)
    {
        found?.Clear();
        foreach (var other in Space.Near(volume, 0, Candidates))
        {
            if (!Counts(other, mask, hitTriggers) || !Geometry.Touch(volume, other.Volume, 0))
                continue;
            if (found is null)
                return true;
            found.Add(other.Collider);
        }
        return found?.Count > 0;
    }

    /// <summary>
    /// Makes ready for many short rays within one box, such as the steps of a spray's drops in a frame: the solid colliders there are
    /// looked up once, and <see cref="RaycastAmong"/> tries each ray against those whose boxes it crosses.
    /// </summary>
    internal static List<ColliderProxy> GatherSolid(in Bounds box, LayerMask mask, List<ColliderProxy> found)
    {
        Space.Within(box, found);
        var kept = 0;
        for (var i = 0; i < found.Count; i++)
        {
            if (found[i].Layer != LayerMask.IgnoredByRays && Counts(found[i], mask, hitTriggers: false))
                found[kept++] = found[i];
        }
        found.RemoveRange(kept, found.Count - kept);
        return found;
    }

    /// <summary>What <see cref="Raycast"/> would hit, of the solid colliders gathered, for a ray that stays within their box.</summary>
    internal static bool RaycastAmong(List<ColliderProxy> gathered, Vector3 origin, Vector3 step, out RayHit hit)
    {
        hit = default;
        var distance = step.Length();
        if (distance == 0)
            return false;

        var (low, high) = (Vector3.Min(origin, origin + step), Vector3.Max(origin, origin + step));
        Candidates.Clear();
        foreach (var other in gathered)
        {
            var box = other.WorldBoundingBox;
            if (Vector3.LessThanOrEqualAll(box.Min, high) && Vector3.GreaterThanOrEqualAll(box.Max, low))
                Candidates.Add(other);
        }
        return Nearest(Candidates, origin, 0, step / distance, distance, LayerMask.All, hitTriggers: false, null, out hit);
    }

    static bool Counts(ColliderProxy other, LayerMask mask, bool hitTriggers) =>
        mask.Contains(other.Layer) && (hitTriggers || !other.IsTrigger);
}
