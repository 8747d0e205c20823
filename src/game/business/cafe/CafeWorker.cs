namespace Kestoria.Game;

/// <summary>
/// What the cafe's chef and waiter share: every shift starts with the walk to the post, where the worker looks for a job; a job is
/// a walk to one point after another, each arrival handled once; and whatever it carries rides at its hands.
/// </summary>
public abstract class CafeWorker(string employeeName) : CarryingWorker(employeeName)
{
    /// <summary>Where a carried tray or pack rides.</summary>
    public WorldObject trayPickupPoint = null!;

    public float workPointStoppingDistance = 0.3f;

    protected static CafeCustomerManager Customers => CafeCustomerManager.instance;

    protected static CafeManager Cafe => CafeManager.instance;

    /// <summary>Whatever it was doing when the game was saved, a kitchen worker comes back walking to its post.</summary>
    public override void OnSpawn(EmployeeSavableData data, DepartmentsWorkPlace workPlace, EmployeeData tier)
    {
        base.OnSpawn(data, workPlace, tier);
        if (employeestate is not (Employeestate.WaitingForTutorial or Employeestate.WaitingForWorkPlaceToUnlock))
            ChangeEmployeeState(Employeestate.MovingToWorkPlace);
    }

    protected override void Work()
    {
        switch (employeestate)
        {
            case Employeestate.MovingToWorkPlace:
                MoveToWorkPlace(workPointStoppingDistance);
                if (employeestate == Employeestate.Waiting)
                    OnReachPost();
                break;
            case Employeestate.Waiting:
                Wait();
                break;
            case Employeestate.Serving:
                Serving();
                break;
        }

        Step();
    }

    /// <summary>At the post, with the timers wound up for the first look for work.</summary>
    protected abstract void OnReachPost();

    /// <summary>One frame at the post.</summary>
    protected abstract void Wait();

    /// <summary>The worker's own step of the moment, every frame but while it walks home.</summary>
    protected virtual void Step()
    {
    }

    /// <summary>Once per walk, on coming within reach of the target.</summary>
    protected abstract void OnArrive();

    /// <summary>Sets off for that point on the job, with that much room to stop in.</summary>
    protected void WalkToTarget(WorldObject destination, float stoppingDistance, int animation = WorkerAnimation.Walk)
    {
        currentTarget = destination;
        ChangeEmployeeState(Employeestate.Serving);
        targetStoppingDistance = stoppingDistance;
        reachedDes = false;
        Animate(animation);
    }

    protected void Animate(int state) => anim.SetInt(WorkerAnimation.State, state);

    /// <summary>Sends the worker back to its post a moment after a job.</summary>
    protected void BackToPost() => After(0.02f, () => ChangeEmployeeState(Employeestate.MovingToWorkPlace));

    void Serving()
    {
        if (ReachedTarget())
            OnArrive();
    }
}
