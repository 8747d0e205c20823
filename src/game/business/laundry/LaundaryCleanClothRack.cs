namespace Kestoria.Game;

/// <summary>
/// A rack for finished orders: a bucket that is ready goes into its lowest free slot and waits there for its customer. Buckets on it
/// are its children and move with it; a rack with buckets on it can be moved but not sold.
/// </summary>
public sealed class LaundaryCleanClothRack : LaundryFixture, InteractableObjects, ILaundaryBucketHandler, IHoldsPickables
{
    public sealed class CleanClothRackPlacers
    {
        public WorldObject placerPoint = null!;
        public LaundaryBucket? placedBucketRef;
        public bool isOccupied;
    }

    /// <summary>Its children, in order, are the slots.</summary>
    public WorldObject bucketPlacerPointsParent = null!;

    public List<CleanClothRackPlacers> rackPlacers = [];

    /// <summary>Where a worker stands to put a bucket on it or take one off.</summary>
    public WorldObject rackPickPoint = null!;

    public int placedItemsCount;

    /// <summary>Claimed by a worker, or lifted by the player.</summary>
    public bool isRackOccupied;

    /// <summary>How far to either side of a bucket, and how far above the foot of its slot, a look at the rack still means the bucket.</summary>
    public Vector2 bucketReach;

    public float stoppingDistance = 0.2f;
    public int totalItemsToPlace;

    protected override string PlacedEvent => "ItmPlcdSTRK";

    public bool HasFreePlacer => rackPlacers.Exists(placer => placer.placedBucketRef is null);

    public void InitializePlacers()
    {
        rackPlacers = [.. bucketPlacerPointsParent.Children.Select(point => new CleanClothRackPlacers { placerPoint = point })];
        placedItemsCount = 0;
    }

    /// <summary>Takes a finished bucket into the lowest free slot. Any other is refused, whoever brings it.</summary>
    public void AcceptBucket(LaundaryBucket bucket, bool deliveredByEmployee)
    {
        if (!bucket.IsCollectable)
        {
            UIController.instance.DisplayInstructions("Bucket is not ready to be placed In Rack");
            return;
        }

        var index = rackPlacers.FindIndex(placer => placer.placedBucketRef is null);
        if (index < 0)
            return;
        rackPlacers[index].placedBucketRef = bucket;
        bucket.Owner.SetParent(Owner);
        bucket.OnPlaceInShelf(index, rackPlacers[index].placerPoint, this, deliveredByEmployee);
        bucket.isOccupied = false;
        isRackOccupied = false;
        placedItemsCount++;
    }

    public void OnInteractWithPlacedBucket(int placedIndex)
    {
        if (placedIndex < 0 || placedIndex >= rackPlacers.Count || rackPlacers[placedIndex].placedBucketRef is null)
            return;
        rackPlacers[placedIndex].placedBucketRef = null;
        placedItemsCount--;
    }

    /// <summary>Switches the colliders of the buckets on it, and of their parts.</summary>
    public void EnablePlacedItemCollider(bool enable)
    {
        foreach (var placer in rackPlacers)
        {
            if (placer.placedBucketRef is not { } bucket || !bucket.Owner.Exists())
                continue;
            foreach (var collider in bucket.Owner.GetAllInChildren<Collider>())
                collider.Enabled = enable;
        }
    }

    public void UpdatePlacedItems(int val) => placedItemsCount += val;

    /// <summary>
    /// With empty hands, a look into a shelf beside a bucket, or at the back of the rack behind it, reaches for the nearest bucket on
    /// that shelf; only a look at the rack away from its buckets (its foot, its top, an empty stretch of shelf) takes the rack itself.
    /// </summary>
    public InteractableObjects? PickedNear(Vector3 point)
    {
        if (!HandsAreFree || isPlacingDynamically)
            return null;

        var local = Owner.ToLocal(point);
        LaundaryBucket? nearest = null;
        var best = bucketReach.X;
        foreach (var placer in rackPlacers)
        {
            if (placer.placedBucketRef is not { } bucket || !bucket.Owner.Exists())
                continue;
            var slot = Owner.ToLocal(placer.placerPoint.Position);
            var (across, above) = (MathF.Abs(local.X - slot.X), local.Y - slot.Y);
            if (across < best && above >= 0 && above < bucketReach.Y)
                (nearest, best) = (bucket, across);
        }
        return nearest;
    }

    public void OnHoverItems()
    {
        if (HandsAreFree)
        {
            Hover.Offer("Tap to Reposition Rack");
            Owner.SetOutline(true);
        }
        else if (Hands.Item is LaundaryBucket bucket && IsPlacedRight && !isPlacingDynamically)
        {
            if (!bucket.IsCollectable)
                return;
            Hover.Show("Tap to Place Bucket In Rack", HoverInstructionType.Warning);
            Owner.SetOutline(true);
        }
        else if (Hands.Holds(ToolName.SellMachine))
        {
            ShowFixtureSale(placedItemsCount == 0, "Tap to Sell Rack!");
        }
        else
        {
            Hover.Show(itemName, HoverInstructionType.Unknown);
        }
    }

    public void OnInteract()
    {
        if (isRackOccupied)
        {
            UIController.instance.DisplayInstructions("Rack Is Already Occupied By Employee!");
            return;
        }

        if (HandsAreFree)
        {
            if (!MayMove())
                return;

            if (IsPlacedRight)
                isRackOccupied = true;
            StartMoving();
            EnablePlacedItemCollider(false);
        }
        else if (Hands.Holds(ToolName.SellMachine))
        {
            if (placedItemsCount > 0)
            {
                UIController.instance.DisplayInstructions("Can Not Sell Filled Rack!");
                return;
            }

            Sell(() => Laundry.RemoveCleanClothRack(this));
        }
        else if (Hands.Item is not LaundaryBucket bucket)
        {
            if (Hands.Item is not null)
                UIController.instance.DisplayInstructions("Can Not Place This Item In Rack");
        }
        else if (!IsPlacedRight || isPlacingDynamically)
        {
            UIController.instance.DisplayInstructions("Can Not Place Item In This Rack");
        }
        else if (placedItemsCount < rackPlacers.Count)
        {
            AcceptBucket(bucket, false);
        }
        else
        {
            UIController.instance.DisplayInstructions("Can Not Place More Buckets In This Rack");
        }
    }

    public void TurnOffOutline() => EndHover();

    protected override void Clear()
    {
        (isPlacingDynamically, isRackOccupied) = (false, false);
        InitializePlacers();
    }

    protected override void Register(bool whileLoading)
    {
        if (whileLoading)
            Laundry.AddSavedCleanClothRack(this);
        else
            Laundry.AddNewCleanClothRack(this);
    }

    protected override void OnPlaced()
    {
        itemsSavingProps?.positionSaved = true;
        EnablePlacedItemCollider(true);
        isRackOccupied = false;
    }

    protected override void OnDropped(bool wasPlacedRight)
    {
        if (!wasPlacedRight)
            return;
        EnablePlacedItemCollider(true);
        isRackOccupied = false;
    }
}
