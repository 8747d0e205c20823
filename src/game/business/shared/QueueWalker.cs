namespace Kestoria.Game;

/// <summary>
/// A customer on foot: walks where it is sent on its navigation agent, stands still between walks, and keeps its place in a
/// <see cref="CustomerQueue"/>. Each business decides, by its customer's own status, whom a shift of the queue sends walking.
/// </summary>
public sealed class QueueWalker
{
    /// <summary>A queue place is reached this close, so that the line stands straight.</summary>
    public const float AtSlot = 0.1f;

    /// <summary>The customer's place in the queue; 0 is the counter.</summary>
    public int queueIndex;

    /// <summary>Where the customer walks, or will walk once it sets off.</summary>
    public WorldObject TargetPoint { get; private set; } = null!;

    /// <summary>The customer has stood in the queue once, and counts as waiting from then on.</summary>
    public bool customerReachedToQueue;

    /// <summary>What the customer's animator is told for a walk and for standing; a business's customers may move in their own ways.</summary>
    public int walking = GuestAnimation.Walking, standing = GuestAnimation.Standing;

    WorldObject owner = null!;
    Animator anim = null!;

    public NavAgent Agent { get; private set; } = null!;

    public bool IsAtCounter => queueIndex <= 0;

    /// <summary>Puts the customer on its feet at <paramref name="point"/>, standing.</summary>
    public void Appear(WorldObject customer, WorldObject point, float speed)
    {
        owner = customer;
        Agent = customer.Require<NavAgent>();
        anim = customer.Require<Animator>();
        Agent.Speed = speed;
        Stand();
        customer.SnapTo(point);
    }

    /// <param name="move">How the customer walks, if not in the usual way.</param>
    public void WalkTo(WorldObject point, int? move = null)
    {
        TargetPoint = point;
        anim.SetInt(GuestAnimation.Move, move ?? walking);
        Agent.Enabled = true;
        Agent.SetDestination(point.Position);
    }

    public void Stand()
    {
        anim.SetInt(GuestAnimation.Move, standing);
        Agent.Enabled = false;
    }

    public bool HasArrived(float within) => owner.IsAt(TargetPoint.Position, within);

    /// <summary>Stands on the point that it walked to, facing as the point does.</summary>
    public void StandThere()
    {
        Stand();
        owner.SnapTo(TargetPoint);
    }

    /// <summary>Stands on the queue place that it walked to, facing the counter. True the first time, when it starts to count as waiting.</summary>
    public bool StandInQueue()
    {
        StandThere();
        if (customerReachedToQueue)
            return false;
        customerReachedToQueue = true;
        return true;
    }

    /// <summary>Takes a place in the queue: walks there at once, or only remembers it while the customer has yet to set off.</summary>
    public void TakePlace(int place, WorldObject point, bool walkNow)
    {
        queueIndex = place;
        if (walkNow)
            WalkTo(point);
        else
            TargetPoint = point;
    }

    /// <summary>
    /// The queue has moved up. A customer yet to set off takes its new place and sets off for it later; one walking to its place or
    /// standing in line walks to the new one; any other only keeps its new place in the count. True when it walks now.
    /// </summary>
    public bool MoveUp(int place, WorldObject point, bool yetToSetOff, bool inLine)
    {
        if (yetToSetOff && !customerReachedToQueue)
        {
            TakePlace(place, point, walkNow: false);
            return false;
        }

        TakePlace(place, inLine ? point : TargetPoint, walkNow: inLine);
        return inLine;
    }

    /// <summary>Has reached its place in line and slows to the queue's pace. True the first time, when it starts to count as waiting.</summary>
    public bool ArriveInLine(float queueSpeed)
    {
        Agent.Speed = queueSpeed;
        return StandInQueue();
    }

    /// <summary>A customer that has just appeared sets off for its place a second later; <paramref name="setOff"/> comes first.</summary>
    public void SetOffSoon(Component customer, Action setOff) => customer.After(1, () =>
    {
        setOff();
        WalkTo(TargetPoint);
    });
}

/// <summary>
/// How one kind of customer's own status reads while it queues: yet to set off, walking to its place, standing in line, and at the
/// counter. With these a customer's queue moves read the same in every business.
/// </summary>
public readonly record struct QueueSteps<TStatus>(TStatus Idle, TStatus Walking, TStatus InLine, TStatus AtCounter)
    where TStatus : struct, Enum
{
    /// <summary>
    /// The queue has moved up: a customer yet to set off takes its new place for later; one walking there or standing in line walks
    /// to the new one now; any other only keeps its new place in the count.
    /// </summary>
    public void MoveUp(QueueWalker walker, ref TStatus status, int place, WorldObject point)
    {
        var inLine = Is(status, Walking) || Is(status, InLine);
        if (walker.MoveUp(place, point, Is(status, Idle), inLine))
            status = Walking;
    }

    /// <summary>Has reached its place: at the counter or in line behind it. True the first time, when it starts to count as waiting.</summary>
    public bool Arrive(QueueWalker walker, ref TStatus status, float queueSpeed)
    {
        status = walker.IsAtCounter ? AtCounter : InLine;
        return walker.ArriveInLine(queueSpeed);
    }

    static bool Is(TStatus status, TStatus step) => EqualityComparer<TStatus>.Default.Equals(status, step);
}
