namespace Kestoria.Game;

/// <summary>
/// What a tool on a hose shares, such as a pump's nozzle or a shed's water gun: it springs back to its holster when the player walks
/// further than the hose reaches, and a worker holds it in the hand, where the player's pose does not apply.
/// </summary>
public static class HoseTool
{
    /// <summary>True when the tool held is as far from where its hose starts as the hose reaches; the player is told so.</summary>
    public static bool Overstretched(WorldObject tool, WorldObject hoseStart, float length, string told)
    {
        if (Vector3.Distance(tool.Position, hoseStart.Position) < length)
            return false;
        UIController.instance.DisplayInstructions(told);
        return true;
    }

    /// <summary>Puts the tool in a worker's hand.</summary>
    public static void TakeInHand(WorldObject tool, WorldObject hand)
    {
        tool.SetParent(hand);
        (tool.LocalPosition, tool.LocalRotation, tool.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    /// <summary>The hover over the tool itself: outlined and to be tapped, it says that it is locked, or offers itself to empty hands.</summary>
    public static void ToolHover(WorldObject tool, bool unlocked, string locked, string pickUp)
    {
        UIController.instance.OnChangeInteraction(InteractIcon.Tap, true);
        tool.SetOutline(true);
        if (!unlocked)
            Hover.Show(locked, HoverInstructionType.Warning);
        else if (Hands.AreEmpty)
            Hover.Show(pickUp);
    }

    /// <summary>
    /// The hover over a point where the tool goes, its holster or where it plugs in: what the point is with empty hands, the offer to
    /// put the tool there while it is held, and what the point is with anything else in hand.
    /// </summary>
    public static void PointHover(bool toolInHand, string emptyHanded, string putTool, string otherInHand)
    {
        if (Hands.AreEmpty)
            Hover.Show(emptyHanded, HoverInstructionType.Unknown);
        else if (toolInHand)
            Hover.Offer(putTool, HoverInstructionType.Warning);
        else
            Hover.Show(otherInHand);
    }
}
