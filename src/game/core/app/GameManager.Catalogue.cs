namespace Kestoria.Game;

// The item catalogue: loaded once for the whole run, and only read after that.
public sealed partial class GameManager
{
    const int ItemsPerFrame = 3;

    /// <summary>Gives the items of a resource folder, such as "DataLoad/Furniture".</summary>
    public Func<string, IEnumerable<ItemData>> itemsInFolder = null!;

    /// <summary>Indexed by <see cref="CategoryName"/>.</summary>
    public List<CategoryUIData> categoriesUIData = [];
    public Dictionary<CategoryName, ItemCategories> itemCategories = [];

    public ItemData? GetItem(CategoryName category, int subCatId, int itemId) =>
        itemCategories.GetValueOrDefault(category)?.GetItem(subCatId, itemId);

    IEnumerator<Wait> LoadCatalogue()
    {
        notificationMsgBar.Active = false;
        EnableLoadingScreen(true, "Loading Files");
        foreach (var category in Enum.GetValues<CategoryName>())
        {
            yield return Wait.For(LoadItems(category, $"DataLoad/{category}"));
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> LoadItems(CategoryName category, string path)
    {
        var loaded = new ItemCategories();
        var count = 0;
        foreach (var item in itemsInFolder(path))
        {
            loaded.Add(item, categoriesUIData[(int)category]);
            if (++count % ItemsPerFrame == 0)
                yield return Wait.Frame;
        }

        itemCategories.Add(category, loaded);
    }
}
