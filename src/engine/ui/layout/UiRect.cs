namespace Kestoria.Engine.Ui;

/// <summary>
/// A rectangle placed within its parent's, in canvas units with y running down. Anchors and pivot go from (0, 0) at the top left to
/// (1, 1). Under a <see cref="Layout"/> the anchors are ignored and <see cref="Position"/> only nudges.
/// </summary>
public sealed partial class UiRect : UiComponent
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>Where the two anchors differ, the rectangle stretches between them.</summary>
    public Vector2 AnchorMin { get; set => Set(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Set(ref field, value); } = Middle;

    public Vector2 Pivot { get; set => Set(ref field, value); } = Middle;

    /// <summary>The pivot's offset from its anchor.</summary>
    public Vector2 Position { get; set => Set(ref field, value); }

    /// <summary>Zero on an axis means as large as the content.</summary>
    public Vector2 Size { get; set => Set(ref field, value); }

    public Vector2 MinSize { get; set => Set(ref field, value); }

    public Vector2 MaxSize { get; set => Set(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>Kept clear inside the parent, before the anchors are applied.</summary>
    public Edges Margin { get; set => Set(ref field, value); }

    /// <summary>Degrees clockwise about the pivot.</summary>
    public float Angle { get; set => Set(ref field, value); }

    public Vector2 Scale { get; set => Set(ref field, value); } = Vector2.One;

    /// <summary>Its share of the room left over in a row or column.</summary>
    public float Grow { get; set => Set(ref field, value); }

    /// <summary>
    /// Grown in a column, it takes whole rows of this pitch, less the gap after the last, so that a grid that scrolls never shows a row
    /// cut in half; at least one row, and any height with none.
    /// </summary>
    public (float Pitch, float Gap) Rows { get; set => Set(ref field, value); }

    /// <summary>The share of its content's height that it asks for, so that a list can fold away and its neighbours close up.</summary>
    public float Unfolded { get; set => Set(ref field, value); } = 1;

    /// <summary>Placed by its anchors even though the parent has a layout.</summary>
    public bool Floats { get; set => Set(ref field, value); }

    /// <summary>Drawn after the rest of its canvas and never clipped, like an open list.</summary>
    public bool OnTop { get; set => Set(ref field, value); }

    /// <summary>Hides whatever its children draw outside it.</summary>
    public bool Clips { get; set => Set(ref field, value); }

    /// <summary>A rectangle of any screen canvas that takes the parent's place for anchoring, wherever it moves.</summary>
    public UiRect? Follows { get; set => Set(ref field, value); }

    /// <summary>The size that it ends up with, also while hidden.</summary>
    public Vector2 LaidOutSize
    {
        get
        {
            BringUpToDate();
            return Extent;
        }
    }

    /// <summary>Where it is in the window, in pixels, also while hidden.</summary>
    public UiBox ScreenBox
    {
        get
        {
            var scale = BringUpToDate()?.Scale ?? 1;
            return CanvasBox * scale;
        }
    }

    protected override void OnChildrenChanged() => Changed();
}
