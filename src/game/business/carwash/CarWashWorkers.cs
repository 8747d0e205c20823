/*
 * Runs the car wash's workers, who claim the car on their shed's wash place, walk to it and serve
 * it. AskForWork makes the claim by setting servingVehicle and the car's isOccupied together, and
 * ResetServingCustomer undoes both. The washer goes from the gun's holster round the wash points
 * and back, with washerEmpState and target telling PerformTask which step is due. The operator
 * only pulls the lever and keeps its claim until the manager calls ForgetCar at the end of the
 * machine's cycle.
 */
namespace Kestoria.Game;

/// <summary>What the car wash's two kinds of worker share: the shed they work in and the car they hold there.</summary>
public abstract class CarWashWorker(string name) : ErrandWorker(name), ICarWashWorker
{
    public CarWasherVehicle? servingVehicle;

    protected static CarWasherManager Manager => CarWasherManager.instance;

    /// <summary>The shed it works in.</summary>
    protected abstract int ShedIndex { get; }

    public void ForgetCar() => ResetServingCustomer();

    public virtual void ResetServingCustomer()
    {
        // The car may be gone by now, so its flag is cleared only if it still exists; the
        // reference is dropped either way, which makes a repeated call harmless.
        if (servingVehicle.Exists())
            servingVehicle.isOccupied = false;
        servingVehicle = null;
    }

    public override void RegisterWithWorkManager()
    {
        Manager.AddEmployeeToCarWashShed(ShedIndex, this);
        UIController.instance.UpdateGameProgressText(false, "");
    }

    public override void UnRegisterWithWorkManager()
    {
        serveState = ServingTaskStatus.Waiting;
        ResetServingCustomer();
        Manager.RemoveEmployeeFromCarWashShed(ShedIndex);
        // Comes after the removal because the shed's checklist counts its last two steps as met
        // while a worker is there; only now can it ask the player to wash again.
        Manager.CheckCarWasherProgress(ShedIndex, true);
    }
}

/// <summary>
/// Washes the cars of one manual shed: takes its gun, sprays from each position round the car in turn, finishes the car when it is
/// clean enough or every position is done, hangs the gun back and returns to its place.
/// </summary>
public sealed class WasherEmployee() : CarWashWorker("Washerman")
{
    /// <summary>
    /// The animation state for spraying, handed to the animator by SetWorkerToWashing.
    /// WasherEmpState.Washing also equals 3, but the two are separate values.
    /// </summary>
    public const int Washing = 3;

    public enum WasherEmpState
    {
        Idle,
        Waiting,
        PickGun,
        Washing,
        PlaceGun,
    }

    public WasherEmpState washerEmpState;
    public List<WorldObject> washPoints = [];
    public WorldObject? gunHoldingPoint;

    /// <summary>Its hand, where it holds the gun.</summary>
    public WorldObject gunPickPos = null!;

    public WaterGun? waterGun;
    public WorldObject? washerPetrolPoints;
    public int currentWashPointIndex;
    public float washTime = 2.5f;

    protected override int ShedIndex => workPlaceIndex;

    public override void OnSpawn(EmployeeSavableData data, DepartmentsWorkPlace workPlace, EmployeeData tier)
    {
        var shed = data.workPointIndex;
        washerEmpState = WasherEmpState.Waiting;
        // Seconds of spraying at each position, an eighth of the tier's serving time: a serving
        // time of 20 gives 2.5.
        washTime = tier.servingTime * 0.125f;
        currentWashPointIndex = 0;
        washerPetrolPoints = Manager.carWashShed.ElementAtOrDefault(shed)?.washerPetrolPointsParent;
        washPoints = washerPetrolPoints is { } parent ? [.. parent.Children] : [];
        waterGun = Manager.GetWaterGun(shed);
        gunHoldingPoint = Manager.GetWaterGunPickPoint(shed);
        base.OnSpawn(data, workPlace, tier);
    }

    protected override void AskForWork()
    {
        if (waterGun is null || waterGun.gunPicked)
            return;
        // A car is claimed but the gun is not picked yet, so the washer carries on with that car
        // rather than claiming another.
        if (servingVehicle.Exists())
        {
            ChangeEmployeeState(Employeestate.Serving);
            return;
        }
        if (!IsTimeToAskForWork() || Manager.GetCarInShed(workPlaceIndex) is not { } car || gunHoldingPoint is null)
            return;

        servingVehicle = car;
        car.isOccupied = true;
        ChangeEmployeeState(Employeestate.Serving);
        washerEmpState = WasherEmpState.PickGun;
        // Set at the claim, before the gun is in the hand, so UnRegisterWithWorkManager must also
        // release a gun that was only reserved.
        waterGun.employeeHaveGun = true;
        WalkOn(gunHoldingPoint);
    }

    protected override IEnumerator<Wait> PerformTask()
    {
        // The holster is visited twice for each car, so the target alone is not enough:
        // washerEmpState tells taking the gun from hanging it back. Any other target is a wash
        // point.
        if (target == gunHoldingPoint)
        {
            SetWorkerToWorking();
            if (washerEmpState == WasherEmpState.PickGun)
                PickGun();
            else
                PlaceGun();
            yield break;
        }
        yield return Wait.For(StartWashing());
    }

    void PickGun()
    {
        waterGun!.EmployeePickGun(gunPickPos);
        // The car can vanish during the walk, or the shed may have no wash points; the washer then
        // stays at the holster with PlaceGun as its next step, and washPoints[0] is not touched.
        if (!servingVehicle.Exists() || washPoints.Count == 0)
        {
            washerEmpState = WasherEmpState.PlaceGun;
            WalkOn(gunHoldingPoint!);
            return;
        }
        washerEmpState = WasherEmpState.Washing;
        currentWashPointIndex = 0;
        WalkOn(washPoints[0]);
    }

    IEnumerator<Wait> StartWashing()
    {
        washerEmpState = WasherEmpState.Washing;
        SetWorkerToWashing();
        yield return Wait.Frame;
        if (servingVehicle.Exists())
            Owner.Rotation = Rotations.Look((servingVehicle.Owner.Position - Owner.Position).Flat());
        waterGun!.HandleGunState(true);
        waterGun.RotateGunNozleForEmployee();
        waterGun.isGunOn = true;
        yield return Wait.Seconds(washTime);
        waterGun.HandleGunState(false);
        waterGun.isGunOn = false;
        SetWorkerToWalking();

        // The existence check must come first, as the last test calls the car itself. With four
        // points, the wash ends after index 3 because 3 + 1 equals the count, even if dirt is
        // left.
        if (!servingVehicle.Exists() || currentWashPointIndex + 1 == washPoints.Count || servingVehicle.IsRequiredWashingDone())
        {
            WashCompleted();
            yield break;
        }
        currentWashPointIndex = (currentWashPointIndex + 1) % washPoints.Count;
        WalkOn(washPoints[currentWashPointIndex]);
    }

    void WashCompleted()
    {
        washerEmpState = WasherEmpState.PlaceGun;
        if (servingVehicle.Exists())
        {
            // GiveCashAndXpsOnWashComplete still pays the cash but gives no XP and reports no
            // chapter step when this is false. The black mask then counts the car as clean,
            // whatever the spray missed. Both need servingVehicle, so the reset follows them.
            servingVehicle.canGiveXps = false;
            servingVehicle.SetDirtMaskToBlack();
        }
        ResetServingCustomer();
        WalkOn(gunHoldingPoint!);
    }

    void PlaceGun()
    {
        ChangeEmployeeState(Employeestate.MovingToWorkPlace);
        (washerEmpState, serveState, target, currentWashPointIndex) = (WasherEmpState.Waiting, ServingTaskStatus.Waiting, null, 0);
        waterGun!.EmployeePlaceGun(null);
    }

    /// <summary>Whenever it has claimed the gun or holds it, the water goes off and the gun hangs in its holster again.</summary>
    public override void UnRegisterWithWorkManager()
    {
        if (waterGun is { employeeHaveGun: true } gun)
        {
            // employeeHaveGun is already true on the way to the holster, so where the gun hangs
            // decides: under the worker it is put back, otherwise only the claim is dropped.
            if (gun.Owner.IsWithin(Owner))
                gun.EmployeePlaceGun(null);
            else
                gun.employeeHaveGun = false;
        }
        washerEmpState = WasherEmpState.Waiting;
        base.UnRegisterWithWorkManager();
    }

    void SetWorkerToWashing() => anim.SetInt(WorkerAnimation.State, Washing);
}

/// <summary>Runs the automatic washer: pulls its lever when a car stands under it, then waits for the machine to finish the car.</summary>
public sealed class CarWashOperator() : CarWashWorker("Car Wash Operator")
{
    /// <summary>
    /// The machine's index in carWashShed. The operator's workPlaceIndex cannot serve here, since
    /// its department has a single workplace, numbered 0; moving the machine in the list means
    /// changing this too.
    /// </summary>
    const int MachineShed = 2;

    public AutoCarWashMachine? autoWashMachine;
    public WasherMachineControlSwitch? autoMachineSwitch;
    public WorldObject? operatePos;

    protected override int ShedIndex => MachineShed;

    public override void OnSpawn(EmployeeSavableData data, DepartmentsWorkPlace workPlace, EmployeeData tier)
    {
        operatePos = Manager.GetAutoMachineOperatePoint(MachineShed);
        autoWashMachine = Manager.carWashShed.ElementAtOrDefault(MachineShed)?.autoMachine;
        autoMachineSwitch = Manager.carWashShed.ElementAtOrDefault(MachineShed)?.autoMachineControlSwitch;
        base.OnSpawn(data, workPlace, tier);
    }

    protected override void AskForWork()
    {
        // A car still held blocks a new claim, so the lever is not pulled twice for one car.
        if (servingVehicle.Exists() || !IsTimeToAskForWork() || Manager.GetCarInShed(MachineShed) is not { } car || operatePos is null)
            return;
        servingVehicle = car;
        car.isOccupied = true;
        ChangeEmployeeState(Employeestate.Serving);
        autoMachineSwitch?.isOccupied = true;
        WalkOn(operatePos);
    }

    protected override IEnumerator<Wait> PerformTask()
    {
        yield return Wait.Frame;
        SetWorkerToWorking();
        yield return Wait.Frame;
        autoMachineSwitch?.OperateAutoCarWashMachine(true);
        yield return Wait.Seconds(0.5f);
        // The worker is released but servingVehicle is kept, as the machine is still washing.
        // StopMachineOnWashComplete calls ForgetCar later; forgetting the car here would let
        // AskForWork claim it again in mid-wash.
        ChangeEmployeeState(Employeestate.MovingToWorkPlace);
        (serveState, target) = (ServingTaskStatus.Waiting, null);
        autoMachineSwitch?.isOccupied = false;
    }

    public override void UnRegisterWithWorkManager()
    {
        // PerformTask frees the switch only at its end, so an operator removed earlier would leave
        // it occupied without this.
        autoMachineSwitch?.isOccupied = false;
        base.UnRegisterWithWorkManager();
    }
}
