namespace Kestoria.Game;

// Buying the cafe, clearing, painting and fitting it out, the guidance that follows, and opening it.
public sealed partial class CafeManager
{
    const string TrashStep = "CafeTrash", DustStep = "CafeDust", FloorStep = "CafeFloor", CeilingStep = "CafeCeiling";
    const string FurnitureStep = "CafeFurniture", MachineStep = "CafeMachine", IngredientsStep = "CafeIngredients";
    const string OpenStep = "OpenCafe", ServeStep = "ServeCafe";

    ItemSlots items => fitOut.items;

    PaintedSurface floor => fitOut.Surface(FloorPaints);

    PaintedSurface ceiling => fitOut.Surface(CeilingPaints);

    protected override void OnCreate()
    {
        var props = cafeProperties;
        FitOut(new FitOut<CafeStatus>
        {
            surfaces = [(FloorPaints, new(props.floorTilesParent), "CafeFloorDone"), (CeilingPaints, new(props.ceilTilesParent), "CafeCeilDone")],
            items = new(props.cafePlacedItems),
            arrivalPrepares = false,
        }.Fitted("Cafe", props, () => ref cafeSaveableData.dustBinTrashCounter, () => ref cafeSaveableData.mopTrashCounter),
            isOpen: () => cafeSaveableData.openStatus);
        fitOut.premises = Premises.OfPlace(props.cafePrice, props.cafeReqLevel, props.lockBoard, PremisesTexts.For("Cafe", "CafeUnlocked"), OnBought,
            (totalAdsWatchedToUnlockCafeText, unlockByAdsCollider), () => ref cafeSaveableData.cafeStatus, () => ref cafeSaveableData.totalAdsWatchedForUnlockCafe);
        (fitOut.premises.door, fitOut.premises.doorFollowsPurchase, fitOut.premises.chapter) = (props.cafeSlidingDoor, true, TutorialIds.Areas.Cafe);
        fitOut.checklistRun = new ChecklistRun<CafeStatus>
        {
            runsOnlyInside = true,
            announcement = new("Cafe is Ready", "CafeRdy"),
            onChecked = (_, _) => ReportToChapter(),
            afterReady = new Checklist()
                .Step(OpenStep, static () => "Open Cafe From Store To Serve Customers", static () => GameController.instance.gameData.cafeOpenStatus)
                .Step(ServeStep, ServeText, static () => false),
        }.OverStatus(() => cafeStatus, status => cafeStatus = status, CafeStatus.NotReady, CafeStatus.Ready, new Checklist()
            .Litter(TrashStep, "Dustbin Trash {0}/{1}", fitOut.trash)
            .Litter(DustStep, "Cafe Dust {0}/{1}", fitOut.dust)
            .Step(FloorStep, () => new Phrase("Cafe Floor Paint {0}/{1}", floor.PaintCount, floor.Total), AreAllFloorTilesPainted)
            .Step(CeilingStep, () => new Phrase("Cafe Ceiling Paint {0}/{1}", ceiling.PaintCount, ceiling.Total), AreAllCeilTilesPainted)
            .Step(FurnitureStep, static () => "Place Furniture in Cafe", () => !IsSlotEmpty(Furniture))
            .Step(MachineStep, static () => "Place Burger Machine in Cafe's Kitchen", HasBurgerMachine)
            .Step(IngredientsStep, () => IsAnyProductPlacedInBurgerMachine().Text, () => !IsAnyProductPlacedInBurgerMachine().Missing));
    }

    /// <summary>The board's tap: buys the cafe with cash, or tells the player why not.</summary>
    public bool OnPurchaseCafe() => premises.TryBuy();

    /// <summary>
    /// Brings the board, its price and the ad offer up to date with the player's level and the ads watched. The price is always worked
    /// out from the full price, so a refresh after a level-up never takes an ad's share off twice.
    /// </summary>
    public void SetCafeLockStatus() => fitOut.Refresh();

    public void UpdateAroundCafeTrigger(bool isAround) => fitOut.OnPlayerAround(isAround);

    /// <summary>
    /// While the player is in the cafe: the first step not done, which moves a bought cafe between not ready and ready, then what to do
    /// once it is open. With true, for work done on it, a ready cafe is announced.
    /// </summary>
    public void CheckCafeProgress(bool isPreparingCafe) => fitOut.Check(isPreparingCafe);

    public bool CanOpenCafe() => premises.CanOpen(() => cafeStatus == CafeStatus.Ready, "Prepare Cafe First!");

    /// <summary>Opening lets customers come at once; closing sends nobody away.</summary>
    public void OpenCafe(bool open)
    {
        CafeCustomerManager.instance.OnOpenCafe(open);
        cafeSaveableData.openStatus = open;
        fitOut.Opened(open, doubleEarning);
        ReportToChapter();
    }

    /// <summary>Opens the computer's shop on what the cafe needs next, or on the home page where a ready cafe is opened.</summary>
    public void OpenGameStore()
    {
        var page = !floor.IsComplete ? FloorPaints
            : !ceiling.IsComplete ? CeilingPaints
            : IsSlotEmpty(Furniture) ? Furniture
            : !HasBurgerMachine() ? Machines
            : IsAnyProductPlacedInBurgerMachine().Missing ? Ingredients
            : -1;
        if (page < 0 && cafeStatus == CafeStatus.Ready && !cafeSaveableData.openStatus)
            UIController.instance.OpenGameStorePanel(ComputerTab.Home);
        else
            UIController.instance.OpenGameStorePanel(ComputerTab.Shop, CategoryName.Cafe, Math.Max(page, 0));
    }

    /// <summary>Every floor tile has paint; said to analytics on every check that finds it so.</summary>
    public bool AreAllFloorTilesPainted() => fitOut.IsPainted(FloorPaints);

    public bool AreAllCeilTilesPainted() => fitOut.IsPainted(CeilingPaints);

    /// <summary>The index of the next slot to fill, or -1. A grill in the machine slot still leaves the burger machine to place.</summary>
    public int AnyRemainingItemToPlace()
    {
        var slots = items.Slots;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] is { mainCat: CategoryName.Cafe, subCatId: Furniture, IsFilled: false })
                return i;
        }

        if (HasBurgerMachine())
            return -1;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] is { mainCat: CategoryName.Cafe, subCatId: Machines, itemId: not BurgerMachineId })
                return i;
        }

        return -1;
    }

    bool HasBurgerMachine() => items.Slots.Any(slot => slot is { mainCat: CategoryName.Cafe, subCatId: Machines, itemId: BurgerMachineId });

    bool IsSlotEmpty(int subCatId) => items.Slots.Take(items.mustPlacedItemsCount)
        .Any(slot => slot.mainCat == CategoryName.Cafe && slot.subCatId == subCatId && !slot.IsFilled);

    void OnBought()
    {
        cafeProperties.cafeSlidingDoor.InteractWithDoor(true);
        CheckCafeProgress(true);
    }
}
