using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// Buying the store, clearing it, opening it and naming it.
public sealed partial class SuperStoreManager : IWorkArea
{
    const string TrashStep = "DustBin", DustStep = "DustBrush", RackStep = "OrderRack", ItemsStep = "OrderItems";
    const string OpenStep = "OpenStore", ServeStep = "ServeCustomer";
    const int MotelGuestsFirst = 2;

    /// <summary>Its lock, its price and its purchase.</summary>
    public Premises premises { get; private set; } = null!;

    CountedLitter trash = null!, dust = null!;

    /// <summary>The checklist at work. The store's own flags say whether it is bought and open, so no status hangs on it.</summary>
    ChecklistRun<bool> checklistRun = null!;

    protected override void OnCreate()
    {
        (trash, dust) = storeFittings.Litter(() => ref storeData.trashPickedCounter, "StoreTrashRmv", () => ref storeData.dustRemovedCounter, "StoreDustRmv");
        premises = Premises.OfFlag(superStorePrice, superStoreReqLevel, storeFittings.lockBoard,
            new("Super Market Will Unlock At Level {0}", "SpStrUnlkBfLev", "NoCshSpStr", "Super Store Unlocked!", PurchaseFirst: "Purchase Super Store First!"), OnBought,
            (totalAdsWatchedToUnlockRoomText, unlockByAdsCollider), () => ref storeData.isStorePurchased, () => ref storeData.totalAdsWatchedForUnlockSuperStore);
        (premises.door, premises.mayBuy, premises.chapter) = (superMarketDoor, HasServedMotelGuests, Areas.SuperStore);
        BuildSales();
        checklistRun = new()
        {
            phases =
            [
                (new Checklist()
                    .Litter(TrashStep, "Dispose of Trash in Dustbin ({0}/{1})", trash)
                    .Litter(DustStep, "Clean Dust with Mop ({0}/{1})", dust)
                    .Step(RackStep, static () => "Use Store to order racks and place them in Supermarket", () => storeRacks is { Count: > 0 })
                    .Step(ItemsStep, static () => "Use Store to order products and place them in Racks", () => storeData.placedItems.Count > 0),
                    false),
            ],
            ready = true,
            afterReady = new Checklist()
                .Step(OpenStep, static () => "Open Superstore from Store", () => storeData.openStatus)
                .Step(ServeStep, static () => "Serve Customers at Superstore", static () => false),
            showRows = true,
        };
        RegisterWorkArea(ObjectRelavance.SuperStore, this, () => storeData.openStatus);
    }

    /// <summary>Buys the store with cash, or tells the player why not. The caller opens the door.</summary>
    public bool OnPurchaseSuperStore() => premises.TryBuy();

    public void OpenMarketDoors() => superMarketDoor.InteractWithDoor(true);

    /// <summary>Brings the planks, the sign, the price and the ad offer up to date with the player's level and the ads watched.</summary>
    public void UpdateSuperStoreLocking() => premises.SetLockStatus();

    public void EnableUnlockByAdsButton() => premises.SetLockStatus();

    /// <summary>The store may only be bought once the motel has served its first guests.</summary>
    public static bool HasServedMotelGuests()
    {
        if (GameController.instance.gameData.motelCustomerServed >= MotelGuestsFirst)
            return true;
        UIController.instance.DisplayInstructions("Serve 2 Motel Customers First!");
        return false;
    }

    public void OnRemoveStoreTrash()
    {
        trash.OnRemove();
        UpdateGameProgressBar(true);
        if (trash.IsCleaned)
            Tutorial.OnSubTaskComplete(Tasks.StoreTrash, SubTasks.StoreTrash, Areas.SuperStore);
    }

    public void OnRemoveStoreDust()
    {
        dust.OnRemove();
        UpdateGameProgressBar(true);
        if (dust.IsCleaned)
            Tutorial.OnSubTaskComplete(Tasks.StoreDust, SubTasks.StoreDust, Areas.SuperStore);
    }

    /// <summary>A plank knocked off with the hammer. Only the count is kept; nothing waits for it.</summary>
    public void OnRemoveStoreWood()
    {
        storeData.doorWoodsRemovedCounter++;
        UpdateGameProgressBar(true);
    }

    public void UpdateAroundStoreTrigger(bool isAround)
    {
        checklistRun.isAround = isAround;
        UpdateGameProgressBar(isAround);
    }

    public bool IsAtSuperMarket() => isAroundSuperStore;

    /// <summary>Shows the first step not done while the player is in the store; hides the bar with false.</summary>
    public void UpdateGameProgressBar(bool isEntering)
    {
        if (!isEntering)
        {
            checklistRun.Hide();
            return;
        }

        SetProgressTasks();
        checklistRun.Check(true);
    }

    public void DisplayProgressTask(string? taskId) => checklistRun.DisplayProgressTask(taskId);

    /// <summary>The rows of the checklist, as they stand.</summary>
    public void SetProgressTasks() => checklistRun.SetProgressTasks();

    public bool CanOpenSuperStore() =>
        premises.CanOpen(() => storeData.placedItems.Count > 0, "Purchase Some Store Products First!");

    /// <summary>Closing only stops new shoppers: whoever is in the store finishes.</summary>
    public void OpenSuperStore(bool open)
    {
        arrivals.Open(open, firstDelay: 1);
        storeData.openStatus = open;
        UpdateGameProgressBar(true);
        if (!open)
        {
            GameManager.instance.CallFireBase("StoreClosed");
            return;
        }

        GameManager.instance.CallFireBase("StoreOpened");
        EnableSuperMarketDoubleEarningTag();
    }

    public bool IsBusinessOpend() => storeData.openStatus;

    void IWorkArea.OnPlayerAround(bool isAround) => UpdateAroundStoreTrigger(isAround);

    void IWorkArea.OnLitterRemoved(Litter piece)
    {
        if (piece is RemovableDust)
            OnRemoveStoreDust();
        else if (piece is RemovableWoods)
            OnRemoveStoreWood();
        else
            OnRemoveStoreTrash();
    }

    static GameTutorialManager Tutorial => GameTutorialManager.instance;

    void OnBought()
    {
        UnlockCashCounter(0);
        Tutorial.OnSubTaskComplete(Tasks.StorePurchase, SubTasks.StorePurchased, Areas.SuperStore);
        UpgradesUIManager.instance.UpdateLockStatus();
    }
}
