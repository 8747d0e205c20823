/*
 * Builds the upgrades tab from the businesses that have upgrades, then answers its category and
 * shelf buttons. InitializeUpgradePanels is a coroutine that fills one category after another
 * through AddCategory, which records each panel in upgradeCategories and each tile in tiles. The
 * button handlers work on those two collections, and currentUpgrdCat, null until the first press,
 * tells them which panel is open.
 */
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

    /// <summary>One category for each business that can be enlarged, in the order of <see cref="UpgradeCategory"/>.</summary>
    public IEnumerator<Wait> InitializeUpgradePanels()
    {
        // A business with upgrades must also have a category: the loop reads Upgrades()!.Value,
        // which throws on null.
        var enlarged = Businesses.All.Where(static business => business.Upgrades is not null);
        foreach (var business in enlarged.OrderBy(static business => business.Id.Upgrades()))
            yield return Wait.For(AddCategory(business.Id.Upgrades()!.Value, business.Upgrades!));
    }

    public void OnUpgradeCatBtnPressed(UpgradeCategory upgrdIndex)
    {
        if (upgrdIndex != currentUpgrdCat)
        {
            UIController.instance.PlayClick();
            // Set before OnUpgradeSubCatBtnPressed runs, which finds the panel by it. A newly
            // opened category starts on shelf 0.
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

    /// <summary>
    /// Redraws hidden categories too, as a tile works out its lock state only when it is drawn.
    /// </summary>
    public void UpdateLockStatus()
    {
        foreach (var tile in tiles)
            tile.Redraw();
    }

    IEnumerator<Wait> AddCategory(UpgradeCategory category, UpgradeRows rows)
    {
        var button = TabButton.Spawn(upgrdCatBtnRef, upgradeCatBtnsCntnr, rows.Caption, () => OnUpgradeCatBtnPressed(category));
        var panel = upgradeCategories[category] = CategoryPanel.Spawn(upgrdCatPnlRef, upgradePanelCntnr, button);
        foreach (var (index, shelf) in rows.Shelves.Index())
        {
            var grid = panel.AddSubCategory(index, shelf.Caption, () => OnUpgradeSubCatBtnPressed(index));
            foreach (var upgrade in shelf.Upgrades())
            {
                var tile = upgrdBtnRef.Spawn(grid).Require<UpgradeTile>();
                tile.Show(upgrade);
                tiles.Add(tile);
                // The count runs on across shelves and categories, so the pause comes after the
                // 5th, 10th and 15th tile of the whole tab.
                if (tiles.Count % TilesPerFrame == 0)
                    yield return Wait.Frame;
            }
        }
    }
}
