namespace Kestoria.Content;

/// <summary>Which clip answers which of the rules' animator parameters, for each kind of figure.</summary>
public static class FigureMoves
{
    public static readonly AnimationGraph Guest = new AnimationGraph(FigureClips.Idle)
        .When(GuestAnimation.Move, GuestAnimation.Walking, FigureClips.Walk)
        .OnTrigger(GuestAnimation.TakeKey, FigureClips.Take(GuestAnimation.TakeKeySeconds));

    public static readonly AnimationGraph Receptionist = Worker(FigureClips.Type);

    public static readonly AnimationGraph Cleaner = Worker(FigureClips.Mop);

    /// <summary>Scanning looks like typing, with the hands low over the desk.</summary>
    public static readonly AnimationGraph Cashier = Worker(FigureClips.Type);

    /// <summary>Works a pump's buttons and a nozzle with its hands at chest height.</summary>
    public static readonly AnimationGraph Attendant = Worker(FigureClips.Stock);

    /// <summary>Stocks shelves, and walks with a box in both arms on the way to them.</summary>
    public static readonly AnimationGraph Restocker = Worker(FigureClips.Stock)
        .When(WorkerAnimation.State, StoreRestocker.CarryAnimation, FigureClips.Carry);

    /// <summary>Walks with a bucket in both arms, stoops to take one up and reaches out to set one down.</summary>
    public static readonly AnimationGraph Laundryman = new AnimationGraph(FigureClips.Idle)
        .When(WorkerAnimation.State, WorkerAnimation.Walk, FigureClips.Walk)
        .When(WorkerAnimation.State, LaundryWorkerAnimation.Carry, FigureClips.Carry)
        .When(WorkerAnimation.State, LaundryWorkerAnimation.PickUp, FigureClips.Take(1.2f))
        .When(WorkerAnimation.State, LaundryWorkerAnimation.Drop, FigureClips.Stock);

    /// <summary>
    /// The cafe's chef and waiter: they carry a tray or a pack held out in front, stoop to take one, reach out to set one down, work a
    /// machine's containers with both hands, and reach for the grill's switch.
    /// </summary>
    public static readonly AnimationGraph CafeWorker = new AnimationGraph(FigureClips.Idle)
        .When(WorkerAnimation.State, WorkerAnimation.Walk, FigureClips.Walk)
        .When(WorkerAnimation.State, CafeWorkerAnimation.Carry, FigureClips.Carry)
        .When(WorkerAnimation.State, CafeWorkerAnimation.PickUp, FigureClips.Take(1))
        .When(WorkerAnimation.State, CafeWorkerAnimation.PutDown, FigureClips.Stock)
        .When(WorkerAnimation.State, CafeWorkerAnimation.Cook, FigureClips.Type)
        .When(WorkerAnimation.State, CafeWorkerAnimation.PressSwitch, FigureClips.Take(0.8f));

    /// <summary>A laundry customer carries its bucket in both arms on the way in and out, and walks free in between.</summary>
    public static readonly AnimationGraph LaundryCustomer = new AnimationGraph(FigureClips.Idle)
        .When(GuestAnimation.Move, LaundryCustomerAnimation.WalkWithBucket, FigureClips.Carry)
        .When(GuestAnimation.Move, LaundryCustomerAnimation.Walk, FigureClips.Walk);

    /// <summary>Raises events named as the two methods of the driver that they should call.</summary>
    public static readonly AnimationGraph Driver = new AnimationGraph(FigureClips.Idle)
        .When(TruckAnimation.State, TruckAnimation.DriverWalk, FigureClips.Walk)
        .When(TruckAnimation.State, TruckAnimation.DriverOpenDoor, FigureClips.WorkDoor(nameof(TruckDriver.OpenDoor), opens: true))
        .When(TruckAnimation.State, TruckAnimation.DriverCloseDoor, FigureClips.WorkDoor(nameof(TruckDriver.CloseDoor), opens: false));

    /// <summary>A thief walks, runs for it, reels from a blow in one of six ways and falls; each of those is played by its name.</summary>
    public static readonly AnimationGraph Thief = new(FigureClips.Walk,
        [
            FigureClips.RunAs(ThiefAnimation.Running), FigureClips.FallBack(ThiefAnimation.Death),
            .. Enumerable.Range(0, ThiefHits).Select(hit =>
                FigureClips.Reel($"{ThiefAnimation.Hit}{hit}", side: hit % 2 == 0 ? 1 : -1, force: 0.6f + 0.2f * (hit / 2))),
        ]);

    /// <summary>How many ways of reeling a thief has.</summary>
    public const int ThiefHits = 6;

    /// <summary>A guard patrols at a walk, chases at a run and strikes with a blow that plays to its end, whatever comes next.</summary>
    public static readonly AnimationGraph Guard = new AnimationGraph(FigureClips.Idle)
        .When(WorkerAnimation.State, WorkerAnimation.Walk, FigureClips.Walk)
        .When(WorkerAnimation.State, GuardAnimation.Run, FigureClips.Run)
        .When(WorkerAnimation.State, GuardAnimation.Attack, FigureClips.Run)
        .OnTrigger(GuardAnimation.Strike, FigureClips.Strike("Strike", GuardAnimation.Impact));

    static AnimationGraph Worker(AnimationClip work) => new AnimationGraph(FigureClips.Idle)
        .When(WorkerAnimation.State, WorkerAnimation.Walk, FigureClips.Walk)
        .When(WorkerAnimation.State, WorkerAnimation.Work, work);
}
