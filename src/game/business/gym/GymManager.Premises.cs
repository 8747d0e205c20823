namespace Kestoria.Game;

// Buying the gym, clearing, painting and fitting it out, the guidance that follows, and opening it.
public sealed partial class GymManager
{
    const string TrashStep = "GymTrash", DustStep = "GymDust", FloorStep = "GymFloor", MachineStep = "GymMachines";
    const string OpenStep = "OpenGym", ServeStep = "ServeGym";

    public int mustPlacedItemsCount => placedItems.mustPlacedItemsCount;

    PaintedSurface floor => fitOut.Surface(FloorPaints);

    protected override void OnCreate()
    {
        var props = gymProperties;
        FitOut(new FitOut<GymStatus>
        {
            surfaces = [(FloorPaints, new(props.floorTilesParent), "GymfloorDone")],
            items = new(props.gymPlacedItems),
        }.Fitted("Gym", props, () => ref gymSaveableData.dustBinTrashCounter, () => ref gymSaveableData.mopTrashCounter),
            isOpen: () => gymSaveableData.openStatus);
        fitOut.premises = Premises.OfPlace(props.gymPrice, props.gymReqLevel, props.lockBoard, PremisesTexts.For("Gym", "GymUnLocked"), OnBought,
            (totalAdsWatchedToUnlockGymText, unlockByAdsCollider), () => ref gymSaveableData.gymStatus, () => ref gymSaveableData.totalAdsWatchedForUnlockGym);
        (fitOut.premises.door, fitOut.premises.doorFollowsPurchase, fitOut.premises.chapter) = (props.gymSlidingDoor, true, TutorialIds.Areas.Gym);
        fitOut.checklistRun = new ChecklistRun<GymStatus>
        {
            onChecked = (status, _) => ReportProgress(status),
            announcement = new("Gym is Ready", "GymRdy"),
            afterReady = new Checklist()
                .Step(OpenStep, static () => "Open Gym From PC To Serve This Gym To Customers", static () => GameController.instance.gameData.gymOpenStatus)
                .Step(ServeStep, static () => "Serve Customers At The Counter", static () => false),
        }.OverStatus(() => gymStatus, status => gymStatus = status, GymStatus.NotReady, GymStatus.Ready, new Checklist()
            .Litter(TrashStep, "Dustbin Trash {0}/{1}", fitOut.trash)
            .Litter(DustStep, "Gym Dust {0}/{1}", fitOut.dust)
            .Step(FloorStep, () => new Phrase("Gym Floor Paint {0}/{1}", floor.PaintCount, floor.Total), AreAllGymFloorTilesPainted)
            .Step(MachineStep, MachinesToPlace, () => AnyRemainingItemToPlace() < 0));
    }

    /// <summary>The board's tap: buys the gym with cash, or tells the player why not.</summary>
    public bool OnPurchaseGym() => premises.TryBuy();

    /// <summary>
    /// Brings the board, its price and the ad offer up to date with the player's level and the ads watched. The price is always worked
    /// out from the full price, so a refresh after a level-up never takes an ad's share off twice.
    /// </summary>
    public void SetGymLockStatus() => fitOut.Refresh();

    public void UpdateAroundStoreTrigger(bool isAround) => fitOut.OnPlayerAround(isAround);

    /// <summary>The first step not done, which moves a bought gym between not ready and ready, then what to do once it is open.</summary>
    public void CheckGymProgress(bool isPreparingGym) => fitOut.Check(isPreparingGym);

    public bool CanOpenGym() => premises.CanOpen(() => gymStatus == GymStatus.Ready, "Prepare Gym First!");

    /// <summary>Opening lets members come at once; closing sends nobody away.</summary>
    public void OpenGym(bool open)
    {
        gymCustomerManager.arrivals.Open(open, firstDelay: 0);
        gymSaveableData.openStatus = open;
        fitOut.Opened(open, doubleEarning);
    }

    /// <summary>Opens the computer's shop on what the gym needs next, or on the home page where a ready gym is opened.</summary>
    public void OpenGameStore()
    {
        if (!floor.IsComplete)
            UIController.instance.OpenGameStorePanel(ComputerTab.Shop, CategoryName.Gym, FloorPaints);
        else if (AnyRemainingItemToPlace() >= 0)
            UIController.instance.OpenGameStorePanel(ComputerTab.Shop, CategoryName.Gym, Machines);
        else if (gymStatus == GymStatus.Ready && !gymSaveableData.openStatus)
            UIController.instance.OpenGameStorePanel(ComputerTab.Home);
        else
            UIController.instance.OpenGameStorePanel(ComputerTab.Shop, CategoryName.Gym, FloorPaints);
    }

    /// <summary>Every floor tile has paint; said to analytics on every check that finds it so.</summary>
    public bool AreAllGymFloorTilesPainted() => fitOut.IsPainted(FloorPaints);

    public void SetFloorTileItemId(int indicaterId, int itemId) => fitOut.StorePaint(FloorPaints, indicaterId, itemId);

    /// <summary>The index of the first machine slot still empty, or -1.</summary>
    public int AnyRemainingItemToPlace() => placedItems.AnyRemainingItemToPlace();

    /// <summary>The heading names how many machines the gym takes in all, and the kind of the first slot still empty.</summary>
    Phrase MachinesToPlace()
    {
        var slot = placedItems.Slots[Math.Max(AnyRemainingItemToPlace(), 0)];
        return new("Now Place {0} {1}", placedItems.mustPlacedItemsCount, new Phrase(slot.KindName));
    }

    void OnBought()
    {
        gymProperties.gymSlidingDoor.InteractWithDoor(true);
        ReportToChapter(TutorialIds.Tasks.GymPurchase, TutorialIds.SubTasks.GymBought);
        CheckGymProgress(true);
    }

    /// <summary>Tells the gym's chapter that the floor is clear, and that the gym is ready.</summary>
    void ReportProgress(GymStatus status)
    {
        fitOut.ReportToChapter(TutorialIds.Areas.Gym, status == GymStatus.Ready, (TutorialIds.Tasks.GymClean, TutorialIds.SubTasks.GymCleaned),
            (TutorialIds.Tasks.GymFit, TutorialIds.SubTasks.GymFitted));
    }

    /// <summary>A step of the gym's chapter is done, whether or not the chapter shows yet.</summary>
    public static void ReportToChapter(string task, string subTask) => GameTutorialManager.instance.ReportDone(TutorialIds.Areas.Gym, task, subTask);
}
