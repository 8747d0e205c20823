namespace Kestoria.Game;

/// <summary>The room where boxes are kept: buying it, enlarging it and clearing its litter.</summary>
public sealed partial class StorageRoomManager : Manager<StorageRoomManager>, IWorkArea
{
    public int storageRoomPrice;
    public int reqLevel;
    public LockBoard storeLockContainer = null!;
    public DoorOpen storeDoor = null!;

    /// <summary>Its children are the litter that the room starts with.</summary>
    public WorldObject trashContainer = null!;

    public Supermarketexpension[] storageExpansions = [];

    CountedLitter trash = null!;

    /// <summary>The room is ready once its litter has gone; the HUD says so only while the player is in it.</summary>
    ChecklistRun<bool> checklistRun = null!;

    public StorageRoomSavableData storageData { get; private set; } = new();

    int removavbleTrashCount => trash.Total;

    /// <summary>Its lock, its price and its purchase.</summary>
    public Premises premises { get; private set; } = null!;

    public PieceSale<Supermarketexpension> expansionSale { get; private set; } = null!;

    protected override void OnCreate()
    {
        trash = new(new(trashContainer), () => ref storageData.trashCount, "StorageTrashRmv");
        checklistRun = new()
        {
            phases = [(new Checklist().Litter("DustBin", "Dispose of Trash in Dustbin ({0}/{1})", trash), false)],
            ready = true,
            status = () => storageData.canUseStorage,
            setStatus = ready => storageData.canUseStorage = ready,
        };
        premises = Premises.OfFlag(storageRoomPrice, reqLevel, storeLockContainer,
            new("Storage Room Will Unlock At Level {0}", "StRmUnlkBfLev", "NoCshStRm", "Storage Room Unlocked!"), null, null,
            () => ref storageData.isStoragePurchased);
        premises.door = storeDoor;
        expansionSale = new(() => storageExpansions, new("Unlock Storage Room First!", static level => new Phrase("Storage expension Will Unlock At Level {0}", level),
            "STRmExpUnlkBfLev_", "NoCshSTrmExpMchn_", "Storage Room Expansion Unlocked!", "STRmExp_"))
        {
            isOwnerBought = () => storageData.isStoragePurchased,
            boughtIndexes = () => storageData.activeExpansionIndex,
        };
        WorkAreas.Add(ObjectRelavance.StorageRoom, WorkAreas.Only, this);
    }

    protected override void OnDestroy() => WorkAreas.Remove(ObjectRelavance.StorageRoom, WorkAreas.Only, this);

    public IEnumerator<Wait> InitializeStorageRoom()
    {
        storageData = SavedRecords.Load<StorageRoomSavableData>(SaveKeys.Storage);
        storageData.rackPlacedItems ??= [];
        UpdateStorageLocking();
        yield return Wait.Frame;

        expansionSale.Restore();
        UpdateExpensionLockStates();
        HideRemovedTrash();
        SetNewSpawningRackId();
        RestockRacks();
        yield return Wait.Frame;

        GameController.instance.AddSavingAction(SaveStoreData);
    }

    /// <summary>Buys the room with cash, or tells the player why not. The caller opens the door.</summary>
    public bool OnPurchaseStorageRoom() => premises.TryBuy();

    public void OpenStorageDoor() => storeDoor.InteractWithDoor(true);

    public bool UnlockExpension(int index) => expansionSale.Buy(index);

    public void UpdateStorageLocking() => premises.SetLockStatus();

    public void UpdateExpensionLockStates() => expansionSale.UpdateLockState();

    public void OnPlayerAround(bool isAround) => UpdateAroundStorageTrigger(isAround);

    public void OnLitterRemoved(Litter piece) => OnRemoveStoreTrash();

    public void UpdateAroundStorageTrigger(bool inside) => checklistRun.UpdateAroundTrigger(inside);

    public void OnRemoveStoreTrash()
    {
        trash.OnRemove();
        checklistRun.Check(true);
    }

    void SaveStoreData(bool saveOnLeaving) => SavedRecords.Store(SaveKeys.Storage, storageData);

    /// <summary>Only the number of pieces removed is saved, not which.</summary>
    void HideRemovedTrash()
    {
        if (storageData.canUseStorage)
            storageData.trashCount = removavbleTrashCount;
        trash.Restore();
    }
}
