namespace Kestoria.Content;

/// <summary>Fades in the part of a toggle that shows it is on, and slides its knob if it has one.</summary>
public sealed class ToggleLook : Component
{
    public Toggle toggle = null!;
    public Fade whenOn = null!;
    public UiRect? knob;

    /// <summary>How far the knob goes to either side.</summary>
    public float travel;

    protected override void OnEnable() => Show(toggle.IsOn ? 1 : 0);

    protected override void OnLateUpdate() => Show(Maths.MoveTowards(whenOn.Opacity, toggle.IsOn ? 1 : 0, 9 * Time.RealDelta));

    void Show(float share)
    {
        whenOn.Opacity = share;
        knob?.Position = new Vector2(float.Lerp(-travel, travel, Maths.Smooth(share)), 0);
    }
}
