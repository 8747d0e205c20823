namespace Kestoria.Game;

/// <summary>How a guard is getting on: on its rounds, or after a thief.</summary>
public enum GuardState
{
    Waiting,
    Petroling,
    Chasing,
    Attacking,
}

/// <summary>
/// Walks the rounds of its post, pausing at each point. During a robbery it runs after the thief it was given and strikes it when
/// close; the blow lands only when the strike's swing reaches the thief.
/// </summary>
public sealed class GuardController() : Employee("Security Guard")
{
    const float StartDelay = 0.2f, ChaseDelay = 0.1f, AttackDelay = 0.1f, DamageDelaySeconds = 0.01f, HitWait = 0.5f;
    const float ResetDelay = 0.5f;

    /// <summary>A thief that has moved less than this since the last look keeps the guard on its path.</summary>
    const float Retarget = 0.3f, StandOff = 0.9f;

    public GuardState guardActiveState;
    public List<WorldObject> patrolPoints = [];
    public float waitTime = 2;
    public float chaseSpeed = 5;
    public float normalSpeed = 3.5f;
    public float rotationSpeed = 5;
    public float attackDamage = 1;
    public float attackDistance = 1.5f;
    public float attackCooldown = 1;
    public Theifcontroller? nearestThief;
    public WorldObject? guardPetrolPoints;
    public float closestDistance;
    public double lastAttackTime = double.NegativeInfinity;
    public int currentPatrolIndex;
    public bool leavingNow;
    public float waitTimer;
    public bool faceTowardstarget;

    bool isOnRounds, isStarting, isStriking;

    /// <summary>The thief still counts while it can be caught: once it is down or gone the guard goes back to its rounds.</summary>
    bool HasThief => nearestThief.Exists() && !nearestThief.isDead && !nearestThief.exitPointReached;

    protected override void OnCreate() => Owner.Require<Animator>().On(GuardAnimation.Impact, GiveDamageToThief);

    public override void OnSpawn(EmployeeSavableData data, DepartmentsWorkPlace workPlace, EmployeeData tier)
    {
        base.OnSpawn(data, workPlace, tier);
        attackDamage = DamageOf(tier);
        currentPatrolIndex = 0;
        guardActiveState = GuardState.Waiting;
        waitTimer = waitTime;
        SetWorkerToIdle();
        guardPetrolPoints = SecurityGuardManager.instance.securityGuards[workPlaceIndex].guardPetrolPointsParent;
        patrolPoints = [.. guardPetrolPoints.Children];
        isOnRounds = false;
        if (employeestate is not (Employeestate.WaitingForTutorial or Employeestate.WaitingForWorkPlaceToUnlock))
            StartShortly();
    }

    /// <summary>
    /// A guard's card shows, where others show their pace, the share of an unhurt thief's health that a strike takes: a guard of 33 %
    /// fells one in three strikes, one of 50 % in two.
    /// </summary>
    public static float DamageOf(EmployeeData tier) =>
        Theifcontroller.UnhurtHealth / Math.Max(1, MathF.Round(100 / Math.Max(tier.servingTime, 1)));

    public override void RegisterWithWorkManager()
    {
        Log.Info($"Disabling workplace index: {workPlaceIndex}");
        SecurityGuardManager.instance.Register(this);
    }

    /// <summary>Lets go of the thief it chased, so that another guard may take it, and stops where it stands.</summary>
    public override void UnRegisterWithWorkManager()
    {
        SecurityGuardManager.instance.Unregister(this);
        if (nearestThief.Exists())
            nearestThief.isInFocus = false;
        nearestThief = null;
        CleanUpBeforeLeave();
    }

    protected override void OnUpdate()
    {
        // The duty clock stands still too while the thieves' introduction is read.
        if (TheifManager.instance.theifPaused)
            return;
        if (employeestate == Employeestate.Leaving)
            HandleLeaving();
        base.OnUpdate();
    }

    protected override void Work()
    {
        if (!isOnRounds)
        {
            // A guard that waited for its post to open starts its rounds once it may.
            if (employeestate == Employeestate.MovingToWorkPlace && !isStarting)
                StartShortly();
            return;
        }

        if (TheifManager.instance.startRobberyTimer && HasThief)
            ChaseThief();
        else
            ResetPatrolState();

        if (guardActiveState == GuardState.Waiting)
        {
            waitTimer -= Time.Delta;
            if (waitTimer <= 0)
                MoveToNextPatrolPoint();
        }
        else if (guardActiveState == GuardState.Petroling)
        {
            DoPatrol();
        }
    }

    void StartShortly()
    {
        isStarting = true;
        After(StartDelay, StartMovingWithDelay);
    }

    public void StartMovingWithDelay()
    {
        isStarting = false;
        isOnRounds = true;
        agent.Enabled = true;
        agent.StoppingDistance = 0.1f;
        ChangeGuardActiveState(GuardState.Petroling);
        ChangeEmployeeState(Employeestate.Serving);
        if (patrolPoints.Count > 0)
            SetNewTarget(patrolPoints[currentPatrolIndex]);
        if (TheifManager.instance.startRobberyTimer)
            After(ChaseDelay, ChaseOnStart);
    }

    public void ChaseOnStart() => SecurityGuardManager.instance.AssignNearestThiefToGuard();

    public void ChangeGuardActiveState(GuardState state)
    {
        guardActiveState = state;
        switch (state)
        {
            case GuardState.Waiting:
                SetWorkerToIdle();
                break;
            case GuardState.Petroling:
                agent.Speed = normalSpeed;
                SetWorkerToWalking();
                break;
            case GuardState.Chasing:
                agent.Speed = chaseSpeed;
                SetWorkerToRuning();
                break;
            case GuardState.Attacking:
                SetWorkerToAttack();
                break;
        }
    }

    public void SetNewTarget(WorldObject target) => HeadFor(target.Position);

    void HeadFor(Vector3 point)
    {
        agent.Enabled = true;
        agent.IsStopped = false;
        agent.SetDestination(point);
    }

    public void DoPatrol()
    {
        if (agent.Destination is null || agent.RemainingDistance < agent.StoppingDistance || agent.HasArrived)
            GuardWait();
    }

    public void GuardWait()
    {
        guardActiveState = GuardState.Waiting;
        waitTimer = waitTime;
        SetWorkerToIdle();
        agent.IsStopped = true;
    }

    public void MoveToNextPatrolPoint()
    {
        ChangeGuardActiveState(GuardState.Petroling);
        if (patrolPoints.Count == 0)
            return;
        currentPatrolIndex = (currentPatrolIndex + 1) % patrolPoints.Count;
        RotateGuardTowardDesPoint(patrolPoints[currentPatrolIndex]);
        SetNewTarget(patrolPoints[currentPatrolIndex]);
    }

    public void ChaseThief()
    {
        if (TheifManager.instance.totalThiefsSpawned.Count == 0 || !HasThief)
            return;

        var thief = nearestThief!;
        ChangeGuardActiveState(GuardState.Chasing);
        // Close enough to strike, the guard stands off and faces the thief rather than walking into it.
        if (Vector3.Distance(Owner.Position, thief.Owner.Position) <= StandOff)
        {
            agent.IsStopped = true;
            RotateGuardTowardDesPoint(thief.Owner);
        }
        else if (agent.Destination is not { } heading || Vector3.Distance(heading, thief.Owner.Position) > Retarget || agent.IsStopped)
            HeadFor(thief.Owner.Position);
        thief.isInFocus = true;
        if (Vector3.Distance(Owner.Position, thief.Owner.Position) <= attackDistance && Time.Now >= lastAttackTime + attackCooldown)
            Attack();
    }

    public void Attack()
    {
        if (isStriking)
            return;
        isStriking = true;
        After(AttackDelay, DelayForAttack);
    }

    public void DelayForAttack()
    {
        isStriking = false;
        guardActiveState = GuardState.Attacking;
        SetWorkerToAttack();
        lastAttackTime = Time.Now;
    }

    /// <summary>Raised by the strike at the moment the baton meets the thief.</summary>
    public void GiveDamageToThief() => After(DamageDelaySeconds, DamageDelay);

    public void DamageDelay()
    {
        if (!nearestThief.Exists() || !nearestThief.isInFocus)
            return;
        var thief = nearestThief;
        thief.hitByGuard = true;
        thief.getHit = true;
        thief.Run(thief.ReactOnHit(attackDamage, HitWait));
    }

    public void ResetPatrolState()
    {
        if (guardActiveState is GuardState.Chasing or GuardState.Attacking)
            BackToRounds();
    }

    public void ResetPatrolStateWithDelay() => After(ResetDelay, ResetToPatrolState);

    public void ResetToPatrolState()
    {
        if (guardActiveState is GuardState.Waiting or GuardState.Chasing or GuardState.Attacking && isOnRounds)
            BackToRounds();
    }

    void BackToRounds()
    {
        if (nearestThief is not null && !HasThief)
            nearestThief = null;
        ChangeGuardActiveState(GuardState.Petroling);
        if (patrolPoints.Count > 0)
            SetNewTarget(patrolPoints[currentPatrolIndex]);
    }

    public void RotateGuardTowardDesPoint(WorldObject point)
    {
        var look = (point.Position - Owner.Position).Flat();
        if (look.LengthSquared() > 1e-6f)
            Owner.Rotation = Rotations.Yaw(Rotations.YawOf(look));
    }

    /// <summary>Only while it is on its feet at the post: stops it where it stands.</summary>
    public void CleanUpBeforeLeave()
    {
        if (!agent.Exists() || !agent.Enabled)
            return;
        agent.IsStopped = true;
        StopRoutines();
        guardActiveState = GuardState.Waiting;
        SetWorkerToIdle();
        leavingNow = false;
    }

    public void HandleLeaving()
    {
        if (leavingNow)
            return;
        leavingNow = true;
        StopRoutines();
        agent.IsStopped = false;
        ChangeGuardActiveState(GuardState.Petroling);
    }

    public void UponEmployeeRest() => ChangeEmployeeState(Employeestate.MovingToRestingPlace);

    public void UponEmployeeLeave()
    {
        ChangeEmployeeState(Employeestate.Leaving);
        if (nearestThief.Exists())
            nearestThief.isInFocus = false;
        nearestThief = null;
    }

    void SetWorkerToRuning() => anim.SetInt(WorkerAnimation.State, GuardAnimation.Run);

    /// <summary>The strike is set off by a trigger, so that the run that follows in the next frame cannot cut it short.</summary>
    void SetWorkerToAttack()
    {
        anim.SetTrigger(GuardAnimation.Strike);
        anim.SetInt(WorkerAnimation.State, GuardAnimation.Attack);
    }
}
