namespace Kestoria.Engine.Ui;

/// <summary>Takes each key press to its button, and holds that button down for as long as the key is.</summary>
sealed class HotkeyRouter
{
    static readonly Key[] allKeys = Enum.GetValues<Key>();

    readonly List<(Key Key, Control Control)> held = [];

    public static Control? ControlFor(Key key)
    {
        foreach (var item in UiSystem.Current.ScreenItems())
        {
            var owner = item.Rect.Owner;
            if (owner.Get<Hotkey>()?.Wants(key) == true && owner.Get<Control>() is { IsUsable: true } control
                && !UiInput.IsCovered(item.Rect))
                return control;
        }
        return null;
    }

    public void Step(bool listening)
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            var (key, control) = held[i];
            if (listening && Input.IsDown(key) && control.IsUsable)
                continue;

            held.RemoveAt(i);
            control.IsHeld = false;
        }

        foreach (var key in allKeys)
        {
            if (!listening || !Input.WasPressed(key) || IsSpokenFor(key) || ControlFor(key) is not { } control)
                continue;

            Input.Consume(key);
            held.Add((key, control));
            control.IsHeld = true;
            control.Press();
        }
    }

    // A free pointer clicks what it points at, and Alt with Tab is the player leaving for another window.
    static bool IsSpokenFor(Key key) => (key == Key.MouseLeft && !Pointer.IsCaptured) || (key == Key.Tab && Input.IsDown(Key.Alt));
}
