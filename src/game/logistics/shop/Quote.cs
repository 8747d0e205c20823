namespace Kestoria.Game;

/// <summary>What an order costs with the active truck and the current unloading setting.</summary>
public readonly record struct Quote(int Units, int Goods, DeliveryTrucks Truck, bool IsBiggestTruck, bool AutoUnloading)
{
    public static Quote For(Cart cart)
    {
        var trucks = DeliveryTruckManager.instance;
        return new(
            cart.itemsInCart, cart.totalBill, trucks.activeTruckData, trucks.IsMaxCapacityTruckSelected(), trucks.IsAutoUnloadingEnabled);
    }

    public bool Overfull => Units > Truck.deliveryTruckCapacity;

    /// <summary>Only the biggest truck makes several rounds for one order.</summary>
    public bool CanBeOrdered => !Overfull || IsBiggestTruck;

    public float Fill => Math.Min((float)Units / Truck.deliveryTruckCapacity, 1);

    public int FillPercent => Math.Min(Units * 100 / Truck.deliveryTruckCapacity, 100);

    /// <summary>A truck that would refuse to make several is billed as one, so that the lines shown always add up.</summary>
    public int GetTotalRounds() => CanBeOrdered ? (Units + Truck.deliveryTruckCapacity - 1) / Truck.deliveryTruckCapacity : 1;

    public int Delivery => GetTotalRounds() * Truck.deliveryCharges;

    public int Unloading => AutoUnloading ? GetTotalRounds() * Truck.unloadingCharges : 0;

    public int Total => Goods + Delivery + Unloading;
}
