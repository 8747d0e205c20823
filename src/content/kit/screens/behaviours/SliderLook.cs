namespace Kestoria.Content;

/// <summary>Keeps a slider's bar and knob at its value.</summary>
public sealed class SliderLook : Component
{
    public Slider slider = null!;
    public Image fill = null!;
    public UiRect knob = null!;

    protected override void OnLateUpdate()
    {
        fill.Fill = slider.Share;
        knob.AnchorMin = knob.AnchorMax = knob.Pivot = new Vector2(slider.Share, 0.5f);
        knob.Scale = new Vector2(slider.IsHovered || slider.IsHeld ? 1.15f : 1);
    }
}
