namespace Kestoria.Game;

/// <summary>What a machine asks of its members: only those of its own class use it.</summary>
public enum GymObjectCategory
{
    Standard = 0,
    Normal = 1,
    Premium = 2,
}

/// <summary>What a member does on a machine.</summary>
public enum ExerciseType
{
    PullDown = 0,
    BenchPress = 1,
    BicyleCrunch = 2,
    BicepCurl = 3,
    Treadmill = 4,
    Squat = 5,
    Burpee = 6,
}

public enum PointState
{
    Unoccupied = 0,
    Occupied = 1,
}

/// <summary>A place at a machine that one member holds at a time.</summary>
public abstract class MachinePoint(WorldObject point)
{
    public WorldObject pointTransform = point;
    public PointState state;
    public GymCustomer? customerReference;

    public bool IsFree => state == PointState.Unoccupied;

    public void Occupy(GymCustomer member) => (state, customerReference) = (PointState.Occupied, member);

    public void Reset() => (state, customerReference) = (PointState.Unoccupied, null);
}

/// <summary>Where a member exercises on the machine.</summary>
public sealed class ExcercisePoint(WorldObject point) : MachinePoint(point);

/// <summary>Where a member waits for the machine to come free.</summary>
public sealed class WaitingPoint(WorldObject point) : MachinePoint(point);

/// <summary>
/// A machine of the gym, beside the placeable item that the player carries: its exercise and waiting points and the exercise that
/// it plays. A member holds the machine itself, so picking up or selling another one never frees the wrong points.
/// </summary>
public abstract class GymMachine : Component, IItemInUse
{
    /// <summary>How long one exercise lasts, in whole seconds: at least this, less than <see cref="LongestLoop"/>.</summary>
    public const int ShortestLoop = 20, LongestLoop = 40;

    public ExcercisePoint[] exercisePoints = [];
    public WaitingPoint[] waitingPoints = [];
    public GymObjectCategory gymMachineCategory;
    public ExerciseType[] exerciseType = [];

    /// <summary>The length of the running exercise, in seconds.</summary>
    public int excerciseLoopTime;

    /// <summary>Where the member lies or runs, for the machines that move the member onto themselves.</summary>
    public WorldObject? machinePos;

    /// <summary>Counts for the gym: it stands in the gym's area, not in the hands, the storage room or a trolley.</summary>
    public bool IsPlacedInGym => Owner.Active && Owner.Get<ItemPickandPlace>()?.itemsSavingProps is { placedAreaId: >= 0 };

    public bool IsCurrentlyInUse() => exercisePoints.Any(point => !point.IsFree) || waitingPoints.Any(point => !point.IsFree);

    bool IItemInUse.IsInUse => IsCurrentlyInUse();

    string IItemInUse.InUseText => "Machine is currenly in use";

    /// <summary>The first free exercise point, or -1; a member given is told it.</summary>
    public int GetFreeExercisePoint(GymCustomer? cus)
    {
        var index = Array.FindIndex(exercisePoints, point => point.IsFree);
        if (cus is not null && index >= 0)
            (cus.exercisePoint, cus.waitingPoint) = (index, -1);
        return index;
    }

    public int GetFreeWaitingPoint(GymCustomer? cus)
    {
        var index = Array.FindIndex(waitingPoints, point => point.IsFree);
        if (cus is not null && index >= 0)
            (cus.exercisePoint, cus.waitingPoint) = (-1, index);
        return index;
    }

    public void SetExercisePosOccupy(GymCustomer cus) => exercisePoints[cus.exercisePoint].Occupy(cus);

    public void SetWaitingPosOccupy(GymCustomer cus) => waitingPoints[cus.waitingPoint].Occupy(cus);

    public void ResetExercisePoint(int index) => exercisePoints[index].Reset();

    public void ResetWaitingPoint(int index) => waitingPoints[index].Reset();

    /// <summary>Frees the exercise point, and gives it to the first member waiting, who walks over.</summary>
    public void CheckAnyCustomerInQueue(int index)
    {
        if (index < 0 || index >= exercisePoints.Length)
            return;
        ResetExercisePoint(index);
        if (waitingPoints.FirstOrDefault(point => !point.IsFree) is not { customerReference: { } next } waiting)
            return;
        waiting.Reset();
        exercisePoints[index].Occupy(next);
        (next.exercisePoint, next.waitingPoint) = (index, -1);
        next.OnExercisePointFree(exercisePoints[index].pointTransform);
    }

    public void SetExcerciseLoopTime() => excerciseLoopTime = Rng.Range(ShortestLoop, LongestLoop);

    /// <summary>The member is on its exercise point: the exercise begins, and ends by itself after the loop time.</summary>
    public void StartExercise(GymCustomer cus)
    {
        cus.currentlyExerciseType = exerciseType.Length > 0 ? exerciseType[0] : ExerciseType.Squat;
        Begin(cus);
        SetExcerciseLoopTime();
        cus.After(excerciseLoopTime, () =>
        {
            if (cus.Exists() && cus.customerStatus == GymCustomer.GymCustomerStatus.DoingExcercise)
                End(cus);
        });
    }

    /// <summary>The member has finished: it steps off, its point is freed, and a waiting member moves up.</summary>
    public virtual void StopExercise(GymCustomer cus)
    {
        if (machinePos is not null && exercisePoints.Length > 0)
            cus.Owner.SnapTo(exercisePoints[0].pointTransform);
        CheckAnyCustomerInQueue(cus.exercisePoint);
    }

    /// <summary>Puts the member in place and starts its movement.</summary>
    protected virtual void Begin(GymCustomer cus)
    {
        if (machinePos is { } pos)
            cus.Owner.SnapTo(pos);
        cus.Exercise(cus.currentlyExerciseType);
    }

    /// <summary>The loop time has run out.</summary>
    protected virtual void End(GymCustomer cus) => cus.OnAnimationComplete();
}

/// <summary>A bench under a loaded bar: the member lies on it and presses the bar, which it takes off the rack and puts back.</summary>
public sealed class BenchPressMachine : GymMachine
{
    /// <summary>The bar on the rack, hidden while a member holds its copy.</summary>
    public WorldObject benchPressObj = null!;

    public void BenchBarPicking(GymCustomer cus)
    {
        benchPressObj.Active = false;
        cus.HoldBar(true);
    }

    public void OnBenchBarPlacing(GymCustomer cus)
    {
        cus.HoldBar(false);
        benchPressObj.Active = true;
    }

    protected override void Begin(GymCustomer cus)
    {
        base.Begin(cus);
        BenchBarPicking(cus);
    }

    protected override void End(GymCustomer cus)
    {
        OnBenchBarPlacing(cus);
        base.End(cus);
    }
}

/// <summary>A rack of dumbbells: the member takes a pair and curls them where it stands.</summary>
public sealed class DumbellMachine : GymMachine
{
    protected override void Begin(GymCustomer cus)
    {
        base.Begin(cus);
        cus.HoldDumbbells(true);
    }

    protected override void End(GymCustomer cus)
    {
        cus.HoldDumbbells(false);
        base.End(cus);
    }
}

/// <summary>A floor mat, on which each exercise is one drawn from the mat's list.</summary>
public sealed class LargeMatMachine : GymMachine
{
    /// <summary>The index in <see cref="GymMachine.exerciseType"/> of the running exercise, or -1.</summary>
    public int currentExercise = -1;

    protected override void Begin(GymCustomer cus)
    {
        currentExercise = Rng.Range(0, exerciseType.Length);
        cus.currentlyExerciseType = exerciseType[currentExercise];
        base.Begin(cus);
    }
}

/// <summary>A frame with a bar on a cable that the member pulls down to its chest; the bar moves with the member.</summary>
public sealed class PullDownMachine : GymMachine
{
    /// <summary>The bar on its cable, which rides down and up with the pulls.</summary>
    public WorldObject? bar;

    public Animator? animator;

    protected override void Begin(GymCustomer cus)
    {
        base.Begin(cus);
        animator?.SetInt(GymAnimation.MachineState, GymAnimation.MachinePulling);
    }

    protected override void End(GymCustomer cus)
    {
        animator?.SetInt(GymAnimation.MachineState, GymAnimation.MachineIdle);
        base.End(cus);
    }
}

/// <summary>A running belt: the member steps onto it and runs.</summary>
public sealed class TreadmillMachine : GymMachine;
