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

        // An icon that has no picture leaves the last one as it was.
        if (icon == HoverInstructionType.Unknown)
            hoverIcon.Owner.Active = false;
        else if ((int)icon < hoverInsImgs.Length)
            (hoverIcon.Owner.Active, hoverIcon.Picture) = (true, hoverInsImgs[(int)icon]);
    }
}
