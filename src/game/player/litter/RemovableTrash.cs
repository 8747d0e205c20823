using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>Trash that a guest left in a room, or that lies in another area.</summary>
public sealed class RemovableTrash() : Litter(ToolName.DustBin)
{
    public ObjectRelavance relatedTo;

    /// <summary>Which of its business's areas it lies in, such as a room's index.</summary>
    public int areaId;

    protected override string Refusal => Hands.Tool is null ? "Use Dustbin To Remove Items!" : "Pick Dust Bin to remove trash";

    public override void OnHoverItems() => PromptForDustBin();

    protected override void OnRemoved()
    {
        switch (relatedTo)
        {
            case ObjectRelavance.Room:
                RoomManager.instance.rooms[areaId].OnDirtyRoomTrashRemove();
                GameTutorialManager.instance.OnSubTaskComplete(Tasks.Cleaning, SubTasks.CleaningTrash, Areas.RoomCleaning);
                break;
            case ObjectRelavance.StorageRoom:
                StorageRoomManager.instance.OnRemoveStoreTrash();
                break;
        }
    }
}
