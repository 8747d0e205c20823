namespace Kestoria.Engine.Ui;

public sealed partial class UiRect
{
    /// <summary>The resolved size.</summary>
    internal Vector2 Extent { get; private set; }

    /// <summary>From its own space, whose origin is its top left corner, to the canvas's.</summary>
    internal Matrix3x2 ToCanvas { get; private set; } = Matrix3x2.Identity;

    internal UiBox CanvasBox => new UiBox(Vector2.Zero, Extent).Transformed(ToCanvas);

    internal UiRect? ParentRect => Owner.Get<Canvas>() is null ? Owner.Parent?.Get<UiRect>() : null;

    /// <summary>The child's rectangle, if that child is shown as a part of this canvas.</summary>
    internal UiRect? ShownChild(int index) =>
        Owner.Child(index) is { Active: true } child && child.Get<Canvas>() is null ? child.Get<UiRect>() : null;

    /// <summary>The size that it asks for when it may be this wide.</summary>
    internal Vector2 Measure(float room)
    {
        if (Size is { X: > 0, Y: > 0 })
            return Size;

        room = Size.X > 0 ? Size.X : Math.Max(MinSize.X, Math.Min(room, MaxSize.X));
        var content = Owner.Get<Layout>()?.Measure(room) ?? Owner.Get<Label>()?.Measure(room) ?? Vector2.Zero;
        content = Vector2.Clamp(content, MinSize, MaxSize);
        return new Vector2(Size.X > 0 ? Size.X : content.X, Size.Y > 0 ? Size.Y : content.Y * Unfolded);
    }

    /// <summary>Takes the place that its anchors give it within an area of the parent's space.</summary>
    internal void PlaceByAnchors(UiBox area, Matrix3x2 parentToCanvas)
    {
        area = area.Inset(Margin);
        var span = area.Size * (AnchorMax - AnchorMin);
        var (stretchesX, stretchesY) = (AnchorMin.X != AnchorMax.X, AnchorMin.Y != AnchorMax.Y);
        var size = Vector2.Min(span, MaxSize);
        if (!stretchesX || !stretchesY)
        {
            // What floats beside a small parent, like a badge or a key cap, may well be wider than it.
            var wanted = Measure(stretchesX ? size.X : float.PositiveInfinity);
            size = new Vector2(stretchesX ? size.X : wanted.X, stretchesY ? size.Y : wanted.Y);
        }

        Place(area.Min + area.Size * AnchorMin + (span - size) * Pivot, size, parentToCanvas);
    }

    /// <summary>Takes the given place in the parent's space, and places everything below it.</summary>
    internal void Place(Vector2 corner, Vector2 size, Matrix3x2 parentToCanvas)
    {
        Extent = Vector2.Max(size, Vector2.Zero);
        var toParent = Matrix3x2.CreateTranslation(corner + Position);
        if (Angle != 0 || Scale != Vector2.One)
        {
            var pivot = Extent * Pivot;
            toParent = Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle), pivot) * toParent;
        }
        ToCanvas = toParent * parentToCanvas;

        var layout = Owner.Get<Layout>();
        layout?.Arrange();
        for (var i = 0; i < Owner.ChildCount; i++)
        {
            if (ShownChild(i) is { } child && (layout is null || child.Floats))
                child.PlaceWithin(this);
        }
    }

    void PlaceWithin(UiRect parent) => PlaceByAnchors(new UiBox(Vector2.Zero, parent.Extent), parent.ToCanvas);

    /// <summary>A canvas passes over hidden branches, so the one that this rectangle is on is placed on demand.</summary>
    Canvas? BringUpToDate()
    {
        if (ParentRect is not { } parent)
        {
            var own = Owner.Get<Canvas>();
            if (own is null)
                PlaceByAnchors(default, Matrix3x2.Identity);
            own?.LayOut();
            return own;
        }

        var canvas = parent.BringUpToDate();
        if (!Owner.Active)
            PlaceWithin(parent);
        return canvas;
    }
}
