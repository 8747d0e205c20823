using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Kestoria.Engine;

/// <summary>Every live collider, sorted by place. Changes wait until somebody asks, so a thing that stands still costs nothing.</summary>
sealed class ColliderSpace
{
    /// <summary>The room that a moving collider gets in the tree, so that it is sorted in again only now and then.</summary>
    const float Slack = 0.4f;

    /// <summary>In metres.</summary>
    const float ShortRay = 1;

    readonly DynamicTree tree = new((_, _) => false);
    readonly List<ColliderProxy> stale = [];
    int lastId;

    /// <summary>The colliders that changed since the last step.</summary>
    public List<ColliderProxy> Changed { get; } = [];

    public int NextId() => ++lastId;

    public void Invalidate(ColliderProxy proxy)
    {
        if (proxy.IsStale)
            return;

        proxy.IsStale = true;
        stale.Add(proxy);
    }

    /// <summary>Fills the list with the colliders that may be within <paramref name="margin"/> of a volume.</summary>
    public List<ColliderProxy> Near(in Volume volume, float margin, List<ColliderProxy> found)
    {
        Refresh();
        var sink = new Sink(found);
        tree.Query(ref sink, Around(volume, margin));
        return found;
    }

    /// <summary>
    /// Fills the list with the colliders that a ray may hit within that distance. A short one, such as a flying drop's step, asks
    /// only about the box around it, as an endless ray would bring every wall in line with it.
    /// </summary>
    public List<ColliderProxy> Along(Vector3 origin, Vector3 direction, float distance, List<ColliderProxy> found)
    {
        Refresh();
        var sink = new Sink(found);
        if (distance <= ShortRay)
        {
            var end = origin + direction * distance;
            tree.Query(ref sink, new JBoundingBox(Vector3.Min(origin, end), Vector3.Max(origin, end)));
        }
        else
            tree.Query(ref sink, origin, direction);
        return found;
    }

    /// <summary>Fills the list with the colliders whose boxes may reach into this one.</summary>
    public List<ColliderProxy> Within(in Bounds box, List<ColliderProxy> found)
    {
        Refresh();
        var sink = new Sink(found);
        tree.Query(ref sink, new JBoundingBox(box.Min, box.Max));
        return found;
    }

    public void Refresh()
    {
        foreach (var proxy in stale)
        {
            proxy.IsStale = false;
            if (proxy.IsLive)
                Read(proxy);
            else if (proxy.InTree)
                tree.RemoveProxy(proxy);

            proxy.InTree = proxy.IsLive;
            if (!proxy.AwaitsStep)
                Changed.Add(proxy);
            proxy.AwaitsStep = true;
        }
        stale.Clear();
    }

    public void EndStep()
    {
        foreach (var proxy in Changed)
            (proxy.AwaitsStep, proxy.HasStepped) = (false, true);
        Changed.Clear();
    }

    void Read(ColliderProxy proxy)
    {
        var collider = proxy.Collider;
        var volume = collider.Measure();
        proxy.HasMoved |= proxy.HasStepped && (volume.Center != proxy.Volume.Center || volume.Rotation != proxy.Volume.Rotation);
        proxy.Volume = volume;
        proxy.Body = collider.Body;
        proxy.Layer = collider.Owner.Layer;
        proxy.IsTrigger = collider.IsTrigger;
        proxy.IsCharacter = collider.Owner.Get<CharacterMotor>() is not null;
        if (proxy.InTree && Encloses(proxy.WorldBoundingBox, Around(volume, 0)))
            return;

        proxy.WorldBoundingBox = Around(volume, proxy.HasMoved ? Slack : 0.001f);
        if (proxy.InTree)
            tree.Update(proxy);
        else
            tree.AddProxy(proxy, active: false);
    }

    static JBoundingBox Around(in Volume volume, float margin)
    {
        var reach = volume.Reach + new Vector3(margin);
        return new JBoundingBox(volume.Center - reach, volume.Center + reach);
    }

    static bool Encloses(in JBoundingBox outer, in JBoundingBox inner) =>
        Vector3.LessThanOrEqualAll(outer.Min, inner.Min) && Vector3.GreaterThanOrEqualAll(outer.Max, inner.Max);

    readonly struct Sink : ISink<IDynamicTreeProxy>
    {
        readonly List<ColliderProxy> found;

        public Sink(List<ColliderProxy> found)
        {
            this.found = found;
            found.Clear();
        }

        public void Add(in IDynamicTreeProxy item) => found.Add((ColliderProxy)item);
    }
}
