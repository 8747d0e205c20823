/*
 * Walks the items of the screen canvases from the last canvas and item to the first, for hit tests
 * that stop at the frontmost match. Each step yields a ScreenItem, which converts window pixels to
 * canvas units before testing.
 */
namespace Kestoria.Engine.Ui;

/// <summary>Goes through what the screen canvases show, the front first, without allocating.</summary>
ref struct FrontToBack(ReadOnlySpan<Canvas> canvases)
{
    readonly ReadOnlySpan<Canvas> canvases = canvases;
    int canvas = canvases.Length;
    int item;

    public readonly ScreenItem Current => new(canvases[canvas].Items[item], canvases[canvas].Scale);

    public readonly FrontToBack GetEnumerator() => this;

    public bool MoveNext()
    {
        // Starting with item at 0 makes the first step fall through to the last canvas. Empty
        // canvases are passed over.
        while (--item < 0)
        {
            // The walk ends at the first world canvas, so those must precede the screen canvases.
            if (--canvas < 0 || canvases[canvas].IsWorld)
                return false;
            // Laying out comes first, since the items are read straight after.
            canvases[canvas].LayOut();
            item = canvases[canvas].Items.Count;
        }
        return true;
    }
}

/// <summary>A canvas's item, asked about points given in the window's pixels.</summary>
readonly record struct ScreenItem(CanvasItem Item, float Scale)
{
    public UiRect Rect => Item.Rect;

    public bool SwallowsAt(Vector2 point) => Covers(point) && Rect.Owner.Get<Image>()?.BlocksAt(point / Scale) == true;

    public bool HidesAt(Vector2 point) => Covers(point) && Rect.Owner.Get<Image>()?.HidesAt(point / Scale, Item.Opacity) == true;

    public bool TakesClickAt(Vector2 point) =>
        Covers(point) && (Rect.Owner.Get<Control>() is { Enabled: true } || Rect.Owner.Get<ScrollView>() is not null || SwallowsAt(point));

    bool Covers(Vector2 point) => Rect.CanvasBox.Within(Item.Clip).Contains(point / Scale);
}
