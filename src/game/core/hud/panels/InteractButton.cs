namespace Kestoria.Game;

public enum InteractIcon
{
    Tap = 0,
    Held = 1,
}

/// <summary>The button that taps what is looked at, or throws what is held.</summary>
public sealed class InteractButton : Component
{
    /// <summary>Tinted green while the brush paints by itself.</summary>
    public Image background = null!;

    public Image icon = null!;

    /// <summary>Indexed by <see cref="InteractIcon"/>.</summary>
    public Picture[] interactButtons = [];

    public void Display(InteractIcon kind, bool show)
    {
        Owner.Active = show;
        icon.Picture = interactButtons[(int)kind];
    }
}
