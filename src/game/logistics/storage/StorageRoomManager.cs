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

    bool isAroundStorage;
    LitterPile trash = null!;

    public StorageRoomSavableData storageData { get; private set; } = new();

    int removavbleTrashCount => trash.Total;

    protected override void OnCreate()
    {
        trash = new(trashContainer);
        WorkAreas.Add(ObjectRelavance.StorageRoom, WorkAreas.Only, this);
    }

    protected override void OnDestroy() => WorkAreas.Remove(ObjectRelavance.StorageRoom, WorkAreas.Only, this);

    public IEnumerator<Wait> InitializeStorageRoom()
    {
        storageData = SavedRecords.Load<StorageRoomSavableData>(SaveKeys.Storage);
        storageData.rackPlacedItems ??= [];
        UpdateStorageLocking();
        yield return Wait.Frame;

        foreach (var (index, expansion) in storageExpansions.Index())
            expansion.isActive = storageData.activeExpansionIndex.Contains(index);
        UpdateExpensionLockStates();
        HideRemovedTrash();
        SetNewSpawningRackId();
        RestockRacks();
        yield return Wait.Frame;

        GameController.instance.AddSavingAction(SaveStoreData);
    }

    public bool OnPurchaseStorageRoom()
    {
        var hud = UIController.instance;
        if (!hud.TutorialAllows(TutorialIds.Areas.OpenMotel))
            return false;

        if (storageData.isStoragePurchased
            || !HasLevel(reqLevel, $"Storage Room Will Unlock At Level {reqLevel}", "StRmUnlkBfLev")
            || !Purse.TryPay(storageRoomPrice, "NoCshStRm"))
            return false;

        storageData.isStoragePurchased = true;
        UpdateStorageLocking();
        hud.DisplayInstructions("Storage Room Unlocked!");
        return true;
    }

    public void OpenStorageDoor() => storeDoor.InteractWithDoor(true);

    public bool UnlockExpension(int index)
    {
        var hud = UIController.instance;
        if (!storageData.isStoragePurchased)
        {
            hud.DisplayInstructions("Unlock Storage Room First!");
            return false;
        }

        if (storageExpansions.ElementAtOrDefault(index) is not { isActive: false } expansion
            || !HasLevel(expansion.levelRequired, $"Storage expension Will Unlock At Level {expansion.levelRequired}",
                $"STRmExpUnlkBfLev_{index}")
            || !Purse.TryPay(expansion.expensionCost, $"NoCshSTrmExpMchn_{index}"))
            return false;

        storageData.activeExpansionIndex.Add(index);
        expansion.isActive = true;
        expansion.ShowLock();
        hud.DisplayInstructions("Storage Room Expansion Unlocked!");
        GameManager.instance.CallFireBase($"STRmExp_{index}_prchsd");
        return true;
    }

    public void UpdateStorageLocking()
    {
        storeLockContainer.Show(storageData.isStoragePurchased, reqLevel, storageRoomPrice);
        storeDoor.isLock = !storageData.isStoragePurchased;
    }

    public void UpdateExpensionLockStates()
    {
        foreach (var expansion in storageExpansions)
            expansion.ShowLock();
    }

    public void OnPlayerAround(bool isAround) => UpdateAroundStorageTrigger(isAround);

    public void OnLitterRemoved(Litter piece) => OnRemoveStoreTrash();

    public void UpdateAroundStorageTrigger(bool inside)
    {
        isAroundStorage = inside;
        UpdateGameProgressBar();
    }

    public void OnRemoveStoreTrash()
    {
        storageData.trashCount = trash.Removed;
        storageData.canUseStorage = trash.CheckForCleaning();
        if (isAroundStorage)
            UpdateGameProgressBar();
        GameManager.instance.CallFireBase($"StorageTrashRmv{storageData.trashCount}");
    }

    void SaveStoreData(bool saveOnLeaving) => SavedRecords.Store(SaveKeys.Storage, storageData);

    void UpdateGameProgressBar()
    {
        var show = isAroundStorage && storageData.trashCount < removavbleTrashCount;
        var heading = show ? new Phrase("Dispose of Trash in Dustbin ({0}/{1})", storageData.trashCount, removavbleTrashCount) : "";
        UIController.instance.UpdateGameProgressText(show, heading);
    }

    /// <summary>Only the number of pieces removed is saved, not which.</summary>
    void HideRemovedTrash()
    {
        if (storageData.canUseStorage)
            storageData.trashCount = removavbleTrashCount;
        trash.TurnOnOrOffTrash(storageData.trashCount);
    }

    static bool HasLevel(int level, string refusal, string tooEarlyEvent)
    {
        if (LevelManager.PlayerLevel >= level)
            return true;
        GameManager.instance.CallFireBase(tooEarlyEvent);
        UIController.instance.EnablePopupNotification(refusal, 2);
        return false;
    }
}
