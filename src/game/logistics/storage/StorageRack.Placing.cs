/*
 * Moves a storage rack between being held and standing in the room, together with the boxes on its
 * shelves. A new rack goes straight into empty hands, while a saved one is put back from its
 * record. The record's isPlacedRight decides whether a dropped rack returns to its last spot or is
 * thrown. Box colliders are off while the rack is carried and come back on when its colliders are
 * reset.
 */
namespace Kestoria.Game;

// Positioning the rack.
public sealed partial class StorageRack
{
    public void OnNewSpawnItem()
    {
        SetDefaultValues();
        saveInitialParent = false;
        if (ConfirmEmptyHands())
            PickUp();
    }

    public void OnSpawnSavedItem(Vector3 defaultPosition)
    {
        Owner.Position = defaultPosition;
        SetDefaultValues();
        // Done before the early return, so a rack that was never placed also gets its colliders,
        // and stays at the default position.
        ResetDynamicItemColliders(Record.isPlacedRight, true);
        if (!Record.isPlacedRight)
            return;

        (Owner.Position, Owner.Rotation) = (Record.itemPosition, Record.itemRotation);
        StorageRoomManager.instance.OnPlacedRackSpawned(this);
    }

    public override void OnPlaceItemDynamically()
    {
        if (!ConfirmSpot())
            return;

        Record.isPlacedRight = true;
        FinishPlacement();
        // A negative id marks a rack the room has not numbered yet, so moving a numbered one
        // doesn't register it again.
        if (Id < 0)
            Record.itemUniqueId = StorageRoomManager.instance.OnNewRackPlaced(this);
        if (LastArea?.triggerAreaType == AreaType.StorageRoom)
        {
            RewardXps();
            GameManager.instance.CallFireBase($"ItmPlcdSTRK_{AnalyticsId}");
        }
    }

    /// <summary>A rack that has stood somewhere goes back there; a new one is thrown like anything else.</summary>
    public override void ThrowPickedObjects()
    {
        if (!Record.isPlacedRight)
        {
            ThrowFromPreview(enableChildColliders: true);
            return;
        }

        (Owner.Position, Owner.Rotation) = (Record.itemPosition, Record.itemRotation);
        FinishPlacement();
    }

    public override void ResetDynamicItemColliders(bool isPlacedRight, bool enableChildColliders)
    {
        base.ResetDynamicItemColliders(isPlacedRight, enableChildColliders);
        EnablePlacedItemCollider(true);
    }

    void PickUp()
    {
        OnStartItemPlacement();
        BecomeHeldItem();
        EnablePlacedItemCollider(false);
    }

    void EnablePlacedItemCollider(bool enabled)
    {
        foreach (var slot in Slots)
            slot.placedItemRef?.Owner.Require<Collider>().Enabled = enabled;
    }
}
