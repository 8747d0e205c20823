namespace Kestoria.Game;

/// <summary>What an order costs with the active truck and the current unloading setting.</summary>
public readonly record struct Quote(int Units, int Goods, DeliveryTrucks Truck, bool IsBiggestTruck, bool AutoUnloading)
{
    public static Quote For(Cart cart)
    {
        var trucks = DeliveryTruckManager.instance;
        return new(cart.itemsInCart, cart.totalBill, trucks.activeTruckData, trucks.IsMaxCapacityTruckSelected(), trucks.AutoUnloading);
    }

    public bool Overfull => Units > Truck.deliveryTruckCapacity;

    /// <summary>Only the biggest truck makes several rounds for one order.</summary>
    public bool CanBeOrdered => !Overfull || IsBiggestTruck;

    public float Fill => Math.Min((float)Units / Truck.deliveryTruckCapacity, 1);

    public int FillPercent => Math.Min(Units * 100 / Truck.deliveryTruckCapacity, 100);

    public int Rounds => (Units + Truck.deliveryTruckCapacity - 1) / Truck.deliveryTruckCapacity;

    public int Total => Goods + Rounds * (Truck.deliveryCharges + UnloadingPerRound);

    /// <summary>The delivery line of the bill: a single round for a truck that would refuse to make more.</summary>
    public int Delivery => ListedRounds * Truck.deliveryCharges;

    public int Unloading => ListedRounds * UnloadingPerRound;

    int ListedRounds => Overfull && IsBiggestTruck ? Rounds : 1;

    int UnloadingPerRound => AutoUnloading ? Truck.unloadingCharges : 0;
}
