/*
 * Prompts for the mop and, once tapped with it, reports the stain's removal to its room; room 0
 * also advances the tutorial.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>A stain in a newly bought motel room.</summary>
public sealed class MopTrash() : Litter(ToolName.Mop)
{
    public int roomId;

    /// <summary>Its number in the tutorial.</summary>
    public int dusthId;

    protected override string Refusal => Hands.Tool is null ? "Pick Mop to remove Stains" : "Pick Mop to Remove Stains";

    public override void OnHoverItems()
    {
        PromptForMop();
        // The hover step waits until the first room's trash is picked, so a mop aimed earlier only
        // gets the prompt.
        if (RightToolIsHeld && roomId == 0 && WorkAreas.Find(ObjectRelavance.Room, 0) is Room { } first && first.IsTrashPicked())
            ReportHover(Tasks.DustRemove, SubTasks.DustHovered);
    }

    protected override void OnRemoved()
    {
        if (roomId == 0)
            GameTutorialManager.instance.OnSubTaskComplete(Tasks.DustRemove, SubTasks.DustRemoved(dusthId));

        ReportTo(ObjectRelavance.Room, roomId);
    }
}
