namespace Kestoria.Game;

// The trucks that exist, those the player owns, and the delivery settings.
public sealed partial class DeliveryTruckManager
{
    /// <summary>Every model of truck, by id. The first is owned from the start.</summary>
    public DeliveryTrucks[] availabeDeliveryTruck = [];

    public DeliveryTrucks activeTruckData => availabeDeliveryTruck[truckData.activeTruckId];

    public int CurrentTruckCapacity => activeTruckData.deliveryTruckCapacity;

    public bool IsAutoUnloadingEnabled
    {
        get => truckData.autoDeliveryUnloading;
        set => truckData.autoDeliveryUnloading = value;
    }

    /// <summary>Whether Buy may pay without showing the checkout.</summary>
    public bool IsDeliverySettingsSaved
    {
        get => truckData.saveDeliverySettings;
        set => truckData.saveDeliverySettings = value;
    }

    public DeliveryTrucks? GetDeliveryTruckByIndex(int index) => availabeDeliveryTruck.ElementAtOrDefault(index);

    /// <summary>-1 for a truck that is not in the table.</summary>
    public int GetTruckCapacity(int id) => GetDeliveryTruckByIndex(id)?.deliveryTruckCapacity ?? -1;

    public bool IsVehiclePurchased(int id) => truckData.purchaseTruckIds.Exists(truck => truck._purchaseTruckId == id);

    public List<string> GetPurchasedTruckNames() =>
        [.. availabeDeliveryTruck.Where(truck => IsVehiclePurchased(truck.deliveryTruckId)).Select(truck => truck.truckname)];

    /// <summary>Whether no truck, owned or not, carries more than the active one.</summary>
    public bool IsMaxCapacityTruckSelected() =>
        availabeDeliveryTruck.All(truck => truck.deliveryTruckCapacity <= CurrentTruckCapacity);

    public void SetActiveTruckData(int id) => truckData.activeTruckId = id;

    public void SetActiveTruck(string name) =>
        SetActiveTruckData(availabeDeliveryTruck.First(truck => truck.truckname == name).deliveryTruckId);

    /// <summary>Buys a truck without making it the active one.</summary>
    public bool OnPurchasedVehicle(int id)
    {
        if (!Purse.TryPay(availabeDeliveryTruck[id].truckPrice, $"NoCshTruck_{id}"))
            return false;

        truckData.purchaseTruckIds.Add(new PurchasedTruck { _purchaseTruckId = id });
        GameManager.instance.CallFireBase($"Truckpurchased_{id}");
        return true;
    }

    void RestoreFleet()
    {
        if (!IsVehiclePurchased(0))
            truckData.purchaseTruckIds.Insert(0, new PurchasedTruck());
        if (GetDeliveryTruckByIndex(truckData.activeTruckId) is null)
            SetActiveTruckData(0);
    }
}
