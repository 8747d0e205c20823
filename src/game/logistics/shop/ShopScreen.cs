using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>The shop's catalogue: categories, sub-categories and item tiles, generated once from the item catalogue.</summary>
public sealed class ShopScreen : Component
{
    const int BedsSubCategory = 1;
    const float LayoutSeconds = 0.05f;

    public WorldObject storeCatBtnsContent = null!;
    public WorldObject storeSubCatsParent = null!;
    public Template categoryButton = null!;
    public Template categoryPanel = null!;
    public Template itemTile = null!;

    public readonly Dictionary<CategoryName, CategoryPanel> categoryPanels = [];

    readonly Dictionary<(CategoryName, int), StoreItemsValuse[]> tiles = [];

    public CategoryName currentCategory { get; private set; } = CategoryName.Accessories;
    public int currentSubCatId { get; private set; } = -1;

    /// <summary>
    /// A sub-category's items as the shop lays them out. Equal prices keep the catalogue's order. An item without a price, such as
    /// what a machine makes, is not for sale.
    /// </summary>
    public static IEnumerable<ItemData> ByPrice(IEnumerable<ItemData> items) => items.Where(item => item.itemPrice > 0).OrderBy(item => item.itemPrice);

    /// <summary>The position of an item's tile, by which the tutorial points at it.</summary>
    public static int TileOf(ItemData item) =>
        ByPrice(GameManager.instance.itemCategories[item.mainCatID].subCategories[item.subCatID].items).ToList().IndexOf(item);

    public IEnumerator<Wait> Build()
    {
        foreach (var (category, goods) in GameManager.instance.itemCategories)
        {
            if (goods.subCategories.Count == 0)
                continue;

            var name = GameManager.instance.categoriesUIData[(int)category].catName;
            var button = TabButton.Spawn(categoryButton, storeCatBtnsContent, name, () => SelectCategory(category));
            var panel = categoryPanels[category] = CategoryPanel.Spawn(categoryPanel, storeSubCatsParent, button);
            foreach (var subCategory in goods.subCategories.Values.OrderBy(sub => (sub.reqLevel, sub.subCatId)))
            {
                AddSubCategory(panel, category, subCategory);
                yield return Wait.Frame;
            }
        }
    }

    public void SelectCategory(CategoryName category)
    {
        UIController.instance.PlayClick();
        currentCategory = category;
        currentSubCatId = -1;
        foreach (var (key, panel) in categoryPanels)
            panel.panelRefs!.Shown = key == category;

        GameTutorialManager.instance.OnActionBtnPressed(Actions.ShopCategory(category));
        SelectSubCategory(category == CategoryName.Furniture ? BedsSubCategory : 0);
    }

    public void SelectSubCategory(int subCatId)
    {
        GameTutorialManager.instance.OnActionBtnPressed(Actions.ShopSubCategory(currentCategory, subCatId));
        if (subCatId == currentSubCatId)
            return;

        UIController.instance.PlayClick();
        currentSubCatId = subCatId;
        categoryPanels.GetValueOrDefault(currentCategory)?.ShowSubCategory(subCatId);
        UpdateLocks();
    }

    /// <summary>Redraws the locks of the category and the tiles on show.</summary>
    public void UpdateLocks()
    {
        if (!categoryPanels.TryGetValue(currentCategory, out var panel))
            return;

        foreach (var (id, page) in panel.subPanelRefs)
            page.storeBtn.lockIcon?.Active = LevelManager.PlayerLevel < Details(currentCategory, id).reqLevel;
        foreach (var tile in tiles.GetValueOrDefault((currentCategory, currentSubCatId), []))
            tile.UpdateItemUI();
    }

    /// <summary>
    /// Finds the button named by a category, then optionally a sub-category id and a tile's position, and scrolls it into view.
    /// </summary>
    public WorldObject? FindButton(IReadOnlyList<string> ids)
    {
        var button = ButtonNamed(ids);

        // The tutorial asks just before the button's page is shown, so it has no place yet.
        if (button?.GetInParents<ScrollView>() is { } list)
            After(LayoutSeconds, () => list.ScrollTo(button.Require<UiRect>()));
        return button;
    }

    WorldObject? ButtonNamed(IReadOnlyList<string> ids)
    {
        if (ids.Count == 0 || !Enum.TryParse(ids[0], out CategoryName category) || !categoryPanels.TryGetValue(category, out var panel))
            return null;
        if (ids.Count == 1)
            return panel.panelRefs!.storeBtn.Owner;
        if (!int.TryParse(ids[1], out var subCatId) || !panel.subPanelRefs.TryGetValue(subCatId, out var page))
            return null;
        if (ids.Count == 2)
            return page.storeBtn.Owner;
        return int.TryParse(ids[2], out var tile) ? tiles[(category, subCatId)].ElementAtOrDefault(tile)?.GetAddToCartButton() : null;
    }

    void AddSubCategory(CategoryPanel panel, CategoryName category, ItemSubCategories subCategory)
    {
        var id = subCategory.subCatId;
        var details = Details(category, id);
        var grid = panel.AddSubCategory(id, details.subName, () => SelectSubCategory(id));
        panel.subPanelRefs[id].storeBtn.mustHaveIcon?.Active = details.mustHave;
        tiles[(category, id)] = [.. ByPrice(subCategory.items).Select((item, index) => AddTile(grid, item, index))];
    }

    StoreItemsValuse AddTile(WorldObject grid, ItemData item, int index)
    {
        var tile = itemTile.Spawn(grid).Require<StoreItemsValuse>();
        tile.SetItemUI(item, index);
        return tile;
    }

    /// <summary>A sub-category's name and level.</summary>
    public static SubCategoryUIData Details(CategoryName category, int subCatId) =>
        GameManager.instance.categoriesUIData[(int)category].subCategoriesUIData[subCatId];
}
