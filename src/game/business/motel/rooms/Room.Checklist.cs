namespace Kestoria.Game;

// The checklist on the HUD, and the evaluation that moves the room among NotReady, Ready and Dirty.
public sealed partial class Room
{
    const string TrashStep = "DustBin", DustStep = "DustBrush";
    const string WallStep = "WallPaint", FloorStep = "FloorPaint", CeilingStep = "CeilPaint", ItemStep = "ItemPlace";
    const string GuestTrashStep = "RemoveTrash", GuestDustStep = "RemoveDust", OpenStep = "OpenMotel", ServeStep = "ServeRoom";

    public List<AreaProgressTask> progressTasks = [];

    Checklist preparation = null!, guestsMess = null!;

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

    // The first litter is counted as gone once a tool has taken stock of it, not as each piece goes.
    void BuildChecklists()
    {
        preparation = new Checklist()
            .Litter(TrashStep, "Remove Trash From Room {0}/{1}", trash, () => roomSaveable.isDustBinTrashCleaned)
            .Litter(DustStep, "Remove Dust From Room {0}/{1}", dust, () => roomSaveable.isMopTrashCleaned)
            .Paint(WallStep, "Paint Walls of Room And Washroom {0}/{1}", walls)
            .Paint(FloorStep, "Paint Floors of Room And Washroom {0}/{1}", floors)
            .Paint(CeilingStep, "Paint Ceilings of Room And Washroom {0}/{1}", ceilings)
            .Items(ItemStep, "Place {0}", slots);
        guestsMess = new Checklist()
            .Step(GuestTrashStep, static () => "Remove All Trash From Room ", () => dirtyTrashCount <= 0)
            .Step(GuestDustStep, static () => "Remove All Dust From Room ", () => dirtyDustCount <= 0);
    }

    (string Step, RoomStatus State) FirstUnmetStep()
    {
        if (preparation.FirstUnmet() is { } step)
            return (step.Id, RoomStatus.NotReady);
        if (guestsMess.FirstUnmet() is { } mess)
            return (mess.Id, RoomStatus.Dirty);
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
        progressTasks.AddRange((Status < RoomStatus.Dirty ? preparation : guestsMess).Tasks());

        CreateAndAddProgressTask(OpenStep, "Open Motel From Store", IsMotelOpen);
        CreateAndAddProgressTask(ServeStep, "Serve this Room To Customers", false);
    }

    static Phrase Tally(string text, LitterPile pile) => new(text, pile.Removed, pile.Total);

    Phrase StepText(string id) => preparation.Steps.First(step => step.Id == id).Text();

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
