namespace Kestoria.Game;

/// <summary>
/// Waits at its post until it finds an unclaimed box of products and a rack with room for all of it, then claims both, fetches the
/// box (opening a goods box where it lies), carries it to the rack, lets it empty itself there, and goes back to its post. A box or
/// a rack that there is no way to is left alone, and a job whose way is cut off is given up.
/// </summary>
public sealed class StoreRestocker() : Employee("Store Restocker")
{
    public enum RestockerState
    {
        Waiting = 0,
        MovingToPickItem = 1,
        MovingToRack = 2,
        PlacingItems = 3,
    }

    const float AtPost = 0.8f, AtSource = 3, AtRack = 0.4f;

    /// <summary>A box higher than this above the floor is out of reach from it: it lies on the floor above, not on a pile.</summary>
    const float ArmsReach = 2;

    /// <summary>Candidates looked at in one frame of a search.</summary>
    const int CandidatesPerFrame = 5;

    /// <summary>The restockers' own animator state: walking with a box in both arms.</summary>
    public const int CarryAnimation = 3;

    /// <summary>Where the carried box rides.</summary>
    public WorldObject stockerItemPickingPoint = null!;

    public WorldObject? pickingItemRef;
    public WorldObject? placingRackRef;
    public bool isGettingDelivery;
    public RestockerState reStockerState;

    IStockerOccupyHandler? Source => pickingItemRef.Exists() ? pickingItemRef!.Get<IStockerOccupyHandler>() : null;

    IStockerRackOccupyHandler? Rack => placingRackRef.Exists() ? placingRackRef!.Get<IStockerRackOccupyHandler>() : null;

    public override void RegisterWithWorkManager() => StoreRestockerManager.instance.RegisterRestocker(this);

    /// <summary>Lets go of what it had claimed, where it stands, and says so if its time is up.</summary>
    public override void UnRegisterWithWorkManager()
    {
        StoreRestockerManager.instance.UnRegisterFromPost(this);
        Source?.OnStockerFreeObject();
        Rack?.OnStockerFreeRack();
        (pickingItemRef, placingRackRef, isGettingDelivery) = (null, null, false);
        if (employeestate == Employeestate.Leaving)
            StoreRestockerManager.instance.CheckForStoreRestockerExpiredPanel(workPlaceIndex);
    }

    protected override void Work()
    {
        switch (employeestate)
        {
            case Employeestate.MovingToWorkPlace:
                MoveToWorkPlace();
                break;
            case Employeestate.Waiting:
                WaitForDelivery();
                break;
            case Employeestate.Serving:
                RestockingStoreItems();
                break;
            case Employeestate.MovingToRestingPlace when WalkTo(deptWorkPlaceRefs.restPoint.Position):
                ChangeEmployeeState(Employeestate.Waiting);
                break;
        }
    }

    void MoveToWorkPlace()
    {
        if (!WalkTo(deptWorkPlaceRefs.workPoint.Position, AtPost))
            return;
        ChangeEmployeeState(Employeestate.Waiting);
        Owner.SnapTo(deptWorkPlaceRefs.workPoint);
    }

    void WaitForDelivery()
    {
        if (!isGettingDelivery && IsTimeToAskForWork())
        {
            isGettingDelivery = true;
            Run(GetDataForDelivery());
        }
    }

    void RestockingStoreItems()
    {
        switch (reStockerState)
        {
            case RestockerState.Waiting:
                ChangeEmployeeState(Employeestate.MovingToWorkPlace);
                break;
            case RestockerState.MovingToPickItem:
                MoveToPickItem();
                break;
            case RestockerState.MovingToRack:
                MoveToPlaceItem();
                break;
            case RestockerState.PlacingItems:
                OnPlacingItemsOnRack();
                break;
        }
    }

    /// <summary>
    /// Looks over the product boxes in the store and then the goods boxes about, a few a frame, for one that nobody has claimed and
    /// that a rack in the store can take whole. The first such pair is claimed at once, so no other restocker takes either.
    /// </summary>
    IEnumerator<Wait> GetDataForDelivery()
    {
        yield return Wait.Frame;
        var store = SuperStoreManager.instance;
        List<WorldObject> candidates = [.. store.storeDeliveredItems ?? [], .. BoxManager.instance.spawnedBoxes.Select(box => box.Owner)];
        for (var p = 0; p < candidates.Count; p++)
        {
            var candidate = candidates[p];
            if (!candidate.Exists() || !candidate.ActiveInWorld || candidate.Get<IStockerOccupyHandler>() is not { } source)
                continue;

            if (source.CanStockerOccupyObject() && source.GetObjectCategory() == CategoryName.Products
                && RackFor(store, source.GetObjectSubCategory(), source.GetObjectsCount()) is { } rack
                && CanGetTo(Beneath(candidate.Position), AtSource))
            {
                (pickingItemRef, placingRackRef) = (candidate, rack);
                source.OnStockerOccupyObject();
                rack.Require<IStockerRackOccupyHandler>().OnStockerOccupyRack();
                reStockerState = RestockerState.MovingToPickItem;
                ChangeEmployeeState(Employeestate.Serving);
                break;
            }

            if ((p + 1) % CandidatesPerFrame == 0)
                yield return Wait.Frame;
        }

        isGettingDelivery = false;
    }

    WorldObject? RackFor(SuperStoreManager store, int subCategory, int units) => store.storeRacks?.Find(rack =>
        rack.Exists() && rack.Get<IStockerRackOccupyHandler>() is { } handler && handler.CanStockerOccupyRack()
        && handler.CanStockerPlaceItem(CategoryName.Products, subCategory) && handler.GetRemainingPlaceCount() >= units
        && CanGetTo(handler.GetRackStandingPoint().Position, AtRack));

    void MoveToPickItem()
    {
        if (Source is null)
        {
            BackToPost();
            return;
        }

        SetWorkerToWalking();
        if (!WalkTo(Beneath(pickingItemRef!.Position), AtSource))
        {
            if (IsStranded)
                BackToPost();
            return;
        }

        if (pickingItemRef.Get<Box>() is { } box)
            pickingItemRef = box.OnRestockerOpenBox();
        pickingItemRef.Get<Body>()?.IsKinematic = true;
        pickingItemRef.SetParent(stockerItemPickingPoint, keepWorldPose: false);
        (pickingItemRef.LocalPosition, pickingItemRef.LocalRotation, pickingItemRef.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        reStockerState = RestockerState.MovingToRack;
    }

    void MoveToPlaceItem()
    {
        if (Source is null || Rack is not { } rack)
        {
            BackToPost();
            return;
        }

        anim.SetInt(WorkerAnimation.State, CarryAnimation);
        var stand = rack.GetRackStandingPoint();
        if (!WalkTo(stand.Position, AtRack))
        {
            if (IsStranded)
                BackToPost();
            return;
        }

        Owner.LookAt(placingRackRef!.Position with { Y = Owner.Position.Y });
        reStockerState = RestockerState.PlacingItems;
        Source.OnStartPlacingObject(placingRackRef);
    }

    /// <summary>Works while the box moves its units. A box that the rack could not take whole is left by the rack.</summary>
    void OnPlacingItemsOnRack()
    {
        DisableAgent();
        SetWorkerToWorking();
        if (Source is not null && (pickingItemRef!.Get<ISuperStoreItem>()?.IsPlacingProducts() ?? false))
            return;

        BackToPost();
    }

    /// <summary>The floor under a box on a pile, where the restocker stands to take it down.</summary>
    Vector3 Beneath(Vector3 box) => box with { Y = box.Y - Math.Clamp(box.Y - Owner.Position.Y, 0, ArmsReach) };

    /// <summary>Frees whatever is still claimed, putting a box still held down where it is, and heads back.</summary>
    void BackToPost()
    {
        Source?.OnStockerFreeObject();
        Rack?.OnStockerFreeRack();
        (pickingItemRef, placingRackRef) = (null, null);
        reStockerState = RestockerState.Waiting;
        ChangeEmployeeState(Employeestate.MovingToWorkPlace);
    }
}
