using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// Saving and restoring progress, and mending the steps that a reload would leave with no way to finish them.
public sealed partial class GameTutorialManager
{
    const int SavedRecordVersion = 1;

    /// <summary>Kept in the game's record once this tutorial has loaded it; anything lower needs migrating.</summary>
    public const int TutorialBuild = 3;

    static readonly string[] TutorialPaints = [Items.WallPaint, Items.FloorPaint, Items.CeilingPaint];

    public IEnumerator<Wait> InitializeTutorial()
    {
        highlight.Clear();
        isLoaded = false;
        var saved = PlayServicesManager.instance.FetchData<TutorialSavable>(SaveKeys.Tutorial);
        foreach (var area in tutorialAreas)
            Restore(area, saved?.areas.Find(record => record.areaId == area.areadId));

        yield return Wait.For(CheckPreviousProgress(hasRecord: saved is not null));
        yield return Wait.Frame;
        InferReceptionistAtTheDesk();
        foreach (var business in Businesses.All)
            business.InferTutorialProgress(this);
        yield return Wait.Frame;

        SkipWaitsForDeliveredOrders();
        CompleteTasksWhosePanelIsGone();
        KeepTheBedForTheSheet();
        WaitForTheNextMess();
        CheckTutorialPaintBoxes();
        isTutorialComplete = EveryAreaIsFinished;
        isLoaded = true;
        GameController.instance.gameData.tutorialBuild = TutorialBuild;
        GameController.instance.AddSavingAction(SaveTutorialData);
    }

    void SaveTutorialData(bool saveOnLeaving)
    {
        if (saveOnLeaving)
            SkipWaitsForDeliveredOrders();

        SavedRecords.Store(SaveKeys.Tutorial, new TutorialSavable
        {
            tutorialBuildIndex = SavedRecordVersion,
            areas = [.. tutorialAreas.Select(Record)],
        });
    }

    static TutorialSavableArea Record(AreaTutorials area) => new()
    {
        areaId = area.areadId,
        isTutorialCompleted = area.areaTutorialComplete,
        canShowAreaTutorial = area.canShowAreaTutorial,
        taskIds = [.. area.tutorialTasks.Where(task => task.taskComplete).Select(task => task.taskId)],
    };

    static void Restore(AreaTutorials area, TutorialSavableArea? saved)
    {
        area.canShowAreaTutorial = !area.isActionDependentTutorial || saved is { canShowAreaTutorial: true };
        area.areaTutorialComplete = saved is { isTutorialCompleted: true };
        foreach (var task in area.tutorialTasks)
            task.taskComplete = saved?.taskIds.Contains(task.taskId) ?? false;
    }

    /// <summary>
    /// No truck will come after the reload to end these. The display moves on too, since leaving may be no more than losing focus.
    /// </summary>
    void SkipWaitsForDeliveredOrders()
    {
        if (DeliveryTruckManager.instance.HasPendingDelivery)
            return;

        CompleteAfter(Areas.Room1, Tasks.PaintOrder, Tasks.OrderBlitz);
        CompleteAfter(Areas.Room1Item, Tasks.ItemOrder, Tasks.ItemOrderWait);
    }

    /// <summary>These end by closing a panel that is shown only once, so a save made while it was open could never finish them.</summary>
    void CompleteTasksWhosePanelIsGone()
    {
        if (RoomManager.instance.CheckSpecificRoomReadyOnce(0))
            SetSubTaskToComplete(Areas.Room1Item, Tasks.RoomReady, checkForNextTask: false);
        CompleteAfter(Areas.ServeMotelCustomer, Tasks.MotelCustomer, Tasks.MotelCustomerComplete);
        CompleteAfter(Areas.Receptionist, Tasks.HireReceptionist, Tasks.HiredEmployee);
    }

    /// <summary>
    /// A guest's mess is kept only as its room's status, so a room saved with its furniture out comes back clean. With no mess left
    /// anywhere, the cleaning chapter waits for the next guest to leave rather than ask for trash that is not there.
    /// </summary>
    void WaitForTheNextMess()
    {
        if (Area(Areas.RoomCleaning) is { areaTutorialComplete: false, canShowAreaTutorial: true } area
            && !RoomManager.instance.IsAnyCustomerServed())
            area.canShowAreaTutorial = false;
    }

    /// <summary>
    /// A receptionist already at the desk before the chapter came, such as one kept for good over a fresh start, leaves it nobody
    /// to hire: the desk takes only one.
    /// </summary>
    void InferReceptionistAtTheDesk()
    {
        if (SavedRecords.Find<EmplayeesSaveData>(SaveKeys.Employees)?.savedEmployees.Exists(worker => worker.employeeType == EmployeeType.Receptionist) != true)
            return;
        SetSubTaskToComplete(Areas.Receptionist, Tasks.HireReceptionist, checkForNextTask: false);
        SetSubTaskToComplete(Areas.Receptionist, Tasks.HiredEmployee, checkForNextTask: false);
    }

    /// <summary>Takes an unfinished chapter as behind the player, and lets it show as a finished one does.</summary>
    public void FinishChapter(string areaId)
    {
        if (Area(areaId) is { areaTutorialComplete: false } area)
            (area.areaTutorialComplete, area.canShowAreaTutorial) = (true, true);
    }

    void CompleteAfter(string areaId, string earlierTask, string task)
    {
        if (IsAreaTutorialComplete(areaId, earlierTask))
            SetSubTaskToComplete(areaId, task, checkForNextTask: true);
    }

    /// <summary>
    /// A paid-for paint that is still needed and is nowhere comes again in a box. Whatever of it was left in the brush goes back
    /// into that box, and the box pays no XP again when it is opened.
    /// </summary>
    void CheckTutorialPaintBoxes()
    {
        if (!IsAreaTutorialComplete(Areas.Room1, Tasks.PaintOrder) || DeliveryTruckManager.instance.HasPendingDelivery)
            return;

        var missing = TutorialPaints
            .Where(key => !IsAreaTutorialComplete(Areas.Room1, Tasks.BoxPick(key)))
            .Where(key => BoxManager.instance.GetBoxById(key.Split('_'), enableOutline: false) is null)
            .Select(key => ItemKey.Parse(key)?.Item)
            .OfType<ItemData>()
            .ToList();
        foreach (var paint in missing)
            ToolsManager.instance.EmptyBrushOf(paint.mainCatID, paint.subCatID, paint.itemID);
        BoxManager.instance.StartSpawnBoxes(missing.Select(paint => new BoxDataToSpawn(paint, 1)), xpGiven: true);
    }
}
