/*
 * Reads the shop's goods from data tables into one sorted list, on the first use of Items, and
 * keeps that list for later calls. ReadItems walks the categories' folders, ReadTable checks each
 * table's rows, and ReadItem turns a row into an ItemData with its templates and picture.
 * Categories builds the shop's tabs from SubCategoryRow alone, without reading the items.
 */
namespace Kestoria.Content;

/// <summary>Everything that the shop sells, from the tables in data/DataLoad. No model is built until it is first shown.</summary>
public static class Catalogue
{
    const int PicturePixels = 256;

    public static IReadOnlyList<ItemData> Items => field ??= ReadItems();

    public static IEnumerable<ItemData> InFolder(string folder) => Items.Where(item => FolderOf(item.mainCatID) == folder);

    public static List<CategoryUIData> Categories() =>
    [
        .. Enum.GetValues<CategoryName>().Select(category => new CategoryUIData
        {
            catName = Caption(category),
            subCategoriesUIData =
                [.. SubCategoryRow.Of(category).Select(row =>
                    new SubCategoryUIData { subName = row.Name, reqLevel = row.Level, mustHave = row.MustHave })],
        }),
    ];

    /// <summary>
    /// Serves both as the folder to read and as the key that InFolder compares, so callers must
    /// pass exactly this form.
    /// </summary>
    static string FolderOf(CategoryName category) => $"DataLoad/{category}";

    /// <summary>The shop's tab for a category: its folder's name, spelt as a player would read it.</summary>
    static string Caption(CategoryName category) => category == CategoryName.Laundary ? "Laundry" : $"{category}";

    static List<ItemData> ReadItems()
    {
        List<ItemData> items = [];
        HashSet<string> keys = [];
        foreach (var category in Enum.GetValues<CategoryName>())
        {
            foreach (var file in DataTable.FilesIn(FolderOf(category)))
                items.AddRange(DataTable.Read(file, table => ReadTable(table, category, keys)));
        }
        // OrderBy is stable, so items of one sub-category keep the order of their files and rows.
        return [.. items.OrderBy(item => (item.mainCatID, item.subCatID))];
    }

    static List<ItemData> ReadTable(DataNode table, CategoryName category, HashSet<string> keysTaken)
    {
        var page = table["subCategory"].OneOf(SubCategoryRow.Of(category), row => row.Name, "sub-category");
        return table["items"].List(row =>
        {
            var item = ReadItem(row, page);
            // The set is shared by all the tables, so a key repeated in another file is caught too
            // and stops the reading.
            return keysTaken.Add(item.TutorialKey) ? item : throw row.Mistake($"{page.Name} has another item with id {item.itemID}");
        });
    }

    static ItemData ReadItem(DataNode row, SubCategoryRow page)
    {
        var item = new ItemData
        {
            mainCatID = page.Category,
            subCatID = page.Id,
            itemID = row["id"].Int(min: 0),
            itemName = row["name"].Text(),
            itemPrice = row["price"].Int(min: page.Kind == ItemKind.CafeIngredient ? 0 : 1),
        };
        // Read also writes to the item, so its ids, name and price must be set first: a product's
        // unit price is itemPrice over its units, 30 for 12 giving 2.5.
        var look = ItemLook.Read(row, page.Kind, item);
        var display = new Template(item.itemName, root => look.Display().ShowOn(root));
        // Paint has no SetUp, so its prefab is just the display model. Other items are stamped
        // with their ids, name and sell price each time the template sets one up.
        item.itemPrefab = look.SetUp is { } setUp ? new(item.itemName, root => Identify(setUp(root), item)) : display;
        item.itemSprite = new Picture(item.itemName, PicturePixels, display);
        item.itemBoxPrefab = BoxTemplate.For(item.itemName, item.itemSprite);
        return item;
    }

    static void Identify(ItemPickandPlace placeable, ItemData item)
    {
        (placeable.mainCat, placeable.SubCatId, placeable.itemId) = (item.mainCatID, item.subCatID, item.itemID);
        placeable.itemName = item.itemName;
        placeable.UpdateSellPrice(item.itemPrice);
    }
}
