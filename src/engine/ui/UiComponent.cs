namespace Kestoria.Engine.Ui;

/// <summary>Anything that lives on a rectangle of a canvas. Changing it has the canvas laid out and painted again.</summary>
public abstract class UiComponent : Component
{
    UiRect? rect;

    public UiRect Rect => rect ??= Owner.Get<UiRect>() ?? Owner.Add(new UiRect());

    protected override void OnCreate() => _ = Rect;

    protected override void OnEnable() => Changed();

    protected override void OnDisable() => Changed();

    /// <summary>A change on a hidden branch costs the canvas nothing.</summary>
    protected void Changed()
    {
        for (var node = Owner; node is not null; node = node.Active ? node.Parent : null)
        {
            if (node.Get<Canvas>() is { } canvas)
            {
                canvas.Invalidate();
                return;
            }
        }
    }

    /// <summary>Stores a value and says whether it was new.</summary>
    protected bool Set<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;

        stored = value;
        Changed();
        return true;
    }
}
