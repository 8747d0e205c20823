namespace Kestoria.Game;

// Bringing the station back from its record, and handing the record to each save.
public sealed partial class GasStationManager
{
    public void InitializeGasStationData()
    {
        gasData = SavedRecords.Load<GasStationData>(SaveKeys.GasStation);
        RepairRecord();
        Action hud = UIController.instance.UpdateGasReserves;
        if (!updateGasReserve.Contains(hud))
            updateGasReserve.Add(hud);

        foreach (var (index, point) in fillingPoints.Index())
        {
            point.fuelMachine.connectedFillingPointIndex = point.fuelNozel.fillingPointIndex = index;
            point.fuelMachine.isUnlocked = point.fuelNozel.isUnlocked = false;
            EmployeeManager.instance.SetDeptWorkPlaceLockState(EmployeeType.FuelAttendants, index, false);
        }

        pointSale.Restore();
        SetProgressTasks();
        UpdateFillingPointsLockState();

        // An order that was on its way is sent again, so its truck comes a few seconds after the start.
        if (gasData.inDeliveryFuel > 0)
            OrderFuel(gasData.inDeliveryFuel);

        isDataInitialized = true;
        GameController.instance.AddSavingAction(SaveStationData);
        ShowTankModel();
        unitUpgradePricePerAd = TankUnlock?.PricePerAd ?? 0;
        UpdateReservesText();
    }

    public void SaveStationData(bool onLeaving)
    {
        if (isDataInitialized)
            SavedRecords.Store(SaveKeys.GasStation, gasData);
    }

    // A record without its lists gets new ones; one written when there were fewer filling points counts no ads for the new ones.
    void RepairRecord()
    {
        gasData.activeFillingPointsIndex ??= [];
        gasData.fuelMachinesRv ??= [];
        while (gasData.fuelMachinesRv.Count < fillingPoints.Length)
            gasData.fuelMachinesRv.Add(0);
        gasData.currentTankCapacityLevel = Math.Clamp(gasData.currentTankCapacityLevel, 0, Math.Max(0, fuelTankCapacityLevel.Count - 1));
    }
}
