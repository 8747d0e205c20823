namespace Kestoria.Game;

/// <summary>The saved trucks, delivery settings and orders still on their way.</summary>
public sealed class DeliveryTruckSaveableData
{
    public int deliveryCount;
    public bool autoDeliveryUnloading = true;
    public bool saveDeliverySettings = true;
    public int activeTruckId;
    public List<PurchasedTruck> purchaseTruckIds = [];

    /// <summary>Served strictly in order: the first is being waited for, driven in or unloaded.</summary>
    public List<PlacedDelivery> placedDeliveries = [];
}

public sealed class PurchasedTruck
{
    public int _purchaseTruckId;
}

/// <summary>One truckload.</summary>
public sealed class PlacedDelivery
{
    public int deliveryTruckId;
    public bool fastDelivery;
    public bool deliveryReached;
    public bool autoUnloadingDelivery;
    public float remainingDeliveryTime;

    /// <summary>One entry for each box still to hand over.</summary>
    public List<DeliveryTruckItems> deliveryItems = [];
}

public sealed class DeliveryTruckItems
{
    public CategoryName catId;
    public int subCatId;
    public int itemId;
    public int itemCount = 1;
}
