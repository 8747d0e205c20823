namespace Kestoria.Game;

/// <summary>The loaded items of one sub-category, in load order.</summary>
public sealed class ItemSubCategories
{
    public List<ItemData> items = [];
    public int subCatId;
    public int reqLevel;
}

/// <summary>The loaded items of one category. Sub-categories keep the order in which their first items came.</summary>
public sealed class ItemCategories
{
    public OrderedDictionary<int, ItemSubCategories> subCategories = [];

    public bool IsSubCategoryAvailable(int subCatId) => subCategories.ContainsKey(subCatId);

    public ItemData? GetItem(int subCatId, int itemId)
    {
        if (!subCategories.TryGetValue(subCatId, out var subCategory))
            return null;

        foreach (var item in subCategory.items)
        {
            if (item.itemID == itemId)
                return item;
        }

        return null;
    }

    public void Add(ItemData item, CategoryUIData display)
    {
        var id = item.subCatID;
        subCategories.TryAdd(id, new() { subCatId = id, reqLevel = display.subCategoriesUIData[id].reqLevel });
        subCategories[id].items.Add(item);
    }
}
