namespace Kestoria.Game;

// Buying the gym, clearing, painting and fitting it out, the guidance that follows, and opening it.
public sealed partial class GymManager : IWorkArea
{
    const string TrashStep = "GymTrash", DustStep = "GymDust", FloorStep = "GymFloor", MachineStep = "GymMachines";
    const string OpenStep = "OpenGym", ServeStep = "ServeGym";

    /// <summary>Its lock, its price and its purchase.</summary>
    public Premises premises { get; private set; } = null!;

    CountedLitter trash = null!, dust = null!;
    PaintedSurface floor = null!;
    ItemSlots items = null!;

    /// <summary>The checklist at work. Only a bought gym moves its status.</summary>
    ChecklistRun<GymStatus> checklistRun = null!;

    /// <summary>The machines placed, and the slots still to fill.</summary>
    public ItemSlots placedItems => items;

    public int mustPlacedItemsCount => items.mustPlacedItemsCount;

    protected override void OnCreate()
    {
        var props = gymProperties;
        trash = new(new(props.gymTrashContainer), () => ref gymSaveableData.dustBinTrashCounter, "GymTrashRmv");
        dust = new(new(props.gymDustContainer), () => ref gymSaveableData.mopTrashCounter, "GymDustRmv");
        floor = new(props.floorTilesParent);
        items = new(props.gymPlacedItems);
        premises = new()
        {
            price = props.gymPrice,
            reqLevel = props.gymReqLevel,
            lockBoard = new() { root = props.gymWoodsLockParent, image = props.gymLockBtnImg, text = props.gymLockPriceText },
            door = props.gymSlidingDoor,
            texts = new("Gym Will Unlock At Level {0}", "gymUnlkBfLev", "NoCshGym", "Gym Unlocked!", UnlockedEvent: "GymUnLocked"),
            isBought = () => gymStatus >= GymStatus.NotReady,
            markBought = () => gymStatus = GymStatus.NotReady,
            onLevelReached = () =>
            {
                if (gymStatus == GymStatus.Locked)
                    gymStatus = GymStatus.NotPurchased;
            },
            onBought = OnBought,
            adsWatched = () => gymSaveableData.totalAdsWatchedForUnlockGym,
            adsLeftText = totalAdsWatchedToUnlockGymText,
            adOffer = [unlockByAdsCollider],
        };
        checklistRun = new()
        {
            phases =
            [
                (new Checklist()
                    .Litter(TrashStep, "Dustbin Trash {0}/{1}", trash)
                    .Litter(DustStep, "Gym Dust {0}/{1}", dust)
                    .Step(FloorStep, () => new Phrase("Gym Floor Paint {0}/{1}", floor.PaintCount, floor.Total), AreAllGymFloorTilesPainted)
                    .Step(MachineStep, MachinesToPlace, () => AnyRemainingItemToPlace() < 0),
                    GymStatus.NotReady),
            ],
            ready = GymStatus.Ready,
            status = () => gymStatus,
            setStatus = status => gymStatus = status,
            mayChange = static status => status >= GymStatus.NotReady,
            announcement = new("Gym is Ready", "GymRdy"),
            afterReady = new Checklist()
                .Step(OpenStep, static () => "Open Gym From PC To Serve This Gym To Customers", static () => GameController.instance.gameData.gymOpenStatus)
                .Step(ServeStep, static () => "Serve Customers At The Counter", static () => false),
        };
        doubleEarning.canOffer = () => gymSaveableData.openStatus;
        WorkAreas.Add(ObjectRelavance.Gym, WorkAreas.Only, this);
    }

    protected override void OnDestroy() => WorkAreas.Remove(ObjectRelavance.Gym, WorkAreas.Only, this);

    /// <summary>The board's tap: buys the gym with cash, or tells the player why not.</summary>
    public bool OnPurchaseGym() => premises.TryBuy();

    /// <summary>
    /// Brings the board, its price and the ad offer up to date with the player's level and the ads watched. The price is always worked
    /// out from the full price, so a refresh after a level-up never takes an ad's share off twice.
    /// </summary>
    public void SetGymLockStatus()
    {
        requiredRVToUnlockedGym = premises.RequiredAds;
        unitPricePerAd = premises.AdUnlock.PricePerAd;
        premises.SetLockStatus();
        EnableSlidingDoor();
    }

    public void SetUnlockByAdValues() => SetGymLockStatus();

    public void EnableUnlockByAdsButton() => SetGymLockStatus();

    public int PricePerAd()
    {
        unitPricePerAd = premises.AdUnlock.PricePerAd;
        return unitPricePerAd;
    }

    /// <summary>An ad has been counted: the price is worked out again from the full price and the ads watched.</summary>
    public void ResetUnlockPrice(int priceToReduce) => SetGymLockStatus();

    /// <summary>The last ad has been watched.</summary>
    public void UnlockGymByAd() => premises.UnlockByAd();

    /// <summary>The door stays locked until the gym is bought.</summary>
    public void EnableSlidingDoor() => gymProperties.gymSlidingDoor.isLock = gymStatus < GymStatus.NotReady;

    public void OnRemoveDustBinTrash()
    {
        trash.OnRemove();
        CheckGymProgress(true);
    }

    public void OnRemoveMopDust()
    {
        dust.OnRemove();
        CheckGymProgress(true);
    }

    public void UpdateAroundStoreTrigger(bool isAround)
    {
        checklistRun.isAround = isAround;
        if (isAround)
            CheckGymProgress(true);
        else
            checklistRun.Hide();
    }

    /// <summary>The first step not done, which moves a bought gym between not ready and ready, then what to do once it is open.</summary>
    public void CheckGymProgress(bool isPreparingGym) => checklistRun.Check(isPreparingGym);

    public bool CanOpenGym() => premises.CanOpen("Purchase Gym First!", () => gymStatus == GymStatus.Ready, "Prepare Gym First!");

    /// <summary>Opening lets members come at once; closing sends nobody away.</summary>
    public void OpenGym(bool open)
    {
        gymCustomerManager.arrivals.Open(open, firstDelay: 0);
        gymSaveableData.openStatus = open;
        if (open)
        {
            GameManager.instance.CallFireBase("GymOpened");
            EnableGymDoubleEarningTag();
        }
        else
        {
            GameManager.instance.CallFireBase("GymClosed");
        }

        if (isAroundGym)
            CheckGymProgress(true);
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
    public bool AreAllGymFloorTilesPainted()
    {
        if (!floor.IsComplete)
            return false;
        GameManager.instance.CallFireBase("GymfloorDone");
        return true;
    }

    public void SetFloorTileItemId(int indicaterId, int itemId)
    {
        floor.Store(indicaterId, itemId);
        SoundController.instance.OnPlayInteractionSound(gymProperties.paintToolSound);
    }

    /// <summary>The index of the first machine slot still empty, or -1.</summary>
    public int AnyRemainingItemToPlace() => items.AnyRemainingItemToPlace();

    /// <summary>The heading names how many machines the gym takes in all, and the kind of the first slot still empty.</summary>
    Phrase MachinesToPlace()
    {
        var slot = items.Slots[Math.Max(AnyRemainingItemToPlace(), 0)];
        return new("Now Place {0} {1}", items.mustPlacedItemsCount, new Phrase(slot.KindName));
    }

    void OnBought()
    {
        gymProperties.gymSlidingDoor.InteractWithDoor(true);
        CheckGymProgress(true);
    }

    WorldObject? IWorkArea.PlacedItemParent => gymProperties.placedItemParent;

    void IWorkArea.OnPlayerAround(bool isAround) => UpdateAroundStoreTrigger(isAround);

    void IWorkArea.OnLitterRemoved(Litter piece)
    {
        if (piece is RemovableDust or BusinessDust)
            OnRemoveMopDust();
        else
            OnRemoveDustBinTrash();
    }

    void IWorkArea.CheckProgress() => CheckGymProgress(true);

    void IWorkArea.OnPainted(PaintableSurface piece) => SetFloorTileItemId(piece.indexInRoomList, piece.itemId);

    bool IWorkArea.OnPlaceItem(CategoryName category, int subCatId, int itemId)
    {
        items.Place(category, subCatId, itemId);
        return true;
    }

    void IWorkArea.OnPlaceSavedItem(CategoryName category, int subCatId, int itemId) => items.Place(category, subCatId, itemId);

    void IWorkArea.OnRemoveItem(CategoryName category, int subCatId, int itemId)
    {
        items.Remove(category, subCatId, itemId);
        if (isAroundGym)
            CheckGymProgress(true);
    }
}
