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
        InferSuperStoreProgress();
        InferStationProgress();
        InferGymProgress();
        InferCarWashProgress();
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
    /// A store bought before its chapter came, or in a save from before this tutorial, is not taught again what it has done: an open
    /// store has the chapter behind it, and otherwise the store says which of its tasks are done.
    /// </summary>
    void InferSuperStoreProgress()
    {
        if (Area(Areas.SuperStore) is not { areaTutorialComplete: false } area)
            return;
        if (GameController.instance.gameData.superStoreOpenStatus)
            (area.areaTutorialComplete, area.canShowAreaTutorial) = (true, true);
        else
            SuperStoreManager.instance.CheckSuperStoreCompletedTasks(Areas.SuperStore);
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

    /// <summary>A gas station opened before its chapter came needs no telling how to open it.</summary>
    void InferStationProgress()
    {
        // A pump bought before its step came, or before a reload, which keeps only whole tasks, is not asked for again.
        if (GasStationManager.instance.IsBusinessOpend())
            OnSubTaskComplete(Tasks.OpenGasStation, SubTasks.PumpBought, Areas.GasStation);
        if (GameController.instance.gameData.stationOpenStatus)
            SetSubTaskToComplete(Areas.GasStation, Tasks.OpenGasStation, checkForNextTask: false);
    }

    /// <summary>A gym bought, cleared, fitted out or opened before its chapter came is not taught that again.</summary>
    void InferGymProgress()
    {
        var gym = GymManager.instance;
        if (gym.gymStatus >= GymManager.GymStatus.NotReady)
            SetSubTaskToComplete(Areas.Gym, Tasks.GymPurchase, checkForNextTask: false);
        if (gym.fitOut.trash.IsCleaned && gym.fitOut.dust.IsCleaned)
            SetSubTaskToComplete(Areas.Gym, Tasks.GymClean, checkForNextTask: false);
        if (gym.gymStatus == GymManager.GymStatus.Ready)
            SetSubTaskToComplete(Areas.Gym, Tasks.GymFit, checkForNextTask: false);
        if (GameController.instance.gameData.gymOpenStatus)
            SetSubTaskToComplete(Areas.Gym, Tasks.OpenGym, checkForNextTask: false);
    }

    /// <summary>A car wash with a shed bought, cleared or opened before its chapter came is not taught that again.</summary>
    void InferCarWashProgress()
    {
        var wash = CarWasherManager.instance;
        var sheds = Enumerable.Range(0, wash.carWashShed.Length).Select(wash.StatusOf).ToList();
        if (sheds.Any(status => status >= CarWasherManager.CarWasherStatus.NotReady))
            SetSubTaskToComplete(Areas.CarWasher, Tasks.CarWashPurchase, checkForNextTask: false);
        if (sheds.Contains(CarWasherManager.CarWasherStatus.Ready))
            SetSubTaskToComplete(Areas.CarWasher, Tasks.CarWashClean, checkForNextTask: false);
        if (GameController.instance.gameData.carwasherOpenStatus)
            SetSubTaskToComplete(Areas.CarWasher, Tasks.OpenCarWasher, checkForNextTask: false);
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
