namespace Kestoria.Game;

/// <summary>The chef's step within a job, each with its own animation.</summary>
public enum CafeChefState
{
    Waiting = 0,
    MovingToCook = 1,
    Cooking = 2,
    waitingForNextCus = 3,
    MovingToGrill = 4,
    StartGrillMachine = 5,
    WaitingForGrill = 6,
    Pick_PattyTray = 7,
    MovingToDropTray = 8,
    Drop_PattyTray = 9,
    PlacingPattiesInMachine = 10,
}

/// <summary>
/// The cafe's chef: takes the order of a waiting customer that nobody cooks yet, at a burger machine that holds all of it, and taps
/// its containers one ingredient at a time. A machine short only of cooked patties sends it to a grill first, for a pack of six,
/// grilled there if need be, which it empties into the machine. The burger is left on the machine for the player or a waiter.
/// </summary>
public sealed class CafeChef() : CafeWorker("Cafe Chef")
{
    public CafeChefState cafeEmployeeActiveState;
    public CafeMachineItemDeliveryRack? currentPattyTrayRef;
    public CafeMachine? currentMachineRef;
    public GrillMachine? currentGrillMachineRef;
    public CafeCustomer? currentAquiredCustomerRef;
    public int currentRecipeID = -1;
    public int currentRecipeIngredientIndex;

    /// <summary>An ingredient was tapped less than <see cref="PlacingSeconds"/> ago.</summary>
    public bool placingItem;

    /// <summary>Between two taps the chef waits this long, besides its serving time, for the last unit to settle.</summary>
    const float PlacingSeconds = 1.5f;

    public override void RegisterWithWorkManager() => CafeEmployeeManager.instance.RegisterCafeChef(this);

    /// <summary>Off duty: a carried pack is put down for the player, and every claim is let go.</summary>
    public override void UnRegisterWithWorkManager()
    {
        CafeEmployeeManager.instance.UnRegisterCafeChef(this);
        FreeTrayWhileLeaving();
        RemoveAllRefrencesWhlieLeaving();
    }

    public void ChangeCafeEmployeeState(CafeChefState state)
    {
        cafeEmployeeActiveState = state;
        Animate(state switch
        {
            CafeChefState.MovingToCook or CafeChefState.MovingToGrill => WorkerAnimation.Walk,
            CafeChefState.Cooking => CafeWorkerAnimation.Cook,
            CafeChefState.StartGrillMachine => CafeWorkerAnimation.PressSwitch,
            CafeChefState.Pick_PattyTray => CafeWorkerAnimation.PickUp,
            CafeChefState.MovingToDropTray => CafeWorkerAnimation.Carry,
            CafeChefState.Drop_PattyTray or CafeChefState.PlacingPattiesInMachine => CafeWorkerAnimation.PutDown,
            _ => WorkerAnimation.Idle,
        });
    }

    /// <summary>The grill has put the pack of patties in its hands: on to the machine with it.</summary>
    public void ReceiveOrderAtPickup()
    {
        ChangeCafeEmployeeState(CafeChefState.Pick_PattyTray);
        ReleaseGrill();
        if (currentMachineRef is not { } machine)
            return;
        currentTarget = machine.machineChefPoint;
        After(0.5f, () =>
        {
            cafeEmployeeActiveState = CafeChefState.MovingToDropTray;
            WalkToTarget(machine.machineChefPoint, machine.cookingPointStoppingDistance, CafeWorkerAnimation.Carry);
        });
    }

    protected override void OnReachPost()
    {
        servingTimer = servingTime;
        managerCommunicationDelayTimer = managerCommunicationDelay;
    }

    protected override void Wait()
    {
        SetWorkerToIdle();
        if (IsTimeToAskForWork())
            CheckForTaskAssign();
    }

    protected override void Step()
    {
        if (employeestate == Employeestate.Leaving)
            return;
        switch (cafeEmployeeActiveState)
        {
            case CafeChefState.Cooking:
                CookingDelay();
                break;
            case CafeChefState.waitingForNextCus:
                WaitForNextCus();
                break;
            case CafeChefState.PlacingPattiesInMachine:
                OnPlacingPattiessOnMachine();
                break;
        }
    }

    protected override void OnArrive()
    {
        if (currentGrillMachineRef is { } grill && currentTarget == grill.machineChefPoint)
        {
            SetWorkerToIdle();
            RotateTowardsCurrentTarget();
            After(1, HandleGrillMachine);
        }
        else if (currentMachineRef is { } machine && currentTarget == machine.machineChefPoint)
        {
            RotateTowardsCurrentTarget();
            if (cafeEmployeeActiveState == CafeChefState.MovingToCook)
            {
                ChangeCafeEmployeeState(CafeChefState.Cooking);
            }
            else if (cafeEmployeeActiveState == CafeChefState.MovingToDropTray && currentPattyTrayRef.Exists())
            {
                ChangeCafeEmployeeState(CafeChefState.Drop_PattyTray);
                After(0.2f, DropPattyTrayAtMachine);
            }
        }
    }

    void CheckForTaskAssign()
    {
        if (Customers.CanServeCustomer())
            CheckForRequiredOrder();
    }

    void CheckForRequiredOrder()
    {
        if (currentAquiredCustomerRef is not null && currentRecipeID >= 0)
            return;

        Customers.CheckForRecipeToMade(this);
        if (currentAquiredCustomerRef is { } customer && currentRecipeID >= 0 && currentMachineRef is { } machine)
        {
            machine.isChefOccupyMachine = true;
            customer.isAquiredByChef = true;
            if (currentGrillMachineRef is { } grill)
            {
                (grill.isChefOccupyMachine, grill.controlSwitch.isOccupied) = (true, true);
                cafeEmployeeActiveState = CafeChefState.MovingToGrill;
                WalkToTarget(grill.machineChefPoint, grill.cookingPointStoppingDistance);
            }
            else
            {
                cafeEmployeeActiveState = CafeChefState.MovingToCook;
                WalkToTarget(machine.machineChefPoint, machine.cookingPointStoppingDistance);
            }

            return;
        }

        currentRecipeID = -1;
        currentAquiredCustomerRef?.isAquiredByChef = false;
        ReleaseMachine();
        ReleaseGrill();
        currentAquiredCustomerRef = null;
        if (cafeEmployeeActiveState != CafeChefState.waitingForNextCus)
            return;
        ChangeCafeEmployeeState(CafeChefState.Waiting);
        BackToPost();
        managerCommunicationDelayTimer = managerCommunicationDelay;
    }

    void HandleGrillMachine()
    {
        if (currentGrillMachineRef is not { } grill)
            return;
        grill.currentChefRef = this;
        grill.PickFinalProductByChef(trayPickupPoint);
    }

    void DropPattyTrayAtMachine()
    {
        if (currentMachineRef is not { } machine || currentPattyTrayRef is not { } pack || !pack.Exists())
            return;
        ChangeCafeEmployeeState(CafeChefState.PlacingPattiesInMachine);
        pack.isStockerPlacingItems = true;
        machine.PlaceRackItemsInMachineContainer(pack);
    }

    /// <summary>
    /// Cooking goes on once the pack has emptied itself into the machine. One whose patties did not all fit is let go where the
    /// chef stands, for the player to use, rather than held for ever.
    /// </summary>
    void OnPlacingPattiessOnMachine()
    {
        if (currentPattyTrayRef.Exists())
        {
            if (currentPattyTrayRef!.isPlacingProducts)
                return;
            ReleasePack();
        }

        currentPattyTrayRef = null;
        ChangeCafeEmployeeState(CafeChefState.Cooking);
    }

    void CookingDelay()
    {
        if (placingItem)
            return;
        SetWorkerToIdle();
        servingTimer -= Time.Delta;
        if (servingTimer <= 0)
            ContinueCooking();
    }

    /// <summary>
    /// Taps the next ingredient of the order, after clearing whatever the player left on the stack; once all are tapped, the order is
    /// let go and the burger left to the machine.
    /// </summary>
    void ContinueCooking()
    {
        if (currentMachineRef is { } machine && Cafe.allRecipes.ElementAtOrDefault(currentRecipeID) is { } recipe)
        {
            if (currentRecipeIngredientIndex == 0)
                machine.ResetPlacedStackedIngredients();
            if (currentRecipeIngredientIndex < recipe.requiredIngredients.Count)
            {
                Animate(CafeWorkerAnimation.Cook);
                machine.PlaceIngredients(recipe.requiredIngredients[currentRecipeIngredientIndex]);
                currentRecipeIngredientIndex++;
            }
            else
            {
                FinishOrder();
            }
        }
        else
        {
            FinishOrder();
        }

        // The pause follows every step, the last one too, so that the next order starts on a full serving time.
        placingItem = true;
        After(PlacingSeconds, ResetIngredientPlacingTimer);
    }

    void FinishOrder()
    {
        ChangeCafeEmployeeState(CafeChefState.waitingForNextCus);
        RemoveAllRefrences();
    }

    void ResetIngredientPlacingTimer()
    {
        placingItem = false;
        servingTimer = servingTime;
    }

    /// <summary>At the machine after an order: while nobody waits it stays there; else it takes the next order, or goes back to its post.</summary>
    void WaitForNextCus()
    {
        SetWorkerToIdle();
        managerCommunicationDelayTimer -= Time.Delta;
        if (managerCommunicationDelayTimer <= 0)
            CheckForTaskAssign();
    }

    void RemoveAllRefrences()
    {
        ReleaseMachine();
        ReleaseGrill();
        currentAquiredCustomerRef?.isAquiredByChef = false;
        (currentAquiredCustomerRef, currentPattyTrayRef, currentTarget) = (null, null, null);
        (currentRecipeID, currentRecipeIngredientIndex, reachedDes) = (-1, 0, false);
    }

    void FreeTrayWhileLeaving()
    {
        if (currentPattyTrayRef.Exists())
            ReleasePack();
        currentPattyTrayRef = null;
        if (currentAquiredCustomerRef is { } customer)
        {
            customer.DropPromise();
            customer.isAquiredByChef = false;
        }

        currentAquiredCustomerRef = null;
    }

    void RemoveAllRefrencesWhlieLeaving()
    {
        ReleaseMachine();
        ReleaseGrill();
        (currentTarget, currentRecipeID, currentRecipeIngredientIndex, reachedDes, placingItem) = (null, -1, 0, false, false);
    }

    void ReleasePack()
    {
        var pack = currentPattyTrayRef!;
        pack.Owner.Position = Owner.Position + Owner.Forward * 0.4f + Vector3.UnitY * 0.9f;
        pack.OnStockerFreeObject();
    }

    void ReleaseMachine()
    {
        currentMachineRef?.isChefOccupyMachine = false;
        currentMachineRef = null;
    }

    /// <summary>Lets go of the grill and of any run it was waiting for there.</summary>
    void ReleaseGrill()
    {
        if (currentGrillMachineRef is { } grill)
        {
            (grill.isChefOccupyMachine, grill.controlSwitch.isOccupied) = (false, false);
            if (grill.currentChefRef == this)
                grill.currentChefRef = null;
        }

        currentGrillMachineRef = null;
    }
}
