namespace Kestoria.Engine.Ui;

/// <summary>Stacks its children from the top down.</summary>
public sealed class ColumnLayout : Layout
{
    /// <summary>Where children sit from left to right. One with a width of its own is centred rather than stretched.</summary>
    public Align Across { get; set => Set(ref field, value); } = Align.Stretch;

    /// <summary>Where the stack sits when there is height to spare.</summary>
    public Align Along { get; set => Set(ref field, value); }

    internal override Vector2 Measure(float room)
    {
        var size = new Vector2(0, -Gap);
        for (var i = 0; i < ChildCount; i++)
        {
            if (Item(i)?.Measure(room - Padding.Total.X) is { } wanted)
                size = new Vector2(Math.Max(size.X, wanted.X), size.Y + Gap + wanted.Y);
        }
        return Vector2.Max(size, Vector2.Zero) + Padding.Total;
    }

    internal override void Arrange()
    {
        var inside = Inside;
        Span<Vector2> sizes = stackalloc Vector2[ChildCount];
        var (spare, shares) = (inside.Size.Y + Gap, 0f);
        for (var i = 0; i < ChildCount; i++)
        {
            if (Item(i) is not { } item)
                continue;

            sizes[i] = item.Measure(inside.Size.X);
            spare -= Gap + (item.Grow > 0 ? 0 : sizes[i].Y);
            shares += item.Grow;
        }

        // A growing child held to its largest size or to whole rows leaves height over, which goes where Along says too.
        Span<float> heights = stackalloc float[ChildCount];
        var used = -Gap;
        for (var i = 0; i < ChildCount; i++)
        {
            if (Item(i) is not { } item)
                continue;

            var height = item.Grow > 0 ? Math.Clamp(spare * item.Grow / shares, item.MinSize.Y, Math.Max(item.MinSize.Y, item.MaxSize.Y)) : sizes[i].Y;
            if (item.Grow > 0 && item.Rows.Pitch > 0)
                height = Math.Max(item.MinSize.Y, WholeRows(height, item.Rows.Pitch, item.Rows.Gap));
            heights[i] = height;
            used += height + Gap;
        }

        var left = inside.Size.Y - Math.Max(used, 0);
        var y = inside.Min.Y + Offset(Along, shares > 0 ? Math.Max(left, 0) : left);
        for (var i = 0; i < ChildCount; i++)
        {
            if (Item(i) is not { } item)
                continue;

            var width = Across == Align.Stretch && item.Size.X == 0 ? Math.Min(inside.Size.X, item.MaxSize.X) : sizes[i].X;
            var x = inside.Min.X + Offset(Across == Align.Stretch ? Align.Center : Across, inside.Size.X - width);
            item.Place(new Vector2(x, y), new Vector2(width, heights[i]), Rect.ToCanvas);
            y += heights[i] + Gap;
        }
    }

    static float WholeRows(float height, float pitch, float gap) => Math.Max(1, MathF.Floor((height + gap) / pitch + 1e-3f)) * pitch - gap;
}
