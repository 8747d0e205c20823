namespace Kestoria.Game;

/// <summary>Where an order stands: on a counter, washed, dried, its customer called, or inside a machine.</summary>
public enum BucketStatus
{
    Dirty = 0,
    Wet = 1,
    Ready = 2,
    Dispatched = 3,
    BetweenTask = 4,
}

/// <summary>A counter or rack that holds buckets in numbered slots.</summary>
public interface ILaundaryBucketHandler
{
    /// <summary>The bucket in that slot has left it.</summary>
    void OnInteractWithPlacedBucket(int placedIndex);
}

/// <summary>
/// One customer's order: a bucket of clothes with the order's number on it. A customer leaves it dirty on a counter; a washer makes it
/// wet and a dryer ready, and five seconds after that it calls its customer back to the counter to collect it.
/// </summary>
public sealed class LaundaryBucket : ItemPickandPlace, InteractableObjects
{
    /// <summary>Seconds between a bucket turning ready and its call, and between calls while the queue is full.</summary>
    public const float CallDelay = 5;

    public int orderNumber;
    public LaundaryCustomer? laundaryCustomer;
    public WorldObject dirtyParticle = null!;
    public BucketStatus currentStatus;
    public BucketStatus previousStatus;

    /// <summary>The counter or rack whose slot holds it.</summary>
    public WorldObject? bucketContainerRef;

    public int containingPlacerIndex = -1;
    public float qeueSloptTimerDelay = CallDelay;
    public WorldObject[] Buckettag = [];
    public Label[] orderNumberText = [];

    /// <summary>Where a worker stands to pick it up from the floor.</summary>
    public WorldObject bucketPickPos = null!;

    /// <summary>In someone's hands, or claimed by a worker.</summary>
    public bool isOccupied;

    public float stoppingDistance = 0.5f;
    public Vector3 initialScale = Vector3.One;

    static LaundaryManager Laundry => LaundaryManager.instance;

    protected override void OnCreate() => initialScale = Owner.LocalScale;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (currentStatus != BucketStatus.Ready)
            return;
        qeueSloptTimerDelay -= Time.Delta;
        if (qeueSloptTimerDelay > 0)
            return;

        var customers = Laundry.laundaryCustomerManager;
        if (customers.IsCounterQueueHaveSpace() && laundaryCustomer.Exists())
        {
            laundaryCustomer!.CallCustomerToPickOrder(customers.GetEmptyCounterPoint());
            ChangeBucketCurrentStatus(BucketStatus.Dispatched);
        }
        else
        {
            Log.Info("counter qeueu dont have space!");
            qeueSloptTimerDelay = CallDelay;
        }
    }

    /// <summary>Its customer has just put it down in a counter's slot.</summary>
    public void OnSpawnNewBucket(LaundaryCustomer customer, int customerOrderNumber, int placerIndex, DirtyClothCounter counter)
    {
        laundaryCustomer = customer;
        RestoreOrder(customerOrderNumber, BucketStatus.Dirty);
        PutOnCounter(counter, placerIndex);
        Laundry.AddNewBucket(this);
    }

    /// <summary>Numbers it, and gives it the look of an order in that state: dirty, wet or washed and dried.</summary>
    public void RestoreOrder(int number, BucketStatus status)
    {
        orderNumber = number;
        foreach (var tag in Buckettag)
            tag.Active = true;
        foreach (var label in orderNumberText)
            label.Text = $"{orderNumber}";
        SetDefaultValues();
        ChangeBucketCurrentStatus(status);
        dirtyParticle.Active = status == BucketStatus.Dirty;
        var clean = status is BucketStatus.Ready or BucketStatus.Dispatched;
        Owner.Child(0).Active = !clean;
        Owner.Child(1).Active = clean;
    }

    /// <summary>Sits in that slot of the counter, which its customer has reserved.</summary>
    public void PutOnCounter(DirtyClothCounter counter, int placerIndex)
    {
        (bucketContainerRef, containingPlacerIndex) = (counter.Owner, placerIndex);
        Owner.SnapTo(counter.counterPlacers[placerIndex].bucketPlacePoint);
        Owner.Get<Body>()?.IsKinematic = true;
        counter.OnPlaceBucketToCounter(placerIndex, this);
    }

    /// <summary>A machine gives it out, washed or dried.</summary>
    public void OnProcessBucket(int type, bool deliverToEmlpoyee)
    {
        if (type == (int)MachineType.WashingMachine)
        {
            ChangeBucketCurrentStatus(BucketStatus.Wet);
            dirtyParticle.Active = false;
        }
        else
        {
            ChangeBucketCurrentStatus(BucketStatus.Ready);
            Owner.Child(0).Active = false;
            Owner.Child(1).Active = true;
        }
    }

    /// <summary>A rack has taken it into a slot.</summary>
    public void OnPlaceInShelf(int containingIndex, WorldObject placerPoint, LaundaryCleanClothRack rack, bool placedByEmployee)
    {
        ResetDynamicItemColliders(true, true);
        Owner.Layer = defaultLayer;
        if (!placedByEmployee)
            GameController.instance.currentPicketItem = null;
        (Owner.Position, Owner.Rotation, Owner.LocalScale) = (placerPoint.Position, placerPoint.Rotation, placerPoint.LocalScale);
        (bucketContainerRef, containingPlacerIndex) = (rack.Owner, containingIndex);
        itemCondition = ItemState.ready;
        Laundry.CheckLaundaryProgress(false);
    }

    /// <summary>A machine or a worker takes it: it rides at that point, still and at its own size.</summary>
    public void ChangeParentAndReposition(WorldObject point)
    {
        Owner.Get<Body>()?.IsKinematic = true;
        Owner.SetParent(point, keepWorldPose: false);
        (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale) = (Vector3.Zero, Quaternion.Identity, initialScale);
        itemCondition = ItemState.ready;
    }

    /// <summary>Tells its counter or rack that it has left its slot, and forgets them.</summary>
    public void RemoveRackRefrence()
    {
        if (bucketContainerRef is null)
            return;
        if (bucketContainerRef.Exists())
            bucketContainerRef.Get<ILaundaryBucketHandler>()?.OnInteractWithPlacedBucket(containingPlacerIndex);
        (bucketContainerRef, containingPlacerIndex) = (null, -1);
    }

    public void ChangeBucketCurrentStatus(BucketStatus status) => (previousStatus, currentStatus) = (currentStatus, status);

    public void ChangeBucketPreviousStatus(BucketStatus status) => previousStatus = status;

    public bool IsCollectable => currentStatus is BucketStatus.Ready or BucketStatus.Dispatched;

    /// <summary>The rack that holds it, which a player with another bucket in hand means when pointing at it.</summary>
    LaundaryCleanClothRack? RackForHeldBucket =>
        Hands.Item is LaundaryBucket held && held != this && bucketContainerRef.Exists() ? bucketContainerRef!.Get<LaundaryCleanClothRack>() : null;

    public void OnHoverItems()
    {
        if (RackForHeldBucket is { } rack)
        {
            rack.OnHoverItems();
            return;
        }

        UIController.instance.OnChangeInteraction(InteractIcon.Tap, true);
        Owner.SetOutline(true);
        if (Hands.AreEmpty)
            Hover.Show("Tap to Pick Laundry Bucket!");
    }

    public void OnInteract()
    {
        if (RackForHeldBucket is { } rack)
        {
            rack.OnInteract();
            return;
        }

        if (isOccupied)
        {
            UIController.instance.DisplayInstructions("Bucket Is Already Occupied By Employee!");
            return;
        }

        if (!Hands.AreEmpty)
        {
            UIController.instance.DisplayInstructions(Hands.Tool is not null ? "Already Picked A Tool" : "Item Already Picked");
            return;
        }

        isOccupied = true;
        SetObjectToCam();
        BecomeHeldItem();
        RemoveRackRefrence();
    }

    public void TurnOffOutline()
    {
        Owner.SetOutline(false);
        if (bucketContainerRef.Exists() && bucketContainerRef!.Get<LaundaryCleanClothRack>() is { } rack)
            rack.TurnOffOutline();
    }

    public override void ThrowPickedObjects()
    {
        base.ThrowPickedObjects();
        isOccupied = false;
    }

    /// <summary>A worker lets go of it where he stands: it falls, solid, for anyone to pick up.</summary>
    public void DropLoose()
    {
        Owner.SetParent(defaultParent);
        LetGo();
    }

    /// <summary>Back from the save with nowhere to go: it falls from that point.</summary>
    public void DropLoose(Vector3 at)
    {
        Owner.Position = at;
        LetGo();
    }

    void LetGo()
    {
        ResetDynamicItemColliders(isPlacedRight: false, enableChildColliders: true);
        Owner.Active = true;
        isOccupied = false;
    }
}
