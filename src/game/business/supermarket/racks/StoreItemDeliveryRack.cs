using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>
/// The open carton that a box of products turns into: carried to a store rack by the player or a restocker, it moves its units
/// onto the rack's free places one by one, and is gone once empty. Its save record counts the units left.
/// </summary>
public sealed partial class StoreItemDeliveryRack : ItemPickandPlace, InteractableObjects, ISuperStoreItem, IRuntimeSpawn, IStockerOccupyHandler
{
    /// <summary>One unit on its way from the box to a place on a rack.</summary>
    public sealed class PlacingProductQueue
    {
        public WorldObject itemRef = null!;
        public WorldObject rackPlacingPoint = null!;
        public int rackPlacingIndex;

        /// <summary>From 0 when it leaves the box; it is there at 1.</summary>
        public float transitionVal;
    }

    const string PlacingRefusal = "Products Placing On Rack", ClaimedRefusal = "Restocker Will Pick This Item";

    /// <summary>Its children are the units still in the box; child 0 goes next.</summary>
    public WorldObject productsContaienr = null!;

    public Sound? placeItemSound;

    public bool isPlacingProducts;
    public int movingItemsCount;
    public bool isStockerOccupyObject;
    public bool isPlayerinteractingObject;

    /// <summary>A restocker has emptied it into a rack once; it stays a restocker's box from then on.</summary>
    public bool isStockerPlacingItems;

    /// <summary>It was dropped in a motel room, where no restocker fetches it.</summary>
    public bool isInRoom;

    public bool objectDestroyed;
    public List<PlacingProductQueue> placingProductsQueue = [];

    /// <summary>The routine that hands units out is still at it; the slides end the run only after it.</summary>
    bool isHandingOut;

    public int UnitsLeft => productsContaienr.ChildCount;

    ItemSavingProps Record => itemsSavingProps!;

    ItemData? Item => GameManager.instance.GetItem(mainCat, SubCatId, itemId);

    string RecordKey => Key(Record.mainCatId, Record.subCatId, Record.itemId);

    bool IsHeld => GameController.instance.currentPicketItem == Owner;

    public void OnNewSpawnItem()
    {
        areaTriggers.Clear();
        saveInitialParent = false;
        if (!ConfirmEmptyHands())
            return;

        Owner.Active = true;
        TakeHeldPose();
        SetUnitColliders();
        isPlayerinteractingObject = true;
        SuperStoreManager.instance.AddStoreDeliveredItem(Owner);
        UIController.instance.OnChangeInteraction(InteractIcon.Held, true);
        BecomeHeldItem();
        placingProductsQueue = [];
    }

    public void OnSpawnSavedItem(Vector3 defaultPosition)
    {
        areaTriggers.Clear();
        placingProductsQueue = [];
        SetUnitColliders();
        RestorePose(defaultPosition);
        SuperStoreManager.instance.AddStoreDeliveredItem(Owner);
        Run(UpdateRackItems());
    }

    public override void OnStockerSpawnItem()
    {
        areaTriggers.Clear();
        saveInitialParent = false;
        Owner.Active = true;
        SetOwnColliders(enabled: true, asTriggers: false);
        SetUnitColliders();
        Owner.Get<Body>()?.IsKinematic = true;
        itemCondition = ItemState.ready;
        SuperStoreManager.instance.AddStoreDeliveredItem(Owner);
        placingProductsQueue = [];
        isStockerOccupyObject = true;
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

    public void TurnOffOutline()
    {
        if (!objectDestroyed)
            EndHover();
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

    public void OnStockerFreeObject()
    {
        isStockerOccupyObject = false;
        Owner.SetParent(null);
        if (!isPlacingProducts && Owner.Get<Body>() is { } body)
            body.IsKinematic = false;
        Owner.LocalScale = new(normalScale);
        KeepWhereItLies();
    }

    public void OnStartPlacingObject(WorldObject rack)
    {
        isStockerPlacingItems = true;
        PlaceItemsInRack(rack);
    }

    public bool CanStockerOccupyObject() => !isStockerOccupyObject && !isInRoom && !isPlayerinteractingObject;

    public int GetObjectsCount() => UnitsLeft;

    public CategoryName GetObjectCategory() => mainCat;

    public int GetObjectSubCategory() => SubCatId;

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

    /// <summary>The units ride in the box, whose own box is what is clicked and what collides.</summary>
    void SetUnitColliders()
    {
        foreach (var unit in productsContaienr.Children)
            unit.Get<Collider>()?.Enabled = false;
    }
}
