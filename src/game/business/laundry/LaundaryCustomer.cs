/*
 * Runs one customer's visit as a state machine on customerStatus: OnUpdate ends each walk when the
 * walker reports arrival, while the standing states end by a timer or by a call from outside. The
 * manager starts it through InitilizeLaundaryCustomer and then AssignOrderNumber, or through
 * WaitForSavedOrder for an order back from the save. The order number ties the customer to its
 * bucket, and OnOrderCollected compares the two before anything is paid or destroyed.
 */
namespace Kestoria.Game;

/// <summary>
/// A laundry customer: walks in with a bucket of dirty clothes, leaves it on its counter slot and goes to wait out of sight; called
/// back by its bucket once it is dry, it queues at the desk, checks the number on the bucket handed to it, pays and leaves.
/// </summary>
public sealed class LaundaryCustomer : Component, InteractableObjects, IQueuedCustomer
{
    /// <summary>
    /// The values follow the course of a visit, except that InQueue goes back to MovingToCounter
    /// when the queue gives the customer a new slot.
    /// </summary>
    public enum CustomerStatus
    {
        ComingToLaundary = 0,
        Idle = 1,
        MoveTowardsWaitingArea = 2,
        WaitingForOrderComplete = 3,
        MovingToCounter = 4,
        InQueue = 5,
        AtCounter = 6,
        Leaving = 7,
    }

    /// <summary>
    /// AtExit is looser than AtSlot: a leaving customer is removed within 1.5 of the exit point and
    /// need not reach it.
    /// </summary>
    const float AtSlot = 0.5f, AtExit = 1.5f, SecondsAtCounter = 0.5f;
    const int ServedXP = 10;

    public string customerName = "Customer";
    public float customerSpeed = 3.5f;
    public bool isContestCustomer;

    /// <summary>The bucket that it carries: the dirty one on its way in, the clean one on its way out.</summary>
    public WorldObject bucket = null!;

    public CustomerStatus customerStatus;
    public int customerOrderNumber;

    /// <summary>The sign over its head at the desk, with its order's number.</summary>
    public WorldObject OrderCanvas = null!;

    public Label orderNumberText = null!;
    /// <summary>
    /// Index picks the stand point among the Counter's counterPlacers. Counter stays null for a
    /// customer restored from the save, which skips the drop-off.
    /// </summary>
    public (int Index, DirtyClothCounter? Counter) _placerPoint;
    /// <summary>
    /// The order's bucket in the laundry, a separate object from the one the customer carries; null
    /// until it is left on the counter or restored.
    /// </summary>
    public LaundaryBucket? spawnedBucketRef;

    readonly QueueWalker walker = new() { walking = LaundryCustomerAnimation.Walk, standing = LaundryCustomerAnimation.Stand };

    public int queueIndex => walker.queueIndex;

    public WorldObject targetPoint => walker.TargetPoint;

    static LaundaryCustomerManager Customers => LaundaryCustomerManager.instance;

    static LaundaryManager Laundry => LaundaryManager.instance;

    public void InitilizeLaundaryCustomer(int slotIndex, DirtyClothCounter counter)
    {
        _placerPoint = (slotIndex, counter);
        walker.Appear(Owner, Owner, customerSpeed);
        bucket.Active = true;
        OrderCanvas.Active = false;
        Run(MoveTowardsCounter());
    }

    /// <summary>Back from the save with its order in process: it waits out of sight to be called.</summary>
    public void WaitForSavedOrder(LaundaryBucket order)
    {
        walker.Appear(Owner, Owner, customerSpeed);
        AssignOrderNumber(order.orderNumber);
        spawnedBucketRef = order;
        (bucket.Active, OrderCanvas.Active) = (false, false);
        customerStatus = CustomerStatus.WaitingForOrderComplete;
        Owner.Active = false;
    }

    public void AssignOrderNumber(int number)
    {
        customerOrderNumber = number;
        orderNumberText.Text = $"{number}";
    }

    public void DisableBucket(string reason) => bucket.Active = false;

    public bool AvailableAtCounter() => customerStatus == CustomerStatus.AtCounter;

    public void SetAgentDestination(WorldObject point) => walker.WalkTo(point);

    protected override void OnUpdate()
    {
        switch (customerStatus)
        {
            case CustomerStatus.ComingToLaundary when walker.HasArrived(AtSlot):
                PlaceBucketOnCounter();
                break;
            case CustomerStatus.MoveTowardsWaitingArea when walker.HasArrived(AtSlot):
                customerStatus = CustomerStatus.WaitingForOrderComplete;
                walker.Stand();
                Owner.Active = false;
                break;
            // This is the walker's own AtSlot, not the constant of this class.
            case CustomerStatus.MovingToCounter when walker.HasArrived(QueueWalker.AtSlot):
                ReachQueueSlot();
                break;
            case CustomerStatus.Leaving when walker.HasArrived(AtExit):
                Log.Info("__customer reached the exit point__");
                Customers.RemoveCustomersFromActiveList(this);
                Owner.Destroy();
                break;
        }
    }

    /// <summary>Its bucket is ready: back to the desk, to a slot of the queue.</summary>
    public void CallCustomerToPickOrder(int queueIndex)
    {
        // Arrival at the waiting area switched it off. If it is still on its way there, the new
        // status below keeps that arrival from hiding it.
        Owner.Active = true;
        Customers.laundaryCounterQueue.Take(queueIndex, Owner);
        customerStatus = CustomerStatus.MovingToCounter;
        walker.TakePlace(queueIndex, Customers.laundaryCounterQueue.slots[queueIndex].queuePoint, walkNow: true);
    }

    public void UpdateEnqueueCustomerTarget(int queueIndex, WorldObject target)
    {
        // A customer at the desk or leaving keeps its state. For one InQueue, going back to
        // MovingToCounter makes OnUpdate run ReachQueueSlot again, which is how a move from slot 1
        // to slot 0 ends in AtCounter.
        if (customerStatus is not (CustomerStatus.MovingToCounter or CustomerStatus.InQueue))
            return;
        customerStatus = CustomerStatus.MovingToCounter;
        walker.TakePlace(queueIndex, target, walkNow: true);
    }

    /// <summary>
    /// Takes an order handed over, if it is this customer's: pays, takes the clean clothes and leaves. The player who hands it over
    /// earns XP; the receptionist's handing over earns none.
    /// </summary>
    public void OnOrderCollected(LaundaryBucket? given, bool grantXP)
    {
        if (given is null)
            return;
        if (given.orderNumber != customerOrderNumber)
        {
            UIController.instance.DisplayInstructions("Picked Wrong Bucket");
            return;
        }

        OrderCanvas.Active = false;
        // Spawned before the dirty one is destroyed, since it copies that one's position and
        // rotation.
        var clean = Laundry.cleanClothsBucket.Spawn(bucket.Position, Quaternion.Identity, Owner);
        clean.LocalRotation = bucket.LocalRotation;
        bucket.Destroy();
        bucket = clean;
        customerStatus = CustomerStatus.Leaving;
        walker.WalkTo(Customers.LaundaryCustomerExitPoint, LaundryCustomerAnimation.WalkWithBucket);
        // The status is Leaving by now, so UpdateEnqueueCustomerTarget ignores this customer if
        // the shift reaches it.
        Customers.OnRemoveCustomerFromQueue();
        // Empties the player's hands only if they hold this very bucket; when the receptionist
        // delivers, whatever else the player carries stays.
        if (Hands.Item == given)
            GameController.instance.currentPicketItem = null;
        Laundry.RemoveBucket(spawnedBucketRef ?? given);
        given.Owner.Destroy();
        // The numbers can match while the objects differ; then the customer's own bucket goes too,
        // or it would stay behind in the laundry.
        if (spawnedBucketRef is { } left && left != given)
            left.Owner.Destroy();

        var pay = Laundry.OrderPay;
        PlayerDataManager.instance.UpdateCash(pay);
        UIController.instance.DisplayInstructions(new Phrase("{0}$ Collected From Laundry", pay));
        UIController.instance.UpdateCurrency(pay);
        if (grantXP)
            Purse.AddXP(ServedXP);
        SoundController.instance.OnPlayInteractionSound(Laundry.laundaryProperties.LaundaryCustomerServedAudioSource.Sound);
        GameManager.instance.CallFireBase("laundrypickedbycustomer");
        if (isContestCustomer)
            ChallengesManager.Report(ChallengeIds.ContestLaundryServed);
    }

    public void OnHoverItems()
    {
        Hover.Person(Owner, customerName);
        if (customerStatus == CustomerStatus.AtCounter)
            UIController.instance.OnChangeInteraction(InteractIcon.Tap, true);
    }

    public void OnInteract()
    {
        // A held item that is not a bucket becomes null here, and OnOrderCollected returns without
        // a message.
        if (customerStatus == CustomerStatus.AtCounter && Hands.Item is { } held)
            OnOrderCollected(held as LaundaryBucket, true);
    }

    public void TurnOffOutline() => Owner.SetOutline(false);

    IEnumerator<Wait> MoveTowardsCounter()
    {
        // The manager assigns the order number right after starting this, so the number is set
        // before the walk begins.
        yield return Wait.EndOfFrame;
        customerStatus = CustomerStatus.ComingToLaundary;
        walker.WalkTo(_placerPoint.Counter!.counterPlacers[_placerPoint.Index].placerStandPoint, LaundryCustomerAnimation.WalkWithBucket);
    }

    void PlaceBucketOnCounter()
    {
        // Idle has no case in OnUpdate, so the bucket is left once; in ComingToLaundary the next
        // frame would spawn another.
        customerStatus = CustomerStatus.Idle;
        walker.Stand();
        bucket.Active = false;
        var (index, counter) = _placerPoint;
        var left = Laundry.dirtyClothsBucket.Spawn(Laundry.Owner).Require<LaundaryBucket>();
        left.OnSpawnNewBucket(this, customerOrderNumber, index, counter!);
        spawnedBucketRef = left;
        Customers.UpdateCustomersInWait(1);
        After(SecondsAtCounter, MovingTowardWaitingPoint);
    }

    void MovingTowardWaitingPoint()
    {
        customerStatus = CustomerStatus.MoveTowardsWaitingArea;
        walker.WalkTo(Customers.LaundaryCustomerWaitingPoint);
    }

    void ReachQueueSlot()
    {
        // Only the desk makes it ready to be served: further back it stands without its sign until
        // a new target comes.
        customerStatus = walker.IsAtCounter ? CustomerStatus.AtCounter : CustomerStatus.InQueue;
        walker.StandInQueue();
        if (customerStatus != CustomerStatus.AtCounter)
            return;
        OrderCanvas.Active = true;
        Laundry.CheckLaundaryProgress(false);
    }
}
