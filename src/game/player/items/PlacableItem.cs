namespace Kestoria.Game;

/// <summary>Bought furniture and accessories. A piece belongs to the area of its business that it is put down in, such as a motel room.</summary>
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

        if (Owner.Get<IItemInUse>() is { IsInUse: true } inUse)
        {
            UIController.instance.DisplayInstructions(inUse.InUseText);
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

        var areaId = AreaIdAround(firstEntered: true);
        if (areaId >= 0)
        {
            if (!TryEnterArea(areaId))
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
        HandOverNew();
    }

    public void OnSpawnSavedItem(Vector3 defaultPosition)
    {
        if (!canPlaceDynamically)
            return;

        SetDefaultValues();
        RestorePose(defaultPosition);
        if (itemsSavingProps is not { } record)
            return;

        ReturnToSavedArea(record);
        ResetDynamicItemColliders(record.isPlacedRight, record.isPlacedRight);
    }
}
