namespace Kestoria.Game;

/// <summary>
/// Sends members to the gym while it is open, one to each free place of the desk's queue, tells the desk who stands at its front,
/// and keeps the receptionist's post behind the desk. Members are not saved: a restart begins with an empty gym.
/// </summary>
public sealed class GymCustomerManager() : WorkerPosts<GymCustomerManager>(EmployeeType.GymReceptionist)
{
    /// <summary>A try that found the queue full is made again this much later.</summary>
    const float RetrySeconds = 5;

    public float appproxCustomerSpawnDelay = 12;
    public WorldObject spawnedCustomerParent = null!;
    public Template[] availableCustomers = [];

    /// <summary>The queue at the front desk; place 0 is at the desk.</summary>
    public CustomerQueue counterQueue = new();

    public WorldObject[] customerSpawnPoints = [];
    public WorldObject[] customerExitPoints = [];
    public WorldObject[] changingRoomPoints = [];

    public int totalAllotedCustomers, totalDeclinedCustomers, spawnedCustomerIndex;
    public List<GymCustomer> customersList = [];

    /// <summary>The hired receptionist at the desk, if one works there.</summary>
    public Employee? receptionist => onDuty.FirstOrDefault();

    /// <summary>The spot that hires a receptionist for an ad.</summary>
    public WorldObject ReceptionistRV => adSpots[0].Owner;

    /// <summary>The time to the next try, which runs while the gym is open and the game has started.</summary>
    public readonly ArrivalClock arrivals = new(new ArrivalGap(2, 0, 5));

    readonly WaitingCustomers waiting = new(BusinessCustomerType.Gym);

    protected override void OnUpdate()
    {
        arrivals.gameStarted = GymManager.instance.gameStarted;
        if (!arrivals.IsDue(Time.Delta))
            return;
        if (IsCounterQueueHaveSpace())
            SpawnCustomer();
        else
            arrivals.PutOff(RetrySeconds);
    }

    public bool IsCounterQueueHaveSpace() => counterQueue.IsCounterQueueHaveSpace();

    public int GetEmptyCounterPoint() => counterQueue.GetEmptyCounterPoint();

    public void SpawnCustomer()
    {
        var place = GetEmptyCounterPoint();
        var spawn = Rng.Pick(customerSpawnPoints);
        var member = CustomerTurns.Spawn<GymCustomer>(availableCustomers, ref spawnedCustomerIndex, spawnedCustomerParent, spawn.Position,
            spawn.Rotation);
        member.SetValuesForCustomerOnSpawn(GymObjectCategory.Standard, place, counterQueue.slots[place].queuePoint);
        counterQueue.Take(place, member.Owner);
        customersList.Add(member);
        arrivals.Arrived(appproxCustomerSpawnDelay);
    }

    /// <summary>The member standing at the desk, if one does.</summary>
    public GymCustomer? GetCustomerAtCounter() =>
        customersList.LastOrDefault(member => member.customerStatus == GymCustomer.GymCustomerStatus.AtCounter);

    public void OnAcceptCustomer()
    {
        if (receptionist is null)
            GymManager.ReportToChapter(TutorialIds.Tasks.GymServe, TutorialIds.SubTasks.GymServed);
        Tally.Count(ref totalAllotedCustomers, "GymCusServe_");
    }

    public void OnDeclineCustomer() => Tally.Count(ref totalDeclinedCustomers, "GymCusDcline_");

    /// <summary>The member at the desk has gone: the rest move up one place.</summary>
    public void OnRemoveCustomerFromQueue() => counterQueue.Shift(waiting);

    public void UpdateCustomersInWait(int val) => waiting.Change(val);

    public void EnableReceptionistRV() => OfferVacantPost();

    public void DisableReceptionistRV() => ReceptionistRV.Active = false;

    /// <summary>A receptionist who leaves frees the post only as far as the level and a permanent hire allow.</summary>
    protected override void OfferPost(int post) => EnableReceptionistRV();
}

/// <summary>The machines that count for the gym, in the order they were placed, from which members get theirs.</summary>
public sealed class GymMachineManager : Manager<GymMachineManager>
{
    /// <summary>Where the machines placed in the gym are kept.</summary>
    public WorldObject placedItemParent = null!;

    public IEnumerable<GymMachine> gymMachines => placedItemParent.Children
        .Select(child => child.Get<GymMachine>())
        .OfType<GymMachine>()
        .Where(machine => machine.IsPlacedInGym);

    /// <summary>
    /// A machine of the member's class that it has not used yet: the first with an exercise point free, else the first with a waiting
    /// point free, else none. The point is only named to the member; it takes it when it goes.
    /// </summary>
    public GymMachine? GetFreeMachine(GymCustomer cus)
    {
        var open = gymMachines.Where(machine => machine.gymMachineCategory == cus.gymCustomerMembership && !cus.HasUsed(machine)).ToList();
        return open.FirstOrDefault(machine => machine.GetFreeExercisePoint(cus) >= 0)
            ?? open.FirstOrDefault(machine => machine.GetFreeWaitingPoint(cus) >= 0);
    }
}
