namespace Kestoria.Engine;

/// <summary>What the player has done since the last frame. It all takes effect at the start of the next.</summary>
public sealed class InputFeed
{
    Vector2 motion;
    float wheel;
    string typed = "";

    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public Vector2 Pointer { get; set; }

    public bool HasFocus { get; set; } = true;

    public Func<string> ReadClipboard { get; set; } = () => "";

    /// <summary>Each change in the order it came, with where the pointer was then.</summary>
    internal Queue<(Key Key, bool IsDown, Vector2 At)> Keys { get; } = [];

    /// <summary>Pressing a key that is already down is its auto-repeat. A button is pressed where the pointer is at the time.</summary>
    public void Press(Key key) => Keys.Enqueue((key, true, Pointer));

    public void Release(Key key) => Keys.Enqueue((key, false, Pointer));

    public void MoveMouse(Vector2 pixels) => motion += pixels;

    public void Scroll(float notches) => wheel += notches;

    public void Type(string text) => typed += text;

    internal (Vector2 Motion, float Wheel, string Typed) TakeMotionAndText()
    {
        var taken = (motion, wheel, typed);
        (motion, wheel, typed) = (Vector2.Zero, 0, "");
        return taken;
    }
}
