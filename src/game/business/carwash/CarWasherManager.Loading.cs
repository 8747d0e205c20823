namespace Kestoria.Game;

// Bringing the sheds back from the record, and the automatic washer's cycle.
public sealed partial class CarWasherManager
{
    public IEnumerator<Wait> InitializeCarWasherData()
    {
        carWasherSaveableData = SavedRecords.Load<CarWasherSavableData>(SaveKeys.CarWasher);
        carWasherSaveableData.shedSaveData ??= [];
        yield return Wait.Frame;

        foreach (var shed in carWashShed)
        {
            EnsureShedRecord(shed);

            // Every bought shed's worker may come, whether the shed has been cleared yet or not.
            if (StatusOf(shed.shedId) >= CarWasherStatus.NotReady)
                UnlockWorkPlace(shed);
        }

        SetCarWasherLockStatus();
        foreach (var shed in carWashShed)
        {
            shed.trash.Restore();
            shed.dust.Restore();
            shed.totalDustBinTrash = shed.trash.Total;
            shed.totalMopTrash = shed.dust.Total;
        }

        isDataInitialized = true;
        GameController.instance.AddSavingAction(SaveCarWasherData);

        foreach (var shed in carWashShed.Where(static shed => shed.isActive))
            shed.EnableCarWashShedEmpRV();
    }

    public void SaveCarWasherData(bool onLeaving)
    {
        if (isDataInitialized)
            SavedRecords.Store(SaveKeys.CarWasher, carWasherSaveableData);
    }

    /// <summary>The lever asks the machine to start: it resumes a paused one, or starts it over the car on the wash place.</summary>
    public bool StartAutoWashMachine(int shed)
    {
        if (Shed(shed) is not { autoMachine: { } machine } || !CanStartWashing(shed))
        {
            UIController.instance.DisplayInstructions("No Car In Washing Area!");
            return false;
        }

        if (machine.animPaused)
            UnPauseAutoMachine(shed);
        else
            machine.StartMachine();
        UpdatePlayMachineSound(true, shed);
        return true;
    }

    public void PauseAutoMachine(int shed)
    {
        if (Shed(shed)?.autoMachine is not { } machine)
            return;
        machine.HandleMachineSpeed(0);
        machine.animPaused = true;
        if (machine.machineWaterOn)
            UpdatePlayWasherSound(false, shed);
        UpdatePlayMachineSound(false, shed);
    }

    public void UnPauseAutoMachine(int shed)
    {
        if (Shed(shed)?.autoMachine is not { } machine)
            return;
        machine.HandleMachineSpeed(1);
        machine.animPaused = false;
        if (machine.machineWaterOn)
            UpdatePlayWasherSound(true, shed);
        UpdatePlayMachineSound(true, shed);
    }

    public void StopAutoMachine(int shed)
    {
        if (Shed(shed) is not { autoMachine: { } machine } || !CanStartWashing(shed))
        {
            UIController.instance.DisplayInstructions("No Car In Washing Area!");
            return;
        }

        if (machine.animPaused)
            PauseAutoMachine(shed);
        UpdatePlayMachineSound(false, shed);
    }

    /// <summary>
    /// The machine's cycle has run out. It always drops the lever and quiets the machine, even when the car was finished before; the
    /// shed may start again only once a car stands on its wash place.
    /// </summary>
    public void StopMachineOnWashComplete(int shed)
    {
        if (Shed(shed) is not { } at)
            return;
        at.autoMachineControlSwitch?.StopAutoCarWashMachine();
        if (GetCarInShed(shed) is { } car)
        {
            car.canGiveXps = !at.carWashShedEmp.Exists();
            car.SetDirtMaskToBlack();
            (at.carWashShedEmp as ICarWashWorker)?.ForgetCar();
        }

        at.canStartAutoWash = GetCarInShed(shed) is not null;
        UpdatePlayMachineSound(false, shed);
    }
}
