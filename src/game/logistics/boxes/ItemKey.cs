/*
 * Turns underscore-separated text, or parts already split, into a category, sub-category and
 * optional item id, which can then look up one catalogue item or test items for a match.
 */
namespace Kestoria.Game;

/// <summary>A catalogue item as the tables write it: "Paint_0_4", or "Paint_0" for any of a sub-category.</summary>
public readonly record struct ItemKey(CategoryName Category, int SubCategory, int? Id)
{
    public ItemData? Item => Id is { } id ? GameManager.instance.GetItem(Category, SubCategory, id) : null;

    public static ItemKey? Parse(string key) => Parse(key.Split('_'));

    public static ItemKey? Parse(IReadOnlyList<string> parts)
    {
        // Too few parts give null without a log entry, while a part that fails to parse is also
        // logged.
        if (parts.Count < 2)
            return null;
        if (!Enum.TryParse(parts[0], out CategoryName category))
            return Invalid("Invalid Cat Id");
        if (!int.TryParse(parts[1], out var subCategory))
            return Invalid("Invalid SubCat Id!");
        if (parts.Count == 2)
            return new ItemKey(category, subCategory, null);
        return int.TryParse(parts[2], out var id) ? new ItemKey(category, subCategory, id) : Invalid("Invalid Item Id");
    }

    /// <summary>
    /// A null Id falls back to the item's own id, so "Paint_0" matches items 4 and 7 alike.
    /// </summary>
    public bool Matches(ItemData item) => item.mainCatID == Category && item.subCatID == SubCategory && (Id ?? item.itemID) == item.itemID;

    static ItemKey? Invalid(string error)
    {
        Log.Error(error);
        return null;
    }
}
