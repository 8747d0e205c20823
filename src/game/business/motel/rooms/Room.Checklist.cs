namespace Kestoria.Game;

// The checklist on the HUD, and the evaluation that moves the room among NotReady, Ready and Dirty.
public sealed partial class Room
{
    const string TrashStep = "DustBin", DustStep = "DustBrush";
    const string WallStep = "WallPaint", FloorStep = "FloorPaint", CeilingStep = "CeilPaint", ItemStep = "ItemPlace";
    const string GuestTrashStep = "RemoveTrash", GuestDustStep = "RemoveDust", OpenStep = "OpenMotel", ServeStep = "ServeRoom";

    Checklist preparation = null!, guestsMess = null!;

    /// <summary>The checklist at work, which moves the room among NotReady, Ready and Dirty.</summary>
    ChecklistRun<RoomStatus> checklistRun = null!;

    public List<AreaProgressTask> progressTasks => checklistRun.progressTasks;

    public bool IsTutorialRoom => roomProperties.roomDisplayNumber == 101;

    static bool IsMotelOpen => GameController.instance.gameData.motelOpenStatus;

    /// <summary>Evaluates the room and shows its checklist. Only work on the room is answered with an announcement.</summary>
    public void CheckRoomProgress(bool isPreparingRoom) => checklistRun.Check(isPreparingRoom);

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
        checklistRun = new()
        {
            phases = [(preparation, RoomStatus.NotReady), (guestsMess, RoomStatus.Dirty)],
            ready = RoomStatus.Ready,
            afterReady = new Checklist()
                .Step(OpenStep, static () => "Open Motel From Store", static () => IsMotelOpen)
                .Step(ServeStep, static () => "Serve this Room To Customers", static () => false),
            status = () => Status,
            setStatus = SetStatus,
            mayChange = static status => status is RoomStatus.NotReady or RoomStatus.Ready or RoomStatus.Dirty,
            onChecked = (state, _) =>
            {
                if (!roomProperties.beingCleaned)
                    ShowStatusTags();
                if (state == RoomStatus.Ready)
                    CelebrateFirstReady();
            },
            announcement = new("Room is Ready", $"RoomRdy_{roomProperties.roomDisplayNumber}", () => doubleRent.EnableDoubleEarningTag()),
            showRows = true,
            rows = () => Status < RoomStatus.Dirty ? preparation : guestsMess,

            // A room worked on from outside would bring up a checklist that no doorway then takes down.
            isPlayerInside = () => RoomManager.instance.CurrentRoom == this,
        };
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

    void SetProgressTasks() => checklistRun.SetProgressTasks();

    static Phrase Tally(string text, LitterPile pile) => new(text, pile.Removed, pile.Total);

    Phrase StepText(string id) => preparation.Steps.First(step => step.Id == id).Text();

    void RefreshLiveTicks() => checklistRun.TickRows();

    void UpdateProgressTask(string id, bool complete, Phrase? text = null) => checklistRun.UpdateProgressTask(id, complete, text);
}
