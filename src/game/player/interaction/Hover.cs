namespace Kestoria.Game;

/// <summary>How a thing that is looked at makes itself known.</summary>
public static class Hover
{
    public static void Show(Phrase text, HoverInstructionType icon = HoverInstructionType.General) =>
        UIController.instance.DisplayHoverObjectName(text, true, icon);

    /// <summary>The label, with the interact button.</summary>
    public static void Offer(Phrase text, HoverInstructionType icon = HoverInstructionType.General)
    {
        Show(text, icon);
        UIController.instance.OnChangeInteraction(InteractIcon.Tap, true);
    }

    public static void Hide() => UIController.instance.DisplayHoverObjectName("", false, HoverInstructionType.Unknown);

    /// <summary>Does nothing for an object without an outline.</summary>
    public static void SetOutline(this WorldObject target, bool shown) => target.Get<Outline>()?.Enabled = shown;
}
