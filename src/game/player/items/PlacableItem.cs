namespace Kestoria.Game;

/// <summary>Bought furniture and accessories. A piece belongs to the motel room that it is put down in.</summary>
public sealed class PlacableItem : ItemPickandPlace, InteractableObjects, IRuntimeSpawn
{
    /// <summary>A made bed gives up its sheet first, which would otherwise be left in the air and still count for the room.</summary>
    ItemPickandPlace Topmost => PlacableBedSheet.SpreadOn(Owner) ?? (ItemPickandPlace)this;

    public void OnHoverItems() => Topmost.ShowPickOrSellHover();

    public void TurnOffOutline() => Topmost.EndHover();

    public void OnInteract()
    {
        if (Topmost is PlacableBedSheet sheet)
        {
            sheet.OnInteract();
            return;
        }

        if (RefuseOrSell())
            return;

        if (canPlaceDynamically)
        {
            LeaveRoom();
            itemsSavingProps?.isPlacedRight = false;
            itemsSavingProps?.positionSaved = false;
            OnStartItemPlacement();
        }
        else
        {
            SetObjectToCam();
        }

        ReportPickedUp();
        BecomeHeldItem();
    }

    public override void ThrowPickedObjects()
    {
        if (canPlaceDynamically)
            ThrowFromPreview(enableChildColliders: false);
        else
            base.ThrowPickedObjects();
    }

    public override void OnPlaceItemDynamically()
    {
        if (!ConfirmSpot())
            return;

        var roomIndex = objectRelatedTo == ObjectRelavance.Room ? RoomIndexAround(firstEntered: true) : -1;
        if (roomIndex >= 0)
        {
            if (!TryEnterRoom(roomIndex))
                return;

            ReportPlaced();
        }
        else
        {
            // It counts for no room here, but the player still expects to find it where it was left.
            itemsSavingProps?.isPlacedRight = LastArea?.triggerAreaType == AreaType.StorageRoom;
            itemsSavingProps?.positionSaved = true;
        }

        FinishPlacement();
    }

    public void OnNewSpawnItem()
    {
        SetDefaultValues();
        saveInitialParent = false;
        if (!ConfirmEmptyHands())
            return;

        Owner.Active = true;
        if (canPlaceDynamically)
        {
            OnStartItemPlacement();
        }
        else
        {
            TakeHeldPose();
            UIController.instance.OnChangeInteraction(InteractIcon.Held, true);
        }

        BecomeHeldItem();
    }

    public void OnSpawnSavedItem(Vector3 defaultPosition)
    {
        if (!canPlaceDynamically)
            return;

        SetDefaultValues();
        RestorePose(defaultPosition);
        if (itemsSavingProps is not { } record)
            return;

        if (objectRelatedTo == ObjectRelavance.Room && RoomManager.instance.rooms.ElementAtOrDefault(record.placedAreaId) is { } room)
        {
            room.OnPlaceSavedItemInRoom(mainCat, SubCatId, itemId);
            Owner.SetParent(room.roomProperties.placedItemParent);
        }

        ResetDynamicItemColliders(record.isPlacedRight, record.isPlacedRight);
    }
}
