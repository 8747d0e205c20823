using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>
/// The open carton that a box of products turns into: carried to a store rack by the player or a restocker, it moves its units
/// onto the rack's free places one by one, and is gone once empty. Its save record counts the units left.
/// </summary>
public sealed partial class StoreItemDeliveryRack : UnitPack, InteractableObjects, ISuperStoreItem, IRuntimeSpawn, IStockerOccupyHandler
{
    protected override string PlacingRefusal => "Products Placing On Rack";

    /// <summary>It was dropped in a motel room, where no restocker fetches it.</summary>
    public bool isInRoom;

    string RecordKey => Key(Record.mainCatId, Record.subCatId, Record.itemId);

    public void OnNewSpawnItem()
    {
        if (TakeIntoHands())
            SuperStoreManager.instance.AddStoreDeliveredItem(Owner);
    }

    public void OnSpawnSavedItem(Vector3 defaultPosition)
    {
        RestoreFromSave(defaultPosition);
        SuperStoreManager.instance.AddStoreDeliveredItem(Owner);
    }

    public override void OnStockerSpawnItem()
    {
        ReadyForWorker();
        SuperStoreManager.instance.AddStoreDeliveredItem(Owner);
        KeepWhereItLies();
    }

    protected override void OnThrown() => isInRoom = RoomManager.instance.currentRoomNumber >= 0;

    public override void OnPlaceItemDynamically()
    {
        if (isPlacingProducts)
            UIController.instance.DisplayInstructions(PlacingRefusal);
    }

    public void OnStockerOccupyObject()
    {
        isStockerOccupyObject = true;
        Owner.SetParent(null);
        Owner.Get<Body>()?.IsKinematic = false;
    }

    /// <summary>The restocker lets go: what is left in the box is the player's work from now on, once a run under way has ended.</summary>
    public void OnStockerFreeObject()
    {
        LetGoByWorker();
        KeepWhereItLies();
    }

    public void OnStartPlacingObject(WorldObject rack)
    {
        isStockerPlacingItems = true;
        PlaceItemsInRack(rack);
    }

    public bool CanStockerOccupyObject() => !isStockerOccupyObject && !isInRoom && !isPlayerinteractingObject;

    protected override void PickUp()
    {
        isInRoom = false;
        base.PickUp();
        if (!GameTutorialManager.instance.IsAreaTutorialComplete(Areas.SuperStore))
            GameTutorialManager.instance.OnSubTaskComplete(Tasks.StorePlace(RecordKey), SubTasks.StoreItemPicked(RecordKey), Areas.SuperStore);
    }

    protected override void Sell()
    {
        SuperStoreManager.instance.RemoveStoreDeliveredItem(Owner);
        base.Sell();
    }

    /// <summary>A box left on the shop floor is found there after a restart, not among the things that were never put down.</summary>
    void KeepWhereItLies()
    {
        SavePose();
        Record.positionSaved = true;
    }
}
