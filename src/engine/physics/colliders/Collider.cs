namespace Kestoria.Engine;

/// <summary>A shape that rays hit and that either blocks things or, as a trigger, notices them. It follows its object.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger lets everything through and tells the <see cref="ITriggerListener"/>s.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The middle of the shape in its object's space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The upright box around it in the world.</summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>The body it belongs to: its object's, or the nearest one above.</summary>
    public Body? Body => Owner.GetInParents<Body>();

    internal ColliderProxy? Proxy { get; private set; }

    internal Volume Measure() => Measure(Owner.ToWorld(Center), Owner.Rotation, Vector3.Abs(Owner.Scale));

    internal void Invalidate()
    {
        if (IsRunning)
            Proxy?.Invalidate();
    }

    private protected abstract Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Invalidate();
    }

    protected override void OnEnable()
    {
        Proxy ??= new ColliderProxy(this, Physics.Space);
        Proxy.IsLive = true;
    }

    protected override void OnDisable() => Proxy?.IsLive = false;

    protected override void OnMoved() => Invalidate();

    protected override void OnLayerChanged() => Invalidate();

    protected override void OnReparented() => Invalidate();
}
