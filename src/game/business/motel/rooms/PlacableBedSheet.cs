namespace Kestoria.Game;

/// <summary>A sheet that is carried folded, and only counts for a room once it is spread on one of its beds.</summary>
public sealed class PlacableBedSheet : ItemPickandPlace, InteractableObjects, IRuntimeSpawn
{
    /// <summary>Less than half the width of a bed.</summary>
    const float OnBedDistance = 0.3f;

    /// <summary>The sheet as it lies on a bed. It takes the place of the folded one, which is this object's own mesh.</summary>
    public WorldObject placedBedSheet = null!;

    /// <summary>The sheet that this piece is made up with, if it is a bed. Saves keep no link between the two, only their places.</summary>
    public static PlacableBedSheet? SpreadOn(WorldObject furniture)
    {
        if (furniture.Parent is not { } room || furniture.GetInChildren<ObjectPlacingPoint>() is not { } top)
            return null;
        for (var i = 0; i < room.ChildCount; i++)
        {
            if (room.Child(i).Get<PlacableBedSheet>() is { Owner.Active: true, placedBedSheet.Active: true } sheet
                && sheet.Owner.DistanceTo(top.placingPoint) < OnBedDistance)
                return sheet;
        }
        return null;
    }

    public void OnHoverItems() => ShowPickOrSellHover();

    public void TurnOffOutline() => EndHover();

    public void OnInteract()
    {
        if (RefuseOrSell())
            return;
        LeaveRoom();
        itemsSavingProps?.isPlacedRight = false;
        itemsSavingProps?.positionSaved = false;
        TakeUp();
        ReportPickedUp();
    }

    public void OnNewSpawnItem()
    {
        SetDefaultValues();
        saveInitialParent = false;
        if (ConfirmEmptyHands())
            TakeUp();
    }

    public override void ThrowPickedObjects()
    {
        Owner.Layer = defaultLayer;
        ThrowFromPreview(enableChildColliders: false);
    }

    public override void OnPlaceItemDynamically()
    {
        if (!ConfirmSpot())
            return;

        var roomIndex = AreaIdAround();
        var bed = placableTriggerColliders.Select(volume => volume.Owner.Get<ObjectPlacingPoint>()).LastOrDefault(Entity.Exists);
        if (roomIndex < 0 || bed is null)
        {
            itemsSavingProps?.isPlacedRight = true;
            FinishPlacement();
        }
        else if (TryEnterArea(roomIndex))
        {
            Owner.SnapTo(bed.placingPoint);
            FinishPlacement();
            Spread();
            ReportPlaced();
        }
    }

    public void OnSpawnSavedItem(Vector3 defaultPosition)
    {
        SetDefaultValues();
        ShowSpread(false);
        RestorePose(defaultPosition);
        if (itemsSavingProps is not { } record)
            return;

        var inRoom = ReturnToSavedArea(record);
        ResetDynamicItemColliders(isPlacedRight: inRoom, enableChildColliders: inRoom);
        if (inRoom)
            Spread();
    }

    void TakeUp()
    {
        Owner.Active = true;
        ShowSpread(false);
        OnStartItemPlacement();
        BecomeHeldItem();
    }

    void Spread()
    {
        Owner.Layer = Layers.BedSheet;
        ShowSpread(true);
    }

    void ShowSpread(bool spread)
    {
        placedBedSheet.Active = spread;
        Owner.Require<MeshView>().Enabled = !spread;
    }
}
