namespace Kestoria.Game;

/// <summary>The saved state of the gas station: its fuel, its bought filling points and the ads counted towards them and the tank.</summary>
public sealed class GasStationData
{
    /// <summary>Litres the tank holds at its level.</summary>
    public float maxReserve = 500;

    public float reserveGas;

    /// <summary>Litres ordered and not yet delivered; while above 0 a truck is on its way.</summary>
    public float inDeliveryFuel;

    /// <summary>Dollars a litre that drivers pay.</summary>
    public float gasPrice = 2;

    /// <summary>Dollars a litre that an order on the computer costs.</summary>
    public float gasPurchasingPrice = 1;

    /// <summary>Cars that have paid, over the whole game.</summary>
    public int servedCustomers;

    /// <summary>Ads watched towards each filling point, by its index.</summary>
    public List<int> fuelMachinesRv = [];

    /// <summary>The bought filling points, in the order bought.</summary>
    public List<int> activeFillingPointsIndex = [];

    public int currentTankCapacityLevel;
    public int totalAdsWatchedForTankUpgrade;
}
