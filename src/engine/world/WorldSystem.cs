namespace Kestoria.Engine;

/// <summary>A part of the engine, such as physics, that works on many components at once at fixed points of the frame.</summary>
public abstract class WorldSystem
{
    /// <summary>This frame's input has arrived and no component has stepped yet.</summary>
    protected internal virtual void BeforeFrame() { }

    protected internal virtual void AfterFixedStep() { }

    /// <summary>This frame's fixed steps, if it had any, are over.</summary>
    protected internal virtual void BeforeUpdate() { }

    /// <summary>Between the updates and routines and the late updates.</summary>
    protected internal virtual void AfterUpdate() { }

    /// <summary>Nothing more changes before the frame is drawn.</summary>
    protected internal virtual void AfterFrame() { }

    /// <summary>The world is over and all its objects are destroyed.</summary>
    protected virtual void OnClose() { }

    internal virtual void Close() => OnClose();
}

/// <summary>A system that the running world makes when it is first asked for.</summary>
public abstract class WorldSystem<T> : WorldSystem
    where T : WorldSystem<T>, new()
{
    static T? current;

    public static T Current
    {
        get
        {
            if (current is null)
            {
                var world = World.Current;
                world.Install(current = new T());
            }
            return current;
        }
    }

    internal sealed override void Close()
    {
        base.Close();
        current = null;
    }
}
