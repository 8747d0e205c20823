namespace Kestoria.Game;

// Buying the cafe, clearing, painting and fitting it out, the guidance that follows, and opening it.
public sealed partial class CafeManager : IWorkArea
{
    const string TrashStep = "CafeTrash", DustStep = "CafeDust", FloorStep = "CafeFloor", CeilingStep = "CafeCeiling";
    const string FurnitureStep = "CafeFurniture", MachineStep = "CafeMachine", IngredientsStep = "CafeIngredients";
    const string OpenStep = "OpenCafe", ServeStep = "ServeCafe";

    /// <summary>Its lock, its price and its purchase.</summary>
    public Premises premises { get; private set; } = null!;

    CountedLitter trash = null!, dust = null!;
    PaintedSurface floor = null!, ceiling = null!;
    ItemSlots items = null!;

    /// <summary>The checklist at work. Only a bought cafe moves its status.</summary>
    ChecklistRun<CafeStatus> checklistRun = null!;

    /// <summary>The tables and machines placed, and the slots still to fill.</summary>
    public ItemSlots placedItems => items;

    protected override void OnCreate()
    {
        var props = cafeProperties;
        trash = new(new(props.trashContainer), () => ref cafeSaveableData.dustBinTrashCounter, "CafeTrashRmv");
        dust = new(new(props.dustContainer), () => ref cafeSaveableData.mopTrashCounter, "CafeDustRmv");
        floor = new(props.floorTilesParent);
        ceiling = new(props.ceilTilesParent);
        items = new(props.cafePlacedItems);
        premises = new()
        {
            price = props.cafePrice,
            reqLevel = props.cafeReqLevel,
            lockBoard = new() { root = props.lockParent, image = props.levelBtnImg, text = props.lockPriceText },
            door = props.cafeSlidingDoor,
            texts = new("Cafe Will Unlock At Level {0}", "cafeUnlkBfLev", "NoCshCafe", "Cafe Unlocked!", UnlockedEvent: "CafeUnlocked"),
            isBought = () => cafeStatus >= CafeStatus.NotReady,
            markBought = () => cafeStatus = CafeStatus.NotReady,
            onLevelReached = () =>
            {
                if (cafeStatus == CafeStatus.Locked)
                    cafeStatus = CafeStatus.NotPurchased;
            },
            onBought = OnBought,
            adsWatched = () => cafeSaveableData.totalAdsWatchedForUnlockCafe,
            adsLeftText = totalAdsWatchedToUnlockCafeText,
            adOffer = [unlockByAdsCollider],
        };
        checklistRun = new()
        {
            phases =
            [
                (new Checklist()
                    .Litter(TrashStep, "Dustbin Trash {0}/{1}", trash)
                    .Litter(DustStep, "Cafe Dust {0}/{1}", dust)
                    .Step(FloorStep, () => new Phrase("Cafe Floor Paint {0}/{1}", floor.PaintCount, floor.Total), AreAllFloorTilesPainted)
                    .Step(CeilingStep, () => new Phrase("Cafe Ceiling Paint {0}/{1}", ceiling.PaintCount, ceiling.Total), AreAllCeilTilesPainted)
                    .Step(FurnitureStep, static () => "Place Furniture in Cafe", () => !IsSlotEmpty(Furniture))
                    .Step(MachineStep, static () => "Place Burger Machine in Cafe's Kitchen", HasBurgerMachine)
                    .Step(IngredientsStep, () => IsAnyProductPlacedInBurgerMachine().Text, () => !IsAnyProductPlacedInBurgerMachine().Missing),
                    CafeStatus.NotReady),
            ],
            ready = CafeStatus.Ready,
            status = () => cafeStatus,
            setStatus = status => cafeStatus = status,
            mayChange = static status => status >= CafeStatus.NotReady,
            runsOnlyInside = true,
            announcement = new("Cafe is Ready", "CafeRdy"),
            afterReady = new Checklist()
                .Step(OpenStep, static () => "Open Cafe From Store To Serve Customers", static () => GameController.instance.gameData.cafeOpenStatus)
                .Step(ServeStep, static () => "Serve Customers At The Counter", static () => false),
        };
        doubleEarning.canOffer = () => cafeSaveableData.openStatus;
        WorkAreas.Add(ObjectRelavance.Cafe, WorkAreas.Only, this);
    }

    protected override void OnDestroy() => WorkAreas.Remove(ObjectRelavance.Cafe, WorkAreas.Only, this);

    /// <summary>The board's tap: buys the cafe with cash, or tells the player why not.</summary>
    public bool OnPurchaseCafe() => premises.TryBuy();

    /// <summary>
    /// Brings the board, its price and the ad offer up to date with the player's level and the ads watched. The price is always worked
    /// out from the full price, so a refresh after a level-up never takes an ad's share off twice.
    /// </summary>
    public void SetCafeLockStatus()
    {
        requiredRVToUnlockedCafe = premises.RequiredAds;
        unitPricePerAd = premises.AdUnlock.PricePerAd;
        premises.SetLockStatus();
        EnableSlidingDoor();
    }

    public void SetUnlockByAdValues() => SetCafeLockStatus();

    public void EnableUnlockByAdsButton() => SetCafeLockStatus();

    public int PricePerAd()
    {
        unitPricePerAd = premises.AdUnlock.PricePerAd;
        return unitPricePerAd;
    }

    /// <summary>An ad has been counted: the price is worked out again from the full price and the ads watched.</summary>
    public void ResetUnlockPrice(int priceToReduce) => SetCafeLockStatus();

    /// <summary>The last ad has been watched.</summary>
    public void UnlockCafeByAd() => premises.UnlockByAd();

    /// <summary>The door stays locked until the cafe is bought.</summary>
    public void EnableSlidingDoor() => cafeProperties.cafeSlidingDoor.isLock = cafeStatus < CafeStatus.NotReady;

    public void OnRemoveDustBinTrash()
    {
        trash.OnRemove();
        CheckCafeProgress(true);
    }

    public void OnRemoveMopDust()
    {
        dust.OnRemove();
        CheckCafeProgress(true);
    }

    public void UpdateAroundCafeTrigger(bool isAround)
    {
        checklistRun.isAround = isAround;
        if (isAround)
            CheckCafeProgress(false);
        else
            checklistRun.Hide();
    }

    /// <summary>
    /// While the player is in the cafe: the first step not done, which moves a bought cafe between not ready and ready, then what to do
    /// once it is open. With true, for work done on it, a ready cafe is announced.
    /// </summary>
    public void CheckCafeProgress(bool isPreparingCafe) => checklistRun.Check(isPreparingCafe);

    public bool CanOpenCafe() => premises.CanOpen("Purchase Cafe First!", () => cafeStatus == CafeStatus.Ready, "Prepare Cafe First!");

    public void OpenCafe(bool open)
    {
        cafeSaveableData.openStatus = open;
        if (open)
        {
            GameManager.instance.CallFireBase("CafeOpened");
            EnableCafeDoubleEarningTag();
        }
        else
        {
            GameManager.instance.CallFireBase("CafeClosed");
        }

        if (isAroundCafe)
            CheckCafeProgress(true);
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
    public bool AreAllFloorTilesPainted() => AllPainted(floor, "CafeFloorDone");

    public bool AreAllCeilTilesPainted() => AllPainted(ceiling, "CafeCeilDone");

    public void SetFloorTileItemId(int indicaterId, int itemId) => StorePaint(floor, indicaterId, itemId);

    public void SetCeilTileItemId(int indicaterId, int itemId) => StorePaint(ceiling, indicaterId, itemId);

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

    static bool AllPainted(PaintedSurface surface, string doneEvent)
    {
        if (!surface.IsComplete)
            return false;
        GameManager.instance.CallFireBase(doneEvent);
        return true;
    }

    void StorePaint(PaintedSurface surface, int index, int itemId)
    {
        surface.Store(index, itemId);
        SoundController.instance.OnPlayInteractionSound(cafeProperties.paintToolSound);
    }

    void OnBought()
    {
        cafeProperties.cafeSlidingDoor.InteractWithDoor(true);
        CheckCafeProgress(true);
    }

    WorldObject? IWorkArea.PlacedItemParent => cafeProperties.placedItemParent;

    void IWorkArea.OnPlayerAround(bool isAround) => UpdateAroundCafeTrigger(isAround);

    void IWorkArea.OnLitterRemoved(Litter piece)
    {
        if (piece is RemovableDust)
            OnRemoveMopDust();
        else
            OnRemoveDustBinTrash();
    }

    void IWorkArea.CheckProgress() => CheckCafeProgress(true);

    void IWorkArea.OnPainted(PaintableSurface piece)
    {
        if (piece.SubCatId == CeilingPaints)
            SetCeilTileItemId(piece.indexInRoomList, piece.itemId);
        else
            SetFloorTileItemId(piece.indexInRoomList, piece.itemId);
    }

    bool IWorkArea.OnPlaceItem(CategoryName category, int subCatId, int itemId)
    {
        items.Place(category, subCatId, itemId);
        return true;
    }

    void IWorkArea.OnPlaceSavedItem(CategoryName category, int subCatId, int itemId) => items.Place(category, subCatId, itemId);

    void IWorkArea.OnRemoveItem(CategoryName category, int subCatId, int itemId)
    {
        items.Remove(category, subCatId, itemId);
        if (isAroundCafe)
            CheckCafeProgress(true);
    }
}
