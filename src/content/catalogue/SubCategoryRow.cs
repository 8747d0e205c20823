/*
 * Loads the shop's pages from a data table on first use and matches items to them. All asks RowsOf
 * for each category in turn and keeps the joined list, which Of filters, while Items compares a
 * page's category and number with those of the catalogue's items.
 */
namespace Kestoria.Content;

/// <summary>What the items of a sub-category are, which decides how their rows are read and their templates built.</summary>
public enum ItemKind { Standing, Bed, Sheet, Rug, WallPaint, FloorPaint, CeilingPaint, Rack, Product, LaundryCounter, Washer, Dryer, CleanRack, CafeTable, CafeMachine, CafeIngredient, GymMachine, PoolDecoration }

/// <summary>One page of the shop, from data/categories.yaml.</summary>
public sealed record SubCategoryRow(CategoryName Category, int Id, string Name, int Level, bool MustHave, ItemKind Kind)
{
    public static IReadOnlyList<SubCategoryRow> All => field ??= DataTable.Read<List<SubCategoryRow>>("categories.yaml", table =>
        [.. Enum.GetValues<CategoryName>().SelectMany(category => RowsOf(category, table.Optional($"{category}")))]);

    public IEnumerable<ItemData> Items => Catalogue.Items.Where(item => item.mainCatID == Category && item.subCatID == Id);

    public static IEnumerable<SubCategoryRow> Of(CategoryName category) => All.Where(row => row.Category == category);

    static List<SubCategoryRow> RowsOf(CategoryName category, DataNode? list)
    {
        // A page's number is its place in its category's list, from 0, so moving or inserting a
        // row changes which items match the pages after it.
        var id = 0;
        return list?.List(row => new SubCategoryRow(category, id++, row["name"].Text(), row["level"].Int(min: 1),
            row.Optional("mustHave")?.Bool() ?? false, row.Optional("kind")?.Enum<ItemKind>() ?? ItemKind.Standing)) ?? [];
    }
}
