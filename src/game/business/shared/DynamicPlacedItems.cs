namespace Kestoria.Game;

/// <summary>One item slot of a business: any item of the sub-category fills it.</summary>
public sealed class DynamicPlacedItems(CategoryName mainCat, int subCatId, int itemId = DynamicPlacedItems.Empty)
{
    public const int Empty = -1;

    /// <summary>A new record's list of what fills this many slots: nothing yet.</summary>
    public static List<int> EmptySlots(int count) => [.. Enumerable.Repeat(Empty, count)];

    public CategoryName mainCat = mainCat;
    public int subCatId = subCatId;
    public int itemId = itemId;

    public bool IsFilled => itemId >= 0;

    public string KindName => GameManager.instance.categoriesUIData[(int)mainCat].subCategoriesUIData[subCatId].subName;
}
