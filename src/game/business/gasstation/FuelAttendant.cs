/*
 * Works in turns, judging each step afresh from the car, the nozzle and the pump instead of
 * following a fixed script, which is what lets the player step in. AskForWork finds a car, and
 * Serve then counts down to ChooseNextTask, which picks the pump or the car's filler as the
 * target. PerformTask runs AtPump or AtCar for that target, and each does one step and goes back
 * to waiting. While isFuelingVehicle is set, Serve only watches the fill.
 */
namespace Kestoria.Game;

/// <summary>
/// Serves one filling point, whose index is its workplace's: when a car stands at the pump it takes the nozzle, plugs it in,
/// starts the pump, stops it once the car has all it asked for, pulls the nozzle out (the car pays, with no XP for the player) and
/// hangs it up again. The player may take over at any step.
/// </summary>
public sealed class FuelAttendant() : ErrandWorker("Fuel Attendant")
{
    public enum GasAttendantTask
    {
        Wait,
        GetNozel,
        InjectNozel,
        OnFuelMachine,
        OffFuelMachine,
        RemoveNozel,
        PlaceNozelBack,
    }

    /// <summary>
    /// Seconds a hand movement takes before the nozzle or the next turn changes. The player can act
    /// during it, so what was checked before the wait may no longer hold after it.
    /// </summary>
    const float HandSeconds = 0.75f;

    /// <summary>Where the nozzle is held.</summary>
    public WorldObject fuelNozelPoint = null!;

    public WorldObject? fuelMachinePoint, vehicleFuelPoint;
    public GasStationVehicle? servingVehicle;
    public FuelNozel? fillingNozel;
    public FuelMachine? fuelMachine;
    /// <summary>
    /// Set also for a fill the player started, once the attendant reaches the running pump. It must
    /// be cleared before Serve will choose or walk to another task.
    /// </summary>
    public bool isFuelingVehicle;
    public GasAttendantTask attendantTask;

    static GasStationManager Station => GasStationManager.instance;

    int Point => workPlaceIndex;

    /// <summary>
    /// False while the nozzle is plugged in, since EmployeePlaceNozel clears the flag it reads; the
    /// nozzle is then found through NozzleInCar.
    /// </summary>
    bool HoldsNozzle => fillingNozel?.employeeHaveNozel == true;

    bool CarHere => servingVehicle.Exists();

    bool NozzleInCar => Station.IsNozelAttachedToVehicle(Point);

    public override void OnSpawn(EmployeeSavableData data, DepartmentsWorkPlace workPlace, EmployeeData tier)
    {
        attendantTask = GasAttendantTask.Wait;
        // The lookups below go by Point, so workPlaceIndex must be right by the time the base call
        // returns.
        base.OnSpawn(data, workPlace, tier);
        fuelMachinePoint = Station.GetFillingMachinePoint(Point);
        vehicleFuelPoint = Station.GetFuelFillingPoint(Point);
        fillingNozel = Station.GetFuelFillingNozel(Point);
        fuelMachine = Station.GetFuelFillingMachine(Point);
    }

    public override void RegisterWithWorkManager() => Station.AddEmployeeToFillingPoint(Point, this);

    public override void UnRegisterWithWorkManager()
    {
        serveState = ServingTaskStatus.Waiting;
        // Stops only a fill this attendant is watching. A nozzle in its hand goes back to the
        // holster, while one plugged into a car is not held and stays there.
        if (isFuelingVehicle)
        {
            isFuelingVehicle = false;
            fuelMachine?.OnEmployeeStopFueling();
        }

        if (HoldsNozzle)
            fillingNozel!.EmployeePlaceNozel(null);
        Station.RemoveEmployeeFromFillingPoint(Point);
    }

    /// <summary>
    /// The first car is kept: another one passed in is ignored until ResetServingCustomer clears
    /// the field.
    /// </summary>
    public void UpdateServingCustomer(WorldObject car) => servingVehicle ??= car.Get<GasStationVehicle>();

    public void ResetServingCustomer() => servingVehicle = null;

    protected override void AskForWork()
    {
        // A car handed over through UpdateServingCustomer is served at once, without waiting for
        // the next time to ask.
        if (CarHere)
        {
            ChangeEmployeeState(Employeestate.Serving);
            return;
        }

        if (!IsTimeToAskForWork())
            return;
        servingVehicle = Station.GetFillingFuelVehicle(Point);
        if (servingVehicle is null)
            return;
        ChangeEmployeeState(Employeestate.Serving);
        attendantTask = GasAttendantTask.GetNozel;
        WalkOn(fuelMachinePoint);
    }

    protected override void Serve()
    {
        if (isFuelingVehicle)
        {
            // The pump can stop without the attendant, for example by the player's tap. Going back
            // to waiting lets the next turn choose from how things then stand.
            if (fuelMachine?.isFueling != true || !CarHere)
            {
                isFuelingVehicle = false;
                SetWorkerToIdle();
                serveState = ServingTaskStatus.Waiting;
                if (!CarHere)
                    return;
            }
            else if (servingVehicle!.IsRequiredFuelDelivered())
            {
                // Cleared first, so that Serve no longer returns early and the task at the pump,
                // which shuts it off, can go ahead.
                isFuelingVehicle = false;
                StartTaskAt(fuelMachinePoint);
            }

            return;
        }

        if (serveState == ServingTaskStatus.Waiting && CountDownServing())
            ChooseNextTask();
        WalkToTask();
    }

    /// <summary>
    /// True once per servingTime, and restarts itself. With 0.02 s left and a frame of 0.03 s the
    /// timer falls to -0.01, so it returns true and starts again from the full servingTime; the
    /// overrun is dropped.
    /// </summary>
    bool CountDownServing()
    {
        servingTimer -= Time.Delta;
        if (servingTimer > 0)
            return false;
        servingTimer = servingTime;
        return true;
    }

    void ChooseNextTask()
    {
        if (!CarHere)
        {
            if (!HoldsNozzle)
            {
                ReturnToPost();
                return;
            }

            target = fuelMachinePoint;
        }
        else
        {
            // All three must hold before the nozzle is pulled out. A car with its nozzle in and
            // fuel still owed sends the attendant to the pump to start it; once the fuel is
            // delivered and the pump is off, the same car sends it to the filler. A nozzle already
            // in the hand goes to the filler in any case.
            var done = servingVehicle!.IsRequiredFuelDelivered() && NozzleInCar && fuelMachine?.isFueling != true;
            target = HoldsNozzle || done ? vehicleFuelPoint : fuelMachinePoint;
        }

        WalkOn(target);
    }

    void ReturnToPost()
    {
        ChangeEmployeeState(Employeestate.MovingToWorkPlace);
        serveState = ServingTaskStatus.Waiting;
    }

    void Idle()
    {
        SetWorkerToIdle();
        serveState = ServingTaskStatus.Waiting;
    }

    /// <summary>
    /// Goes by the target alone, so any target other than the pump's point is handled as the car's
    /// filler.
    /// </summary>
    protected override IEnumerator<Wait> PerformTask() => target == fuelMachinePoint ? AtPump() : AtCar();

    IEnumerator<Wait> AtPump()
    {
        var pump = fuelMachine!;
        var nozzle = fillingNozel!;
        // The player is carrying the nozzle, so nothing is done this turn.
        if (nozzle.fuelNozelSelected)
        {
            serveState = ServingTaskStatus.Waiting;
        }
        else if (pump.isFueling)
        {
            if (!CarHere)
            {
                ReturnToPost();
            }
            else if (servingVehicle!.IsRequiredFuelDelivered())
            {
                SetWorkerToWorking();
                pump.OnEmployeeStopFueling();
                yield return Wait.Seconds(HandSeconds);
                serveState = ServingTaskStatus.Waiting;
            }
            else
            {
                // The pump already runs and the car still needs fuel, so the attendant only takes
                // over the watching.
                isFuelingVehicle = true;
            }
        }
        else if (CarHere && NozzleInCar)
        {
            SetWorkerToWorking();
            pump.OnEmployeeStartFueling();
            // Read back from the pump because the start can be refused, for example when the tank
            // is empty; the attendant then tries again on a later turn.
            isFuelingVehicle = pump.isFueling;
            Idle();
        }
        else if (CarHere && !HoldsNozzle)
        {
            SetWorkerToWorking();
            yield return Wait.Seconds(HandSeconds);
            // The player may have taken the nozzle during the wait.
            if (!nozzle.fuelNozelSelected)
            {
                nozzle.EmployeePickNozel(fuelNozelPoint);
                yield return Wait.Seconds(0.1f);
            }

            Idle();
        }
        else if (CarHere)
        {
            // The nozzle is already in hand, so the next turn leads to the car.
            Idle();
        }
        else
        {
            if (HoldsNozzle)
            {
                Log.Info("Placing Nozel Back After Fuel Delivery");
                SetWorkerToWorking();
                yield return Wait.Seconds(HandSeconds);
                nozzle.EmployeePlaceNozel(null);
                yield return Wait.Seconds(0.25f);
            }

            ReturnToPost();
        }
    }

    IEnumerator<Wait> AtCar()
    {
        var nozzle = fillingNozel!;
        if (!CarHere)
        {
            ReturnToPost();
            yield break;
        }

        if (HoldsNozzle)
        {
            SetWorkerToWorking();
            yield return Wait.Seconds(HandSeconds);
            // If ResetServingCustomer ran during the wait, null is passed here and the nozzle goes
            // to its holster instead.
            nozzle.EmployeePlaceNozel(servingVehicle);
            Idle();
            yield break;
        }

        // Neither in its hand nor in the car: the player has it, so the attendant waits for the next turn.
        if (!NozzleInCar)
        {
            Idle();
            yield break;
        }

        // EmployeePickNozel refuses while the car is being fuelled, so the running pump has to be
        // dealt with first.
        if (fuelMachine?.isFueling == true)
        {
            WalkOn(fuelMachinePoint);
            yield break;
        }

        SetWorkerToWorking();
        yield return Wait.Seconds(HandSeconds);
        // Checked again, since during the wait the car may have gone or the player may have pulled
        // the nozzle out.
        if (CarHere && NozzleInCar)
            nozzle.EmployeePickNozel(fuelNozelPoint);
        Idle();
    }
}
