namespace Kestoria.Game;

public enum CafeCustomerOrderCategory
{
    TakeAway = 0,
    DineIn = 1,
}

/// <summary>
/// A cafe customer: queues at the order counter, is accepted or refused there, waits for its order, takes it from the delivery counter
/// and pays, then eats at the table that it reserved when it came, or walks out with a bag. It holds its table itself, so a table
/// picked up or sold meanwhile never sends it to another.
/// </summary>
public sealed class CafeCustomer : Component, InteractableObjects, IQueuedCustomer
{
    public enum CafeCustomerStatus
    {
        Idle = 0,
        MovingToCounter = 1,
        InQueue = 2,
        AtCounter = 3,
        MoveToWaitingPoint = 4,
        Waiting = 5,
        MoveToDeliveryCounter = 6,
        MoveToTable = 7,
        Leaving = 8,
    }

    public enum OrderState
    {
        Waiting = 0,
        Maked = 1,
        Delivered = 2,
    }

    const float QueueSpeed = 1.5f, AtPoint = 0.5f, CarrySeconds = 0.3f, EatSeconds = 8;

    public string customerName = "Customer";
    public float customerSpeed = 1.8f;
    public bool isAquiredByEmployee;
    public bool isAquiredByChef;
    public bool movingToDeliveryCounter;
    public CafeCustomerStatus customerStatus;
    public CafeCustomerOrderCategory cafeCustomerCategory;
    public OrderState orderState;
    public int waitingPoint = -1;
    public int deliveryPoint = -1;
    public int customerID;
    public int recipeID;

    /// <summary>Where a take-away bag and a dine-in tray are held.</summary>
    public WorldObject finalProductPlacerPoint = null!, trayPlacerPoint = null!;

    public WorldObject? makedProductRef;

    /// <summary>The order bubble over its head, and its picture.</summary>
    public WorldObject canvasRef = null!;

    public Image recipeImage = null!;

    /// <summary>The table it reserved a seat at when it came, and the seat.</summary>
    public CafeFurniture? freeTable;

    public int sittingAreaIndex = -1;
    public WorldObject? trayObj;

    /// <summary>Game seconds that it has stood at its waiting point.</summary>
    public float waitedSeconds;

    static readonly QueueSteps<CafeCustomerStatus> Queue = new(CafeCustomerStatus.Idle, CafeCustomerStatus.MovingToCounter, CafeCustomerStatus.InQueue, CafeCustomerStatus.AtCounter);

    readonly QueueWalker walker = new();
    Animator anim = null!;

    public int queueIndex => walker.queueIndex;

    public WorldObject targetPoint => walker.TargetPoint;

    static CafeCustomerManager Customers => CafeCustomerManager.instance;

    static CafeDeliveryCounter Counter => CafeManager.instance.cafeDeliveryCounter;

    /// <summary>Sets off for its place in the queue a second after it appears.</summary>
    public void SetValuesForCustomerOnSpawn(int recipe, CafeFurniture? table, int seat, int place, WorldObject target)
    {
        anim = Owner.Require<Animator>();
        anim.On(CafeCustomerAnimation.Seated, OnSitAnimationComplete);
        anim.On(CafeCustomerAnimation.Risen, OnStandAnimationComplete);
        walker.Appear(Owner, Owner, customerSpeed);
        walker.TakePlace(place, target, walkNow: false);
        (customerID, recipeID, freeTable, sittingAreaIndex) = (Customers.spawnedCustomerIndex, recipe, table, seat);
        cafeCustomerCategory = table is null ? CafeCustomerOrderCategory.TakeAway : CafeCustomerOrderCategory.DineIn;
        customerStatus = CafeCustomerStatus.Idle;
        canvasRef.Active = false;
        CafeManager.instance.cafeProperties.totalSpawnedCustomers++;
        walker.SetOffSoon(this, () => customerStatus = Queue.Walking);
    }

    /// <summary>The queue has moved: one still about to set off takes its new place too, and walks there when it does.</summary>
    public void UpdateEnqueueCustomerTarget(int queueIndex, WorldObject target) => Queue.MoveUp(walker, ref customerStatus, queueIndex, target);

    protected override void OnUpdate()
    {
        switch (customerStatus)
        {
            case CafeCustomerStatus.MovingToCounter when walker.HasArrived(QueueWalker.AtSlot):
                ReachQueuePlace();
                break;
            case CafeCustomerStatus.MoveToWaitingPoint when walker.HasArrived(QueueWalker.AtSlot):
                customerStatus = CafeCustomerStatus.Waiting;
                walker.StandThere();
                Customers.CheckForFinalProduct(this);
                break;
            case CafeCustomerStatus.Waiting:
                KeepWaiting();
                break;
            case CafeCustomerStatus.MoveToDeliveryCounter when walker.HasArrived(AtPoint):
                customerStatus = CafeCustomerStatus.Idle;
                walker.StandThere();
                PickUpOrder();
                break;
            case CafeCustomerStatus.MoveToTable when walker.HasArrived(AtPoint):
                OnReachAtTable();
                break;
            case CafeCustomerStatus.Leaving when walker.HasArrived(AtPoint):
                Customers.RemoveCustomer(this);
                break;
        }
    }

    /// <summary>Accepted, with no product to take yet: it waits at that point.</summary>
    public void SetValueForWaitingPoint(int point, WorldObject target)
    {
        waitingPoint = point;
        customerStatus = CafeCustomerStatus.MoveToWaitingPoint;
        walker.Agent.Speed = QueueSpeed;
        walker.WalkTo(target);
    }

    /// <summary>Sent to the delivery counter's place, where its product stands set aside for it.</summary>
    public void SetValueForDeliveryCounterPoint(OrderState state, int slot)
    {
        orderState = state;
        deliveryPoint = slot;
        var place = Counter.delieveryCounterIndexData[slot];
        place.spawnObj?.Get<CafeTray>()?.canPick = false;
        customerStatus = CafeCustomerStatus.MoveToDeliveryCounter;
        walker.WalkTo(place.customerPoint);
    }

    /// <summary>Called from its waiting point to a place of the delivery counter that holds its order.</summary>
    public void SetValueFromWaitingToDeliveryCounter(int deliveryIndex)
    {
        orderState = OrderState.Maked;
        deliveryPoint = deliveryIndex;
        var place = Counter.delieveryCounterIndexData[deliveryIndex];
        place.isOccupied = true;
        Customers.FreeWaitingPoint(this);
        customerStatus = CafeCustomerStatus.MoveToDeliveryCounter;
        walker.WalkTo(place.customerPoint);
    }

    /// <summary>
    /// The product promised to it went to someone else: the promise is off, and its order waits again unless it has already been called
    /// to the counter for another. Where it is and what it does stay as they are.
    /// </summary>
    public void LoseAssignedProduct()
    {
        makedProductRef = null;
        if (customerStatus != CafeCustomerStatus.MoveToDeliveryCounter)
            orderState = OrderState.Waiting;
    }

    /// <summary>
    /// Lets go of the product promised to it, if any: the product is free for anyone again and the next search may promise it anew.
    /// </summary>
    public void DropPromise()
    {
        if (makedProductRef?.Get<CafeTray>() is { } promised && promised.assignedCustomerRef == Owner)
            promised.assignedCustomerRef = null;
        makedProductRef = null;
    }

    /// <summary>A product of its recipe at a machine is promised to it.</summary>
    public void AssignFinalProductToCustomer(CafeTray tray)
    {
        tray.assignedCustomerRef = Owner;
        makedProductRef = tray.Owner;
        orderState = OrderState.Maked;
    }

    public void ShowRecipeOnCustomer()
    {
        recipeImage.Picture = CafeManager.instance.allRecipes[recipeID].finalProductSprite;
        canvasRef.Active = true;
    }

    public void HideRecipeOnCustomer() => canvasRef.Active = false;

    /// <summary>
    /// Waits while a chef cooks its order or a waiter brings it; with neither, only until its patience runs out. Then it lets go of
    /// its waiting point, of any product promised to it and of its seat, and walks out without paying.
    /// </summary>
    void KeepWaiting()
    {
        waitedSeconds += Time.Delta;
        if (waitedSeconds < Customers.orderPatience || isAquiredByChef || isAquiredByEmployee)
            return;
        Customers.FreeWaitingPoint(this);
        DropPromise();
        GiveUpSeat();
        LeaveCustomer();
        CafeManager.instance.CheckCafeProgress(false);
    }

    public void OnRejectCustomerAtQueue()
    {
        GiveUpSeat();
        LeaveCustomer();
    }

    public void LeaveCustomer()
    {
        HideRecipeOnCustomer();
        customerStatus = CafeCustomerStatus.Leaving;
        Owner.Get<Collider>()?.Enabled = true;
        walker.Agent.Speed = customerSpeed;
        walker.WalkTo(Rng.Pick(Customers.customerExitPoints));
    }

    public void OnSitAnimationComplete()
    {
        anim.SetInt(GuestAnimation.Move, CafeCustomerAnimation.Eat);
        After(EatSeconds, () =>
        {
            trayObj?.Destroy();
            trayObj = null;
            anim.SetInt(GuestAnimation.Move, CafeCustomerAnimation.StandUp);
        });
    }

    public void OnStandAnimationComplete()
    {
        GiveUpSeat();
        LeaveCustomer();
    }

    public void OnHoverItems() => Hover.Person(Owner, customerName);

    public void OnInteract()
    {
    }

    public void TurnOffOutline() => Owner.SetOutline(false);

    void ReachQueuePlace()
    {
        if (Queue.Arrive(walker, ref customerStatus, QueueSpeed))
        {
            Owner.Get<Collider>()?.Enabled = false;
            Customers.UpdateCustomersInWait(1);
            UIController.instance.DisplayInstructions("New Customer At Cafe Counter");
        }

        if (customerStatus == CafeCustomerStatus.AtCounter)
            UIController.instance.SetDataInCashCounterPanel(this);
    }

    /// <summary>At the delivery counter: the bag or the tray is taken, the product paid for, and the place emptied.</summary>
    void PickUpOrder()
    {
        var place = Counter.delieveryCounterIndexData[deliveryPoint];
        var recipe = CafeManager.instance.allRecipes[recipeID];
        if (freeTable is null)
        {
            var bag = CafeManager.instance.deliverProdutPrefab.Spawn(finalProductPlacerPoint);
            (bag.Position, bag.Rotation) = (place.placerPoint.Position, place.placerPoint.Rotation);
            Run(MoveItemSmoothly(bag, finalProductPlacerPoint, CarrySeconds, carried =>
            {
                (carried.LocalPosition, carried.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
                LeaveCustomer();
            }));
        }
        else if (place.spawnObj is { } product)
        {
            anim.SetInt(GuestAnimation.Move, CafeCustomerAnimation.TakeTray);
            var copy = product.Clone(trayPlacerPoint);
            (copy.Position, copy.Rotation) = (place.placerPoint.Position, place.placerPoint.Rotation);
            if (copy.ChildCount > 0)
                copy.Child(0).Active = true;
            copy.Get<Body>()?.IsKinematic = true;
            foreach (var collider in copy.GetAllInChildren<Collider>())
                collider.Enabled = false;
            copy.Get<CafeTray>()?.Enabled = false;
            trayObj = copy;
            Run(MoveItemSmoothly(copy, trayPlacerPoint, CarrySeconds, _ => MoveToDineInTable()));
        }

        if (place.finalProductSaved is { } record)
            CafeManager.instance.OnRemoveFinalProduct(record);
        if (freeTable is null)
            Counter.InCaseOfCustomerTakeAwayOrder(deliveryPoint, this);
        else
            Counter.InCaseOfCustomerDineInOrder(deliveryPoint, this);
        DropPromise();
        var pay = CafeManager.instance.SalePrice(recipe.productSellingPrice);
        Purse.AddCash(pay);
        UIController.instance.DisplayInstructions(new Phrase("${0} is Added!", pay));
    }

    void MoveToDineInTable()
    {
        if (freeTable is not { } table || !table.Exists() || table.cafeFurnitureProperties.ElementAtOrDefault(sittingAreaIndex) is not { } seat)
        {
            trayObj?.Destroy();
            LeaveCustomer();
            return;
        }

        HideRecipeOnCustomer();
        customerStatus = CafeCustomerStatus.MoveToTable;
        Owner.Get<Collider>()?.Enabled = true;
        walker.WalkTo(seat.sittingPoint, CafeCustomerAnimation.WalkWithTray);
    }

    void OnReachAtTable()
    {
        customerStatus = CafeCustomerStatus.Idle;
        walker.Agent.Enabled = false;
        Owner.Get<Collider>()?.Enabled = false;
        Owner.SnapTo(walker.TargetPoint);
        if (freeTable?.cafeFurnitureProperties.ElementAtOrDefault(sittingAreaIndex) is { } seat && trayObj is { } tray)
        {
            tray.SetParent(freeTable.Owner);
            (tray.Position, tray.Rotation) = (seat.trayPoint.Position, seat.trayPoint.Rotation);
        }

        anim.SetInt(GuestAnimation.Move, CafeCustomerAnimation.SitDown);
    }

    void GiveUpSeat()
    {
        if (freeTable is { } table && table.Exists())
            table.ResetTablePoint(sittingAreaIndex);
        (freeTable, sittingAreaIndex) = (null, -1);
    }

    IEnumerator<Wait> MoveItemSmoothly(WorldObject item, WorldObject target, float duration, Action<WorldObject> done)
    {
        var elapsed = 0f;
        var (fromPosition, fromRotation) = (item.Position, item.Rotation);
        var (toPosition, toRotation) = (target.Position, target.Rotation);
        while (elapsed < duration)
        {
            elapsed += Time.Delta;
            if (!item.Exists())
                yield break;
            var share = Math.Clamp(elapsed / duration, 0, 1);
            item.Position = Vector3.Lerp(fromPosition, toPosition, share);
            item.Rotation = Rotations.Slerp(fromRotation, toRotation, share);
            yield return Wait.Frame;
        }

        if (!item.Exists())
            yield break;
        (item.Position, item.Rotation) = (toPosition, toRotation);
        done(item);
    }
}
