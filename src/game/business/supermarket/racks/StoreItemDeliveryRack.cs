using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>
/// The open carton that a box of products turns into: carried to a store rack by the player or a restocker, it moves its units
/// onto the rack's free places one by one, and is gone once empty. Its save record counts the units left.
/// </summary>
public sealed partial class StoreItemDeliveryRack : UnitPack, InteractableObjects, ISuperStoreItem, IRuntimeSpawn, IStockerOccupyHandler
{
    const string PlacingRefusal = "Products Placing On Rack", ClaimedRefusal = "Restocker Will Pick This Item";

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

    public void OnHoverItems()
    {
        if (Hands.AreEmpty && !isStockerOccupyObject)
        {
            Hover.Show(Prompts.Pick, HoverInstructionType.Unknown);
            UIController.instance.OnChangeInteraction(InteractIcon.Tap, true);
            Owner.SetOutline(true);
        }
        else if (Hands.Holds(ToolName.SellMachine) && !isStockerOccupyObject)
        {
            UIController.instance.UpdateSellingPrice(Prompts.Sell);
            Hover.Offer("Tap to Sell!");
        }
    }

    public void OnInteract()
    {
        if (Hands.AreEmpty && !isStockerOccupyObject)
            PickUp();
        else if (Hands.Tool is null)
            UIController.instance.DisplayInstructions(isStockerOccupyObject ? ClaimedRefusal : HandsFull);
        else if (isStockerOccupyObject)
            UIController.instance.DisplayInstructions(ClaimedRefusal);
        else if (Hands.Holds(ToolName.SellMachine))
            Sell();
        else
            UIController.instance.DisplayInstructions("Already Picked A Tool");
    }

    public override void ThrowPickedObjects()
    {
        if (isPlacingProducts)
        {
            UIController.instance.DisplayInstructions(PlacingRefusal);
            return;
        }

        base.ThrowPickedObjects();
        isInRoom = RoomManager.instance.currentRoomNumber >= 0;
        isPlayerinteractingObject = false;
        Record.positionSaved = true;
    }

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

    void PickUp()
    {
        SetObjectToCam();
        isPlayerinteractingObject = true;
        isInRoom = false;
        BecomeHeldItem();
        if (!GameTutorialManager.instance.IsAreaTutorialComplete(Areas.SuperStore))
            GameTutorialManager.instance.OnSubTaskComplete(Tasks.StorePlace(RecordKey), SubTasks.StoreItemPicked(RecordKey), Areas.SuperStore);
    }

    void Sell()
    {
        SuperStoreManager.instance.RemoveStoreDeliveredItem(Owner);
        OnSellItem();
    }

    /// <summary>A box left on the shop floor is found there after a restart, not among the things that were never put down.</summary>
    void KeepWhereItLies()
    {
        SavePose();
        Record.positionSaved = true;
    }
}
