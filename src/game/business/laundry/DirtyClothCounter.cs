namespace Kestoria.Game;

/// <summary>
/// A counter on which customers leave their buckets, one to a slot. A slot is reserved for a customer from the moment one sets off for
/// it until its bucket is taken away, and a counter with a reservation or a bucket is in use: it can be neither moved nor sold.
/// </summary>
public sealed class DirtyClothCounter : LaundryFixture, InteractableObjects, ILaundaryBucketHandler
{
    /// <summary>One slot: where the customer and a worker stand, and where the bucket sits.</summary>
    public sealed class DirtyCounterPlacer
    {
        public WorldObject placerStandPoint = null!;
        public WorldObject bucketPlacePoint = null!;
        public LaundaryBucket? placedBucket;

        /// <summary>Reserved for a customer, or holding a bucket.</summary>
        public bool isOccupied;
    }

    public DirtyCounterPlacer[] counterPlacers = [];

    /// <summary>Slots reserved by customers who have yet to put their bucket down.</summary>
    public int usingNPCCounter;

    public int placedBucketCount;
    public float stoppingDistance = 0.2f;

    /// <summary>Every counter counts for the laundry wherever it was bought for.</summary>
    protected override bool BelongsToLaundry => true;

    protected override string PlacedEvent => "ItmPlcdLndry";

    bool IsInUse => counterPlacers.Any(placer => placer.isOccupied || placer.placedBucket is not null);

    /// <summary>A slot free for a customer, without reserving it.</summary>
    public bool HasFreePlacer => !isPlacingDynamically && counterPlacers.Any(IsFree);

    /// <summary>Reserves the first free slot for a customer and gives its index; -1 while the counter is moved or full.</summary>
    public int GetEmptyPlacerPointIndex()
    {
        if (isPlacingDynamically)
            return -1;
        var index = Array.FindIndex(counterPlacers, IsFree);
        if (index < 0)
            return -1;
        counterPlacers[index].isOccupied = true;
        usingNPCCounter++;
        return index;
    }

    /// <summary>Reserves a slot for an order back from the save: that one if it is free, else the first free one.</summary>
    public int ReserveSlot(int preferred)
    {
        var index = preferred >= 0 && preferred < counterPlacers.Length && IsFree(counterPlacers[preferred])
            ? preferred
            : Array.FindIndex(counterPlacers, IsFree);
        counterPlacers[index].isOccupied = true;
        usingNPCCounter++;
        return index;
    }

    public void OnPlaceBucketToCounter(int placedIndex, LaundaryBucket bucket)
    {
        if (placedIndex < 0 || placedIndex >= counterPlacers.Length)
        {
            Log.Error("Invalid Placed Point From Bucket!");
            return;
        }

        counterPlacers[placedIndex].placedBucket = bucket;
        usingNPCCounter--;
        placedBucketCount++;
    }

    public void OnInteractWithPlacedBucket(int placedIndex)
    {
        if (placedIndex < 0 || placedIndex >= counterPlacers.Length)
        {
            Log.Error("Invalid Placed Point From Bucket!");
            return;
        }

        (counterPlacers[placedIndex].placedBucket, counterPlacers[placedIndex].isOccupied) = (null, false);
        placedBucketCount--;
    }

    public bool IsAnyBucketPlaced() => counterPlacers.Any(placer => placer.placedBucket is not null);

    public bool IsCounterFreeForPlayer() => usingNPCCounter <= 0 && placedBucketCount <= 0;

    public void OnHoverItems()
    {
        if (HandsAreFree && !IsInUse)
        {
            Hover.Offer("Tap to Reposition Counter");
            Owner.SetOutline(true);
        }
        else if (Hands.Holds(ToolName.SellMachine))
        {
            ShowFixtureSale(!IsInUse, "Tap to Sell Rack!");
        }
        else
        {
            Hover.Show(itemName, HoverInstructionType.Unknown);
        }
    }

    public void OnInteract()
    {
        if (HandsAreFree && !IsInUse)
        {
            if (!MayMove())
                return;

            StartMoving();
        }
        else if (Hands.Holds(ToolName.SellMachine))
        {
            if (IsInUse)
                UIController.instance.DisplayInstructions("Counter Is Occupied!");
            else
                Sell(() => Laundry.RemoveDirtyClothCounter(this));
        }
        else if (Hands.Tool is null && IsInUse)
        {
            UIController.instance.DisplayInstructions("Counter Is Occupied");
        }
    }

    public void TurnOffOutline() => EndHover();

    protected override void Clear()
    {
        isPlacingDynamically = false;
        foreach (var placer in counterPlacers)
            (placer.placedBucket, placer.isOccupied) = (null, false);
        (usingNPCCounter, placedBucketCount) = (0, 0);
    }

    protected override void Register(bool whileLoading)
    {
        if (whileLoading)
            Laundry.AddSavedDirtyClothCounter(this);
        else
            Laundry.AddNewDirtyClothCounter(this);
    }

    static bool IsFree(DirtyCounterPlacer placer) => !placer.isOccupied && placer.placedBucket is null;
}
