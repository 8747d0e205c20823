namespace Kestoria.Game;

// The checklist on the HUD, and the evaluation that moves the room among NotReady, Ready and Dirty.
public sealed partial class Room
{
    const string TrashStep = "DustBin", DustStep = "DustBrush";
    const string WallStep = "WallPaint", FloorStep = "FloorPaint", CeilingStep = "CeilPaint", ItemStep = "ItemPlace";
    const string GuestTrashStep = "RemoveTrash", GuestDustStep = "RemoveDust", OpenStep = "OpenMotel", ServeStep = "ServeRoom";

    public List<AreaProgressTask> progressTasks = [];

    public bool IsTutorialRoom => roomProperties.roomDisplayNumber == 101;

    static bool IsMotelOpen => GameController.instance.gameData.motelOpenStatus;

    /// <summary>Evaluates the room and shows its checklist. Only work on the room is answered with an announcement.</summary>
    public void CheckRoomProgress(bool isPreparingRoom)
    {
        var (step, state) = FirstUnmetStep();
        if (Status is RoomStatus.NotReady or RoomStatus.Ready or RoomStatus.Dirty)
        {
            SetStatus(state);
            if (!roomProperties.beingCleaned)
                ShowStatusTags();
            if (state == RoomStatus.Ready)
                CelebrateFirstReady();
        }

        RefreshLiveTicks();
        DisplayProgressTask(step);
        if (state != RoomStatus.Ready || !isPreparingRoom)
            return;
        UIController.instance.DisplayInstructions("Room is Ready");
        GameManager.instance.CallFireBase($"RoomRdy_{roomProperties.roomDisplayNumber}");
        doubleRent.EnableDoubleEarningTag();
    }

    /// <summary>Opens the computer's shop on whatever the room needs next.</summary>
    public void OpenGameStore()
    {
        var hud = UIController.instance;
        var unpainted = Array.FindIndex([walls, floors, ceilings], surface => !surface.IsComplete);
        if (!AreAllTrashTasksComplete())
            hud.OpenGameStorePanel(ComputerTab.Home);
        else if (unpainted >= 0)
            hud.OpenGameStorePanel(ComputerTab.Shop, CategoryName.Paint, unpainted);
        else if (roomProperties.roomPlacedItems.Find(slot => !slot.IsFilled) is { } empty)
            hud.OpenGameStorePanel(ComputerTab.Shop, empty.mainCat, empty.subCatId);
        else
            hud.OpenGameStorePanel(ComputerTab.Shop);
    }

    (string Step, RoomStatus State) FirstUnmetStep()
    {
        if (!roomSaveable.isDustBinTrashCleaned)
            return (TrashStep, RoomStatus.NotReady);
        if (!roomSaveable.isMopTrashCleaned)
            return (DustStep, RoomStatus.NotReady);
        if (!walls.IsComplete)
            return (WallStep, RoomStatus.NotReady);
        if (!floors.IsComplete)
            return (FloorStep, RoomStatus.NotReady);
        if (!ceilings.IsComplete)
            return (CeilingStep, RoomStatus.NotReady);
        if (slots.AnyRemainingItemToPlace() is >= 0 and var empty)
            return (ItemStep + empty, RoomStatus.NotReady);
        if (dirtyTrashCount > 0)
            return (GuestTrashStep, RoomStatus.Dirty);
        if (dirtyDustCount > 0)
            return (GuestDustStep, RoomStatus.Dirty);
        return (IsMotelOpen ? ServeStep : OpenStep, RoomStatus.Ready);
    }

    void CelebrateFirstReady()
    {
        var number = roomProperties.roomDisplayNumber;
        var firstTime = !roomSaveable.specificRoomReadyOnce;
        roomSaveable.specificRoomReadyOnce = true;
        if (!roomSaveable.roomReadyOnce)
            roomSaveable.roomReadyOnce = GameObjectiveManager.instance.OnPerformTask(TutorialIds.Objectives.RoomReady(number));
        if (firstTime)
            UIController.instance.EnableRoomStatsPanel(number.ToString(), GetRoomTotalExpense(), DailyRent);
    }

    void SetProgressTasks()
    {
        progressTasks.Clear();
        if (Status < RoomStatus.Dirty)
        {
            AddPreparationSteps();
        }
        else
        {
            CreateAndAddProgressTask(GuestTrashStep, "Remove All Trash From Room ", dirtyTrashCount <= 0);
            CreateAndAddProgressTask(GuestDustStep, "Remove All Dust From Room ", dirtyDustCount <= 0);
        }

        CreateAndAddProgressTask(OpenStep, "Open Motel From Store", IsMotelOpen);
        CreateAndAddProgressTask(ServeStep, "Serve this Room To Customers", false);
    }

    void AddPreparationSteps()
    {
        CreateAndAddProgressTask(TrashStep, Tally("Remove Trash From Room {0}/{1}", trash), roomSaveable.isDustBinTrashCleaned);
        CreateAndAddProgressTask(DustStep, Tally("Remove Dust From Room {0}/{1}", dust), roomSaveable.isMopTrashCleaned);
        CreateAndAddProgressTask(WallStep, PaintText(walls), walls.IsComplete);
        CreateAndAddProgressTask(FloorStep, PaintText(floors), floors.IsComplete);
        CreateAndAddProgressTask(CeilingStep, PaintText(ceilings), ceilings.IsComplete);
        foreach (var (index, slot) in roomProperties.roomPlacedItems.Index())
            CreateAndAddProgressTask(ItemStep + index, new Phrase("Place {0}", new Phrase(slot.KindName)), slot.IsFilled);
    }

    static Phrase Tally(string text, LitterPile pile) => new(text, pile.Removed, pile.Total);

    Phrase PaintText(PaintedSurface surface)
    {
        var text = surface == walls ? "Paint Walls of Room And Washroom {0}/{1}"
            : surface == floors ? "Paint Floors of Room And Washroom {0}/{1}"
            : "Paint Ceilings of Room And Washroom {0}/{1}";
        return new Phrase(text, surface.PaintCount, surface.Total);
    }

    void CreateAndAddProgressTask(string id, Phrase text, bool complete) =>
        progressTasks.Add(new() { taskId = id, taskText = text, isTaskComplete = complete });

    void RefreshLiveTicks()
    {
        UpdateProgressTask(GuestTrashStep, dirtyTrashCount <= 0);
        UpdateProgressTask(GuestDustStep, dirtyDustCount <= 0);
        UpdateProgressTask(OpenStep, IsMotelOpen);
    }

    void UpdateProgressTask(string id, bool complete, Phrase? text = null)
    {
        if (progressTasks.Find(task => task.taskId == id) is not { } task)
            return;
        task.isTaskComplete = complete;
        task.taskText = text ?? task.taskText;
    }

    void DisplayProgressTask(string id)
    {
        var index = progressTasks.FindIndex(task => task.taskId == id);

        // A room worked on from outside would bring up a checklist that no doorway then takes down.
        if (index >= 0 && RoomManager.instance.CurrentRoom == this)
            UIController.instance.UpdateAreaProgressBar(index, progressTasks);
    }
}
