/*
 * Takes in what happens in the room and hands it to the methods that keep its counts. The room is
 * registered in WorkAreas under its index from creation to destruction. Litter and paint are
 * sorted by the type of the piece, and a type without a case is ignored. Removing first litter or
 * painting updates the books, while TakeStock and CheckProgress evaluate the whole room.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// What the room's litter, paint, furniture, volume, door and the tools used in it tell it.
public sealed partial class Room : IWorkArea
{
    public WorldObject PlacedItemParent => roomProperties.placedItemParent;

    public bool IsBeingCleaned => roomProperties.beingCleaned;

    protected override void OnCreate() => WorkAreas.Add(ObjectRelavance.Room, Index, this);

    protected override void OnDestroy() => WorkAreas.Remove(ObjectRelavance.Room, Index, this);

    public void OnPlayerAround(bool isAround)
    {
        var manager = RoomManager.instance;
        if (!isAround)
        {
            // Cleared only if it still names this room. If the player enters room 3 before room 2
            // reports the exit, the 3 must stay.
            if (manager.currentRoomNumber == Index)
                manager.currentRoomNumber = -1;
            checklistRun.Hide();
            return;
        }

        // Set before the check, because the checklist asks RoomManager whether the player is in
        // this room.
        manager.currentRoomNumber = Index;
        CheckRoomProgress(false);
        if (Hands.Item.Exists() && !AreAllTrashTasksComplete())
            UIController.instance.DisplayInstructions("Clean all trash");
        if (Hands.Brush is not null)
            UIController.instance.ShowPaintCounter(true);
    }

    public void OnLitterRemoved(Litter piece)
    {
        switch (piece)
        {
            case DustBinTrash:
                OnRemoveTrash();
                break;
            case MopTrash:
                OnRemoveDust();
                break;
            case HammerTrash:
                OnRemoveWood();
                break;
            // The chapter goes on to the mop once the trash is all gone, and ends with the last stain, as its steps say.
            case RemovableTrash:
                OnDirtyRoomTrashRemove();
                // The counter has already been lowered above, so removing the last piece takes it
                // from 1 to 0 and completes the step.
                if (dirtyTrashCount <= 0)
                    GameTutorialManager.instance.OnSubTaskComplete(Tasks.Cleaning, SubTasks.CleaningTrash, Areas.RoomCleaning);
                break;
            case RemovableDust:
                OnDirtyRoomDustRemove();
                if (dirtyDustCount <= 0)
                    GameTutorialManager.instance.OnSubTaskComplete(Tasks.Cleaning, SubTasks.CleaningDust, Areas.RoomCleaning);
                break;
        }
    }

    /// <summary>
    /// Without the checklist, the saved flags and the litter rows are still updated, but the room's
    /// status is not evaluated.
    /// </summary>
    public void TakeStock(bool withChecklist)
    {
        CheckIfTrashIsCleaned();
        if (withChecklist)
            CheckRoomProgress(true);
    }

    public void CheckProgress() => CheckRoomProgress(true);

    public void OnPainted(PaintableSurface piece)
    {
        switch (piece)
        {
            case Walls:
                // The piece carries its own position in the surface's list, and that is where its
                // paint is recorded.
                SetWallItemId(piece.indexInRoomList, piece.itemId);
                break;
            case Floor:
                SetFloorItemId(piece.indexInRoomList, piece.itemId);
                break;
            case Ceiling:
                SetCeilingItemId(piece.indexInRoomList, piece.itemId);
                break;
        }
    }

    /// <summary>
    /// Returns false when the room is full, and the item is then not counted.
    /// </summary>
    bool IWorkArea.OnPlaceItem(CategoryName category, int subCatId, int itemId) => OnPlaceItemInRoom(category, subCatId, itemId);

    void IWorkArea.OnPlaceSavedItem(CategoryName category, int subCatId, int itemId) => OnPlaceSavedItemInRoom(category, subCatId, itemId);

    // Behind a shut door the interior is not worth drawing, but it stays up while the player is in a room.
    public void OnDoorMoved(bool open)
    {
        // Opening shows the interior in every case; closing hides it only at -1, the value set
        // when the player leaves the current room.
        if (open)
            EnableRoomObjects(true);
        else if (RoomManager.instance.currentRoomNumber < 0)
            EnableRoomObjects(false);
    }
}
