/*
 * Records the progress of the first preparation in the litter piles, the painted surfaces and the
 * item slots, and passes it on to the checklist rows. A change is stored first, because the row's
 * tick and text are read back from what was stored. Litter takes two steps: each removal only
 * raises events and tutorial progress, while the saved flags and the rows wait for
 * CheckIfTrashIsCleaned. CheckTrashBoolsInStart sets the piles up again from those flags.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// The books kept while a room is prepared: its first litter, its paint and its furniture.
public sealed partial class Room
{
    /// <summary>
    /// Set at start from the saved flags, so a room that was already clean does not earn its XP
    /// again.
    /// </summary>
    bool cleanXpsGiven;

    public int placedItemsCount => slots.PlacedCount;

    /// <summary>
    /// Reads the saved flags, so it stays false after the last piece is gone until
    /// CheckIfTrashIsCleaned has run.
    /// </summary>
    public bool AreAllTrashTasksComplete() => roomSaveable.isMopTrashCleaned && roomSaveable.isDustBinTrashCleaned;

    /// <summary>
    /// Asks the pile itself, so it can be true before the saved flag is.
    /// </summary>
    public bool IsTrashPicked() => trash.CheckForCleaning();

    public bool Needs(CategoryName category, int subCatId) => slots.Requires(category, subCatId);

    /// <summary>Whether something of that kind stands in the room and counts for it.</summary>
    public bool Holds(CategoryName category, int subCatId) => slots.Holds(category, subCatId);

    /// <summary>Notes what is left of the first litter, and rewards the room's last piece.</summary>
    public void CheckIfTrashIsCleaned()
    {
        roomSaveable.isMopTrashCleaned = dust.CheckForCleaning();
        roomSaveable.isDustBinTrashCleaned = trash.CheckForCleaning();
        UpdateProgressTask(TrashStep, roomSaveable.isDustBinTrashCleaned, Tally("Remove Trash from Room {0}/{1}", trash));
        UpdateProgressTask(DustStep, roomSaveable.isMopTrashCleaned, Tally("Remove Dust from Room {0}/{1}", dust));
        if (cleanXpsGiven || !AreAllTrashTasksComplete())
            return;

        cleanXpsGiven = true;
        Purse.AddXP(roomProperties.cleaningCompleteXps);
    }

    /// <summary>A piece of the first trash has hidden itself.</summary>
    public void OnRemoveTrash() => OnLitterRemoved(trash, "_TrashRmv_", Tasks.TrashPick);

    public void OnRemoveDust() => OnLitterRemoved(dust, "_DustRmv_", Tasks.DustRemove);

    /// <summary>
    /// Planks raise progress events only; they have no checklist row and do not count towards a
    /// clean room.
    /// </summary>
    public void OnRemoveWood() => planks.GetQuarterEvents(ProgressEvent("_WoodRmv_"));

    /// <summary>Records the paint now on a wall piece, and tells the checklist, the tutorial and analytics.</summary>
    public void SetWallItemId(int piece, int itemId)
    {
        StorePaint(walls, piece, itemId, WallStep, "_WallPnt_");
        TeachPainted(walls, Tasks.PaintWalls, SubTasks.WallPaint4);
    }

    public void SetFloorItemId(int piece, int itemId)
    {
        StorePaint(floors, piece, itemId, FloorStep, "_FlrPnt_");
        TeachPainted(floors, Tasks.PaintFloor, SubTasks.FloorPaint2);
    }

    public void SetCeilingItemId(int piece, int itemId)
    {
        StorePaint(ceilings, piece, itemId, CeilingStep, "_ClnPnt_");
        TeachPainted(ceilings, Tasks.PaintCeiling, SubTasks.CeilingPaint2);
    }

    /// <summary>Counts an item into the room. False when the room is full.</summary>
    public bool OnPlaceItemInRoom(CategoryName category, int subCatId, int itemId)
    {
        // With a maximum of 10, an item is accepted at a count of 9 and refused at 10.
        if (placedItemsCount >= roomProperties.maximumAllowedItems)
            return false;
        OnPlaceSavedItemInRoom(category, subCatId, itemId);
        return true;
    }

    /// <summary>
    /// Skips the maximum, so an item from a save is not turned away.
    /// </summary>
    public void OnPlaceSavedItemInRoom(CategoryName category, int subCatId, int itemId) =>
        RefreshItemStep(slots.Place(category, subCatId, itemId));

    public void OnRemoveItem(CategoryName category, int subCatId, int itemId)
    {
        var index = slots.Remove(category, subCatId, itemId);
        // A negative index means that no slot gave up the item, so nothing needs refreshing.
        if (index < 0)
            return;
        RefreshItemStep(index);
        // A missing item can change the room's status, so the whole room is evaluated and not just
        // the row.
        CheckRoomProgress(true);
        if (Index == 0)
            GameTutorialManager.instance.KeepTheBedForTheSheet();
    }

    void CheckTrashBoolsInStart()
    {
        // Each pile is restored as all or nothing: its full total if the flag is set, otherwise 0.
        // No partial count is kept.
        trash.TurnOnOrOffTrash(roomSaveable.isDustBinTrashCleaned ? trash.Total : 0);
        dust.TurnOnOrOffTrash(roomSaveable.isMopTrashCleaned ? dust.Total : 0);
        cleanXpsGiven = AreAllTrashTasksComplete();
    }

    void OnLitterRemoved(LitterPile pile, string chore, string tutorialTask)
    {
        pile.GetQuarterEvents(ProgressEvent(chore));
        if (!pile.CheckForCleaning())
            return;
        GameTutorialManager.instance.SetSubTaskToComplete(Areas.Room1, tutorialTask, true);
        // Asks the piles and not AreAllTrashTasksComplete, whose flags may not be up to date yet.
        // The store button appears only once both piles are gone, whichever went last.
        if (trash.CheckForCleaning() && dust.CheckForCleaning())
            UIController.instance.EnablePlayerStoreBtn();
    }

    void StorePaint(PaintedSurface surface, int piece, int itemId, string step, string chore)
    {
        // Must come before the row update, since IsComplete and StepText both read the surface.
        surface.Store(piece, itemId);
        UpdateProgressTask(step, surface.IsComplete, StepText(step));
        surface.GetQuarterPaintEvents(ProgressEvent(chore));
    }

    void TeachPainted(PaintedSurface surface, string task, string lastSubTask)
    {
        var tutorial = GameTutorialManager.instance;
        // Goes on only in the tutorial room, once the surface is fully painted and while the step
        // is still open.
        if (!IsTutorialRoom || !surface.IsComplete || tutorial.IsAreaTutorialComplete(Areas.Room1, task, lastSubTask))
            return;
        tutorial.OnSubTaskComplete(task, lastSubTask, Areas.Room1);
        tutorial.SetSubTaskToComplete(Areas.Room1, task, true);
    }

    void RefreshItemStep(int index)
    {
        // Only the first mustPlacedItemsCount slots have a row. With 6 of them, index 5 updates
        // the row "ItemPlace5" and index 6 stops here.
        if (index >= slots.mustPlacedItemsCount)
            return;
        var slot = roomProperties.roomPlacedItems[index];
        UpdateProgressTask(ItemStep + index, slot.IsFilled, new Phrase("Now Place {0}", new Phrase(slot.KindName)));
    }

    /// <summary>
    /// Uses the index and not the number on the door: index 2 with "_WallPnt_" gives
    /// "Room_2_WallPnt_".
    /// </summary>
    string ProgressEvent(string chore) => $"Room_{Index}{chore}";
}
