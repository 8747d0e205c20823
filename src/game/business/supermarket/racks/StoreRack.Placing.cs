using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// Standing the rack on the shop floor, moving it, and bringing it back from the save.
public sealed partial class StoreRack
{
    public void OnSpawnSavedItem(Vector3 defaultPosition)
    {
        if (RestoreStanding(defaultPosition) && objectRelatedTo == ObjectRelavance.SuperStore)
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
        Settle();
    }

    public override void OnPlaceItemDynamically()
    {
        if (!Stand(AreaType.SuperStore, ObjectRelavance.SuperStore, $"ItmPlcdRK_{AnalyticsId}") || RackId >= 0)
            return;

        Record.itemUniqueId = SuperStoreManager.instance.OnNewRackPlaced(Owner);
        var tutorial = GameTutorialManager.instance;
        if (tutorial.IsAreaTutorialComplete(Areas.SuperStore))
            return;
        tutorial.OnSubTaskComplete(Tasks.StorePlace(RecordKey), SubTasks.StoreItemPlaced(RecordKey), Areas.SuperStore);
        tutorial.SetSubTaskToComplete(Areas.SuperStore, Tasks.StorePlace(RecordKey), true);
    }
}
