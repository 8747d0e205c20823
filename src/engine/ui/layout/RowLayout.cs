namespace Kestoria.Engine.Ui;

/// <summary>
/// Lines its children up from left to right. When they don't fit, the widest of those without a width of their own give way.
/// </summary>
public sealed class RowLayout : Layout
{
    /// <summary>Where children sit from top to bottom.</summary>
    public Align Across { get; set => Set(ref field, value); } = Align.Center;

    /// <summary>Where the line sits when there is width to spare.</summary>
    public Align Along { get; set => Set(ref field, value); }

    internal override Vector2 Measure(float room)
    {
        Span<Vector2> sizes = stackalloc Vector2[ChildCount];
        var width = Share(room - Padding.Total.X, fill: false, sizes);
        var height = 0f;
        foreach (var size in sizes)
            height = Math.Max(height, size.Y);
        return new Vector2(width, height) + Padding.Total;
    }

    internal override void Arrange()
    {
        var inside = Inside;
        Span<Vector2> sizes = stackalloc Vector2[ChildCount];
        var x = inside.Min.X + Offset(Along, inside.Size.X - Share(inside.Size.X, fill: true, sizes));
        for (var i = 0; i < ChildCount; i++)
        {
            if (Item(i) is not { } item)
                continue;

            var height = item.Size.Y > 0 ? item.Size.Y : Across == Align.Stretch ? inside.Size.Y : Math.Min(sizes[i].Y, inside.Size.Y);
            var y = inside.Min.Y + Offset(Across == Align.Stretch ? Align.Center : Across, inside.Size.Y - height);
            item.Place(new Vector2(x, y), sizes[i] with { Y = height }, Rect.ToCanvas);
            x += sizes[i].X + Gap;
        }
    }

    /// <summary>Works out each child's size and returns the width of the whole line.</summary>
    float Share(float room, bool fill, Span<Vector2> sizes)
    {
        float taken = -Gap, shares = 0, widestShare = 0;
        for (var i = 0; i < ChildCount; i++)
        {
            if (Item(i) is not { } item)
                continue;

            sizes[i] = item.Measure(room);
            taken += Gap + (item.Grow > 0 ? 0 : sizes[i].X);
            shares += item.Grow;
            if (item.Grow > 0)
                widestShare = Math.Max(widestShare, sizes[i].X / item.Grow);
        }

        var share = shares > 0 ? Math.Clamp((room - taken) / shares, 0, fill ? float.MaxValue : widestShare) : 0;
        var cap = WidthCap(taken - room, sizes);
        var total = -Gap;
        for (var i = 0; i < ChildCount; i++)
        {
            if (Item(i) is not { } item)
                continue;

            var width = item.Grow > 0 ? share * item.Grow : GivesWay(item) ? Math.Min(sizes[i].X, cap) : sizes[i].X;
            if (width != sizes[i].X)
            {
                // Text that wraps to the narrower width may come out narrower still, and the line asks only for that.
                var wanted = item.Measure(width);
                sizes[i] = wanted with { X = Math.Max(fill ? width : Math.Min(width, wanted.X), item.MinSize.X) };
            }
            total += Gap + sizes[i].X;
        }
        return Math.Max(total, 0);
    }

    /// <summary>The width to which the widest children must be cut to win back an excess.</summary>
    float WidthCap(float excess, Span<Vector2> sizes)
    {
        if (excess < 0.01f)
            return float.PositiveInfinity;

        var cap = 0f;
        for (var pass = 0; pass < ChildCount; pass++)
        {
            var (sum, count) = (0f, 0);
            for (var i = 0; i < ChildCount; i++)
            {
                if (Item(i) is { } item && GivesWay(item) && sizes[i].X > cap)
                    (sum, count) = (sum + sizes[i].X, count + 1);
            }
            if (count > 0)
                cap = Math.Max(cap, (sum - excess) / count);
        }
        return cap;
    }

    static bool GivesWay(UiRect item) => item is { Grow: 0, Size.X: 0 };
}
