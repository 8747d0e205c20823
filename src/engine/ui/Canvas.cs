namespace Kestoria.Engine.Ui;

/// <summary>A shown rectangle with what it inherits. Its clip is in canvas units.</summary>
readonly record struct CanvasItem(UiRect Rect, UiBox Clip, float Opacity);

/// <summary>The root of a tree of rectangles, over the screen or standing in the world. Siblings are drawn in their order.</summary>
public sealed class Canvas : Listed<Canvas>
{
    /// <summary>A screen canvas is never smaller than this in either direction, whatever the window's shape.</summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    readonly List<CanvasItem> items = [];
    readonly List<CanvasItem> onTop = [];
    readonly List<(UiRect Target, UiBox Box)> followed = [];
    Vector2 screenSize;
    bool needsLayout = true;
    bool needsPaint;
    bool isLayingOut;

    /// <summary>Screen canvases with a higher number are drawn later.</summary>
    public int Order { get; set; }

    /// <summary>A world canvas has its pivot at its owner's position and is read from in front of the owner.</summary>
    public bool IsWorld { get; set; }

    public float MetresPerUnit { get; set; } = 0.01f;

    /// <summary>Turns a world canvas towards the camera, whichever way its owner faces.</summary>
    public bool FacesCamera { get; set; }

    public UiRect Rect => Owner.Get<UiRect>() ?? Owner.Add(new UiRect());

    /// <summary>As of the last <see cref="UiSystem.Prepare"/>.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Draw-list pixels to a canvas unit.</summary>
    public float Scale =>
        IsWorld ? 2 : Math.Max(0.1f, Math.Min(Input.ScreenSize.X / ReferenceSize.X, Input.ScreenSize.Y / ReferenceSize.Y));

    internal int Serial { get; private set; }

    internal List<CanvasItem> Items => items;

    /// <summary>From the draw list of a world canvas to the world.</summary>
    public Matrix4x4 MatrixFor(Quaternion cameraRotation)
    {
        var size = Owner.Scale * (MetresPerUnit / Scale);
        return Matrix4x4.CreateScale(FacesCamera ? size.X : -size.X, -size.Y, size.X)
            * Matrix4x4.CreateFromQuaternion(FacesCamera ? cameraRotation : Owner.Rotation)
            * Matrix4x4.CreateTranslation(Owner.Position);
    }

    protected override void OnCreate()
    {
        _ = Rect;
        Serial = UiSystem.Current.NextSerial();
    }

    protected override void OnEnable() => Invalidate();

    internal void Invalidate() => needsLayout = true;

    internal void LayOut()
    {
        if (isLayingOut || !(needsLayout || (!IsWorld && screenSize != Input.ScreenSize) || AnyFollowedMoved()))
            return;

        (needsLayout, needsPaint, isLayingOut) = (false, true, true);
        screenSize = Input.ScreenSize;
        var root = Rect;
        if (IsWorld)
            root.PlaceByAnchors(default, Matrix3x2.Identity);
        else
            root.Place(Vector2.Zero, screenSize / Scale, Matrix3x2.Identity);

        items.Clear();
        onTop.Clear();
        followed.Clear();
        Collect(new CanvasItem(root, UiBox.Everything, 1));
        for (var i = 0; i < onTop.Count; i++)
            Collect(onTop[i]);
        isLayingOut = false;
    }

    internal void Paint(Painter painter, bool atlasWasCleared)
    {
        LayOut();
        if (!needsPaint && !atlasWasCleared)
            return;

        needsPaint = false;
        painter.Begin(DrawList, Scale);
        foreach (var item in items)
        {
            if (item.Rect.Owner.Get<Image>() is { Enabled: true } image)
                painter.Paint(image, item);
            if (item.Rect.Owner.Get<Label>() is { Enabled: true } label)
                painter.Paint(label, item);
        }
    }

    void Collect(CanvasItem item)
    {
        var rect = item.Rect;
        item = item with { Opacity = item.Opacity * (rect.Owner.Get<Fade>()?.Opacity ?? 1) };
        if (item.Opacity <= 0)
            return;

        if (rect.Follows.Exists())
        {
            var box = rect.Follows.ScreenBox;
            followed.Add((rect.Follows, box));
            rect.PlaceByAnchors(box * (1 / Scale), Matrix3x2.Identity);
        }

        items.Add(item);
        var clip = rect.Clips ? item.Clip.Within(rect.CanvasBox) : item.Clip;
        for (var i = 0; i < rect.Owner.ChildCount; i++)
        {
            if (rect.ShownChild(i) is not { } child)
                continue;

            if (child.OnTop)
                onTop.Add(new CanvasItem(child, UiBox.Everything, item.Opacity));
            else
                Collect(new CanvasItem(child, clip, item.Opacity));
        }
    }

    bool AnyFollowedMoved()
    {
        isLayingOut = true;
        var moved = false;
        foreach (var (target, box) in followed)
            moved |= !target.Exists() || target.ScreenBox != box;
        isLayingOut = false;
        return moved;
    }
}
