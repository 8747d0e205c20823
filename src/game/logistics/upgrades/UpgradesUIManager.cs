namespace Kestoria.Game;

/// <summary>The computer's upgrades tab: everything that can be bought to enlarge a business.</summary>
public sealed class UpgradesUIManager : Manager<UpgradesUIManager>
{
    const int TilesPerFrame = 5;

    public WorldObject upgradeCatBtnsCntnr = null!;
    public WorldObject upgradePanelCntnr = null!;
    public Template upgrdCatBtnRef = null!;
    public Template upgrdCatPnlRef = null!;
    public Template upgrdBtnRef = null!;

    readonly Dictionary<UpgradeCategory, CategoryPanel> upgradeCategories = [];
    readonly List<UpgradeTile> tiles = [];
    UpgradeCategory? currentUpgrdCat;

    public IEnumerator<Wait> InitializeUpgradePanels()
    {
        yield return Wait.For(AddCategory(UpgradeCategory.Motel, "Motel", "Rooms", RoomManager.instance.rooms.Select(RoomUpgrade)));
        var expansions = StorageRoomManager.instance.storageExpansions.Select(StorageUpgrade);
        yield return Wait.For(AddCategory(UpgradeCategory.Storage, "Storage", "Expansions", expansions));
    }

    public void OnUpgradeCatBtnPressed(UpgradeCategory upgrdIndex)
    {
        if (upgrdIndex != currentUpgrdCat)
        {
            UIController.instance.PlayClick();
            currentUpgrdCat = upgrdIndex;
            foreach (var (key, panel) in upgradeCategories)
                panel.panelRefs!.Shown = key == upgrdIndex;
            OnUpgradeSubCatBtnPressed(0);
        }

        UpdateLockStatus();
    }

    public void OnUpgradeSubCatBtnPressed(int subUpgrdIndex)
    {
        if (currentUpgrdCat is { } category)
            upgradeCategories[category].ShowSubCategory(subUpgrdIndex);
    }

    public void UpdateLockStatus()
    {
        foreach (var tile in tiles)
            tile.Redraw();
    }

    IEnumerator<Wait> AddCategory(UpgradeCategory category, string caption, string subCaption, IEnumerable<Upgrade> upgrades)
    {
        var button = TabButton.Spawn(upgrdCatBtnRef, upgradeCatBtnsCntnr, caption, () => OnUpgradeCatBtnPressed(category));
        var panel = upgradeCategories[category] = CategoryPanel.Spawn(upgrdCatPnlRef, upgradePanelCntnr, button);
        var grid = panel.AddSubCategory(0, subCaption, () => OnUpgradeSubCatBtnPressed(0));
        foreach (var upgrade in upgrades)
        {
            var tile = upgrdBtnRef.Spawn(grid).Require<UpgradeTile>();
            tile.Show(upgrade);
            tiles.Add(tile);
            if (tiles.Count % TilesPerFrame == 0)
                yield return Wait.Frame;
        }
    }

    static Upgrade RoomUpgrade(Room room, int index) => new(
        Room.Titled(room.roomProperties.roomDisplayNumber),
        room.roomProperties.displayImg,
        room.roomProperties.reqLevel,
        Price: () => room.roomProperties.roomPurchasingPrice,
        IsOwned: () => room.IsBought,
        Buy: () => RoomManager.instance.OnPurchaseRoom(index));

    static Upgrade StorageUpgrade(Supermarketexpension expansion, int index) => new(
        expansion.expansionName,
        expansion.displayImg,
        expansion.levelRequired,
        Price: () => expansion.expensionCost,
        IsOwned: () => expansion.isActive,
        Buy: () => StorageRoomManager.instance.UnlockExpension(index));
}
