namespace Kestoria.Game;

/// <summary>
/// A fixture that a business stands freely on its floor (a store rack, a cafe machine): it comes out of its box as a placing
/// preview, is confirmed on a free spot, can be picked up again to be moved, and goes back where it stood when a move is called off.
/// Once it stands, its own box is only a trigger, so that rays pass to what it holds; a solid child keeps it in the way.
/// </summary>
public abstract class StandingFixture : ItemPickandPlace
{
    public bool isPlacingDynamically;

    public bool IsPlacedRight => itemsSavingProps?.isPlacedRight ?? false;

    protected ItemSavingProps Record => itemsSavingProps!;

    public void OnNewSpawnItem()
    {
        SetDefaultValues();
        saveInitialParent = false;
        isPlacingDynamically = true;
        HandOverNew();
    }

    /// <summary>Back from the save; whether it stood where it was placed, and is now there again.</summary>
    protected bool RestoreStanding(Vector3 defaultPosition)
    {
        if (!canPlaceDynamically)
            return false;

        isPlacingDynamically = false;
        Owner.Position = defaultPosition;
        SetDefaultValues();
        var placed = itemsSavingProps is { isPlacedRight: true };
        ResetDynamicItemColliders(placed, true);
        Settle();
        if (placed)
            (Owner.Position, Owner.Rotation) = (Record.itemPosition, Record.itemRotation);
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

    /// <summary>Taken up to be moved, as a preview again.</summary>
    protected void StartMoving()
    {
        isPlacingDynamically = true;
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
        if (IsPlacedRight)
        {
            ResetDynamicItemColliders(true, true);
            Settle();
            Owner.Layer = defaultLayer;
            (Owner.Position, Owner.Rotation) = (Record.itemPosition, Record.itemRotation);
            GameController.instance.currentPicketItem = null;
            OnEndPlacement();
        }
        else
        {
            ThrowFromPreview(enableChildColliders: true);
            Settle();
        }
    }

    protected void Settle() => Run(SettleIntoTrigger(() => isPlacingDynamically));
}
