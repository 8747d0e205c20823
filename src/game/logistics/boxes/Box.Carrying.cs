namespace Kestoria.Game;

// Carrying the box, and the ways of putting it down.
public sealed partial class Box
{
    /// <summary>How many boxes a stack may have under the one put on it, and the room left round and between them.</summary>
    const int StackHeight = 6;

    const float StackSlack = 0.02f;

    static readonly LayerMask Solids = LayerMask.All.Without(Layers.Player, Layers.IgnoreRays);
    static readonly List<Collider> beneath = [];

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
        if (!ConfirmSpot())
            return;
        Settle();
        RideTrolley();
    }

    /// <summary>
    /// Put down on a trolley, it goes where the trolley goes. It is not counted as put in its place: a trolley may be gone from there
    /// when the game is loaded again, and the box then drops to the ground.
    /// </summary>
    void RideTrolley()
    {
        if (LastArea is not { triggerAreaType: AreaType.Trolley } trolley)
            return;
        Owner.SetParent(trolley.Owner);
        isAtTrolley = true;
        Record.isPlacedRight = false;
        Record.positionSaved = true;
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

    /// <summary>
    /// The box is previewed on the floor being looked at, or on the box lying there, and otherwise rides in the hands. Over other boxes
    /// it rests on top of them, as a stack, rather than inside them.
    /// </summary>
    public override void RepositionObject(IReadOnlyList<PlacementRayHitData> hits)
    {
        Vector3? spot = hits switch
        {
            [var hit, ..] when placableTags.Contains(hit.hitCollider.Owner.Tag) => hit.hitPoint,
            [var hit, ..] when LyingBox(hit.hitCollider) is { } under => hit.hitPoint with { Y = under.Owner.Position.Y },
            _ => null,
        };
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

        UpdatePreviewObjectRotation();
        Owner.Position = OnTopOfBoxesAt(point);
    }

    /// <summary>The point raised onto the top of the boxes, if any, that lie where this one would stand.</summary>
    Vector3 OnTopOfBoxesAt(Vector3 point)
    {
        var collider = Owner.Require<BoxCollider>();
        var size = collider.Size * Owner.LocalScale - new Vector3(StackSlack, 0, StackSlack);
        var middle = Owner.Rotation.Turn(collider.Center * Owner.LocalScale);
        for (var layer = 0; layer < StackHeight; layer++)
        {
            Physics.OverlapBox(point + middle + Vector3.UnitY * StackSlack, size, Owner.Rotation, Solids, beneath, hitTriggers: false);
            var tops = beneath.Where(other => LyingBox(other) is not null).Select(other => other.Bounds.Max.Y).DefaultIfEmpty(point.Y).Max();
            if (tops <= point.Y)
                return point;
            point = point with { Y = tops + StackSlack / 2 };
        }

        return point;
    }

    /// <summary>Boxes stacked on this one fall once it is taken from under them.</summary>
    void LetGoOfBoxesOnTop()
    {
        var collider = Owner.Require<BoxCollider>();
        var bounds = collider.Bounds;
        var size = collider.Size * Owner.LocalScale - new Vector3(StackSlack, 0, StackSlack);
        Physics.OverlapBox(bounds.Center with { Y = bounds.Max.Y + StackSlack }, size with { Y = StackSlack }, Owner.Rotation, Solids, beneath,
            hitTriggers: false);
        foreach (var box in beneath.Select(LyingBox).OfType<Box>().Distinct())
        {
            box.Record.isPlacedRight = false;
            box.Owner.Require<Body>().IsKinematic = false;
        }
    }

    /// <summary>A box other than this one that lies loose on the ground or on another, rather than on a rack or a truck.</summary>
    Box? LyingBox(Collider collider) =>
        collider.Owner.GetInParents<Box>() is { } box && box != this && box.Owner.Parent is null && box.boxCurrentStatus is
            BoxDeliveryStatus.None or BoxDeliveryStatus.Delivered
            ? box
            : null;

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
