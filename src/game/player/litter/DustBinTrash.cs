/*
 * Prompts for the dustbin while a piece of trash is hovered, and passes its removal on to the room
 * with its id.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>Trash in a newly bought motel room.</summary>
public sealed class DustBinTrash() : Litter(ToolName.DustBin)
{
    /// <summary>
    /// Room 0 is the one whose trash also advances the tutorial, and 0 is the default, so a piece
    /// left unset reports there too.
    /// </summary>
    public int roomId;

    /// <summary>Its number in the tutorial.</summary>
    public int trashId;

    protected override string Refusal => "Use Dustbin To Remove Trash Items!";

    public override void OnHoverItems()
    {
        PromptForDustBin();
        if (RightToolIsHeld && roomId == 0)
            ReportHover(Tasks.TrashPick, SubTasks.TrashHovered);
    }

    protected override void OnRemoved()
    {
        if (roomId == 0)
            GameTutorialManager.instance.OnSubTaskComplete(Tasks.TrashPick, SubTasks.TrashRemoved(trashId));

        ReportTo(ObjectRelavance.Room, roomId);
    }
}
