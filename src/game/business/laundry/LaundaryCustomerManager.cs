namespace Kestoria.Game;

/// <summary>
/// Sends customers to the laundry while it is open, one to each free counter slot, owns the queue at the collection desk, and tells
/// the receptionist who stands at its front.
/// </summary>
public sealed class LaundaryCustomerManager : CustomerSpawner<LaundaryCustomerManager>
{
    /// <summary>A try that found the way shut, or no slot free, is made again this much later.</summary>
    const float RetrySeconds = 3;

    public WorldObject LaundaryCustomerExitPoint = null!;

    /// <summary>Out of sight: where a customer waits while the order is in process.</summary>
    public WorldObject LaundaryCustomerWaitingPoint = null!;

    /// <summary>The queue at the collection desk; slot 0 is at the desk.</summary>
    public CustomerQueue laundaryCounterQueue = new();

    public int maxCustomers = 5;
    public List<LaundaryCustomer> activeCustomers = [];

    /// <summary>The time to the next try, which runs while the laundry is open and the game has started.</summary>
    public readonly ArrivalClock arrivals = new(new ArrivalGap(2, 0, 4));

    readonly WaitingCustomers waiting = new(BusinessCustomerType.Laundry);

    static LaundaryManager Laundry => LaundaryManager.instance;

    protected override void OnUpdate()
    {
        arrivals.gameStarted = Laundry.gameStarted;
        if (arrivals.IsDue(Time.Delta))
            TrySpawning();
    }

    public bool IsCounterQueueHaveSpace() => laundaryCounterQueue.IsCounterQueueHaveSpace();

    public int GetEmptyCounterPoint() => laundaryCounterQueue.GetEmptyCounterPoint();

    public bool CanServeCustomer() => FrontCustomer is { customerStatus: LaundaryCustomer.CustomerStatus.AtCounter };

    public int GetCurrentCustomerOrderNum() => FrontCustomer?.customerOrderNumber ?? -1;

    /// <summary>The receptionist hands a bucket over at the desk. The player earns no XP for it.</summary>
    public void DeliverBucketToCustomerAtCounter(LaundaryBucket bucket) => FrontCustomer?.OnOrderCollected(bucket, false);

    /// <summary>The front customer has been served: the rest move up one slot.</summary>
    public void OnRemoveCustomerFromQueue() => laundaryCounterQueue.Shift(waiting);

    public void UpdateCustomersInWait(int val) => waiting.Change(val);

    public void RemoveCustomersFromActiveList(LaundaryCustomer customer) => activeCustomers.Remove(customer);

    public void SpawnLaundaryCustomer(int slotIndex, DirtyClothCounter counter)
    {
        var customer = SpawnNext<LaundaryCustomer>();
        customer.InitilizeLaundaryCustomer(slotIndex, counter);
        activeCustomers.Add(customer);
        arrivals.Arrived(approxCustomerSpawnDelay);
        customer.AssignOrderNumber(Laundry.totalOrderServed++);
        GameManager.instance.CallFireBase("laundrycustomerarrived");
    }

    /// <summary>The customer of an order back from the save, waiting for it out of sight.</summary>
    public LaundaryCustomer RestoreWaitingCustomer(LaundaryBucket order)
    {
        var customer = SpawnNextAt<LaundaryCustomer>(LaundaryCustomerWaitingPoint.Position);
        customer.WaitForSavedOrder(order);
        activeCustomers.Add(customer);
        UpdateCustomersInWait(1);
        return customer;
    }

    LaundaryCustomer? FrontCustomer =>
        laundaryCounterQueue.slots.Count > 0 ? laundaryCounterQueue.slots[0].queCustomerRef?.Get<LaundaryCustomer>() : null;

    /// <summary>
    /// Until the first order of all has been collected, one customer a load; then as many as there are slots. A slot is asked for
    /// only once the way is open, so a try that is turned away reserves nothing.
    /// </summary>
    void TrySpawning()
    {
        var gateOpen = Laundry.totalOrderServed < 2 || Laundry.GetLaundaryTutorialValue() > 0;
        if (gateOpen && Laundry.GetDirtyClothCounterPoint() is ({ } index and >= 0, { } counter))
            SpawnLaundaryCustomer(index, counter);
        else
            arrivals.Restart(RetrySeconds);
    }
}
