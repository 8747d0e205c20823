namespace Kestoria.Game;

/// <summary>The storage room as the rest of the game sees it: it is bought and enlarged, but never opened or closed.</summary>
static class StorageBusiness
{
    public static readonly BusinessEntry Entry = new(BusinessId.Storage, new(static () => Storage.InitializeStorageRoom(), "Loading Storage Data"))
    {
        SaveKeys = static () => [Game.SaveKeys.Storage],
        LevelUp = static () =>
        {
            Storage.UpdateStorageLocking();
            Storage.UpdateExpensionLockStates();
        },
        Upgrades = new("Storage", new UpgradeShelf("Expansions", static () => Storage.storageExpansions.Select(StorageUpgrade))),
        IsPlayerInside = static () => WorkAreas.IsPlayerIn(ObjectRelavance.StorageRoom),
    };

    static StorageRoomManager Storage => StorageRoomManager.instance;

    static Upgrade StorageUpgrade(Supermarketexpension expansion, int index) => new(
        expansion.expansionName,
        expansion.displayImg,
        expansion.levelRequired,
        Price: () => expansion.expensionCost,
        IsOwned: () => expansion.isActive,
        Buy: () => Storage.UnlockExpension(index));
}
