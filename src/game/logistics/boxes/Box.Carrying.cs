namespace Kestoria.Game;

// Carrying the box, and the ways of putting it down.
public sealed partial class Box
{
    public override void ThrowPickedObjects()
    {
        if (!isPlayerInteractingBox)
            return;

        LeaveHands();
        ThrowFromPreview(enableChildColliders: true);
        isBoxInRoom = RoomManager.instance.currentRoomNumber >= 0;
    }

    public override void OnPlaceItemDynamically()
    {
        if (ConfirmSpot())
            Settle();
    }

    /// <summary>Stands the box on a shelf, whose storage room keeps its record from now on.</summary>
    public void OnPlaceInRack(int rackId, WorldObject slot)
    {
        StandOn(slot);
        Settle();
        Record.itemUniqueId = rackId;
        RemoveItemFromSavingList();
        StorageRoomManager.instance.AddRackPlacedItem(Record);
    }

    /// <summary>Makes the box part of a rack, so that it moves when the rack does.</summary>
    public void StandOn(WorldObject slot)
    {
        Owner.SetParent(slot);
        Owner.SnapTo(slot);
        Owner.LocalScale = Vector3.One;
        ResetDynamicItemColliders(true, true);
    }

    /// <summary>The box is previewed on the floor being looked at, and otherwise rides in the hands.</summary>
    public override void RepositionObject(IReadOnlyList<PlacementRayHitData> hits)
    {
        Vector3? spot = hits is [var hit, ..] && placableTags.Contains(hit.hitCollider.Owner.Tag) ? hit.hitPoint : null;
        UIController.instance.EnableDynamicPlacingBtns(spot is not null);
        canPlaceObject = spot is not null && invalidTriggeredColliders.Count == 0;
        if (spot is { } point)
            PreviewAt(point);
        else if (Owner.Parent is null)
            SetBoxToCamChild();
        UpdateItemVisibility(canPlaceObject || spot is null);
    }

    void PreviewAt(Vector3 point)
    {
        if (Owner.Parent is not null)
            BecomePreview();

        Owner.Position = point;
        UpdatePreviewObjectRotation();
    }

    void SetBoxToCamChild()
    {
        invalidTriggeredColliders.Clear();
        TakeHeldPose();
    }

    void Settle()
    {
        LeaveHands();
        Record.isPlacedRight = true;
        FinishPlacement();
    }

    void LeaveHands()
    {
        isPlayerInteractingBox = false;
        UIController.instance.boxOpenBtn.Active = false;
    }

    /// <summary>Returns whether it stood on a rack.</summary>
    bool LeaveRack()
    {
        if (Record.itemUniqueId < 0)
            return false;

        StorageRoomManager.instance.RemoveRackPlacedItem(Record.itemUniqueId, this);
        return true;
    }
}
