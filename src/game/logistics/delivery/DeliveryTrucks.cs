namespace Kestoria.Game;

/// <summary>A model of truck that the player can own.</summary>
public sealed class DeliveryTrucks
{
    /// <summary>Its position in the table of trucks. It is saved.</summary>
    public int deliveryTruckId;

    public string truckname = "";
    public int truckPrice;

    /// <summary>Charged for each truckload.</summary>
    public int deliveryCharges;

    /// <summary>Charged for each truckload that the driver unloads.</summary>
    public int unloadingCharges;

    public int deliveryTruckCapacity;

    /// <summary>The drive in, in seconds: the truck sets out this long before the wait ends.</summary>
    public float remainingDeliveryTime;

    public Picture deliveryTruckImage = null!;
    public Template deliveryTruckPrefab = null!;
}
