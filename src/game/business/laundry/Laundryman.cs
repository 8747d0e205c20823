namespace Kestoria.Game;

/// <summary>
/// Moves buckets along on his own, one task at a time: a finished dryer's bucket to a rack, a finished washer's bucket (or a wet one
/// lying about) into a free dryer, a dirty bucket from a counter (or the floor) into a free washer. Everything a task needs is claimed
/// when he takes it, so no one else takes the same.
/// </summary>
public sealed class Laundryman() : LaundryWorker("Laundryman")
{
    const float AtPost = 0.3f;

    public LaundryEmployeeState laundrymanActiveState;
    public LaundaryCleanClothRack? currentCleanRackRef;
    public LaundaryDryerMachine? currentDryerMachineRef;
    public LaundaryWashingMachine? currentWashingMachineRef;

    /// <summary>What he has claimed and not yet handed back: his source machine, his destination, and the rack.</summary>
    readonly List<Component> claims = [];

    bool isSearching;

    protected override LaundryEmployeeState Activity
    {
        get => laundrymanActiveState;
        set => laundrymanActiveState = value;
    }

    static LaundrymanManager Posts => LaundrymanManager.instance;

    public override void RegisterWithWorkManager()
    {
        Posts.RegisterLaundryman(this);
        Log.Info($"Disabling workplace index:{workPlaceIndex}");
        Posts.DisableLaundrymanAtWorkPlace(workPlaceIndex);
    }

    /// <summary>Duty is over: he lets go of the bucket and of exactly what he had claimed, and his post is offered again.</summary>
    public override void UnRegisterWithWorkManager()
    {
        Posts.UnRegisterLaundryman(this);
        Posts.EnableLaundrymanAtWorkPlace(workPlaceIndex);
        CancelCalls();
        StopRoutines();
        isSearching = false;
        FreeBucketWhileLeaving();
        foreach (var claim in claims)
            Release(claim);
        claims.Clear();
        RemoveAllRefrences();
    }

    protected override void Work()
    {
        switch (employeestate)
        {
            case Employeestate.MovingToWorkPlace:
                WalkToPost(AtPost);
                break;
            case Employeestate.Waiting:
                WaitForTask();
                break;
            case Employeestate.Serving:
                if (IsStranded)
                    GiveUpTask();
                else
                    ServeTarget();
                break;
            case Employeestate.MovingToRestingPlace:
                WalkToRest(AtPost);
                break;
        }
    }

    void WaitForTask()
    {
        SetWorkerToIdle();
        if (isSearching)
            return;
        servingTimer -= Time.Delta;
        if (servingTimer > 0)
            return;
        isSearching = true;
        Run(CheckForTaskAssign());
    }

    /// <summary>Three looks on three frames, rack first: a look whose reference is set already leaves it, so one task at most is taken.</summary>
    IEnumerator<Wait> CheckForTaskAssign()
    {
        yield return Wait.Frame;
        CheckForCleanRacks();
        yield return Wait.Frame;
        CheckForDryerMachines();
        yield return Wait.Frame;
        CheckForWashingMachines();
        servingTimer = servingTime;
        isSearching = false;
    }

    void CheckForCleanRacks()
    {
        if (currentCleanRackRef is not null || !IsOnDuty)
            return;
        Laundry.CheckForCleanRacksWithSpace(this);
        if (currentCleanRackRef is not { } rack)
            return;
        if (currentDryerMachineRef is null)
            Laundry.CheckForDryerMachineWithBucket(this);
        if (currentDryerMachineRef is not { currentBucketRef: { } bucket } dryer
            || dryer.currentStatus != LaundaryMachines.MachineStatus.TaskComplete)
        {
            (currentCleanRackRef, currentDryerMachineRef) = (null, null);
            return;
        }

        Claim(rack);
        Claim(dryer);
        ClaimBucket(bucket);
        Go(dryer.machineAccessPos, dryer.stoppingDistance, rotate: true);
    }

    void CheckForDryerMachines()
    {
        if (currentDryerMachineRef is not null || !IsOnDuty)
            return;
        Laundry.CheckForDryerMachineWithSpace(this);
        if (currentDryerMachineRef is not { } dryer)
            return;
        if (currentWashingMachineRef is null)
            Laundry.CheckForWashingMachineWithBucket(this);
        if (currentWashingMachineRef is { currentStatus: LaundaryMachines.MachineStatus.TaskComplete, currentBucketRef: { } washed } washer)
        {
            Claim(dryer);
            Claim(washer);
            ClaimBucket(washed);
            Go(washer.machineAccessPos, washer.stoppingDistance, rotate: true);
            return;
        }

        currentWashingMachineRef = null;
        if (currentBucketRef is null)
            Laundry.CheckForWetBuckets(this);
        if (currentBucketRef is { currentStatus: BucketStatus.Wet } wet && wet.bucketContainerRef is null)
        {
            Claim(dryer);
            ClaimBucket(wet);
            Go(wet.bucketPickPos, wet.stoppingDistance, rotate: false);
            return;
        }

        (currentDryerMachineRef, currentBucketRef) = (null, null);
    }

    void CheckForWashingMachines()
    {
        if (currentWashingMachineRef is not null || !IsOnDuty)
            return;
        Laundry.CheckForWashingMachineWithSpace(this);
        if (currentWashingMachineRef is not { } washer)
            return;
        if (currentBucketRef is not null)
        {
            currentWashingMachineRef = null;
            return;
        }

        Laundry.CheckForDirtyBuckets(this);
        if (currentBucketRef is not { } dirty)
        {
            currentWashingMachineRef = null;
            return;
        }

        Claim(washer);
        ClaimBucket(dirty);
        var (spot, within, fromCounter) = PickSpot(dirty);
        Go(spot, within, rotate: fromCounter);
    }

    /// <summary>Where he stands to take a bucket: before its slot on a counter, or by it wherever else it is.</summary>
    static (WorldObject Spot, float Within, bool OnCounter) PickSpot(LaundaryBucket bucket) =>
        bucket.bucketContainerRef?.Get<DirtyClothCounter>() is { } counter && bucket.containingPlacerIndex >= 0
            ? (counter.counterPlacers[bucket.containingPlacerIndex].placerStandPoint, counter.stoppingDistance, true)
            : (bucket.bucketPickPos, bucket.stoppingDistance, false);

    /// <summary>Whether his walk from here would end near enough to that spot to work there.</summary>
    public bool Reaches(WorldObject spot, float within) => CanGetTo(spot.Position, within);

    /// <summary>Whether his walk from here would end near enough to the bucket to take it.</summary>
    public bool Reaches(LaundaryBucket bucket)
    {
        var (spot, within, _) = PickSpot(bucket);
        return Reaches(spot, within);
    }

    /// <summary>
    /// What he walks to has been moved where no way leads: he puts down what he carries, lets go of what he claimed, and goes back
    /// to his post to look again.
    /// </summary>
    void GiveUpTask()
    {
        FreeBucketWhileLeaving();
        RemoveAllRefrences();
        ChangeEmployeeState(Employeestate.MovingToWorkPlace);
    }

    public override void PickUpBucket()
    {
        if (!IsOnDuty)
            return;
        ChangeLaundryEmployeeState(LaundryEmployeeState.Pickup);
        if (currentBucketRef is { } bucket && bucket.Owner.Exists())
        {
            if (bucket.currentStatus == BucketStatus.Dirty)
            {
                bucket.ChangeParentAndReposition(bucketPickupPoint);
                bucket.RemoveRackRefrence();
            }
            else
            {
                ReceiveOrderAtPickup(bucket);
            }
        }

        After(AfterPickUpDelay, DelayAfterPickingBucket);
    }

    public void DelayAfterPickingBucket()
    {
        if (!IsOnDuty)
            return;
        MoveToDropBucket(AssignBucketDropPoint(inParent: false));
    }

    public override void DropBucket()
    {
        if (!IsOnDuty)
            return;
        if (currentBucketRef is { } bucket && bucket.Owner.Exists() && AssignBucketDropPoint(inParent: true) is { } destination)
        {
            bucket.ChangeParentAndReposition(destination);
            GiveOrderAtDrop(bucket);
        }

        After(AfterDropDelay, DelayAfterDropingBucket);
    }

    public void DelayAfterDropingBucket()
    {
        if (!IsOnDuty)
            return;
        ChangeEmployeeState(Employeestate.MovingToWorkPlace);
        RemoveAllRefrences();
    }

    /// <summary>The machine that the bucket was in hands it over: the dryer made it ready, the washer wet. A loose one needs nothing.</summary>
    void ReceiveOrderAtPickup(LaundaryBucket bucket)
    {
        bucket.ChangeParentAndReposition(bucketPickupPoint);
        if (bucket.previousStatus == BucketStatus.Wet && currentDryerMachineRef is { currentBucketRef: not null } dryer && dryer.currentBucketRef == bucket)
        {
            dryer.DeliverOrderToEmployee(bucketPickupPoint);
            claims.Remove(dryer);
            currentDryerMachineRef = null;
        }
        else if (bucket.previousStatus == BucketStatus.Dirty && currentWashingMachineRef is { } washer && washer.currentBucketRef == bucket)
        {
            washer.DeliverOrderToEmployee(bucketPickupPoint);
            claims.Remove(washer);
            currentWashingMachineRef = null;
        }
    }

    /// <summary>Where the bucket goes by its state: a dirty one to his washer, a wet one to his dryer, a finished one to his rack.</summary>
    WorldObject? AssignBucketDropPoint(bool inParent)
    {
        (WorldObject Owner, WorldObject Point, float Distance)? drop = currentBucketRef?.currentStatus switch
        {
            BucketStatus.Dirty when currentWashingMachineRef is { } washer => (washer.Owner, washer.machineAccessPos, washer.stoppingDistance),
            BucketStatus.Wet when currentDryerMachineRef is { } dryer => (dryer.Owner, dryer.machineAccessPos, dryer.stoppingDistance),
            BucketStatus.Ready or BucketStatus.Dispatched when currentCleanRackRef is { } rack => (rack.Owner, rack.rackPickPoint, rack.stoppingDistance),
            _ => null,
        };
        if (drop is not { } found)
            return null;
        targetStoppingDistance = found.Distance;
        return inParent ? found.Owner : found.Point;
    }

    void GiveOrderAtDrop(LaundaryBucket bucket)
    {
        switch (bucket.currentStatus)
        {
            case BucketStatus.Dirty when currentWashingMachineRef is { } washer:
                washer.currentBucketRef = bucket;
                washer.OnTakeOrder();
                claims.Remove(washer);
                break;
            case BucketStatus.Wet when currentDryerMachineRef is { } dryer:
                dryer.TakeOrderFromEmployee(bucket);
                claims.Remove(dryer);
                break;
            case BucketStatus.Ready or BucketStatus.Dispatched when currentCleanRackRef is { } rack:
                rack.AcceptBucket(bucket, true);
                claims.Remove(rack);
                break;
        }

        // A bucket that nothing took is put down here rather than carried off for ever.
        if (bucket.Owner.Exists() && bucket.bucketContainerRef is null && bucket.currentStatus != BucketStatus.BetweenTask)
            bucket.DropLoose();
    }

    void Go(WorldObject target, float within, bool rotate)
    {
        targetStoppingDistance = within;
        doNotRotate = !rotate;
        MoveToCollectBucket(target);
    }

    void Claim(LaundaryMachines machine)
    {
        machine.isOccupied = true;
        claims.Add(machine);
    }

    void Claim(LaundaryCleanClothRack rack)
    {
        rack.isRackOccupied = true;
        claims.Add(rack);
    }

    void ClaimBucket(LaundaryBucket bucket)
    {
        bucket.isOccupied = true;
        currentBucketRef = bucket;
    }

    static void Release(Component claim)
    {
        if (claim is LaundaryMachines machine)
            machine.isOccupied = false;
        else if (claim is LaundaryCleanClothRack rack)
            rack.isRackOccupied = false;
    }

    /// <summary>Forgets the task. Whatever was claimed and is not handed over yet is released.</summary>
    void RemoveAllRefrences()
    {
        reachedDes = false;
        if (currentBucketRef is { } bucket && bucket.Owner.Exists() && !IsCarrying)
            bucket.isOccupied = false;
        currentBucketRef = null;
        foreach (var claim in claims)
            Release(claim);
        claims.Clear();
        (currentCleanRackRef, currentDryerMachineRef, currentWashingMachineRef, currentTarget) = (null, null, null, null);
    }
}
