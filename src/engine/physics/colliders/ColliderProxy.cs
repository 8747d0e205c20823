using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kestoria.Engine;

/// <summary>What physics knows of one collider, as of the last time it looked.</summary>
sealed class ColliderProxy(Collider collider, ColliderSpace space) : IDynamicTreeProxy
{
    public readonly Collider Collider = collider;
    public readonly int Id = space.NextId();

    /// <summary>What it touches, each with this collider first.</summary>
    public readonly List<Touch> Touches = [];

    public Volume Volume;
    public Body? Body;
    public int Layer;
    public bool IsTrigger;

    /// <summary>A character's capsule: it moves loose things by nudging them, and they never run into it.</summary>
    public bool IsCharacter;

    public bool HasMoved;
    public bool HasStepped;
    public bool InTree;
    public bool IsStale;
    public bool AwaitsStep;

    public Obstacle? Obstacle;
    public LooseBody? Carrier;

    /// <summary>Its volume in the space of <see cref="Carrier"/>'s object.</summary>
    public Volume Carried;

    public bool IsLive
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public bool IsSolid => InTree && !IsTrigger;

    public bool IsLoose => Body is { IsDynamic: true };

    /// <summary>Part of the scenery: nothing has moved it and nothing is meant to.</summary>
    public bool IsStatic => Body is null && !HasMoved && !IsCharacter;

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox { get; set; }

    public void Invalidate() => space.Invalidate(this);
}
