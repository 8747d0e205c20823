namespace Kestoria.Engine.Ui;

/// <summary>A number that is dragged along the width of its rectangle.</summary>
public sealed class Slider : Control
{
    public Action<float>? OnChanged { get; set; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>
    /// Units at each end, as wide as half its knob, in which the pointer gives that end's value: the knob's middle stays under the
    /// pointer, and a press on the knob at either end gives the end itself.
    /// </summary>
    public float EndInset { get; set; }

    public float Value
    {
        get => Math.Clamp(field, Min, Math.Max(Min, Max));
        set => field = WholeNumbers ? MathF.Round(value) : value;
    }

    /// <summary>How far along the value is, from 0 to 1.</summary>
    public float Share => Maths.InverseLerp(Min, Max, Value);

    internal override bool TakesDrags => true;

    internal override void OnPointer(Vector2 point, bool isFirst)
    {
        var box = Rect.ScreenBox;
        var inset = Math.Min(EndInset * box.Size.X / Math.Max(Rect.CanvasBox.Size.X, 1e-3f), box.Size.X / 2);
        var before = Value;
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(box.Min.X + inset, box.Max.X - inset, point.X));
        if (Value != before)
            OnChanged?.Invoke(Value);
    }
}
