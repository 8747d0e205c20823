namespace Kestoria.Engine.Ui;

/// <summary>Something that the player operates. It has no looks of its own, and setting it from code calls no handler.</summary>
public abstract class Control : UiComponent
{
    /// <summary>Any press, by pointer or key, just before the control acts on it: for sounds and flashes.</summary>
    public event Action? Pressed;

    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; internal set; }

    /// <summary>The mouse button or its key is down on it.</summary>
    public bool IsHeld
    {
        get;
        internal set
        {
            if (field == value)
                return;
            field = value;
            if (!IsDestroyed)
                OnHeldChanged();
        }
    }

    internal bool IsUsable => IsRunning && Interactable;

    /// <summary>Keeps a drag for itself, even within a scroll view.</summary>
    internal virtual bool TakesDrags => false;

    /// <summary>Does what a click does.</summary>
    public void Press()
    {
        if (!Interactable)
            return;
        Pressed?.Invoke();
        OnPress();
    }

    /// <summary>The pointer, in pixels, in every frame in which it is down on this control.</summary>
    internal virtual void OnPointer(Vector2 point, bool isFirst) { }

    /// <summary>Called in every frame in which it has the focus, before any hotkey.</summary>
    internal virtual void ReadKeys() { }

    internal virtual void OnFocusLost() { }

    private protected virtual void OnPress() { }

    private protected virtual void OnHeldChanged() { }

    /// <summary>Whether the key went down or repeated, in which case nothing else gets it.</summary>
    private protected static bool Take(Key key)
    {
        var taken = Input.WasPressedOrRepeated(key);
        Input.Consume(key);
        return taken;
    }
}
