namespace Kestoria.Game;

/// <summary>
/// What the laundry's counters, racks and machines share: each comes from the shop in a box, is placed freely, counts for the laundry
/// the first time it is placed in it, can be lifted again and moved, and is rebuilt from the save where it stood.
/// </summary>
public abstract class LaundryFixture : ItemPickandPlace, IRuntimeSpawn
{
    /// <summary>The player is moving it.</summary>
    public bool isPlacingDynamically;

    protected bool IsPlacedRight => itemsSavingProps is { isPlacedRight: true };

    /// <summary>Whether it counts for the laundry when it is placed there; only the laundry's own fixtures do.</summary>
    protected virtual bool BelongsToLaundry => objectRelatedTo == ObjectRelavance.Laundary;

    /// <summary>The analytics event of a placement in the laundry, and whether it goes with every placement or only the first.</summary>
    protected abstract string PlacedEvent { get; }

    protected virtual bool EventOnEveryPlacement => true;

    protected static LaundaryManager Laundry => LaundaryManager.instance;

    /// <summary>Forgets what the fixture held or was claimed for, as one just unpacked or rebuilt holds nothing.</summary>
    protected abstract void Clear();

    protected abstract void Register(bool whileLoading);

    protected virtual void OnPlaced()
    {
    }

    protected virtual void OnDropped(bool wasPlacedRight)
    {
    }

    public void OnNewSpawnItem()
    {
        Clear();
        SetDefaultValues();
        saveInitialParent = false;
        isPlacingDynamically = true;
        HandOverNew();
    }

    public void OnSpawnSavedItem(Vector3 defaultPosition)
    {
        if (!canPlaceDynamically)
            return;

        isPlacingDynamically = false;
        Clear();
        Owner.Position = defaultPosition;
        SetDefaultValues();
        if (itemsSavingProps is not { } record)
        {
            ResetDynamicItemColliders(false, true);
            Run(SettleIntoTrigger(() => isPlacingDynamically));
            return;
        }

        if (record.isPlacedRight || record.positionSaved)
            (Owner.Position, Owner.Rotation) = (record.itemPosition, record.itemRotation);
        if (!record.isPlacedRight)
        {
            ResetDynamicItemColliders(false, true);
            Run(SettleIntoTrigger(() => isPlacingDynamically));
            return;
        }

        ResetDynamicItemColliders(true, true);
        Run(SettleIntoTrigger(() => isPlacingDynamically));
        if (BelongsToLaundry)
            Register(whileLoading: true);
    }

    /// <summary>Lifts it to be moved: it floats where the player looks until it is put down again, or dropped back where it stood.</summary>
    protected void LiftForMoving()
    {
        isPlacingDynamically = true;
        isAtTrolley = false;
        OnStartItemPlacement();
        BecomeHeldItem();
    }

    public override void OnPlaceItemDynamically()
    {
        if (!isPlacingDynamically || !canPlaceDynamically || !ConfirmSpot())
            return;

        var area = LastArea;
        var wasPlacedRight = IsPlacedRight;
        FinishPlacement();
        switch (area?.triggerAreaType)
        {
            case AreaType.Trolley:
                Owner.SetParent(area.Owner);
                itemsSavingProps?.positionSaved = true;
                isAtTrolley = true;
                break;

            // It stays where it was put, among the storage room's things, and is found there again after a restart.
            case AreaType.StorageRoom:
                itemsSavingProps?.positionSaved = true;
                break;
            case AreaType.Laundary when BelongsToLaundry:
                if (!wasPlacedRight)
                    Register(whileLoading: false);
                RewardXps();
                if (EventOnEveryPlacement || !wasPlacedRight)
                    GameManager.instance.CallFireBase($"{PlacedEvent}_{AnalyticsId}");
                itemsSavingProps?.isPlacedRight = true;
                break;
        }

        OnPlaced();
        if (!IsPlacedRight)
            return;
        isPlacingDynamically = false;
        Run(SettleIntoTrigger(() => isPlacingDynamically));
    }

    /// <summary>A move is called off and it goes back where it stood; one never placed is thrown like anything else.</summary>
    public override void ThrowPickedObjects()
    {
        if (!canPlaceDynamically)
        {
            base.ThrowPickedObjects();
            return;
        }

        isPlacingDynamically = false;
        var wasPlacedRight = IsPlacedRight;
        if (wasPlacedRight)
        {
            (Owner.Position, Owner.Rotation) = (itemsSavingProps!.itemPosition, itemsSavingProps.itemRotation);
            ResetDynamicItemColliders(true, true);
            Owner.Layer = defaultLayer;
            GameController.instance.currentPicketItem = null;
            OnEndPlacement();
        }
        else
        {
            ThrowFromPreview(enableChildColliders: true);
        }

        Run(SettleIntoTrigger(() => isPlacingDynamically));
        OnDropped(wasPlacedRight);
    }


    /// <summary>Sells it with the sell machine, unless it is in use; a fixture that counts for the laundry leaves its books first.</summary>
    protected void Sell(Action unregister)
    {
        if (IsPlacedRight && BelongsToLaundry)
            unregister();
        OnSellItem();
    }

    /// <summary>Empty hands, and the player on foot: a fixture is moved only then.</summary>
    protected static bool HandsAreFree => Hands.AreEmpty && !GameController.instance.isMountedOnTrolley;
}
