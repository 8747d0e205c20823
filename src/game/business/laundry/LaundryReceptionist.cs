namespace Kestoria.Game;

/// <summary>
/// Serves the customer at the front of the desk's queue: fetches that customer's bucket from a rack, or from the floor, brings it to
/// the desk and hands it over. The customer pays as usual, but the player earns no XP for it.
/// </summary>
public sealed class LaundryReceptionist() : LaundryWorker("Laundry Receptionist")
{
    public LaundryEmployeeState laundryEmployeeActiveState;
    public LaundaryCleanClothRack? currentCleanRackRef;
    public float workPointStoppingDistance = 0.3f;

    protected override LaundryEmployeeState Activity
    {
        get => laundryEmployeeActiveState;
        set => laundryEmployeeActiveState = value;
    }

    static LaundryReceptionistManager Posts => LaundryReceptionistManager.instance;

    static LaundaryCustomerManager Customers => LaundaryCustomerManager.instance;

    public override void RegisterWithWorkManager()
    {
        Posts.RegisterLaundryReceptionist(this);
        Posts.DisableLaundryReceptionistAtWorkPlace(workPlaceIndex);
    }

    public override void UnRegisterWithWorkManager()
    {
        Posts.UnRegisterLaundryReceptionist(this);
        Posts.EnableLaundryReceptionistAtWorkPlace(workPlaceIndex);
        CancelCalls();
        StopRoutines();
        FreeBucketWhileLeaving();
        RemoveAllRefrences();
    }

    protected override void Work()
    {
        if (employeestate == Employeestate.Serving)
            servingTimer -= Time.Delta;
        switch (employeestate)
        {
            case Employeestate.MovingToWorkPlace:
                WalkToPost(workPointStoppingDistance);
                break;
            case Employeestate.Waiting:
                SetWorkerToIdle();
                servingTimer -= Time.Delta;
                if (servingTimer > 0)
                    break;
                CheckForTaskAssign();
                servingTimer = servingTime;
                break;
            case Employeestate.Serving:
                ServeTarget();
                break;
            case Employeestate.MovingToRestingPlace:
                WalkToRest(workPointStoppingDistance);
                break;
        }
    }

    /// <summary>With a customer at the desk, claims that customer's bucket, and the rack that holds it, and goes for it.</summary>
    void CheckForTaskAssign()
    {
        if (!Customers.CanServeCustomer() || currentBucketRef is not null)
            return;
        Laundry.CheckForCleanBuckets(this, Customers.GetCurrentCustomerOrderNum());
        if (currentBucketRef is not { } bucket)
            return;

        bucket.isOccupied = true;
        if (bucket.bucketContainerRef is null)
        {
            (targetStoppingDistance, doNotRotate) = (bucket.stoppingDistance, true);
            MoveToCollectBucket(bucket.bucketPickPos);
        }
        else if (bucket.bucketContainerRef.Get<LaundaryCleanClothRack>() is { isRackOccupied: false } rack)
        {
            currentCleanRackRef = rack;
            rack.isRackOccupied = true;
            targetStoppingDistance = rack.stoppingDistance;
            MoveToCollectBucket(rack.rackPickPoint);
        }
        else
        {
            bucket.isOccupied = false;
            currentBucketRef = null;
        }
    }

    public override void PickUpBucket()
    {
        if (!IsOnDuty)
            return;
        ChangeLaundryEmployeeState(LaundryEmployeeState.Pickup);
        if (currentBucketRef is { } bucket && bucket.Owner.Exists())
        {
            bucket.ChangeParentAndReposition(bucketPickupPoint);
            if (bucket.currentStatus == BucketStatus.Dispatched)
                bucket.RemoveRackRefrence();
        }

        After(AfterPickUpDelay, CarryToDesk);
    }

    public override void DropBucket()
    {
        if (!IsOnDuty)
            return;
        DropBucketAtCounter();
        RemoveAllRefrences();
        After(AfterDropDelay, BackToWaiting);
    }

    /// <summary>
    /// Hands the bucket to the customer at the desk if it is theirs. One that nobody at the desk is waiting for, since the queue moved
    /// while he fetched it, is put down here for the next try rather than carried off.
    /// </summary>
    public void DropBucketAtCounter()
    {
        if (currentBucketRef is not { } bucket || !bucket.Owner.Exists())
            return;
        if (Customers.CanServeCustomer() && Customers.GetCurrentCustomerOrderNum() == bucket.orderNumber)
            Customers.DeliverBucketToCustomerAtCounter(bucket);
        else
            bucket.DropLoose();
    }

    void CarryToDesk()
    {
        if (!IsOnDuty)
            return;
        targetStoppingDistance = workPointStoppingDistance;
        MoveToDropBucket(deptWorkPlaceRefs.workPoint);
    }

    void BackToWaiting()
    {
        if (IsOnDuty)
            ChangeEmployeeState(Employeestate.Waiting);
    }

    void RemoveAllRefrences()
    {
        reachedDes = false;
        if (currentBucketRef is { } bucket && bucket.Owner.Exists() && !IsCarrying)
            bucket.isOccupied = false;
        currentBucketRef = null;
        currentCleanRackRef?.isRackOccupied = false;
        (currentCleanRackRef, currentTarget) = (null, null);
    }
}
