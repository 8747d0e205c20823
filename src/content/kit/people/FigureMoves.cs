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

    /// <summary>Stocks shelves, and walks with a box in both arms on the way to them.</summary>
    public static readonly AnimationGraph Restocker = Worker(FigureClips.Stock)
        .When(WorkerAnimation.State, StoreRestocker.CarryAnimation, FigureClips.Carry);

    /// <summary>Raises events named as the two methods of the driver that they should call.</summary>
    public static readonly AnimationGraph Driver = new AnimationGraph(FigureClips.Idle)
        .When(TruckAnimation.State, TruckAnimation.DriverWalk, FigureClips.Walk)
        .When(TruckAnimation.State, TruckAnimation.DriverOpenDoor, FigureClips.WorkDoor(nameof(TruckDriver.OpenDoor), opens: true))
        .When(TruckAnimation.State, TruckAnimation.DriverCloseDoor, FigureClips.WorkDoor(nameof(TruckDriver.CloseDoor), opens: false));

    static AnimationGraph Worker(AnimationClip work) => new AnimationGraph(FigureClips.Idle)
        .When(WorkerAnimation.State, WorkerAnimation.Walk, FigureClips.Walk)
        .When(WorkerAnimation.State, WorkerAnimation.Work, work);
}
