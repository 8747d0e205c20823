namespace Kestoria.Game;

/// <summary>
/// The cafe's cashier: stands behind the till, and a serving time after it notices the customer at the counter, accepts its order as
/// the player would, without the player's XP. It steps aside while the player works the till.
/// </summary>
public sealed class CafeCashier() : Employee("Cafe Cashier")
{
    const float AtPost = 0.25f;

    public CafeCustomer? currentCustomerAtCounter;

    CounterDuties? duties;

    static CafeCustomerManager Customers => CafeCustomerManager.instance;

    public override void RegisterWithWorkManager() => CafeEmployeeManager.instance.Register(this);

    public override void UnRegisterWithWorkManager()
    {
        currentCustomerAtCounter = null;
        CafeEmployeeManager.instance.Unregister(this);
    }

    public override void OnInteract()
    {
    }

    public override void TurnOffOutline()
    {
    }

    protected override void Work() => WorkAtCounter(duties ??= new(() => MoveToWorkPlace(AtPost), WaitingForCustomer, ServingCustomers));

    void WaitingForCustomer()
    {
        if (!IsTimeToAskForWork() || Customers.GetCustomerAtCounter() is not { } customer)
            return;
        currentCustomerAtCounter = customer;
        ChangeEmployeeState(Employeestate.Serving);
    }

    /// <summary>
    /// A serving time at the till, then the order is taken. One that cannot be taken yet is tried again next time; a customer gone
    /// meanwhile is told once, and the cashier waits again.
    /// </summary>
    void ServingCustomers()
    {
        var held = currentCustomerAtCounter is { customerStatus: CafeCustomer.CafeCustomerStatus.AtCounter };
        if (held && Customers.CheckAnyWaitingPointAvailable() >= 0)
            SetWorkerToWorking();
        servingTimer -= Time.Delta;
        if (servingTimer > 0)
            return;
        servingTimer = servingTime;

        if (held)
            Customers.OnAcceptCustomerInQueue(false);
        else
            UIController.instance.DisplayInstructions("No customer available!");
        currentCustomerAtCounter = null;
        ChangeEmployeeState(Employeestate.Waiting);
    }
}

/// <summary>
/// The cafe's staff posts: the cashier's at the till, with its hire-by-ad figure, and the posts of the waiters and the chefs, each
/// kind with its own figures.
/// </summary>
public sealed class CafeEmployeeManager() : WorkerPosts<CafeEmployeeManager>(EmployeeType.CafeCashier)
{
    /// <summary>The cashier on duty, if one is.</summary>
    public Employee? cashierAvlable => onDuty.FirstOrDefault();

    public EmployeeRV cashierRV => adSpots[0];

    public CafeWaiterPosts waiters = null!;
    public CafeChefPosts chefs = null!;

    public List<Employee> waiterAvlable => waiters.onDuty;

    public List<EmployeeRV> waiterRV => waiters.adSpots;

    public int totalCafeWaiterSpawned => waiters.onDuty.Count;

    public List<Employee> chefAvlable => chefs.onDuty;

    public List<EmployeeRV> chefRV => chefs.adSpots;

    public int totalCafeChefSpawned => chefs.onDuty.Count;

    /// <summary>At the load and at each level-up: the figure of a free post shows once the level allows.</summary>
    public void EnableCafeEmployeesRV()
    {
        OpenPosts();
        waiters.Open();
        chefs.Open();
    }

    public void EnableCashierRV() => OfferPostsAtStart();

    public void DisableCashierRV() => cashierRV.Owner.Active = false;

    public void RegisterCafeWaiter(CafeWaiter waiter) => waiters.Register(waiter);

    public void UnRegisterCafeWaiter(CafeWaiter waiter) => waiters.Unregister(waiter);

    public void RegisterCafeChef(CafeChef chef) => chefs.Register(chef);

    public void UnRegisterCafeChef(CafeChef chef) => chefs.Unregister(chef);
}

/// <summary>The waiters' posts behind the delivery counter.</summary>
public sealed class CafeWaiterPosts() : WorkerPosts<CafeWaiterPosts>(EmployeeType.CafeWaiter)
{
    public void Open() => OpenPosts();
}

/// <summary>The chefs' posts in the kitchen.</summary>
public sealed class CafeChefPosts() : WorkerPosts<CafeChefPosts>(EmployeeType.CafeChef)
{
    public void Open() => OpenPosts();
}
