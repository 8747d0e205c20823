namespace Kestoria.Engine;

/// <summary>
/// A component of which there is one, reached through <see cref="instance"/>. That is set before any creation hook of its scene
/// runs and cleared when it is destroyed. A second one destroys its own object and gets no hooks.
/// </summary>
public abstract class Manager<T> : Component
    where T : Manager<T>
{
    /// <summary>From a scene that may not have one, ask <c>instance.Exists()</c> first.</summary>
    public static T instance { get; private set; } = null!;

    internal sealed override bool Claim()
    {
        if (instance.Exists())
        {
            Owner.Destroy();
            return false;
        }
        instance = (T)this;
        return true;
    }

    internal sealed override void Release()
    {
        if (instance == this)
            instance = null!;
    }
}
