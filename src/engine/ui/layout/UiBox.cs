/*
 * Holds two corners and derives sizes, tests and new boxes from them, leaving the box itself
 * unchanged. The corners are not put in order, so Within or Inset can leave Max below Min; IsEmpty
 * reports that, and Size is then negative.
 */
namespace Kestoria.Engine.Ui;

/// <summary>An upright rectangle, with y running down.</summary>
public readonly record struct UiBox(Vector2 Min, Vector2 Max)
{
    public static readonly UiBox Everything = new(new Vector2(-1e9f), new Vector2(1e9f));

    public UiBox(float left, float top, float right, float bottom) : this(new Vector2(left, top), new Vector2(right, bottom)) { }

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static UiBox operator *(UiBox box, float scale) => new(box.Min * scale, box.Max * scale);

    public static UiBox Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// The left and top edges count and the right and bottom ones don't, so a point on the edge
    /// between two neighbours belongs to one of them.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>The part that both boxes cover, which may be empty.</summary>
    public UiBox Within(UiBox other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public UiBox Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    public UiBox Moved(Vector2 by) => new(Min + by, Max + by);

    public UiBox Inset(Edges edges) => new(Min + edges.TopLeft, Max - new Vector2(edges.Right, edges.Bottom));

    /// <summary>
    /// Rounds the corners and not the size, so boxes that share an edge still do: 0.4 to 1.6
    /// becomes 0 to 2.
    /// </summary>
    public UiBox Rounded() => new(Vector2.Round(Min), Vector2.Round(Max));

    /// <summary>The upright box around this one once it is transformed.</summary>
    public UiBox Transformed(Matrix3x2 by)
    {
        // Each side is turned into a vector, and their absolute parts add up to the new size: 4 by
        // 2 turned a quarter gives (0, 4) + (2, 0), so 2 by 4. Translation enters only through the
        // centre.
        var size = Vector2.Abs(new Vector2(by.M11, by.M12) * Size.X) + Vector2.Abs(new Vector2(by.M21, by.M22) * Size.Y);
        return Around(Vector2.Transform(Center, by), size);
    }
}
