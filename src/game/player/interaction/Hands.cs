/*
 * Reads the held item and tool afresh from the game controller on each call and stores nothing
 * itself.
 */
namespace Kestoria.Game;

/// <summary>What the player holds: at most one item or one tool.</summary>
public static class Hands
{
    public static ItemPickandPlace? Item => Existing(GameController.instance.currentPicketItem)?.Get<ItemPickandPlace>();

    public static WorldObject? Tool => Existing(GameController.instance.currentPickedTool);

    public static PaintBrushTool? Brush => Tool?.Get<PaintBrushTool>();

    public static bool AreEmpty => Item is null && Tool is null;

    public static bool Holds(string toolName) => Tool?.Name == toolName;

    /// <summary>
    /// Turns a reference that fails Exists into null, so the members above need only null checks.
    /// </summary>
    static WorldObject? Existing(WorldObject? held) => held.Exists() ? held : null;
}
