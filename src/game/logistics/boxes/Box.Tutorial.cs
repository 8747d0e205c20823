/*
 * Reports this box's pick-up and opening to the tutorial, and tells whether it is being taken out
 * of turn while the paints are taught. Task and sub-task ids are built from the item's key, so the
 * same code serves different goods. One event may count both in a first-room area and in the
 * supermarket's.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// What the tutorial asks of boxes.
public sealed partial class Box
{
    /// <summary>
    /// Order matters: the search takes the first unfinished task as the one expected.
    /// </summary>
    static readonly string[] PaintTasks = [Tasks.PaintWalls, Tasks.PaintFloor, Tasks.PaintCeiling];

    static GameTutorialManager Tutorial => GameTutorialManager.instance;

    /// <summary>Opening a paint replaces what the brush held, so the first three must be taken in turn.</summary>
    bool IsOutOfTutorialOrder() =>
        Array.Find(PaintTasks, task => !Tutorial.IsAreaTutorialComplete(Areas.Room1, task)) is { } expected
        && expected != Tasks.BoxPick(itemData.TutorialKey);

    void ReportPicked()
    {
        var key = itemData.TutorialKey;
        Tutorial.OnActionBtnPressed(Actions.BoxPicked);

        // Chosen once, so the reports below agree on the area even if one of them completes Room1.
        var area = Tutorial.IsAreaTutorialComplete(Areas.Room1) ? Areas.Room1Item : Areas.Room1;
        if (area == Areas.Room1)
            Tutorial.SetSubTaskToComplete(area, Tasks.OrderBlitz, checkForNextTask: true);
        else if (!Tutorial.IsAreaTutorialComplete(area, Tasks.BoxPick(key), SubTasks.BoxPicked(key)))
            Tutorial.SetSubTaskToComplete(area, Tasks.ItemOrderWait, checkForNextTask: true);
        Tutorial.OnSubTaskComplete(Tasks.BoxPick(key), SubTasks.BoxPicked(key), area);
        if (!Tutorial.IsAreaTutorialComplete(Areas.SuperStore))
            Tutorial.OnSubTaskComplete(Tasks.StoreBox(key), SubTasks.StoreBoxPicked(key), Areas.SuperStore);
    }

    void ReportOpened()
    {
        var key = itemData.TutorialKey;
        var task = Tasks.BoxPick(key);
        var opened = SubTasks.BoxOpened(key);
        // An opening counts for Room1 first, and for Room1Item only if Room1 already has it.
        if (!Tutorial.IsAreaTutorialComplete(Areas.Room1, task, opened))
        {
            Tutorial.OnSubTaskComplete(task, opened, Areas.Room1);
        }
        else if (!Tutorial.IsAreaTutorialComplete(Areas.Room1Item, task, opened))
        {
            Tutorial.OnSubTaskComplete(Tasks.Place(key), SubTasks.ItemPicked(key), Areas.Room1Item);
            Tutorial.SetSubTaskToComplete(Areas.Room1Item, task, checkForNextTask: true);
        }

        // Independent of the branches above, so one opening can also advance the supermarket.
        if (!Tutorial.IsAreaTutorialComplete(Areas.SuperStore))
        {
            Tutorial.OnSubTaskComplete(Tasks.StoreBox(key), SubTasks.StoreBoxOpened(key), Areas.SuperStore);
            Tutorial.OnSubTaskComplete(Tasks.StorePlace(key), SubTasks.StoreItemPicked(key), Areas.SuperStore);
        }
    }
}
