namespace Kestoria.Game;

/// <summary>The waiter's step within a delivery, each with its own animation.</summary>
public enum CafeEmployeeState
{
    Waiting = 0,
    MovingToPickTray = 1,
    Pickup = 2,
    MovingToDropTray = 3,
    Drop = 4,
}

/// <summary>
/// The cafe's waiter: finds a waiting customer whose order stands finished at a machine, claims the tray, the customer and a free
/// place on the delivery counter, fetches the tray from the machine's pick point and puts it on that place for the customer, then
/// goes back to its post. It never cooks.
/// </summary>
public sealed class CafeWaiter() : CafeWorker("Cafe Waiter")
{
    public CafeEmployeeState cafeEmployeeActiveState;
    public CafeTray? currentRecipeTrayRef;
    public CafeMachine? currentMachineRef;
    public CafeCustomer? currentAquiredCustomerRef;
    public int currentRecipeID = -1;
    public int currentDelieveryCounterIndex = -1;

    static CafeDeliveryCounter Counter => Cafe.cafeDeliveryCounter;

    public override void RegisterWithWorkManager() => CafeEmployeeManager.instance.RegisterCafeWaiter(this);

    /// <summary>Off duty: a carried tray is let fall where the waiter stands, its customer may find one on the counter, and claims go.</summary>
    public override void UnRegisterWithWorkManager()
    {
        CafeEmployeeManager.instance.UnRegisterCafeWaiter(this);
        FreeTrayWhileLeaving();
        RemoveAllRefrencesWhlieLeaving();
    }

    protected override void OnReachPost() => servingTimer = servingTime;

    /// <summary>Every serving time it looks for a tray to carry.</summary>
    protected override void Wait()
    {
        SetWorkerToIdle();
        servingTimer -= Time.Delta;
        if (servingTimer > 0)
            return;
        if (Customers.CanServeCustomer())
            CheckForRequiredOrder();
        servingTimer = servingTime;
    }

    protected override void OnArrive()
    {
        if (cafeEmployeeActiveState == CafeEmployeeState.MovingToPickTray)
        {
            SetWorkerToIdle();
            if (!doNotRotate)
                RotateTowardsCurrentTarget();
            After(1, PickUpRecipeTray);
        }
        else if (cafeEmployeeActiveState == CafeEmployeeState.MovingToDropTray)
        {
            SetStep(CafeEmployeeState.Drop);
            RotateTowardsCurrentTarget();
            After(0.2f, DropRecipeTray);
        }
    }

    void SetStep(CafeEmployeeState step)
    {
        cafeEmployeeActiveState = step;
        Animate(step switch
        {
            CafeEmployeeState.MovingToPickTray => WorkerAnimation.Walk,
            CafeEmployeeState.Pickup => CafeWorkerAnimation.PickUp,
            CafeEmployeeState.MovingToDropTray => CafeWorkerAnimation.Carry,
            CafeEmployeeState.Drop => CafeWorkerAnimation.PutDown,
            _ => WorkerAnimation.Idle,
        });
    }

    /// <summary>Claims a ready tray, its customer, its machine and a place on the counter; without a free place nothing is claimed.</summary>
    void CheckForRequiredOrder()
    {
        if (currentRecipeTrayRef is not null)
            return;

        Customers.CheckForCustomerRequiredProduct(this);
        if (currentRecipeTrayRef is not { } tray || currentMachineRef is not { } machine || currentAquiredCustomerRef is not { } customer)
            return;

        tray.finalProductPlacerOnMachine.isOccupied = true;
        customer.isAquiredByEmployee = true;
        machine.isWaiterOccupyMachine = true;
        tray.canPick = false;
        currentDelieveryCounterIndex = Counter.EmptyDeliveryCounterIndex();
        if (currentDelieveryCounterIndex < 0)
        {
            (tray.finalProductPlacerOnMachine.isOccupied, tray.canPick) = (false, true);
            (customer.isAquiredByEmployee, machine.isWaiterOccupyMachine) = (false, false);
            (currentRecipeTrayRef, currentMachineRef, currentAquiredCustomerRef, currentRecipeID) = (null, null, null, -1);
            return;
        }

        Counter.delieveryCounterIndexData[currentDelieveryCounterIndex].isOccupied = true;
        SetStep(CafeEmployeeState.MovingToPickTray);
        WalkToTarget(machine.machineProductPickPoint, machine.pickPointStoppingDistance);
    }

    void PickUpRecipeTray()
    {
        SetStep(CafeEmployeeState.Pickup);
        if (currentRecipeTrayRef is { } tray && currentMachineRef is { } machine)
        {
            machine.PickFinalProductByEmployee(currentRecipeID, tray.Owner);
            tray.ChangeParentAndReposition(trayPickupPoint);
            machine.isWaiterOccupyMachine = false;
            currentMachineRef = null;
            currentTarget = Counter.delieveryCounterIndexData[currentDelieveryCounterIndex].dropPoint;
        }

        After(0.5f, () =>
        {
            if (currentTarget is not { } drop)
                return;
            SetStep(CafeEmployeeState.MovingToDropTray);
            WalkToTarget(drop, workPointStoppingDistance, CafeWorkerAnimation.Carry);
        });
    }

    void DropRecipeTray()
    {
        DropTrayAtCounter();
        RemoveAllRefrences();
        BackToPost();
    }

    /// <summary>
    /// The tray goes on the place set aside for it. When its customer no longer waits for it (the player served it meanwhile), it
    /// stands there on offer to the next customer of that order instead, and the customer is no longer the waiter's.
    /// </summary>
    void DropTrayAtCounter()
    {
        if (currentRecipeTrayRef is not { } tray || currentDelieveryCounterIndex < 0)
            return;
        var place = Counter.delieveryCounterIndexData[currentDelieveryCounterIndex];
        Counter.PlaceTrayOnCounterByEmployee(currentDelieveryCounterIndex, tray, currentAquiredCustomerRef);
        if (place.isOccupied)
            return;
        currentAquiredCustomerRef?.isAquiredByEmployee = false;
        tray.canPick = true;
        Customers.CheckRecipeMatchWithAnyCustomer(place);
    }

    void RemoveAllRefrences()
    {
        reachedDes = false;
        currentMachineRef?.isWaiterOccupyMachine = false;
        (currentRecipeTrayRef, currentMachineRef, currentAquiredCustomerRef, currentTarget) = (null, null, null, null);
        (currentRecipeID, currentDelieveryCounterIndex) = (-1, -1);
    }

    void FreeTrayWhileLeaving()
    {
        if (currentRecipeTrayRef is { } tray && tray.Owner.Parent == trayPickupPoint)
        {
            tray.Owner.SetParent(Cafe.cafeProperties.placedItemParent);
            tray.Owner.Get<Body>()?.IsKinematic = false;

            // On the floor it is no longer the machine's to hand out: only a tap on the tray itself picks it up.
            tray.machineRef?.RemoveFinalProduct(tray.finalProductPlacerOnMachine);
        }

        if (currentAquiredCustomerRef is { waitingPoint: >= 0 } customer)
            Customers.CheckForFinalProduct(customer);
        currentAquiredCustomerRef?.isAquiredByEmployee = false;
        currentAquiredCustomerRef = null;
    }

    void RemoveAllRefrencesWhlieLeaving()
    {
        reachedDes = false;
        currentMachineRef?.isWaiterOccupyMachine = false;
        currentMachineRef = null;
        if (currentRecipeTrayRef is { } tray)
            (tray.finalProductPlacerOnMachine.isOccupied, tray.canPick) = (false, true);
        currentRecipeTrayRef = null;
        if (Counter.delieveryCounterIndexData.ElementAtOrDefault(currentDelieveryCounterIndex) is { } place && !place.spawnObj.Exists())
            place.isOccupied = false;
        (currentTarget, currentRecipeID, currentDelieveryCounterIndex) = (null, -1, -1);
    }
}
