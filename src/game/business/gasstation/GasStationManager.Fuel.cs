using System.Globalization;

namespace Kestoria.Game;

// The fuel: ordering it, the truck that brings it, what the pumps draw, and the sizes of the tank.
public sealed partial class GasStationManager
{
    const float LitresPerSecond = 0.5f;
    const float TruckDelayMin = 4, TruckDelayMax = 6;

    (float Reserve, float Most) shownReserve = (float.NaN, 0);
    (float Litres, string Text) reserveText = (float.NaN, "");

    /// <summary>The litres in the tank as every pump shows them, written out once for all of them.</summary>
    public string ReserveText
    {
        get
        {
            if (reserveText.Litres != gasData.reserveGas)
                reserveText = (gasData.reserveGas, gasData.reserveGas.ToString("##0.0#", CultureInfo.InvariantCulture));
            return reserveText.Text;
        }
    }

    public bool CanOrderFuel()
    {
        if (NotYours() is not { } refusal)
            return true;
        UIController.instance.DisplayInstructions(refusal);
        return false;
    }

    /// <summary>What the computer's card says in place of the open switch and the gauge until a pump is bought; none after.</summary>
    public Phrase? NotYours()
    {
        var level = fillingPoints.Length > 0 ? fillingPoints[0].reqLevel : 0;
        return Premises.NotYours(level, new("Gas Station Will Unlock At Level {0}", level), IsBusinessOpend(), "Purchase A Fuel Machine First!");
    }

    public bool IsAlreadyFuelOrdered() => gasData.inDeliveryFuel > 0;

    /// <summary>The litres are paid for: a truck sets off with them a few seconds from now.</summary>
    public void OrderFuel(float litres)
    {
        gasData.inDeliveryFuel = litres;
        deliveryTruckTimer = Rng.Range(TruckDelayMin, TruckDelayMax);
        UpdateProgressTask(OrderFuelTask, true);
        UpdateGameProgressText();
    }

    public void UpdateReservesText()
    {
        foreach (var update in updateGasReserve)
            update();
        shownReserve = (MathF.Round(gasData.reserveGas, 2, MidpointRounding.AwayFromZero), gasData.maxReserve);
    }

    /// <summary>While a pump runs, the reserve is written out again only when what the texts show of it has changed.</summary>
    void UpdateReservesTextIfChanged()
    {
        if (shownReserve != (MathF.Round(gasData.reserveGas, 2, MidpointRounding.AwayFromZero), gasData.maxReserve))
            UpdateReservesText();
    }

    /// <summary>The truck has emptied its hose into the tank. A station that was shut opens by itself.</summary>
    public void OnDeliverFuel()
    {
        gasData.reserveGas = Math.Min(gasData.maxReserve, gasData.reserveGas + gasData.inDeliveryFuel);
        gasData.inDeliveryFuel = 0;
        NotificationManager.instance.OnRemoveNotification(NotificationIds.GasStationStockOut, 1);
        UpdateReservesText();
        UpdateProgressTask(OrderFuelTask, true);
        if (!GameController.instance.gameData.stationOpenStatus)
        {
            UIController.instance.OnPressOpenGasStation();
            GameManager.instance.CallFireBase("fuelOpenAuto");
        }

        UpdateGameProgressText();
    }

    /// <summary>One frame of a running pump: the car at it takes fuel from the tank, while the tank has any.</summary>
    public void AddFuelToVehicle(int index)
    {
        if (Point(index) is not { } point || gasData.reserveGas <= 0 || point.CarAtPump is not { } car)
            return;
        var hadOrder = car.IsRequiredFuelDelivered();
        var total = car.AddFuelToVehicle();
        if (total < 0)
            return;
        // The pump runs on past the order, and the driver pays for what it gives: the hint says to stop it the moment the order is in.
        if (!hadOrder && car.IsRequiredFuelDelivered())
            UpdateGameProgressText();

        gasData.reserveGas = Math.Max(0, gasData.reserveGas - LitresPerSecond * Time.Delta);
        point.fuelMachine.UpdateCurrentFuelText(total);
        UpdateReservesTextIfChanged();
        if (gasData.reserveGas > 0)
            return;

        UIController.instance.DisplayInstructions("Fuel Finished, Order More Fuel From PC");
        UpdateProgressTask(OrderFuelTask, gasData.inDeliveryFuel > 0);
        UpdateGameProgressText();
        if (gasData.inDeliveryFuel <= 0)
            NotificationManager.instance.OnAddNotification(NotificationIds.GasStationStockOut, 1);
    }

    public bool IsMaxUpgradeCapacityReached() => gasData.currentTankCapacityLevel >= fuelTankCapacityLevel.Count - 1;

    public FuelTankCapacityLevel? GetNextFuelCapacityLevel() => fuelTankCapacityLevel.ElementAtOrDefault(gasData.currentTankCapacityLevel + 1);

    public int CheckRVCountForUpgrade() => (GetNextFuelCapacityLevel()?.requiredRVToUpgradeTank ?? 0) - gasData.totalAdsWatchedForTankUpgrade;

    /// <summary>Where buying the next tank by ads stands, worked out from its full price; none at the last size.</summary>
    public AdUnlock? TankUnlock => GetNextFuelCapacityLevel() is { } next
        ? new AdUnlock(next.upgradePrice, next.requiredRVToUpgradeTank, gasData.totalAdsWatchedForTankUpgrade)
        : null;

    /// <summary>What the next tank costs in cash: its price less the ads watched for it.</summary>
    public int NextTankPrice => TankUnlock?.PriceDue ?? 0;

    /// <summary>The next tank is the station's, paid for already. The ads counted towards it start again.</summary>
    public void UpgradeFuelCapacity()
    {
        if (GetNextFuelCapacityLevel() is not { } next)
            return;
        gasData.currentTankCapacityLevel++;
        gasData.totalAdsWatchedForTankUpgrade = 0;
        gasData.maxReserve = next.maxCapacity;
        ShowTankModel();
        unitUpgradePricePerAd = TankUnlock?.PricePerAd ?? 0;
        UIController.instance.UpgradeFuelCapacityUI();
        UpdateReservesText();
    }

    public void UpgradeByAd()
    {
        GameManager.instance.CallFireBase("watchingadforupgradefueltank");
        AdsMediationManager.instance.ShowRewardedVideo(OnTankAdWatched, RewardedAds.Failure("fueltankupgradebyrvfailed"));
    }

    void OnTankAdWatched(string message)
    {
        if (GetNextFuelCapacityLevel() is not { } next)
            return;
        gasData.totalAdsWatchedForTankUpgrade++;
        if (gasData.totalAdsWatchedForTankUpgrade < next.requiredRVToUpgradeTank)
        {
            UIController.instance.ShowTankUpgradeOffer();
            return;
        }

        GameManager.instance.CallFireBase("fueltankupgradedbyrv");
        UpgradeFuelCapacity();
    }

    void ShowTankModel()
    {
        foreach (var level in fuelTankCapacityLevel)
            level.fuelTankModel?.Active = false;
        fuelTankCapacityLevel.ElementAtOrDefault(gasData.currentTankCapacityLevel)?.fuelTankModel?.Active = true;
    }

    void SendTruck()
    {
        var truck = fuelTruck.Spawn(spawnedVehicleParent).Get<FuelTruck>()!;
        truck.OnSpawnTruck(fuelTruckRouteParent, fuelDeliveryPoint, pipeConnectionPoint);
    }
}
