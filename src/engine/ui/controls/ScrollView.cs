namespace Kestoria.Engine.Ui;

/// <summary>A window on a child that may be longer than it, moved by the wheel, by dragging and by its thumb.</summary>
public sealed class ScrollView : Layout
{
    const float ShortestThumb = 28;

    public UiRect Content = null!;

    /// <summary>A child that runs along the far edge, as thick as its own size says. It is shown only while there is more to see.</summary>
    public UiRect? Thumb;

    float offset;
    float target;
    (Vector2 Point, float Offset, bool ByThumb) grab;

    public bool Horizontal { get; set => Set(ref field, value); }

    /// <summary>How far a notch of the wheel moves it. A list of rows of one height moves by a row, so whole rows stay in view.</summary>
    public float NotchLength { get; set; } = 80;

    /// <summary>
    /// Above zero, the length of one of a row of equal items: the wheel moves it by one and a drag comes to rest at a whole number of
    /// them from the start, so that an item that fills its share of the view is never seen cut in half.
    /// </summary>
    public float Step
    {
        get;
        set
        {
            field = value;
            if (value > 0)
                NotchLength = value;
            JumpTo(target);
        }
    }

    /// <summary>0 at the start and 1 at the end.</summary>
    public float Progress
    {
        get => Range > 0 ? Maths.Clamp01(target / Range) : 0;
        set => JumpTo(value * Range);
    }

    /// <summary>Still gliding after a turn of the wheel.</summary>
    public bool IsMoving => offset != target;

    internal float Range => Math.Max(0, Along(Content.LaidOutSize + Padding.Total - Rect.Extent));

    /// <summary>Moves at once, and no further than it must, to show a rectangle of its content.</summary>
    public void ScrollTo(UiRect rect) => JumpTo(offset + DistanceTo(rect));

    /// <summary>The turn of the wheel that would bring a rectangle of its content into view, or 0 if it is there.</summary>
    public int NotchesTo(UiRect rect)
    {
        var distance = Math.Clamp(offset + DistanceTo(rect), 0, Range) - offset;
        return Math.Abs(distance) < 1 ? 0 : -Math.Sign(distance) * (int)MathF.Ceiling(Math.Abs(distance) / NotchLength);
    }

    protected override void OnCreate() => Rect.Clips = true;

    protected override void OnLateUpdate()
    {
        Thumb?.Owner.Active = Along(Content.Extent + Padding.Total - Rect.Extent) > 0.5f;
        Set(ref offset, Math.Abs(target - offset) < 0.5f ? target : float.Lerp(offset, target, Maths.Approach(22, Time.RealDelta)));
    }

    internal void Turn(float notches) => target = Math.Clamp(Stepped(target - notches * NotchLength), 0, Range);

    internal void Grab(Vector2 point) => grab = (point, offset, Thumb?.ScreenBox.Grown(6).Contains(point) == true);

    internal void DragTo(Vector2 point)
    {
        var moved = Along(point - grab.Point) * UnitsPerPixel;
        JumpTo(grab.Offset + (grab.ByThumb ? moved * Range / Math.Max(1, Along(Rect.Extent - Thumb!.Extent)) : -moved));
    }

    internal override Vector2 Measure(float room)
    {
        var size = MeasureContent(room - Padding.Total.X) + Padding.Total;
        return size with { X = Math.Min(size.X, room) };
    }

    internal override void Arrange()
    {
        var inside = Inside;
        var length = Math.Max(Along(inside.Size), Along(MeasureContent(inside.Size.X)));
        var range = length - Along(inside.Size);
        (offset, target) = (Math.Min(offset, range), Math.Min(target, range));
        Content.Place(inside.Min - Oriented(offset, 0), Oriented(length, Across(inside.Size)), Rect.ToCanvas);
        if (Thumb is null)
            return;

        var view = Along(Rect.Extent);
        var thumb = Math.Min(view, Math.Max(ShortestThumb, view * view / Math.Max(1, view + range)));
        var corner = Oriented(range > 0 ? (view - thumb) * offset / range : 0, Across(Rect.Extent - Thumb.Size));
        Thumb.Place(corner, Oriented(thumb, Across(Thumb.Size)), Rect.ToCanvas);
    }

    float UnitsPerPixel => Along(Rect.LaidOutSize) / Math.Max(1, Along(Rect.ScreenBox.Size));

    float DistanceTo(UiRect rect)
    {
        var (view, box) = (Rect.ScreenBox, rect.ScreenBox);
        var (toStart, toEnd) = (Along(box.Min - view.Min), Along(box.Max - view.Max));
        return (toStart < 0 ? toStart : Math.Clamp(toEnd, 0, toStart)) * UnitsPerPixel;
    }

    void JumpTo(float to) => Set(ref offset, target = Math.Clamp(Stepped(to), 0, Range));

    float Stepped(float to) => Step > 0 ? MathF.Round(to / Step) * Step : to;

    Vector2 MeasureContent(float room) => Content.Measure(Horizontal ? float.PositiveInfinity : room);

    float Along(Vector2 size) => Horizontal ? size.X : size.Y;

    float Across(Vector2 size) => Horizontal ? size.Y : size.X;

    Vector2 Oriented(float along, float across) => Horizontal ? new Vector2(along, across) : new Vector2(across, along);
}
