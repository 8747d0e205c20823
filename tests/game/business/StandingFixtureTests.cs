/*
 * Checks that a rack, a café machine and a laundry fixture saved as lying in the storage room load
 * at that spot, facing as saved. The saved record is written directly into the save, so nothing
 * has to be thrown down in play.
 */
namespace Kestoria.Game.Tests;

public class StandingFixtureTests
{
    /// <summary>A spot on the storage room's floor, where anything thrown down stays after a restart.</summary>
    static readonly Vector3 Spot = Site.Storage.MainRoom.Center.Flat() + new Vector3(0.4f, 0, -0.3f);

    [Theory]
    [InlineData(CategoryName.Racks, 0, 9)]
    [InlineData(CategoryName.Cafe, CafeManager.Machines, 1)]
    [InlineData(CategoryName.Laundary, 1, 0)]
    public void A_fixture_thrown_down_off_its_business_comes_back_where_it_lay(CategoryName category, int subCategory, int item)
    {
        using var play = Playing.From(new PreparedSave().With<PurchasedItemsData>(SaveKeys.PurchasedItems, items => items.savedItems.Add(new()
        {
            mainCatId = category,
            subCatId = subCategory,
            itemId = item,
            positionSaved = true,
            itemPosition = Spot,
            itemRotation = Rotations.Yaw(90),
        })));

        // The fixture is found by the three ids in its record, and Single fails if it was loaded
        // twice or not at all.
        var fixture = World.Current.FindAll<ItemPickandPlace>().Single(thing =>
            thing.itemsSavingProps is { } record && (record.mainCatId, record.subCatId, record.itemId) == (category, subCategory, item));
        // Height is left out of the comparison, so the fixture may settle on the floor.
        Assert.InRange(Vector3.Distance(fixture.Owner.Position.Flat(), Spot.Flat()), 0, 0.05f);
        Assert.InRange(Rotations.YawOf(fixture.Owner.Forward), 89, 91);
        Assert.False(fixture.itemsSavingProps!.isPlacedRight);
    }
}
