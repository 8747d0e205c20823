namespace Kestoria.Engine.Ui;

/// <summary>
/// Lines its children up from left to right and, when they don't fit, runs on over as few more lines as they need, each about as
/// long as the others. Children keep the width that they ask for; one wider than the whole is cut to it.
/// </summary>
public sealed class FlowLayout : Layout
{
    /// <summary>The room between one line and the next.</summary>
    public float LineGap { get; set => Set(ref field, value); }

    /// <summary>Whether lines that had to be broken share out their spare width, so that they all end flush at the right.</summary>
    public bool Justify { get; set => Set(ref field, value); }

    internal override Vector2 Measure(float room)
    {
        Span<Vector2> sizes = stackalloc Vector2[ChildCount];
        Span<int> lineStarts = stackalloc int[ChildCount + 1];
        var lines = Break(room - Padding.Total.X, sizes, lineStarts);
        var size = new Vector2(0, -LineGap);
        for (var line = 0; line < lines; line++)
        {
            var (width, height) = LineSize(sizes, lineStarts[line], lineStarts[line + 1]);
            size = new Vector2(Math.Max(size.X, width), size.Y + LineGap + height);
        }
        return Vector2.Max(size, Vector2.Zero) + Padding.Total;
    }

    internal override void Arrange()
    {
        var inside = Inside;
        Span<Vector2> sizes = stackalloc Vector2[ChildCount];
        Span<int> lineStarts = stackalloc int[ChildCount + 1];
        var lines = Break(inside.Size.X, sizes, lineStarts);
        var y = inside.Min.Y;
        for (var line = 0; line < lines; line++)
        {
            var (start, end) = (lineStarts[line], lineStarts[line + 1]);
            var (width, height) = LineSize(sizes, start, end);
            var count = 0;
            for (var i = start; i < end; i++)
                count += Item(i) is null ? 0 : 1;

            var extra = Justify && lines > 1 && count > 0 ? Math.Max(0, inside.Size.X - width) / count : 0;
            var x = inside.Min.X;
            for (var i = start; i < end; i++)
            {
                if (Item(i) is not { } item)
                    continue;

                var size = sizes[i] with { X = sizes[i].X + extra };
                item.Place(new Vector2(x, y + (height - size.Y) / 2), size, Rect.ToCanvas);
                x += size.X + Gap;
            }
            y += height + LineGap;
        }
    }

    /// <summary>
    /// Measures the children and works out where each line starts; returns the count of lines. The lines are as many as filling each
    /// to the whole width would need, and the breaks are those of the narrowest width that needs no more.
    /// </summary>
    int Break(float room, Span<Vector2> sizes, Span<int> lineStarts)
    {
        room = Math.Max(room, 0);
        float total = 0, widest = 0;
        for (var i = 0; i < ChildCount; i++)
        {
            if (Item(i) is not { } item)
                continue;

            var wanted = item.Measure(room);
            sizes[i] = wanted with { X = Math.Min(wanted.X, room) };
            total += sizes[i].X + Gap;
            widest = Math.Max(widest, sizes[i].X);
        }

        var lines = Fill(room, sizes, lineStarts);
        if (lines < 2 || float.IsInfinity(room))
            return lines;

        var (low, high) = (Math.Max(widest, total / lines - Gap), room);
        while (high - low > 0.5f)
        {
            var middle = (low + high) / 2;
            (low, high) = Fill(middle, sizes, lineStarts) > lines ? (middle, high) : (low, middle);
        }
        return Fill(high, sizes, lineStarts);
    }

    /// <summary>Puts as many children on each line as fit in the width, and returns the count of lines.</summary>
    int Fill(float width, Span<Vector2> sizes, Span<int> lineStarts)
    {
        var (lines, taken) = (0, float.NaN);
        lineStarts[0] = 0;
        for (var i = 0; i < ChildCount; i++)
        {
            if (Item(i) is null)
                continue;

            if (float.IsNaN(taken))
            {
                (lines, taken) = (1, sizes[i].X);
            }
            else if (taken + Gap + sizes[i].X > width + 0.01f)
            {
                lineStarts[lines++] = i;
                taken = sizes[i].X;
            }
            else
            {
                taken += Gap + sizes[i].X;
            }
        }
        lineStarts[lines] = ChildCount;
        return lines;
    }

    (float Width, float Height) LineSize(Span<Vector2> sizes, int start, int end)
    {
        float width = -Gap, height = 0;
        for (var i = start; i < end; i++)
        {
            if (Item(i) is null)
                continue;

            width += Gap + sizes[i].X;
            height = Math.Max(height, sizes[i].Y);
        }
        return (Math.Max(width, 0), height);
    }
}
