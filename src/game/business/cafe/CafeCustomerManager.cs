namespace Kestoria.Game;

/// <summary>
/// Sends customers to the cafe while it is open, one to each free place of the order counter's queue; accepts or refuses the one at
/// the counter; and matches finished products to the orders that wait for them. Customers are not saved: a restart begins with an
/// empty cafe, and its finished products wait where they were.
/// </summary>
public sealed class CafeCustomerManager : Manager<CafeCustomerManager>
{
    const float RetrySeconds = 5, QueueMoveSeconds = 1;

    public float appproxCustomerSpawnDelay = 10;
    public WorldObject spawnedCustomerParent = null!;
    public Template[] availableCustomersPrefab = [];

    /// <summary>The queue at the order counter; place 0 is at the counter.</summary>
    public CustomerQueue counterQueue = new();

    public WorldObject[] customerSpawnPoints = [];

    /// <summary>Where accepted customers wait for their orders.</summary>
    public List<CounterPoint> cafeWaitingPoint = [];

    public WorldObject[] customerExitPoints = [];

    public readonly ArrivalClock arrivals = new(new ArrivalGap(2, 0, 5));

    public int totalAllotedCustomers, totalDeclinedCustomers, spawnedPrefabIndex, spawnedCustomerIndex;
    public List<CafeCustomer> customersList = [];

    /// <summary>XP for an order taken by hand.</summary>
    public int checkInXp = 3;

    /// <summary>
    /// Game seconds that an accepted customer waits for an order that nobody is cooking or bringing to it, before it gives up and
    /// walks out: a kitchen out of buns does not keep its waiting points, and the queue behind them, full for ever.
    /// </summary>
    public float orderPatience = 180;

    readonly WaitingCustomers waiting = new(BusinessCustomerType.Cafe);

    static CafeManager Cafe => CafeManager.instance;

    static UIController Ui => UIController.instance;

    protected override void OnStart() => arrivals.FollowGameStatus();

    public void OnOpenCafe(bool open) => arrivals.Open(open, 0);

    public void UpdateGameStatus(bool enable) => arrivals.gameStarted = enable;

    protected override void OnUpdate()
    {
        if (arrivals.IsDue(Time.Delta))
            SpawnNewCustomer();
    }

    public bool IsCounterQueueHaveSpace() => counterQueue.IsCounterQueueHaveSpace();

    public int GetEmptyCounterPoint() => counterQueue.GetEmptyCounterPoint();

    /// <summary>A customer comes when the queue has room and something can be made for it; else the next try is put off.</summary>
    public void SpawnNewCustomer()
    {
        var recipe = Cafe.GetCustomerOrderOfRecipe();
        if (!IsCounterQueueHaveSpace() || !Cafe.IsRecipeMachineAvailable() || recipe < 0)
        {
            arrivals.PutOff(RetrySeconds);
            return;
        }

        SpawnCustomer(recipe);
    }

    void SpawnCustomer(int recipe)
    {
        var place = GetEmptyCounterPoint();
        var spawn = Rng.Pick(customerSpawnPoints);
        var customer = CustomerTurns.Spawn<CafeCustomer>(availableCustomersPrefab, ref spawnedPrefabIndex, spawnedCustomerParent,
            spawn.Position, spawn.Rotation);
        var (table, seat) = Cafe.FindFreeSpaceAvailableAtTable();
        customer.SetValuesForCustomerOnSpawn(recipe, table, seat, place, counterQueue.slots[place].queuePoint);
        counterQueue.Take(place, customer.Owner);
        customersList.Add(customer);
        spawnedCustomerIndex++;
        arrivals.Arrived(appproxCustomerSpawnDelay);
    }

    /// <summary>The customer standing at the order counter, if one does.</summary>
    public CafeCustomer? GetCustomerAtCounter() =>
        customersList.LastOrDefault(customer => customer.customerStatus == CafeCustomer.CafeCustomerStatus.AtCounter);

    public int CheckAnyWaitingPointAvailable() => cafeWaitingPoint.FindIndex(point => !point.isOccupied);

    /// <summary>
    /// Accepts the customer at the counter: to a product of its recipe on offer at the delivery counter, else to a free waiting point;
    /// with neither it stays where it is.
    /// </summary>
    public void OnAcceptCustomerInQueue(bool canGiveXp)
    {
        if (GetCustomerAtCounter() is not { } customer)
        {
            Ui.DisplayInstructions("No customer available!");
            Ui.EnableCafeAcceptCustomerBtn(true);
            return;
        }

        var slot = Cafe.cafeDeliveryCounter.IsMatchRecipe(customer.recipeID);
        if (slot < 0)
        {
            var point = CheckAnyWaitingPointAvailable();
            if (point < 0)
            {
                Ui.EnableCafeAcceptCustomerBtn(true);
                Ui.DisplayInstructions("First Serve The Waiting Customer!");
                return;
            }

            Ui.ResetDataInCafeCashCounterPanel();
            cafeWaitingPoint[point].isOccupied = true;
            cafeWaitingPoint[point].queCustomerRef = customer.Owner;
            customer.SetValueForWaitingPoint(point, cafeWaitingPoint[point].queuePoint);
        }
        else
        {
            Ui.ResetDataInCafeCashCounterPanel();
            customer.SetValueForDeliveryCounterPoint(CafeCustomer.OrderState.Maked, slot);
        }

        After(QueueMoveSeconds, () =>
        {
            OnRemoveCustomerFromQueue();
            Ui.EnableCafeAcceptCustomerBtn(true);
        });
        if (canGiveXp)
            Purse.AddXP(checkInXp, useXpBooster: true);
        Cafe.CheckCafeProgress(false);
        if (slot < 0)
            AssignAtMachines(customer);
        customer.ShowRecipeOnCustomer();
        OnAcceptCustomer();
    }

    public void OnRejectCustomerInQueue()
    {
        Ui.ResetDataInCafeCashCounterPanel();
        if (GetCustomerAtCounter() is not { } customer)
        {
            Ui.DisplayInstructions("No customer available!");
            Ui.EnableCafeRejectCustomerBtn(true);
            return;
        }

        customer.OnRejectCustomerAtQueue();
        After(QueueMoveSeconds, () =>
        {
            OnRemoveCustomerFromQueue();
            Ui.EnableCafeRejectCustomerBtn(true);
        });
        OnDeclineCustomer();
    }

    public void OnAcceptCustomer()
    {
        Tally.Count(ref totalAllotedCustomers, "CafeCusServe_");
    }

    public void OnDeclineCustomer() => Tally.Count(ref totalDeclinedCustomers, "CafeCusDcline_");

    /// <summary>The customer at the counter has gone: the rest move up one place.</summary>
    public void OnRemoveCustomerFromQueue() => counterQueue.Shift(waiting);

    public void UpdateCustomersInWait(int by) => waiting.Change(by);

    /// <summary>A customer leaving its waiting point for the delivery counter frees it for the next.</summary>
    public void FreeWaitingPoint(CafeCustomer customer)
    {
        if (cafeWaitingPoint.ElementAtOrDefault(customer.waitingPoint) is { } point && point.queCustomerRef == customer.Owner)
            (point.isOccupied, point.queCustomerRef) = (false, null);
        customer.waitingPoint = -1;
    }

    public void RemoveCustomer(CafeCustomer customer)
    {
        if (customersList.Remove(customer))
            customer.Owner.Destroy();
    }

    /// <summary>
    /// Promises each product waiting at a machine of that kind to the first waiting customer of its recipe without one, and gives the
    /// recipe that the first customer still waiting for an order wants next, or -1.
    /// </summary>
    public int FindCurrentRecipe(int machineCategory)
    {
        foreach (var place in Cafe.cafeMachines.Where(machine => machine.cafeMachineCategory == machineCategory).SelectMany(machine => machine.finalProductPlacer))
        {
            if (place.placedItemRef?.Get<CafeTray>() is not { assignedCustomerRef: null } tray)
                continue;
            if (customersList.Find(customer => IsWaitingFor(customer, place)) is { } customer)
                customer.AssignFinalProductToCustomer(tray);
        }

        return customersList.Find(customer => customer is { customerStatus: CafeCustomer.CafeCustomerStatus.Waiting, orderState: CafeCustomer.OrderState.Waiting })
            ?.recipeID ?? -1;
    }

    /// <summary>
    /// The chef's search: finished products at the machines are first promised to the waiting customers that ordered them; then the
    /// first customer whose order nobody cooks yet, and for which a machine is free, is given to the chef.
    /// </summary>
    public void CheckForRecipeToMade(CafeChef chef)
    {
        var places = Cafe.cafeMachines.SelectMany(machine => machine.finalProductPlacer).ToList();
        foreach (var customer in customersList.ToList())
        {
            if (customer is not { customerStatus: CafeCustomer.CafeCustomerStatus.Waiting, makedProductRef: null })
                continue;
            if (places.Find(place => place.finalProductProps?.recipeId == customer.recipeID
                    && place.placedItemRef?.Get<CafeTray>() is { assignedCustomerRef: null }) is { } ready)
            {
                customer.AssignFinalProductToCustomer(ready.placedItemRef!.Get<CafeTray>()!);
                continue;
            }

            if (customer is { orderState: CafeCustomer.OrderState.Waiting, isAquiredByChef: false } && Cafe.CheckSuitableMachine(chef, customer))
                return;
        }
    }

    /// <summary>The waiter's search: for the customers at the waiting points in turn, a finished tray of their order at a machine.</summary>
    public void CheckForCustomerRequiredProduct(CafeWaiter waiter)
    {
        foreach (var point in cafeWaitingPoint)
        {
            if (point.queCustomerRef?.Get<CafeCustomer>() is not { isAquiredByEmployee: false } customer)
                continue;
            Cafe.CheckForRequiredRecipe(waiter, customer.recipeID, customer);
            if (waiter.currentRecipeTrayRef is not null)
                return;
        }
    }

    /// <summary>Someone waits at a waiting point for an order.</summary>
    public bool CanServeCustomer() =>
        cafeWaitingPoint.Any(point => point.queCustomerRef?.Get<CafeCustomer>() is { customerStatus: CafeCustomer.CafeCustomerStatus.Waiting });

    public bool CheckWaitingCustomer() => cafeWaitingPoint.Any(point => point.queCustomerRef?.Get<CafeCustomer>() is
    { customerStatus: CafeCustomer.CafeCustomerStatus.MoveToWaitingPoint or CafeCustomer.CafeCustomerStatus.Waiting });

    /// <summary>A product that one of the waiting customers ordered is finished at a machine.</summary>
    public bool SearchForRequiredProduct() => cafeWaitingPoint
        .Select(point => point.queCustomerRef?.Get<CafeCustomer>())
        .Any(customer => customer is not null && Cafe.InquireMachinesForRequiredProduct(customer.recipeID));

    /// <summary>A product of its recipe already stands on offer on the delivery counter: the customer is called to it.</summary>
    public void CheckForFinalProduct(CafeCustomer customer)
    {
        if (customer.customerStatus != CafeCustomer.CafeCustomerStatus.Waiting)
            return;
        var slot = Cafe.cafeDeliveryCounter.IsMatchRecipe(customer.recipeID);
        if (slot < 0)
            return;
        Cafe.cafeDeliveryCounter.delieveryCounterIndexData[slot].spawnObj?.Get<CafeTray>()?.canPick = false;
        customer.SetValueFromWaitingToDeliveryCounter(slot);
    }

    /// <summary>The player has put a product on that place: the first waiting customer of its recipe without a waiter is called.</summary>
    public void CheckRecipeMatchWithAnyCustomer(DelieveryCounterIndexData slot)
    {
        var customer = customersList.Find(customer => customer is { isAquiredByEmployee: false, customerStatus: CafeCustomer.CafeCustomerStatus.Waiting }
            && customer.recipeID == slot.finalProductSaved?.recipeId);
        if (customer is null)
            return;
        slot.spawnObj?.Get<CafeTray>()?.canPick = false;
        slot.isOccupied = true;
        customer.SetValueFromWaitingToDeliveryCounter(slot.deliverycontainerIndex);
    }

    /// <summary>A finished product of its recipe still at a machine is promised to the customer just accepted.</summary>
    void AssignAtMachines(CafeCustomer customer)
    {
        var recipe = Cafe.allRecipes[customer.recipeID];
        foreach (var place in Cafe.cafeMachines.Where(machine => machine.cafeMachineCategory == recipe.machineCategory).SelectMany(machine => machine.finalProductPlacer))
        {
            if (place.placedItemRef?.Get<CafeTray>() is { assignedCustomerRef: null } tray && place.finalProductProps?.recipeId == customer.recipeID)
            {
                customer.AssignFinalProductToCustomer(tray);
                return;
            }
        }
    }

    static bool IsWaitingFor(CafeCustomer customer, CafeMachineFinalProductPlacers place) =>
        customer is { customerStatus: CafeCustomer.CafeCustomerStatus.Waiting, makedProductRef: null }
        && place.finalProductProps?.recipeId == customer.recipeID;
}
