namespace Kestoria.Engine.Ui;

public enum Align { Start, Center, End, Stretch }

/// <summary>Places the active children of its rectangle, and tells how much room they need.</summary>
public abstract class Layout : UiComponent
{
    public Edges Padding { get; set => Set(ref field, value); }

    /// <summary>The room between neighbours.</summary>
    public float Gap { get; set => Set(ref field, value); }

    private protected int ChildCount => Owner.ChildCount;

    private protected UiBox Inside => new UiBox(Vector2.Zero, Rect.Extent).Inset(Padding);

    internal abstract Vector2 Measure(float room);

    internal abstract void Arrange();

    /// <summary>The child's rectangle, if it is this layout's to place.</summary>
    private protected UiRect? Item(int index) => Rect.ShownChild(index) is { Floats: false } child ? child : null;

    /// <summary>How far into some spare room a thing starts.</summary>
    private protected static float Offset(Align align, float spare) =>
        align switch { Align.Center => spare / 2, Align.End => spare, _ => 0 };
}
