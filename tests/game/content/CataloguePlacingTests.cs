/*
 * Places the catalogue's furniture in a motel room as a player would, and sells it again. Each
 * piece is unpacked into the hands, set down by the bot, looked up in the room's records and then
 * sold with the machine, which frees the spot for the next one.
 */
namespace Kestoria.Game.Tests;

public sealed class CataloguePlacingTests : HandsTest
{
    /// <summary>
    /// Names of catalogue pages, matched exactly; their pieces go to another spot than the rest,
    /// lowered by the room's lining.
    /// </summary>
    static readonly string[] Fittings = ["Toilet", "Sink", "Shower", "Bathtub"];

    static List<ItemData> ItemsOf(ItemKind kind) => [.. SubCategoryRow.All.Where(page => page.Kind == kind).SelectMany(page => page.Items)];

    [Fact]
    public void Every_piece_can_be_placed_where_it_belongs_and_sold_again()
    {
        EnterRoom();
        foreach (var page in SubCategoryRow.All.Where(page => page.Kind is ItemKind.Standing or ItemKind.Rug))
        {
            foreach (var item in page.Items)
                Sell(Place(item, Fittings.Contains(page.Name) ? InRoom(0.3f, 7.8f) with
                {
                    Y = InRoom(0,
                    0).Y - RoomPlan.Lining
                } : InRoom(-1, 3)));
        }
    }

    [Fact]
    public void Every_bed_takes_a_sheet_and_can_stand_on_a_rug()
    {
        EnterRoom();
        var sheets = ItemsOf(ItemKind.Sheet);
        // One rug lies there for the whole test, and each bed in turn is set down just above it.
        var rug = Place(ItemsOf(ItemKind.Rug)[^1], InRoom(-1, 3));
        foreach (var (i, item) in ItemsOf(ItemKind.Bed).Index())
        {
            var bed = Place(item, rug.Position + Vector3.UnitY * 0.02f);
            // Sheets are dealt out in turn and start again when they run out: with three sheets,
            // the fourth bed gets the first.
            var sheet = Place(sheets[i % sheets.Count], bed.GetInChildren<ObjectPlacingPoint>()!.placingPoint.Position);
            Assert.True(sheet.Require<PlacableBedSheet>().placedBedSheet.Active, $"{sheet} is not spread on {bed}");

            Bot.LookAt(sheet.ToWorld(new(0.6f, 0.05f, 0.8f)));
            Play.Step();
            Assert.Equal($"Tap To Pick {sheet.Name}", HoverText);
            Sell(sheet);
            Sell(bed);
        }
    }

    WorldObject Place(ItemData item, Vector3 at)
    {
        Unpack(item.mainCatID, item.subCatID, item.itemID);
        // Fetched while the hands still hold it, since placing lets go of it.
        var piece = Hands.Item!.Owner;
        Bot.Place(at);
        Assert.Contains(Room().roomProperties.roomPlacedItems, slot =>
            (slot.mainCat, slot.subCatId, slot.itemId) == (item.mainCatID, item.subCatID, item.itemID));
        Play.Wait(1);
        Bot.ClearTheWay();
        return piece;
    }

    void Sell(WorldObject piece)
    {
        Bot.TakeTool(ToolName.SellMachine);
        Bot.Use(piece);
        // A sold piece may be gone or merely switched off; either will do.
        Assert.False(piece.Exists() && piece.Active, $"{piece} was not sold");
    }
}
