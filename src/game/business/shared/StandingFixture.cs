namespace Kestoria.Game;

/// <summary>
/// A fixture that a business stands freely on its floor (a store rack, a cafe machine, the laundry's counters, machines and racks):
/// it comes out of its box as a placing preview, is confirmed on a free spot, can be picked up again to be moved, and goes back where
/// it stood when a move is called off. Once it stands, its own box is only a trigger, so that rays pass to what it holds; a solid
/// child keeps it in the way. One thrown down where its pose is kept, as in the storage room, comes back there after a restart.
/// </summary>
public abstract class StandingFixture : ItemPickandPlace
{
    public bool isPlacingDynamically;

    public bool IsPlacedRight => itemsSavingProps?.isPlacedRight ?? false;

    protected ItemSavingProps Record => itemsSavingProps!;

    /// <summary>Forgets what the fixture held or was claimed for, as one just unpacked or rebuilt holds nothing.</summary>
    protected virtual void Clear()
    {
    }

    /// <summary>Told once a move is called off or a new one is thrown, with whether it had stood in its place.</summary>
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

    /// <summary>
    /// Back from the save, where it stood or where it was thrown down with its pose kept; whether it stood where it was placed, and is
    /// now there again.
    /// </summary>
    protected bool RestoreStanding(Vector3 defaultPosition)
    {
        if (!canPlaceDynamically)
            return false;

        isPlacingDynamically = false;
        Clear();
        Owner.Position = defaultPosition;
        SetDefaultValues();
        var placed = itemsSavingProps is { isPlacedRight: true };
        if (itemsSavingProps is { } record && (placed || record.positionSaved))
            (Owner.Position, Owner.Rotation) = (record.itemPosition, record.itemRotation);
        ResetDynamicItemColliders(placed, true);
        Settle();
        return placed;
    }

    /// <summary>
    /// The preview is confirmed on a free spot: it stands there, and the first placement in its business's own area pays its XP and
    /// reports <paramref name="placedEvent"/>. False when it cannot stand there.
    /// </summary>
    protected bool Stand(AreaType area, ObjectRelavance business, string placedEvent)
    {
        if (!canPlaceDynamically || !ConfirmSpot())
            return false;

        var inArea = LastArea?.triggerAreaType == area && objectRelatedTo == business;
        FinishPlacement();
        if (inArea)
        {
            RewardXps();
            GameManager.instance.CallFireBase(placedEvent);
        }

        Record.isPlacedRight = true;
        isPlacingDynamically = false;
        Settle();
        return true;
    }

    /// <summary>Whether it may be taken up to be moved. Every fixture may: one that may not is set up wrong, and the log says so.</summary>
    protected bool MayMove()
    {
        if (!canPlaceDynamically)
            Log.Error($"{itemName} cannot be moved");
        return canPlaceDynamically;
    }

    /// <summary>Taken up to be moved, as a preview again.</summary>
    protected void StartMoving()
    {
        isPlacingDynamically = true;
        isAtTrolley = false;
        OnStartItemPlacement();
        BecomeHeldItem();
    }

    /// <summary>A move is called off and it goes back where it stood; a new one is thrown like anything else.</summary>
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
            (Owner.Position, Owner.Rotation) = (Record.itemPosition, Record.itemRotation);
            ResetDynamicItemColliders(true, true);
            Owner.Layer = defaultLayer;
            GameController.instance.currentPicketItem = null;
            OnEndPlacement();
        }
        else
        {
            ThrowFromPreview(enableChildColliders: true);
        }

        Settle();
        OnDropped(wasPlacedRight);
    }

    protected void Settle() => Run(SettleIntoTrigger(() => isPlacingDynamically));
}
