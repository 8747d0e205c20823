namespace Kestoria.Content;

/// <summary>Fades, grows and slides a widget into place each time it is shown, also while the game is paused.</summary>
public sealed class EaseIn : UiComponent
{
    const float Seconds = 0.18f;

    public Fade fade = null!;
    public float fromScale = 1;
    public Vector2 fromOffset;

    float progress = 1;
    Vector2 offset;
    long hiddenInFrame = -1;

    protected override void OnEnable()
    {
        // Some things are hidden and shown again within one frame, which is no new appearance.
        if (hiddenInFrame != Time.Frame)
            Show(0);
    }

    protected override void OnDisable() => hiddenInFrame = Time.Frame;

    protected override void OnLateUpdate()
    {
        if (progress < 1)
            Show(Math.Min(1, progress + Time.RealDelta / Seconds));
    }

    void Show(float share)
    {
        progress = share;
        var left = MathF.Pow(1 - share, 3);

        // Never quite invisible, so that it swallows clicks from its first frame.
        fade.Opacity = 1 - 0.99f * left;
        if (fromScale != 1)
            Rect.Scale = new Vector2(float.Lerp(1, fromScale, left));
        Rect.Position += fromOffset * left - offset;
        offset = fromOffset * left;
    }
}
