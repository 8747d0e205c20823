namespace Kestoria.Game;

/// <summary>
/// A swimmer: walks to the counter and pays there, wades in and swims from point to point of its lane, resting in the water at each,
/// climbs out to its spot beside the pool for the last part of its stay, and leaves. Its lane is free again once it sets off home.
/// </summary>
public sealed class PoolCustomer : Component
{
    public enum CustomerState
    {
        Idle,
        MovingToCounter,
        MovingInPool,
        InPool,
        MovingAround,
        MovingOut,
    }

    public const int Fee = 5;
    public const float SecondsToPay = 2, ShortestStay = 45, LongestStay = 75, SwimmingShare = 0.7f;
    const float AtPoint = 0.5f, AtSwimPoint = 0.75f, SecondsBeforeSwimming = 1, ShortestRest = 3, LongestRest = 5;

    /// <summary>Metres a second on the deck, and in the water.</summary>
    public float walkingSpeed = 1.5f, swimmingSpeed = 0.8f;

    // Given when it is sent in, not by the scene.
    public Animator anim { get; private set; } = null!;

    public NavAgent agent { get; private set; } = null!;

    public PoolCustomerPath customerPath { get; private set; } = null!;

    public WorldObject exitPoint { get; private set; } = null!;

    public WorldObject target { get; private set; } = null!;

    /// <summary>The swim point that comes next.</summary>
    public int traverseCount;

    public float timeToStay, stayTimer;
    public bool startStayTimer;

    /// <summary>In the swimming part of its stay.</summary>
    public bool isInPool;

    public CustomerState customerState;

    /// <summary>Sets off for the counter, holding its lane.</summary>
    public void OnSpawn(WorldObject poolCounterPoint, PoolCustomerPath path, WorldObject poolExitPoint)
    {
        anim = Owner.Require<Animator>();
        agent = Owner.Require<NavAgent>();
        timeToStay = Rng.Range(ShortestStay, LongestStay);
        target = poolCounterPoint;
        customerPath = path;
        path.isOccupied = true;
        exitPoint = poolExitPoint;
        traverseCount = 0;
        customerState = CustomerState.MovingToCounter;
        Move(GuestAnimation.Walking);
    }

    protected override void OnUpdate()
    {
        if (startStayTimer)
            UpdateStayTimer(Time.Delta);
        if (customerState is CustomerState.Idle)
            return;

        MoveToTargetPoint();
        switch (customerState)
        {
            case CustomerState.MovingToCounter when IsMovedToTarget(AtPoint):
                OnReachingCounter();
                break;
            case CustomerState.MovingInPool when IsMovedToTarget(AtSwimPoint):
                OnMovingInPool();
                break;
            case CustomerState.InPool when IsMovedToTarget(AtSwimPoint):
                OnSwimmingInPool();
                break;
            case CustomerState.MovingAround when IsMovedToTarget(AtPoint):
                SetToIdle();
                break;
            case CustomerState.MovingOut when IsMovedToTarget(AtPoint):
                Owner.Destroy();
                break;
        }
    }

    void MoveToTargetPoint()
    {
        agent.Enabled = true;
        agent.SetDestination(target.Position);
    }

    /// <summary>Tells the animator how it moves now, and goes at the pace of walking or of swimming.</summary>
    void Move(int move)
    {
        anim.SetInt(GuestAnimation.Move, move);
        agent.Speed = move == SwimmerAnimation.Swimming ? swimmingSpeed : walkingSpeed;
    }

    bool IsMovedToTarget(float minDistance) => Vector3.Distance(Owner.Position, target.Position) < minDistance;

    void SetToIdle()
    {
        agent.Enabled = false;
        customerState = CustomerState.Idle;
    }

    /// <summary>Pays a moment after reaching the counter, with nobody there to take it, and goes into the water.</summary>
    void OnReachingCounter()
    {
        SetToIdle();
        Move(GuestAnimation.Standing);
        After(SecondsToPay, () =>
        {
            Move(GuestAnimation.Walking);
            isInPool = true;
            customerState = CustomerState.MovingInPool;
            Purse.AddCash(PoolManager.instance.doubleEarning.Apply(Fee));
            UpdateInPoolTargetPoint();
        });
    }

    /// <summary>In the water at its first point: its time in the pool starts, and it sets off swimming.</summary>
    void OnMovingInPool()
    {
        SetToIdle();
        startStayTimer = true;
        SwimOnAfter(SecondsBeforeSwimming);
    }

    /// <summary>Rests at the point it swam to, then swims on to the next, for as long as its swim lasts.</summary>
    void OnSwimmingInPool()
    {
        SetToIdle();
        Move(SwimmerAnimation.Resting);
        SwimOnAfter(Rng.Range(ShortestRest, LongestRest));
    }

    /// <summary>Swims to the next point after a pause, unless its swim has ended meanwhile.</summary>
    void SwimOnAfter(float seconds) => After(seconds, () =>
    {
        if (!isInPool)
            return;
        customerState = CustomerState.InPool;
        Move(SwimmerAnimation.Swimming);
        UpdateInPoolTargetPoint();
    });

    /// <summary>The lane's next point, round and round in order.</summary>
    void UpdateInPoolTargetPoint()
    {
        if (!isInPool)
            return;
        var points = customerPath.poolInnerPointsPrnt.Children;
        target = points[traverseCount];
        traverseCount = (traverseCount + 1) % points.Count;
        agent.Enabled = true;
    }

    void UpdateStayTimer(float seconds)
    {
        stayTimer += seconds;
        if (isInPool && stayTimer >= SwimmingShare * timeToStay)
            OnCompleteSwimmingTime();
        if (stayTimer < timeToStay)
            return;

        startStayTimer = false;
        customerState = CustomerState.MovingOut;
        Move(GuestAnimation.Walking);
        agent.Enabled = true;
        target = exitPoint;
        customerPath.isOccupied = false;
    }

    /// <summary>Climbs out and walks to its spot beside the pool for the rest of its stay.</summary>
    void OnCompleteSwimmingTime()
    {
        isInPool = false;
        customerState = CustomerState.MovingAround;
        Move(GuestAnimation.Walking);
        traverseCount = 0;
        target = customerPath.poolOuterPointsPrnt.Children[0];
        agent.Enabled = true;
    }
}
