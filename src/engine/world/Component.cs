namespace Kestoria.Engine;

/// <summary>A piece of behaviour on a <see cref="WorldObject"/>. An exception in a hook is logged and the frame goes on.</summary>
public abstract partial class Component : IEntity
{
    bool startIsQueued;

    protected Component() => Hooks = HookTable.Of(GetType());

    public WorldObject Owner { get; private set; } = null!;

    /// <summary>A disabled component takes calls and keeps its routines, but gets no frame steps.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Created, enabled and on an object that is active in the world.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal Hooks Hooks { get; }

    internal bool IsCreated { get; private set; }

    /// <summary>Runs once its whole scene or template is built, whether its object is active or not.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs whenever it begins to run: first after all the creation hooks of its scene or template.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs once, before its first frame step. On an inactive object that is when the object first becomes active.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Runs whenever it stops running, also just before it is destroyed.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The player is going away, perhaps for good: the last chance to save.</summary>
    protected virtual void OnLeaving(LeavingReason reason) { }

    /// <summary>The owner's world pose has changed. Not repeated until the pose has been read, so only take note here.</summary>
    protected virtual void OnMoved() { }

    protected virtual void OnLayerChanged() { }

    /// <summary>The owner, or something above it, has a new parent.</summary>
    protected virtual void OnReparented() { }

    /// <summary>A direct child of the owner has come, gone, changed place in the order or been switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    /// <summary>Runs before any creation hook of its batch. False withdraws the component: it gets no hook at all.</summary>
    internal virtual bool Claim() => true;

    internal virtual void Release() { }

    internal virtual void OnRunningChanged() { }

    internal void AttachTo(WorldObject owner) =>
        Owner = Owner is null ? owner : throw new InvalidOperationException($"{this} can't be added to {owner.Path} as well.");

    internal void Create()
    {
        IsCreated = true;
        Call(Hooks.Create);
    }

    internal void RefreshRunning()
    {
        var running = IsCreated && Enabled && Owner.ActiveInWorld;
        if (running == IsRunning)
            return;
        IsRunning = running;
        OnRunningChanged();
        if (running && !startIsQueued)
        {
            startIsQueued = true;
            World.Current.Lifecycle.QueueStart(this);
        }
        Call(running ? Hooks.Enable : Hooks.Disable);
    }

    /// <summary>False when it has been switched off since it was queued; it then queues again when it next runs.</summary>
    internal bool TryStart()
    {
        if (!IsRunning || Owner.IsDoomed)
            return startIsQueued = false;
        Call(Hooks.Start);
        return true;
    }

    internal void Dismantle()
    {
        if (IsCreated)
            Call(Hooks.Destroy);
        IsDestroyed = true;
        StopRoutines();
        CancelCalls();
        Release();
    }

    internal void Call(Hooks hook, LeavingReason reason = default)
    {
        if ((Hooks & hook) == 0)
            return;
        try
        {
            switch (hook)
            {
                case Hooks.Update: OnUpdate(); break;
                case Hooks.LateUpdate: OnLateUpdate(); break;
                case Hooks.FixedStep: OnFixedStep(); break;
                case Hooks.Moved: OnMoved(); break;
                case Hooks.Create: OnCreate(); break;
                case Hooks.Enable: OnEnable(); break;
                case Hooks.Start: OnStart(); break;
                case Hooks.Disable: OnDisable(); break;
                case Hooks.Destroy: OnDestroy(); break;
                case Hooks.Leaving: OnLeaving(reason); break;
                case Hooks.LayerChanged: OnLayerChanged(); break;
                case Hooks.Reparented: OnReparented(); break;
                case Hooks.ChildrenChanged: OnChildrenChanged(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Failure(this, failure);
        }
    }
}
