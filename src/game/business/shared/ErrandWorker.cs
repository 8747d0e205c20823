namespace Kestoria.Game;

/// <summary>
/// A worker whose job is a round of errands from its post: it waits there for work, then walks to one point after another and, standing
/// on each, does what that point asks before it is sent on or back.
/// </summary>
public abstract class ErrandWorker(string name) : Employee(name)
{
    /// <summary>How near a point the worker must come to work at it.</summary>
    protected const float ReachDistance = 0.4f;

    public enum ServingTaskStatus
    {
        Waiting,
        MovingToServe,
        Serving,
    }

    public WorldObject? target;
    public ServingTaskStatus serveState;

    /// <summary>One frame of the wait at the post.</summary>
    protected abstract void AskForWork();

    /// <summary>The work at the point just reached, <see cref="target"/>.</summary>
    protected abstract IEnumerator<Wait> PerformTask();

    protected override void Work()
    {
        switch (employeestate)
        {
            case Employeestate.MovingToWorkPlace:
                MoveToWorkPlace(ReachDistance);
                break;
            case Employeestate.Waiting:
                AskForWork();
                break;
            case Employeestate.Serving:
                Serve();
                break;
        }
    }

    /// <summary>One frame of the round; by itself, the walk to the next point.</summary>
    protected virtual void Serve() => WalkToTask();

    protected void WalkToTask()
    {
        if (serveState == ServingTaskStatus.MovingToServe && target is not null && WalkTo(target.Position, ReachDistance))
            StartTaskAt(target);
    }

    /// <summary>Sends the worker to a point, to work there when it arrives.</summary>
    protected void WalkOn(WorldObject? next)
    {
        target = next;
        SetWorkerToWalking();
        serveState = ServingTaskStatus.MovingToServe;
    }

    /// <summary>Works at a point at once, where the worker stands.</summary>
    protected void StartTaskAt(WorldObject? point)
    {
        (target, serveState) = (point, ServingTaskStatus.Serving);
        Run(Task());
    }

    IEnumerator<Wait> Task()
    {
        DisableAgent();
        SetWorkerToIdle();
        yield return Wait.Frame;
        if (target is null)
        {
            serveState = ServingTaskStatus.Waiting;
            yield break;
        }

        Owner.SnapTo(target);
        yield return Wait.For(PerformTask());
    }
}
