/*
 * Measures and places the shown, non-floating children as a grid filled row by row. Measure asks
 * for cells of the least width, while Arrange widens them to use up the rectangle. Both get their
 * column count from ColumnsIn.
 */
namespace Kestoria.Engine.Ui;

/// <summary>Fills rows of equal cells. The columns share the width.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>The least width of a cell, and its height.</summary>
    public Vector2 Cell { get; set => Set(ref field, value); } = new(100);

    /// <summary>Zero means as many as fit.</summary>
    public int Columns { get; set => Set(ref field, value); }

    internal override Vector2 Measure(float room)
    {
        var count = 0;
        for (var i = 0; i < ChildCount; i++)
            count += Item(i) is null ? 0 : 1;

        var columns = ColumnsIn(room - Padding.Total.X);
        var cells = new Vector2(Math.Min(columns, count), MathF.Ceiling(count / (float)columns));
        // Each cell brings a gap and the last one's is taken off, so two columns of 100 with a gap
        // of 10 take 210. Without children that leaves minus one gap, which the floor at zero
        // removes.
        var size = Vector2.Max(cells * (Cell + new Vector2(Gap)) - new Vector2(Gap), Vector2.Zero) + Padding.Total;
        return size with { X = Math.Min(size.X, room) };
    }

    internal override void Arrange()
    {
        var inside = Inside;
        var columns = ColumnsIn(inside.Size.X);
        var cell = Cell with { X = (inside.Size.X + Gap) / columns - Gap };
        var placed = 0;
        for (var i = 0; i < ChildCount; i++)
        {
            if (Item(i) is not { } item)
                continue;

            var (row, column) = Math.DivRem(placed++, columns);
            item.Place(inside.Min + new Vector2(column, row) * (cell + new Vector2(Gap)), cell, Rect.ToCanvas);
        }
    }

    /// <summary>
    /// One gap is added because the last cell has none: a width of 320 with cells of 100 and a gap
    /// of 10 gives 330.01 / 110, so three columns. The clamp turns an infinite width into 1000
    /// columns and keeps the callers' divisor at one or more.
    /// </summary>
    int ColumnsIn(float width) => Columns > 0 ? Columns : (int)Math.Clamp((width + Gap + 0.01f) / (Cell.X + Gap), 1, 1000);
}
