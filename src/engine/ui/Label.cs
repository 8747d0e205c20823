using System.Runtime.InteropServices;

namespace Kestoria.Engine.Ui;

/// <summary>Text in any script, with bold and colour tags. It shrinks to fit its rectangle. On a world canvas it is 3D text.</summary>
public sealed class Label : Graphic
{
    const float Slack = 0.05f;

    // The baseline that puts Inter's capitals in the middle of a line, in ems below that middle.
    const float BaselineDrop = 0.364f;

    static readonly List<TextRun> lineRuns = [];

    readonly ShapedText shaped = new();
    (string Text, FontWeight Weight, bool Tags, bool Tabular, Typeface? Typeface) shapedFrom;

    public string Text { get; set => Set(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Set(ref field, value); } = 16;

    /// <summary>The share of <see cref="FontSize"/> down to which the text shrinks to fit.</summary>
    public float MinScale { get; set => Set(ref field, value); } = 0.6f;

    public FontWeight Weight { get; set => Set(ref field, value); } = FontWeight.Medium;

    /// <summary>Drawn with ahead of Inter, for a script that Inter lacks; none for Inter alone.</summary>
    public Typeface? Typeface { get; set => Set(ref field, value); }

    /// <summary>Start and end swap for a text that runs right to left.</summary>
    public Align Align { get; set => Set(ref field, value); }

    public Align VerticalAlign { get; set => Set(ref field, value); } = Align.Center;

    public bool Wraps { get; set => Set(ref field, value); }

    /// <summary>Wrapped lines are made as even as their count allows, and the text as narrow, rather than filling each line.</summary>
    public bool Balances { get; set => Set(ref field, value); }

    /// <summary>In ems.</summary>
    public float LineHeight { get; set => Set(ref field, value); } = 1.3f;

    /// <summary>Off for what the player typed.</summary>
    public bool ReadsTags { get; set => Set(ref field, value); } = true;

    /// <summary>Gives all digits one width, for counters.</summary>
    public bool EvenDigits { get; set => Set(ref field, value); }

    /// <summary>The width of a rim around the letters, in ems, which keeps them readable over the world.</summary>
    public float Outline { get; set => Set(ref field, value); }

    public Color OutlineColor { get; set => Set(ref field, value); } = Color.Black;

    /// <summary>Whether the text spills out of its rectangle even at its smallest.</summary>
    public bool IsClipped => Text.Length > 0 && !Fits(Rect.LaidOutSize, FittedSize(Rect.Extent));

    /// <summary>Where its lines are drawn in the window, in pixels, which may be less than its rectangle: for keeping things off them.</summary>
    public UiBox TextScreenBox
    {
        get
        {
            var box = Rect.ScreenBox;
            var extent = Rect.Extent;
            var size = Vector2.Min(Measure(extent.X), extent) * (box.Size.X / Math.Max(extent.X, 1));
            var across = Shaped.RightToLeft ? 1 - Share(Align) : Share(Align);
            var min = box.Min + (box.Size - size) * new Vector2(across, Share(VerticalAlign));
            return new UiBox(min, min + size);
        }
    }

    ShapedText Shaped
    {
        get
        {
            var source = (Text, Weight, ReadsTags, EvenDigits, Typeface);
            if (shapedFrom != source)
                shaped.Shape(Text, Weight, ReadsTags, EvenDigits, Typeface);
            shapedFrom = source;
            return shaped;
        }
    }

    internal Vector2 Measure(float room)
    {
        var size = SizeAt(room, FontSize);
        return size with { X = Math.Min(MathF.Ceiling(size.X), room) };
    }

    /// <summary>How far from the start of a single line the caret stands when it is before a character.</summary>
    internal float CaretOffset(int character)
    {
        var before = Shaped.WidthBefore(character);
        return FontSize * (Shaped.RightToLeft ? Shaped.WidthBefore(int.MaxValue) - before : before);
    }

    internal override void Paint(Painter painter)
    {
        if (Text.Length == 0)
            return;

        var em = FittedSize(Rect.Extent) * painter.Scale;
        if (Outline > 0)
            PaintLines(painter, em, Outline);
        PaintLines(painter, em, outline: 0);
    }

    void PaintLines(Painter painter, float em, float outline)
    {
        var text = Shaped;
        var box = painter.Box;
        var across = text.RightToLeft ? 1 - Share(Align) : Share(Align);
        var top = box.Min.Y + (box.Size.Y - text.Lines.Count * LineHeight * em) * Share(VerticalAlign);
        foreach (var line in text.Lines)
        {
            lineRuns.Clear();
            lineRuns.AddRange(CollectionsMarshal.AsSpan(text.Runs)[line.First..line.End]);
            Bidi.Reorder(CollectionsMarshal.AsSpan(lineRuns));

            var pen = new Vector2(box.Min.X + (box.Size.X - line.Width * em) * across, top + (LineHeight / 2 + BaselineDrop) * em);
            foreach (var run in lineRuns)
            {
                var color = outline > 0 ? OutlineColor : run.Color ?? Color with { A = 1 };
                foreach (var glyph in CollectionsMarshal.AsSpan(text.Glyphs).Slice(run.FirstGlyph, run.GlyphCount))
                    painter.Glyph(run.Face, glyph.Id, pen + glyph.Offset * em, em, outline, color with { A = color.A * Color.A });
                pen.X += run.Width * em;
            }
            top += LineHeight * em;
        }
    }

    /// <summary>The largest font size that fits, which the lines are left wrapped for.</summary>
    float FittedSize(Vector2 room)
    {
        var size = FontSize;
        var step = Math.Max(0.5f, FontSize / 40);
        while (!Fits(room, size) && size - step >= FontSize * MinScale)
            size -= step;
        return size;
    }

    bool Fits(Vector2 room, float fontSize)
    {
        var size = SizeAt(room.X, fontSize);
        var leading = (LineHeight - 1) * fontSize;
        return size.X <= room.X + Slack && size.Y - leading <= room.Y + Slack;
    }

    Vector2 SizeAt(float room, float fontSize)
    {
        var ems = Wraps ? room / fontSize : float.PositiveInfinity;
        var width = Balances ? Shaped.WrapBalanced(ems) : Shaped.Wrap(ems);
        return new Vector2(width, Shaped.Lines.Count * LineHeight) * fontSize;
    }

    static float Share(Align align) => align switch { Align.Center => 0.5f, Align.End => 1, _ => 0 };
}
