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

    /// <summary>A person looked at, such as a customer: the name, and the outline.</summary>
    public static void Person(WorldObject who, Phrase name)
    {
        Show(name, HoverInstructionType.Unknown);
        who.SetOutline(true);
    }

    public static void Hide() => UIController.instance.DisplayHoverObjectName("", false, HoverInstructionType.Unknown);

    /// <summary>Does nothing for an object without an outline.</summary>
    public static void SetOutline(this WorldObject target, bool shown) => target.Get<Outline>()?.Enabled = shown;
}
