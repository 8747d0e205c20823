/*
 * Eases two shares from 0 to 1, light for hover and depth for press, and turns them into the
 * sheen's colour and the widget's scale. The late update moves both towards the control's state,
 * while a press sets depth at once. The control must be assigned before OnCreate, which subscribes
 * to it.
 */
namespace Kestoria.Content;

/// <summary>Shows and sounds a control's hover, press and disabled states.</summary>
public sealed class ControlLook : UiComponent
{
    const float DisabledOpacity = 0.42f;

    public Control control = null!;
    public Image sheen = null!;
    public Fade fade = null!;

    /// <summary>How much it shrinks while pressed.</summary>
    public float dip;

    float light;
    float depth;
    bool looksInteractable = true;

    protected override void OnCreate() => control.Pressed += OnPressed;

    /// <summary>
    /// Back to rest, so it doesn't reappear half pressed.
    /// </summary>
    protected override void OnDisable() => Show(0, 0);

    protected override void OnLateUpdate()
    {
        if (looksInteractable != control.Interactable)
        {
            looksInteractable = control.Interactable;
            fade.Opacity = looksInteractable ? 1 : DisabledOpacity;
        }

        // Light leaves 0 in the step below, so the tick isn't repeated while the pointer stays.
        if (control.IsHovered && light == 0)
            ScreenSounds.Play(Sounds.Hover);

        // At 12 a second, a full change takes about 0.08 seconds.
        var step = 12 * Time.RealDelta;
        Show(Maths.MoveTowards(light, control.IsHovered ? 1 : 0, step), Maths.MoveTowards(depth, control.IsHeld ? 1 : 0, step));
    }

    void OnPressed()
    {
        // Jumps to full depth, so that even the briefest press is seen.
        Show(light, 1);
        ScreenSounds.Play(Sounds.Click);
    }

    void Show(float newLight, float newDepth)
    {
        if (newLight == light && newDepth == depth)
            return;

        (light, depth) = (newLight, newDepth);
        sheen.Color = Color.Lerp(Color.White.WithAlpha(0.1f * light), Color.Black.WithAlpha(0.14f), depth);
        Rect.Scale = new Vector2(1 - dip * depth);
    }
}
