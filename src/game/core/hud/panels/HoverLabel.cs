namespace Kestoria.Game;

public enum HoverInstructionType
{
    Unknown = -1,
    General = 0,
    Warning = 1,
    Tools = 2,
    GameStore = 3,
}

/// <summary>Names what lies under the crosshair. It is told again every frame.</summary>
public sealed class HoverLabel : Component
{
    public Label hoverItemNameText = null!;
    public Image hoverIcon = null!;

    /// <summary>Indexed by <see cref="HoverInstructionType"/>.</summary>
    public Picture[] hoverInsImgs = [];

    Phrase shownName;

    public void Display(Phrase name, bool show, HoverInstructionType icon)
    {
        Owner.Active = show;
        if (name != shownName)
            hoverItemNameText.Localize(shownName = name);

        hoverIcon.Owner.Active = icon != HoverInstructionType.Unknown;
        if (hoverIcon.Owner.Active)
            hoverIcon.Picture = hoverInsImgs[(int)icon];
    }
}
