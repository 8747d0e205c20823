using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// Standing the rack on the shop floor, moving it, and bringing it back from the save.
public sealed partial class StoreRack
{
    ItemSavingProps Record => itemsSavingProps!;

    public void OnNewSpawnItem()
    {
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
        Owner.Position = defaultPosition;
        SetDefaultValues();
        var placed = itemsSavingProps is { isPlacedRight: true };
        ResetDynamicItemColliders(placed, true);
        Run(SettleIntoTrigger(() => isPlacingDynamically));
        if (!placed)
            return;

        (Owner.Position, Owner.Rotation) = (Record.itemPosition, Record.itemRotation);
        if (objectRelatedTo == ObjectRelavance.SuperStore)
            SuperStoreManager.instance.OnPlacedRackSpawned(Owner);
    }

    /// <summary>One of the racks that the store puts up by itself.</summary>
    public void OnSpawnInitialRack(WorldObject point)
    {
        isPlacingDynamically = false;
        Owner.SnapTo(point);
        (Record.itemPosition, Record.itemRotation, Record.isPlacedRight) = (point.Position, point.Rotation, true);
        SetDefaultValues();
        InitializeRack();
        ResetDynamicItemColliders(true, true);
        Run(SettleIntoTrigger(() => isPlacingDynamically));
    }

    public override void OnPlaceItemDynamically()
    {
        if (!canPlaceDynamically || !ConfirmSpot())
            return;

        var inStore = LastArea?.triggerAreaType == AreaType.SuperStore && objectRelatedTo == ObjectRelavance.SuperStore;
        FinishPlacement();
        if (inStore)
        {
            RewardXps();
            GameManager.instance.CallFireBase($"ItmPlcdRK_{AnalyticsId}");
        }

        Record.isPlacedRight = true;
        isPlacingDynamically = false;
        Run(SettleIntoTrigger(() => isPlacingDynamically));
        if (RackId >= 0)
            return;

        Record.itemUniqueId = SuperStoreManager.instance.OnNewRackPlaced(Owner);
        var tutorial = GameTutorialManager.instance;
        if (tutorial.IsAreaTutorialComplete(Areas.SuperStore))
            return;
        tutorial.OnSubTaskComplete(Tasks.StorePlace(RecordKey), SubTasks.StoreItemPlaced(RecordKey), Areas.SuperStore);
        tutorial.SetSubTaskToComplete(Areas.SuperStore, Tasks.StorePlace(RecordKey), true);
    }

    /// <summary>A move is called off and the rack goes back where it stood; a new rack is thrown like anything else.</summary>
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
            Run(SettleIntoTrigger(() => isPlacingDynamically));
            Owner.Layer = defaultLayer;
            (Owner.Position, Owner.Rotation) = (Record.itemPosition, Record.itemRotation);
            GameController.instance.currentPicketItem = null;
            OnEndPlacement();
        }
        else
        {
            ThrowFromPreview(enableChildColliders: true);
            Run(SettleIntoTrigger(() => isPlacingDynamically));
        }
    }
}
