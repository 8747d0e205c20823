namespace Kestoria.Engine.Ui;

/// <summary>
/// Lets keys press the control on the same object while that is shown, interactable and not covered. Of several that want a key, the
/// one in front gets it. <see cref="Key.MouseLeft"/> stands for a click while the pointer is captured.
/// </summary>
public sealed class Hotkey : Component
{
    public Key[] Keys { get; set; } = [];

    /// <summary>For a button whose key belongs to someone else while the player is looking around.</summary>
    public bool OnlyWhilePointerIsFree { get; set; }

    internal bool Wants(Key key) => Enabled && Array.IndexOf(Keys, key) >= 0 && !(OnlyWhilePointerIsFree && Pointer.IsCaptured);
}
