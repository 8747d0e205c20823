using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// Standing the rack on the shop floor, moving it, and bringing it back from the save.
public sealed partial class StoreRack
{
    /// <summary>Frames for the rack to settle before its own box lets rays through to its units.</summary>
    const int SettlingFrames = 3;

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
        Run(ResetRackBaseCollider());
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
        Run(ResetRackBaseCollider());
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
        Run(ResetRackBaseCollider());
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
            Run(ResetRackBaseCollider());
            Owner.Layer = defaultLayer;
            (Owner.Position, Owner.Rotation) = (Record.itemPosition, Record.itemRotation);
            GameController.instance.currentPicketItem = null;
            OnEndPlacement();
        }
        else
        {
            ThrowFromPreview(enableChildColliders: true);
            Run(ResetRackBaseCollider());
        }
    }

    /// <summary>Once it stands, its own box is only a trigger: rays pass to its units, and its solid child keeps it in the way.</summary>
    IEnumerator<Wait> ResetRackBaseCollider()
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.Frame;
        if (isPlacingDynamically)
            yield break;
        foreach (var collider in Owner.GetAll<Collider>())
            collider.IsTrigger = true;
    }
}
