namespace Kestoria.Playtest;

// Standing racks in the supermarket and filling them from cartons of products.
public sealed partial class Bot
{
    public static IEnumerable<StoreRack> StoreRacks =>
        (SuperStoreManager.instance.storeRacks ?? []).Where(rack => rack.Exists()).Select(rack => rack.Require<StoreRack>());

    public static IEnumerable<StoreItemDeliveryRack> Cartons =>
        (SuperStoreManager.instance.storeDeliveredItems ?? []).Where(box => box.Exists()).Select(box => box.Require<StoreItemDeliveryRack>());

    /// <summary>Opens the box of a rack that is held, and stands the rack at that point of the shop floor.</summary>
    public StoreRack PlaceRack(Vector3 at)
    {
        if (Hands.Item is Box)
            OpenHeldBox();
        var rack = Hands.Item as StoreRack ?? throw play.Failure("No store rack is in hand");
        Place(at);
        play.Expect(rack.RackId >= 0, $"{rack.itemName} has its id");
        return rack;
    }

    /// <summary>Opens the held box of products, or picks up a carton lying about, and taps the rack with it until it is used up or the rack is full.</summary>
    public void Stock(StoreRack rack, StoreItemDeliveryRack? carton = null)
    {
        if (Hands.Item is Box)
            OpenHeldBox();
        if (carton is not null && Hands.Item != carton)
        {
            EmptyHands();
            DropHeldItem();
            Use(carton.Owner);
        }

        var held = Hands.Item as StoreItemDeliveryRack ?? throw play.Failure("No carton of products is in hand");
        Use(rack.Owner);
        play.Until(() => !held.Owner.Exists() || !held.isPlacingProducts, 20, $"{held.itemName} is unpacked onto {rack.itemName}");
    }

    /// <summary>Throws what is held onto the floor just ahead.</summary>
    public void DropHeldItem()
    {
        if (Hands.Item is null)
            return;
        ClearTheWay();
        LookAt(Feet + Controlsmanager.instance.eye.Owner.Forward.Flat() * 1.2f);
        Press(Key.MouseLeft);
        play.Until(() => Hands.Item is null, withinSeconds: 2, "the held item is dropped");
    }
}
