/*
 * Reads the rooms' table on the first use of All and keeps the list, refusing a table whose row
 * count differs from the motel's rooms.
 */
namespace Kestoria.Content;

/// <summary>One line of data/rooms.yaml.</summary>
public sealed record RoomRow(int Level, int Price, int Ads, int Xp, IReadOnlyList<SubCategoryRow> Needs)
{
    public static IReadOnlyList<RoomRow> All => field ??= DataTable.Read("rooms.yaml", table =>
        table.List(Read) is var rows && rows.Count == Site.Motel.Rooms.Count
            ? rows
            : throw table.Mistake($"the motel has {Site.Motel.Rooms.Count} rooms"));

    /// <summary>A new, empty slot for each thing that the room needs.</summary>
    public List<DynamicPlacedItems> Slots() => [.. Needs.Select(need => new DynamicPlacedItems(need.Category, need.Id))];

    static RoomRow Read(DataNode row) =>
        new(row["level"].Int(min: 1), row["price"].Int(min: 0), row["ads"].Int(min: 1), row["xp"].Int(min: 0), row["needs"].List(Need));

    /// <summary>
    /// A need is written as a sub-category's name and must match one in SubCategoryRow.All.
    /// </summary>
    static SubCategoryRow Need(DataNode name) => name.OneOf(SubCategoryRow.All, kind => kind.Name, "sub-category");
}
