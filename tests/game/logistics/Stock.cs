/*
 * Looks up the items and lists through the game's singletons at each use, so they stay current
 * after a restart but need a running game: call Start first.
 */
namespace Kestoria.Game.Tests;

/// <summary>The items, trucks and tallies that the ordering tests speak of.</summary>
static class Stock
{
    public static ItemData Bed => Named(TutorialIds.Items.Bed);

    public static ItemData Paint => Named(TutorialIds.Items.WallPaint);

    public static ItemData Rack => GameManager.instance.itemCategories[CategoryName.Racks].subCategories[0].items[0];

    public static DeliveryTruckManager Fleet => DeliveryTruckManager.instance;

    public static List<PlacedDelivery> Loads => Fleet.truckData.placedDeliveries;

    public static IReadOnlyList<Box> Boxes => BoxManager.instance.spawnedBoxes;

    public static Playing Start(PreparedSave? save = null) =>
        Playing.From(save ?? new PreparedSave(), new PlaySettings().WithoutInterstitials());

    /// <summary>
    /// Hands the load straight to the manager, past the cart and the checkout.
    /// </summary>
    public static void Deliver(ItemData item, int count) => Fleet.PlaceDelivery([new BoxDataToSpawn(item, count)]);

    public static PreparedSave WithTrucks(this PreparedSave save, Action<DeliveryTruckSaveableData> change) =>
        save.With(SaveKeys.Trucks, change);

    /// <summary>
    /// A key that does not parse throws here, but a key without an item gives null.
    /// </summary>
    static ItemData Named(string key) => ItemKey.Parse(key)!.Value.Item!;
}
