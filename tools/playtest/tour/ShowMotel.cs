/*
 * Builds the save that the motel pictures are taken in. Save starts from cash and a level, names
 * the motel, then hands the save to Furnish once for each furnished room and to Stock once, and
 * both write into that same object. Room numbers tie the parts together: room minus Dirty is the
 * index into Schemes and also sets how dear the furniture is. Adding a scheme therefore adds a
 * furnished room, which must stay below ForSale.
 */
namespace Kestoria.Playtest;

/// <summary>The save that the tour is taken in: rooms in every state, furnished from cheap to grand, and a stocked storage room.</summary>
static class ShowMotel
{
    public const int Neglected = 0, Dirty = 1, Showpiece = 7, ForSale = 10, Locked = 11;

    /// <summary>The walls, floor and ceiling of the rooms from the second on. Between them they show most of the shop's paints.</summary>
    static readonly (string Wall, string Floor, string Ceiling)[] Schemes =
    [
        ("Desert Peach", "Honey Boards", "Chalk White"),
        ("Fresh Mint", "Clay Tiles", "Chalk White"),
        ("Butter Stripes", "Teal Carpet", "Cream Panels"),
        ("Polka Dots", "Diner Checks", "Chalk White"),
        ("Daisy Meadow", "Honey Boards", "Cream Panels"),
        ("Cabin Panels", "Teal Carpet", "Pine Boards"),
        ("Starburst", "Walnut Boards", "Chalk White"),
        ("Bare Brick", "Polished Stone", "Gilded Lattice"),
        ("Midnight Deco", "Ruby Carpet", "Starry Night"),
    ];

    /// <summary>Where one item of each kind stands, in the room's own space.</summary>
    static readonly Dictionary<string, Spot> Layout = new()
    {
        ["Rug"] = new(-0.2f, 3.3f, Spot.East),
        ["Bed"] = new(-1.62f, 3.3f, Spot.East),
        ["Bed Sheet"] = new(new Vector3(-1.62f, Beds.Mattress.Max.Y, 3.3f), Spot.East),
        ["Nightstand"] = new(-2.68f, 4.7f, Spot.East),
        ["Floor Lamp"] = new(-2.5f, 1.85f, Spot.East),
        ["Wardrobe"] = new(-1.6f, 5.6f, Spot.South),
        ["Luxury"] = new(0.25f, 5.6f, Spot.South),
        ["Television"] = new(2.65f, 3.9f, Spot.West),
        ["Sofa"] = new(-1.05f, 0.55f),
        ["Plant"] = new(-2.5f, 0.5f),
        ["Armchair"] = new(0.6f, 0.6f, -10),
        ["Toilet"] = new(2.4f, 8.78f, Spot.South),
        ["Sink"] = new(1.15f, 8.88f, Spot.South),
        ["Shower"] = new(-0.45f, 8.4f, Spot.East),
    };

    /// <summary>
    /// A rack's index here becomes its saved id and also picks its goods in Stock, so reordering
    /// the list changes what each rack holds.
    /// </summary>
    static readonly Spot[] Racks = [new(35, 47.7f, Spot.South), new(38.2f, 47.7f, Spot.South), new(33.9f, 44.4f, Spot.East)];

    /// <summary>
    /// Nine schemes starting at Dirty give rooms 1 to 9, which leaves Neglected (0), ForSale (10)
    /// and Locked (11) unfurnished.
    /// </summary>
    public static IEnumerable<int> FurnishedRooms => Enumerable.Range(Dirty, Schemes.Length);

    public static PreparedSave Save()
    {
        // The level is the one listed for the room for sale, so it follows the room table if that
        // changes.
        var save = new PreparedSave(cash: 12_480, level: RoomRow.All[ForSale].Level);
        save.Record<GameData>(SaveKeys.GameData).motelName = "Desert Rose";
        foreach (var room in FurnishedRooms)
            Furnish(save, room);
        Stock(save);
        return save;
    }

    /// <summary>What the shop has of a kind, from cheap to dear.</summary>
    public static List<ItemData> Range(string kind) =>
        [.. SubCategoryRow.All.Single(row => row.Name == kind).Items.OrderBy(item => item.itemPrice)];

    static void Furnish(PreparedSave save, int room)
    {
        var (wall, floor, ceiling) = Schemes[room - Dirty];
        save.WithPaintedRoom(room, room == Dirty ? RoomStatus.Dirty : RoomStatus.Ready, IdOf(wall), IdOf(floor), IdOf(ceiling));

        // Grade runs from 0 in the first furnished room to 1 in the last. Showpiece, room 7, gets
        // 6 / 8 = 0.75, so from five items sorted by price it takes index 3. The float divisor
        // keeps the division from truncating to whole numbers.
        var grade = (room - Dirty) / (Schemes.Length - 1f);
        foreach (var (kind, spot) in Layout)
        {
            var range = Range(kind);
            save.WithItem(range[(int)MathF.Round(grade * (range.Count - 1))], room, spot);
        }

        // Single throws when a paint's name is missing from the catalogue or is there twice, so a
        // renamed paint stops the tour here.
        static int IdOf(string paint) => Catalogue.Items.Single(item => item.itemName == paint).itemID;
    }

    static void Stock(PreparedSave save)
    {
        var storage = save.Record<StorageRoomSavableData>(SaveKeys.Storage);
        storage.isStoragePurchased = storage.canUseStorage = true;
        // Last goes by catalogue order and compares no sizes, so the pick depends on how the
        // catalogue is sorted.
        var largest = Catalogue.Items.Last(item => item.mainCatID == CategoryName.Racks && item.placableSubCatIds.Count == 0);
        foreach (var (id, spot) in Racks.Index())
        {
            var rack = ItemSavingProps.For(largest);
            (rack.itemUniqueId, rack.isPlacedRight, rack.itemPosition, rack.itemRotation) = (id, true, spot.Position, spot.Rotation);
            save.Record<PurchasedItemsData>(SaveKeys.PurchasedItems).savedItems.Add(rack);
            // Racks 0, 1 and 2 take the items whose catalogue index leaves 0, 3 or 6 when divided
            // by 11, so no item is on two racks.
            foreach (var item in Catalogue.Items.Where((_, i) => i % 11 == id * 3))
            {
                // Each box carries the id and position of its rack, not ones of its own.
                var box = ItemSavingProps.For(item, inBox: true);
                (box.itemUniqueId, box.itemPosition) = (id, spot.Position);
                storage.rackPlacedItems.Add(box);
            }
        }
    }
}
