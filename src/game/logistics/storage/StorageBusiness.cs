namespace Kestoria.Game;

/// <summary>The storage room as the rest of the game sees it: it is bought and enlarged, but never opened or closed.</summary>
static class StorageBusiness
{
    public static readonly BusinessEntry Entry = new(BusinessId.Storage, new(static () => Storage.InitializeStorageRoom(), "Loading Storage Data"))
    {
        SaveKeys = static () => [Game.SaveKeys.Storage],
        Locks = static () =>
        {
            Storage.UpdateStorageLocking();
            Storage.UpdateExpensionLockStates();
        },
        Upgrades = new("Storage", new UpgradeShelf("Expansions", static () => Storage.expansionSale.Upgrades(static expansion => expansion.expansionName, static expansion => expansion.displayImg))),
        IsPlayerInside = static () => WorkAreas.IsPlayerIn(ObjectRelavance.StorageRoom),
    };

    static StorageRoomManager Storage => StorageRoomManager.instance;
}
