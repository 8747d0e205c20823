namespace Kestoria.Game;

/// <summary>What a laundry worker is doing while serving.</summary>
public enum LaundryEmployeeState
{
    Waiting = 0,
    MovingToPickBucket = 1,
    Pickup = 2,
    MovingToDropBucket = 3,
    Drop = 4,
}

/// <summary>
/// What the laundry's two kinds of worker share: walking to a point and, once there, picking a bucket up or putting it down after a
/// pause, and letting go of a bucket when duty ends. A bucket in his hands falls where he stands, solid, for anyone to pick up; one
/// that he had only claimed stays where it is, in its slot.
/// </summary>
public abstract class LaundryWorker(string employeeName) : CarryingWorker(employeeName)
{
    protected const float PickUpDelay = 1, DropDelay = 0.2f, AfterPickUpDelay = 0.5f, AfterDropDelay = 0.02f;

    /// <summary>Where a carried bucket rides, in front of his chest.</summary>
    public WorldObject bucketPickupPoint = null!;

    public LaundaryBucket? currentBucketRef;

    protected static LaundaryManager Laundry => LaundaryManager.instance;

    protected abstract LaundryEmployeeState Activity { get; set; }

    protected bool IsOnDuty => employeestate != Employeestate.Leaving;

    protected bool IsCarrying => currentBucketRef is { } bucket && bucket.Owner.Exists() && bucket.Owner.IsWithin(bucketPickupPoint);

    public override void OnSpawn(EmployeeSavableData data, DepartmentsWorkPlace workPlace, EmployeeData tier)
    {
        base.OnSpawn(data, workPlace, tier);
        ChangeEmployeeState(Employeestate.MovingToWorkPlace);
    }

    public void ChangeLaundryEmployeeState(LaundryEmployeeState state)
    {
        Activity = state;
        anim.SetInt(WorkerAnimation.State, state switch
        {
            LaundryEmployeeState.Waiting => WorkerAnimation.Idle,
            LaundryEmployeeState.MovingToPickBucket => WorkerAnimation.Walk,
            LaundryEmployeeState.Pickup => LaundryWorkerAnimation.PickUp,
            LaundryEmployeeState.MovingToDropBucket => LaundryWorkerAnimation.Carry,
            _ => LaundryWorkerAnimation.Drop,
        });
    }

    /// <summary>One frame of the walk to his post, where he waits out his serving time before he looks for work.</summary>
    protected void WalkToPost(float within)
    {
        if (!WalkTo(deptWorkPlaceRefs.workPoint.Position, within))
            return;
        servingTimer = servingTime;
        ChangeEmployeeState(Employeestate.Waiting);
        Owner.SnapTo(deptWorkPlaceRefs.workPoint);
    }

    /// <summary>One frame of the walk to his resting place, where he waits as at his post.</summary>
    protected void WalkToRest(float within)
    {
        if (!WalkTo(deptWorkPlaceRefs.restPoint.Position, within))
            return;
        SetWorkerToIdle();
        servingTimer = servingTime;
        ChangeEmployeeState(Employeestate.Waiting);
    }

    public void UponEmployeeRest() => ChangeEmployeeState(Employeestate.MovingToRestingPlace);

    public void UponEmployeeLeave() => ChangeEmployeeState(Employeestate.Leaving);

    protected void MoveToCollectBucket(WorldObject? target) => SetOff(target, LaundryEmployeeState.MovingToPickBucket);

    protected void MoveToDropBucket(WorldObject? target) => SetOff(target, LaundryEmployeeState.MovingToDropBucket);

    /// <summary>One frame of serving: walks on to the target, and once there picks up or puts down after a pause.</summary>
    protected void ServeTarget()
    {
        if (!ReachedTarget())
            return;

        if (Activity == LaundryEmployeeState.MovingToDropBucket)
        {
            ChangeLaundryEmployeeState(LaundryEmployeeState.Drop);
            RotateTowardsCurrentTarget();
            After(DropDelay, DropBucket);
        }
        else if (Activity == LaundryEmployeeState.MovingToPickBucket)
        {
            SetWorkerToIdle();
            if (!doNotRotate)
                RotateTowardsCurrentTarget();
            After(PickUpDelay, PickUpBucket);
        }
    }

    public abstract void PickUpBucket();

    public abstract void DropBucket();

    /// <summary>Lets go of the bucket at the end of duty: dropped solid if carried, only unclaimed if it was merely claimed.</summary>
    protected void FreeBucketWhileLeaving()
    {
        if (currentBucketRef is not { } bucket || !bucket.Owner.Exists())
            return;
        if (IsCarrying)
            bucket.DropLoose();
        else
            bucket.isOccupied = false;
    }

    void SetOff(WorldObject? target, LaundryEmployeeState activity)
    {
        currentTarget = target;
        ChangeEmployeeState(Employeestate.Serving);
        ChangeLaundryEmployeeState(activity);
        reachedDes = false;
        if (target is null)
            return;
        DisableAgent();
        WalkTo(target.Position, targetStoppingDistance);
    }
}
