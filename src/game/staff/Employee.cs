namespace Kestoria.Game;

/// <summary>What every hired worker shares: a workplace, a cycle of states, and the walk home. Each kind adds its own work.</summary>
public abstract partial class Employee(string employeeName) : Component, InteractableObjects
{
    protected const float ArrivalDistance = 0.2f;

    /// <summary>The hover label.</summary>
    public string employeeName = employeeName;

    public Employeestate employeestate;
    public EmployeeSavableData savableData = new();

    protected Animator anim = null!;
    protected NavAgent agent = null!;
    protected DepartmentsWorkPlace deptWorkPlaceRefs = null!;
    protected float servingTime;
    protected float servingTimer;
    protected float managerCommunicationDelay;
    protected float managerCommunicationDelayTimer;

    readonly List<Vector3> way = [];
    Vector3? destination;

    public EmployeeType departmentId => savableData.employeeType;

    public int workPlaceIndex => savableData.workPointIndex;

    public bool isPermanent => savableData.isPermanent;

    /// <summary>Binds the worker to its record and its workplace, puts it there and reports it to its business.</summary>
    public virtual void OnSpawn(EmployeeSavableData data, DepartmentsWorkPlace workPlace, EmployeeData tier)
    {
        workPlace.isOccupied = true;
        savableData = data;
        deptWorkPlaceRefs = workPlace;
        servingTime = servingTimer = tier.servingTime;
        managerCommunicationDelay = managerCommunicationDelayTimer = tier.managerCommunicationDelay;
        anim = Owner.Require<Animator>();
        agent = Owner.Require<NavAgent>();
        timerCanvas.Active = false;

        ChangeEmployeeState(data.employeeState);
        DisableAgent();
        SetPosition();
        RegisterWithWorkManager();
    }

    /// <summary>Tells the business that this workplace is held.</summary>
    public abstract void RegisterWithWorkManager();

    /// <summary>Gives the workplace back to the business, along with everything that the worker has claimed.</summary>
    public abstract void UnRegisterWithWorkManager();

    public void ChangeEmployeeState(Employeestate state)
    {
        employeestate = state;
        if (state is Employeestate.Waiting or Employeestate.Rest)
            SetWorkerToIdle();
        else if (state is not (Employeestate.Serving or Employeestate.SwitchingAgentSurface))
            SetWorkerToWalking();
    }

    public virtual void OnHoverItems() => Hover.Show(employeeName, HoverInstructionType.Unknown);

    public virtual void OnInteract()
    {
    }

    public virtual void TurnOffOutline()
    {
    }

    protected override void OnUpdate()
    {
        RunDutyClock();
        if (employeestate == Employeestate.WaitingForTutorial)
            WaitingForTutorialComplete();
        else if (employeestate == Employeestate.WaitingForWorkPlaceToUnlock)
            WorkPlaceIsLocked();
        else if (employeestate == Employeestate.Leaving)
            WalkHome();
        else
            Work();
    }

    /// <summary>One frame of this kind's own cycle. It is never asked of a worker who is leaving or waiting to start.</summary>
    protected abstract void Work();

    protected virtual void SetPosition() => Owner.SnapTo(employeestate switch
    {
        Employeestate.Waiting or Employeestate.Serving => deptWorkPlaceRefs.workPoint,
        Employeestate.Rest => deptWorkPlaceRefs.restPoint,
        Employeestate.Leaving => deptWorkPlaceRefs.leavingPoint,
        _ => deptWorkPlaceRefs.spawnPoint,
    });

    /// <summary>Called every frame, it is true once in each of the tier's look-for-work intervals.</summary>
    protected bool IsTimeToAskForWork() => CountDown(ref managerCommunicationDelayTimer, managerCommunicationDelay);

    /// <summary>Called every frame of a unit of work, it is true when that is done, and ready for the next.</summary>
    protected bool ServeForAFrame()
    {
        SetWorkerToWorking();
        return CountDown(ref servingTimer, servingTime);
    }

    /// <summary>Called every frame of a walk, it is true when the worker is there, and stops it.</summary>
    protected bool WalkTo(Vector3 point, float within = ArrivalDistance)
    {
        if (Owner.IsAt(point, within))
        {
            DisableAgent();
            return true;
        }

        if (destination != point)
        {
            destination = point;
            agent.Enabled = true;
            agent.SetDestination(point);
        }
        return false;
    }

    /// <summary>
    /// Asked after a walk that is not there yet: it has ended as near to its point as any way leads, or right under a point too high
    /// above the floor, which is not near enough. The job is out of reach.
    /// </summary>
    protected bool IsStranded => destination is not null && agent is { Enabled: true, HasArrived: true };

    /// <summary>Whether a walk from here would end within that distance of the point.</summary>
    protected bool CanGetTo(Vector3 point, float within)
    {
        if (Owner.IsAt(point, within) || Navigation.Current.FindPath(Owner.Position, point, agent.AgentType, way))
            return true;
        return Walking.IsNear(way.Count > 0 ? way[^1] : Owner.Position, point, within);
    }

    /// <summary>One frame of <see cref="Employeestate.MovingToWorkPlace"/>: once there, the worker waits, facing as the place does.</summary>
    protected void MoveToWorkPlace(float within = ArrivalDistance)
    {
        if (!WalkTo(deptWorkPlaceRefs.workPoint.Position, within))
            return;
        ChangeEmployeeState(Employeestate.Waiting);
        Owner.SnapTo(deptWorkPlaceRefs.workPoint);
    }

    /// <summary>One frame of <see cref="Employeestate.MovingToRestingPlace"/>.</summary>
    protected void MoveToRestArea()
    {
        if (!WalkTo(deptWorkPlaceRefs.restPoint.Position))
            return;
        Owner.Rotation = deptWorkPlaceRefs.restPoint.Rotation;
        ChangeEmployeeState(Employeestate.Rest);
    }

    /// <summary>One frame of a worker at a counter: to the post, waiting there for a customer, serving one, or stepping aside to rest.</summary>
    protected void WorkAtCounter(CounterDuties duties)
    {
        switch (employeestate)
        {
            case Employeestate.MovingToWorkPlace:
                duties.ToPost();
                break;
            case Employeestate.Waiting:
                duties.Waiting();
                break;
            case Employeestate.Serving:
                duties.Serving();
                break;
            case Employeestate.MovingToRestingPlace:
                MoveToRestArea();
                break;
        }
    }

    /// <summary>What a worker at a counter does at each stage, made once rather than in every frame.</summary>
    protected sealed record CounterDuties(Action ToPost, Action Waiting, Action Serving);

    protected void DisableAgent()
    {
        agent.Enabled = false;
        destination = null;
    }

    protected void SetWorkerToIdle() => anim.SetInt(WorkerAnimation.State, WorkerAnimation.Idle);

    protected void SetWorkerToWalking() => anim.SetInt(WorkerAnimation.State, WorkerAnimation.Walk);

    protected void SetWorkerToWorking() => anim.SetInt(WorkerAnimation.State, WorkerAnimation.Work);

    /// <summary>Takes this frame off a timer. True when it has run out, and is wound up again.</summary>
    static bool CountDown(ref float timer, float period)
    {
        timer -= Time.Delta;
        if (timer > 0)
            return false;
        timer = period;
        return true;
    }
}
