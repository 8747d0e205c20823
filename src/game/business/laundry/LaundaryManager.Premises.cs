namespace Kestoria.Game;

// Buying the laundry, clearing and fitting it out, the guidance that follows, and opening it.
public sealed partial class LaundaryManager : IWorkArea
{
    const string TrashStep = "DustBin", DustStep = "DustBrush", CounterStep = "OrderCounter", MachinesStep = "OrderMachines", RackStep = "OrderCleanRack";
    const string OpenStep = "OpenLaundry";

    /// <summary>Its lock, its price and its purchase.</summary>
    public Premises premises { get; private set; } = null!;

    CountedLitter trash = null!, dust = null!;

    /// <summary>The checklist at work. Its status is the record's ready flag, which only a bought laundry moves.</summary>
    ChecklistRun<bool> checklistRun = null!;

    LaundarySavableData Data => laundarySaveableData;

    protected override void OnCreate()
    {
        var props = laundaryProperties;
        (trash, dust) = props.Litter(() => ref Data.dustBinTrashCounter, "LndryTrashRmv", () => ref Data.mopTrashCounter, "LndryDustRmv");
        premises = Premises.OfFlag(props.laundaryPrice, props.laundaryReqLevel, props.lockBoard,
            new("Laundry Will Unlock At Level {0}", "laundaryUnlkBfLev", "NoCshLndry", "Laundry Unlocked!", UnlockedEvent: "laundryunlocked",
                PurchaseFirst: "Purchase Laundry First!"), OnBought,
            (totalAdsWatchedToUnlockLundryText, unlockByAdsCollider), () => ref Data.isLaundaryPurchased, () => ref Data.totalAdsWatchedForUnlockLaundry);
        (premises.door, premises.onAdCounted, premises.chapter) = (laundaryDoor, UpdateLaundaryLockStatus, TutorialIds.Areas.Laundry);
        checklistRun = new()
        {
            phases =
            [
                (new Checklist()
                    .Litter(TrashStep, "Dispose of Trash in Dustbin ({0}/{1})", trash)
                    .Litter(DustStep, "Clean Dust with Mop ({0}/{1})", dust)
                    .Step(CounterStep, static () => "Use the Store to order Counter For Customers", () => Counters.Count > 0)
                    .Step(MachinesStep, () => HasMachine(MachineType.WashingMachine)
                            ? "Use the Store to order Dryer Machine"
                            : "Use the Store to order Washing Machine",
                        CheckForRequiredMachinesPlaced)
                    .Step(RackStep, static () => "Use the Store to order Racks To Place Clean Clothes", () => Racks.Count > 0),
                    false),
            ],
            ready = true,
            status = () => Data.isLaundaryReady,
            setStatus = ready => Data.isLaundaryReady = ready,
            afterReady = new Checklist().Step(OpenStep, static () => "Open Laundary To Serve Customers",
                static () => GameController.instance.gameData.laundaryOpenStatus),
        };
        RegisterWorkArea(ObjectRelavance.Laundary, this, () => Data.openStatus);
    }

    /// <summary>The unlock board's tap: buys the laundry with cash, or tells the player why not.</summary>
    public bool OnPurchaseLaundary() => premises.TryBuy();

    /// <summary>
    /// Brings the board, its price and the ad offer up to date with the player's level and the ads watched. The price shown is always
    /// worked out from the full price, so a refresh never takes an ad's share off twice.
    /// </summary>
    public void UpdateLaundaryLockStatus()
    {
        requiredRVToUnlockedLaundary = premises.RequiredAds;
        unitPricePerAd = premises.AdUnlock.PricePerAd;
        premises.SetLockStatus();
    }

    public int PricePerAd()
    {
        unitPricePerAd = premises.AdUnlock.PricePerAd;
        return unitPricePerAd;
    }

    public void OnRemoveDustBinTrash()
    {
        trash.OnRemove();
        ReportCleaning();
        CheckLaundaryProgress(true);
    }

    public void OnRemoveMopDust()
    {
        dust.OnRemove();
        ReportCleaning();
        CheckLaundaryProgress(true);
    }

    public void UpdateAroundLaundaryTrigger(bool isAround)
    {
        checklistRun.isAround = isAround;
        if (isAround)
            CheckLaundaryProgress(true);
        else
            checklistRun.Hide();
    }

    /// <summary>
    /// While the laundry is bought and the player is in it: with true, the checklist, which decides whether it is ready and shows the
    /// first step not done, then the guidance once it is open; with false, only what the guidance says next.
    /// </summary>
    public void CheckLaundaryProgress(bool isPreparingLaundary)
    {
        if (!Data.isLaundaryPurchased || !isAroundLaundary)
            return;
        if (!isPreparingLaundary && Data.isLaundaryReady)
        {
            CheckForLaundaryTutorialInstructions();
            return;
        }

        var ready = checklistRun.Check(isPreparingLaundary);
        if (ready)
            ReportToChapter(TutorialIds.Tasks.LaundryFit, TutorialIds.SubTasks.LaundryFitted);
        if (ready && GameController.instance.gameData.laundaryOpenStatus)
            CheckForLaundaryTutorialInstructions();
    }

    /// <summary>The next step of the order flow, until the first order of all has been collected; then the heading goes for good.</summary>
    public void CheckForLaundaryTutorialInstructions()
    {
        if (!Data.isLaundaryPurchased || !isAroundLaundary)
            return;
        if (Data.laundaryTutorialValue > 0)
        {
            checklistRun.Hide();
            return;
        }

        if (NextInstruction() is { } instruction)
            UIController.instance.UpdateGameProgressText(true, instruction);
    }

    public bool CanOpenLaundary() => premises.CanOpen(() => Data.isLaundaryReady, "Prepare Laundry First!");

    /// <summary>Opening lets customers come, from where the spawner's clock stands; closing sends nobody away.</summary>
    public void OpenLaundary(bool open)
    {
        laundaryCustomerManager.arrivals.startSpawning = open;
        Data.openStatus = open;
        if (open)
        {
            GameManager.instance.CallFireBase("LaundaryOpened");
            EnableGymDoubleEarningTag();
            ReportToChapter(TutorialIds.Tasks.OpenLaundry, TutorialIds.SubTasks.LaundryOpened);
        }
        else
        {
            GameManager.instance.CallFireBase("LaundaryClosed");
        }

        CheckLaundaryProgress(true);
    }

    public void OnCustomerArrivedAtCounter() => CheckLaundaryProgress(false);

    public void OnClothesPlacedInMachine() => CheckLaundaryProgress(false);

    public void OnMachineTaskComplete(LaundaryMachines machine) => CheckLaundaryProgress(false);

    void IWorkArea.OnPlayerAround(bool isAround) => UpdateAroundLaundaryTrigger(isAround);

    void IWorkArea.OnLitterRemoved(Litter piece)
    {
        if (piece is BusinessDust)
            OnRemoveMopDust();
        else
            OnRemoveDustBinTrash();
    }

    void OnBought()
    {
        laundaryDoorTrigger.Active = true;
        Data.isDoorOpen = true;
        ReportToChapter(TutorialIds.Tasks.LaundryPurchase, TutorialIds.SubTasks.LaundryBought);
        CheckLaundaryProgress(true);
    }

    Phrase? NextInstruction()
    {
        var customers = laundaryCustomerManager;
        if (Buckets.Any(bucket => bucket.currentStatus is BucketStatus.Ready or BucketStatus.Dispatched
                && customers.activeCustomers.Any(customer => customer.customerStatus == LaundaryCustomer.CustomerStatus.AtCounter
                    && customer.customerOrderNumber == bucket.orderNumber)))
            return "Pick up the basket & point and click on the customer to hand over";
        var finished = Machines.Where(machine => machine.currentStatus == LaundaryMachines.MachineStatus.TaskComplete).ToList();
        if (finished.Count > 0)
        {
            return finished.Any(machine => machine.machineType == MachineType.DryerMachine)
                ? "Get Dry Clothes From Dryer And Place In Clean Clothes Rack"
                : "Get Clean Clothes From Washer And Place In Dryer";
        }

        if (Counters.Any(counter => counter.IsAnyBucketPlaced()))
            return "Get Bucket From Bucket Counter And Place In Washer";
        if (Buckets.Count == 0)
            return null;
        if (Buckets.Any(bucket => bucket.currentStatus is BucketStatus.Ready or BucketStatus.Dispatched))
            return "Wait For Customer To Arrive!";
        if (HasMachine(MachineType.WashingMachine))
        {
            return HasMachine(MachineType.DryerMachine)
                ? "Wait For Machine To Complete Working!"
                : "Order Dryer From Store And Place In Laundry";
        }

        return "Order Washer From Store And Place In Laundry";
    }
}
