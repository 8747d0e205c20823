/*
 * Warns on hover that the plot is locked, whatever the player's level.
 */
namespace Kestoria.Game;

/// <summary>Marks a plot that cannot be bought yet.</summary>
public sealed class UpcomingCollider : UnlockTarget
{
    public int requiredLevel = 22;

    public override void OnHoverItems() => Hover.Show("Area Locked!", HoverInstructionType.Warning);

    public override void OnInteract()
    {
        // At the default of 22, a tap at level 21 shows nothing.
        if (LevelManager.PlayerLevel >= requiredLevel)
            UIController.instance.DisplayInstructions("Coming Soon!");
    }
}
