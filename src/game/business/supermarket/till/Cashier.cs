using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>
/// Works one checkout counter: asks it for its shopper, scans a unit each serving time and then checks the shopper out, with no
/// payment step. Its workplace's index is the counter's. It steps back to rest while the player holds the till.
/// </summary>
public sealed class Cashier() : Employee("Cashier")
{
    const float TurnAgainDelay = 0.2f;

    /// <summary>The desk's own list while a shopper is served, which the cashier empties; an empty list otherwise.</summary>
    public List<WorldObject>? customerCartItems;

    static SuperStoreManager Store => SuperStoreManager.instance;

    CounterDuties? duties;

    int Counter => workPlaceIndex;

    public override void OnSpawn(EmployeeSavableData data, DepartmentsWorkPlace workPlace, EmployeeData tier)
    {
        if (!GameTutorialManager.instance.IsAreaTutorialComplete(Areas.SuperStore))
            data.employeeState = Employeestate.WaitingForTutorial;
        base.OnSpawn(data, workPlace, tier);
        customerCartItems = [];
        SetWorkerToWalking();
    }

    public override void RegisterWithWorkManager()
    {
        Store.AddCashierToCounter(Counter, this);
        Store.DisableCashierRV(Counter);
    }

    public override void UnRegisterWithWorkManager()
    {
        Store.RemoveCashierFromCounter(Counter);
        Store.SetTotalCustomerServed(Counter);
        Store.SettotalCustomerNeedtoServeForCashierRV(Counter);
        Store.EnableCashierRV(Counter);
    }

    public void UponEmployeeRest() => ChangeEmployeeState(Employeestate.MovingToRestingPlace);

    public void UponEmployeeLeave() => ChangeEmployeeState(Employeestate.Leaving);

    public void ResetCashierState()
    {
        customerCartItems?.Clear();
        ChangeEmployeeState(Employeestate.Waiting);
    }

    public override void OnHoverItems() => Hover.Show(employeeName, HoverInstructionType.General);

    protected override void Work() => WorkAtCounter(duties ??= new(MoveToWorkPlace, WaitingForCustomer, ServingCustomers));

    void MoveToWorkPlace()
    {
        if (!WalkTo(deptWorkPlaceRefs.workPoint.Position))
            return;
        ChangeEmployeeState(Employeestate.Waiting);
        Owner.SnapTo(deptWorkPlaceRefs.workPoint);
        After(TurnAgainDelay, RotateToWorkPoint);
    }

    void RotateToWorkPoint() => Owner.Rotation = deptWorkPlaceRefs.workPoint.Rotation;

    void WaitingForCustomer()
    {
        if (!IsTimeToAskForWork() || Store.RequestForCartItems(Counter) is not { } work)
            return;
        customerCartItems = work;
        ChangeEmployeeState(Employeestate.Serving);
    }

    void ServingCustomers()
    {
        if (!ServeForAFrame())
            return;

        if (customerCartItems is null)
        {
            ChangeEmployeeState(Employeestate.Waiting);
        }
        else if (customerCartItems.Count == 0)
        {
            Store.UpdateAnimationForCustomerForCashier(Counter);
            Store.OnCashierCheckOut(Counter);
            ChangeEmployeeState(Employeestate.Waiting);
        }
        else
        {
            var unit = customerCartItems[0];
            if (unit.Exists())
                unit.Get<Superstoreitems>()?.OnCashierInteract();
            customerCartItems.Remove(unit);
        }
    }
}
