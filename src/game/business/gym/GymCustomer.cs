namespace Kestoria.Game;

/// <summary>
/// A gym member: queues at the front desk, is accepted or refused there, changes in the changing room, does up to two exercises on
/// machines of its class, waiting by a machine whose points are all taken, changes back and leaves. It holds the machines themselves,
/// so a machine picked up or sold meanwhile never sends it to the wrong one.
/// </summary>
public sealed class GymCustomer : Component, InteractableObjects, IQueuedCustomer
{
    public enum GymCustomerStatus
    {
        Idle = 0,
        MovingToCounter = 1,
        InQueue = 2,
        AtCounter = 3,
        MoveToChangingRoom = 4,
        MoveToMachine = 5,
        DoingExcercise = 6,
        WaitingForExercise = 7,
        DoneExercise = 8,
        Leaving = 9,
    }

    public const int Fee = 10, MostExercises = 2;
    const float AtPoint = 0.5f, AtMachine = 0.1f, QueueSpeed = 1.5f, SecondsToChange = 1, SecondsBeforeQueueMoves = 1.3f;

    /// <summary>As the desk's panel shows them; each member's template gives its own.</summary>
    public string customerName = "", customerSurname = "";
    public int gymFees;
    public float customerSpeed = 1.8f;
    public bool isContestCustomer;
    public GymCustomerStatus customerStatus;
    public int checkInXP = 2;

    /// <summary>Puts on the gym clothes, or the street clothes again.</summary>
    public Action<bool> dress = _ => { };

    /// <summary>Where a held bar and dumbbells appear.</summary>
    public WorldObject? benchPressBar, leftDumbbell, rightDumbbell;

    public GymObjectCategory gymCustomerMembership;
    public GymMachine? currentMachine;
    public int exercisePoint = -1, waitingPoint = -1;
    public ExerciseType currentlyExerciseType;

    /// <summary>The exercises done, by machine.</summary>
    public Dictionary<GymMachine, List<ExerciseType>> doneMachineExercises = [];

    static readonly QueueSteps<GymCustomerStatus> Queue = new(GymCustomerStatus.Idle, GymCustomerStatus.MovingToCounter, GymCustomerStatus.InQueue, GymCustomerStatus.AtCounter);

    readonly QueueWalker walker = new();
    Animator anim = null!;

    public int queueIndex => walker.queueIndex;

    public WorldObject targetPoint => walker.TargetPoint;

    public bool IsInGymClothes { get; private set; }

    static GymCustomerManager Members => GymCustomerManager.instance;

    /// <summary>Sets off for its place in the queue a second after it appears.</summary>
    public void SetValuesForCustomerOnSpawn(GymObjectCategory membership, int queueIndex, WorldObject target)
    {
        anim = Owner.Require<Animator>();
        anim.SetInt(GymAnimation.ExerciseType, GymAnimation.NoExercise);
        walker.Appear(Owner, Owner, customerSpeed);
        walker.TakePlace(queueIndex, target, walkNow: false);
        (gymFees, gymCustomerMembership, customerStatus) = (Fee, membership, GymCustomerStatus.Idle);
        doneMachineExercises = [];
        walker.SetOffSoon(this, () => customerStatus = Queue.Walking);
    }

    /// <summary>The queue has moved. A member still about to set off takes its new place too, and walks there when it does.</summary>
    public void UpdateEnqueueCustomerTarget(int queueIndex, WorldObject target) => Queue.MoveUp(walker, ref customerStatus, queueIndex, target);

    protected override void OnUpdate()
    {
        switch (customerStatus)
        {
            case GymCustomerStatus.MoveToChangingRoom when walker.HasArrived(AtPoint):
                Pause(() =>
                {
                    Dress(true);
                    GoToMachine();
                });
                break;
            case GymCustomerStatus.MoveToMachine when walker.HasArrived(AtMachine):
                customerStatus = GymCustomerStatus.DoingExcercise;
                walker.StandThere();
                StartExcercise();
                break;
            case GymCustomerStatus.WaitingForExercise when walker.HasArrived(AtPoint):
                customerStatus = GymCustomerStatus.Idle;
                walker.StandThere();
                break;
            case GymCustomerStatus.DoneExercise when walker.HasArrived(AtPoint):
                Pause(() =>
                {
                    Dress(false);
                    OnLeavingArea();
                });
                break;
            case GymCustomerStatus.Leaving when walker.HasArrived(AtPoint):
                Owner.Destroy();
                break;
            case GymCustomerStatus.MovingToCounter when walker.HasArrived(QueueWalker.AtSlot):
                ReachQueuePlace();
                break;
        }
    }

    /// <summary>Accepted at the desk, with its machine found: it pays, goes to change, and the queue moves up.</summary>
    public void OnAllowCustomerFromReception()
    {
        Members.OnAcceptCustomer();
        TakeAssignedPoint();
        var pay = GymManager.instance.FeeDue(gymFees);
        Purse.AddCash(pay);
        GymReceptionUI.instance?.PlayCashSound();
        customerStatus = GymCustomerStatus.MoveToChangingRoom;
        walker.Agent.Speed = customerSpeed;
        walker.WalkTo(Rng.Pick(Members.changingRoomPoints));
        var xp = Members.receptionist is null;
        After(SecondsBeforeQueueMoves, () =>
        {
            Members.OnRemoveCustomerFromQueue();
            GymManager.instance.OnServeCustomer();
            if (xp)
                Purse.AddXP(checkInXP);
        });
    }

    public void OnRejectGymRequest()
    {
        Members.OnDeclineCustomer();
        OnLeavingArea();
        Members.After(1, Members.OnRemoveCustomerFromQueue);
    }

    /// <summary>A machine has given it the exercise point that it waited for.</summary>
    public void OnExercisePointFree(WorldObject point)
    {
        // Still on its way to change: it keeps the point, and goes to it in gym clothes.
        if (!IsInGymClothes)
            return;
        customerStatus = GymCustomerStatus.MoveToMachine;
        walker.WalkTo(point);
    }

    public void StartExcercise() => currentMachine?.StartExercise(this);

    public void StopExercise() => currentMachine?.StopExercise(this);

    /// <summary>One exercise is over: the next machine not yet used, or home after two.</summary>
    public void OnAnimationComplete()
    {
        StopExercise();
        (exercisePoint, waitingPoint) = (-1, -1);
        anim.SetInt(GymAnimation.ExerciseType, GymAnimation.NoExercise);
        anim.SetInt(GymAnimation.ExerciseEnd, GymAnimation.NotEnding);
        if (currentMachine is { } done)
            AddMachineExerciseRecord(done, currentlyExerciseType);
        currentMachine = GymMachineManager.instance.GetFreeMachine(this);
        if (currentMachine is null || GetTotalExerciseCount() >= MostExercises)
        {
            currentMachine = null;
            customerStatus = GymCustomerStatus.DoneExercise;
            walker.WalkTo(Rng.Pick(Members.changingRoomPoints));
            return;
        }

        TakeAssignedPoint();
        GoToMachine();
    }

    /// <summary>Plays the exercise's movement where it stands.</summary>
    public void Exercise(ExerciseType exercise)
    {
        anim.SetInt(GuestAnimation.Move, GymAnimation.Exercising);
        anim.SetInt(GymAnimation.ExerciseType, GymAnimation.Of(exercise));
    }

    public void HoldBar(bool hold) => benchPressBar?.Active = hold;

    public void HoldDumbbells(bool hold)
    {
        leftDumbbell?.Active = hold;
        rightDumbbell?.Active = hold;
    }

    public void AddMachineExerciseRecord(GymMachine machine, ExerciseType exercise)
    {
        if (!doneMachineExercises.TryGetValue(machine, out var done))
            doneMachineExercises[machine] = done = [];
        done.Add(exercise);
    }

    public int GetTotalExerciseCount() => doneMachineExercises.Values.Sum(done => done.Count);

    public bool IsExerciseDone(GymMachine machine, ExerciseType exercise) =>
        doneMachineExercises.TryGetValue(machine, out var done) && done.Contains(exercise);

    public bool HasUsed(GymMachine machine) => doneMachineExercises.ContainsKey(machine);

    public void OnHoverItems() => Hover.Person(Owner, customerName);

    public void OnInteract()
    {
    }

    public void TurnOffOutline() => Owner.SetOutline(false);

    /// <summary>Leaves through the front door.</summary>
    public void OnLeavingArea()
    {
        customerStatus = GymCustomerStatus.Leaving;
        Members.customersList.Remove(this);
        walker.Agent.Speed = customerSpeed;
        walker.WalkTo(Rng.Pick(Members.customerExitPoints));
        if (isContestCustomer)
            ChallengesManager.Report(ChallengeIds.ContestMemberServed);
    }

    void ReachQueuePlace()
    {
        if (Queue.Arrive(walker, ref customerStatus, QueueSpeed))
        {
            Members.UpdateCustomersInWait(1);
            UIController.instance.DisplayInstructions("New Customer At Gym Counter");
        }

        if (customerStatus == GymCustomerStatus.AtCounter)
            GymReceptionUI.instance?.SetDataInGymReceptionPanel(this);
    }

    /// <summary>The point that the machine search gave it becomes its own.</summary>
    void TakeAssignedPoint()
    {
        if (currentMachine is not { } machine)
            return;
        if (exercisePoint >= 0)
            machine.SetExercisePosOccupy(this);
        else if (waitingPoint >= 0)
            machine.SetWaitingPosOccupy(this);
    }

    /// <summary>To its exercise point, or to wait by the machine.</summary>
    void GoToMachine()
    {
        if (currentMachine is not { } machine)
        {
            OnLeavingArea();
            return;
        }

        if (exercisePoint >= 0)
        {
            customerStatus = GymCustomerStatus.MoveToMachine;
            walker.WalkTo(machine.exercisePoints[exercisePoint].pointTransform);
        }
        else
        {
            customerStatus = GymCustomerStatus.WaitingForExercise;
            walker.WalkTo(machine.waitingPoints[waitingPoint].pointTransform);
        }
    }

    /// <summary>Stands still for a moment, as while changing, then goes on.</summary>
    void Pause(Action then)
    {
        customerStatus = GymCustomerStatus.Idle;
        walker.Stand();
        After(SecondsToChange, then);
    }

    void Dress(bool gymClothes)
    {
        IsInGymClothes = gymClothes;
        dress(gymClothes);
    }
}
