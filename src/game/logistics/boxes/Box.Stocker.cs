using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// What a supermarket restocker does with a box of products: claims it, carries it off and opens it where it stands.
public sealed partial class Box : IStockerOccupyHandler
{
    /// <summary>A restocker is on the way to it, and the player may not take it.</summary>
    public bool isStockerOccupyBox { get; private set; }

    /// <summary>It was thrown inside a motel room, where no restocker fetches things.</summary>
    public bool isBoxInRoom { get; private set; }

    public bool CanStockerOccupyObject() => !isStockerOccupyBox && !isBoxInRoom && !isPlayerInteractingBox
        && boxCurrentStatus is not (BoxDeliveryStatus.InTransit or BoxDeliveryStatus.AwaitingPickup);

    public void OnStockerOccupyObject()
    {
        isStockerOccupyBox = true;
        if (Owner.GetInParents<PlayerVechicle>() is { vechicleType: VehicleType.Trolly, itemsThrowPoint: { } throwPoint })
        {
            Owner.Position = throwPoint.Position;
            Owner.Require<BoxCollider>().Enabled = true;
            isAtTrolley = false;
        }
        if (LeaveRack())
            AddItemToSavingList();
        Owner.SetParent(null);
        Owner.Get<Body>()?.IsKinematic = false;
    }

    public void OnStockerFreeObject()
    {
        isStockerOccupyBox = false;
        Owner.SetParent(null);
        Owner.Get<Body>()?.IsKinematic = false;
    }

    /// <summary>The box is opened on the spot instead, before the rack is reached.</summary>
    public void OnStartPlacingObject(WorldObject rack) { }

    public int GetObjectsCount() => itemData.itemquantity;

    public CategoryName GetObjectCategory() => itemData.mainCatID;

    public int GetObjectSubCategory() => itemData.subCatID;

    /// <summary>Opens the box for a restocker, and returns what was in it, already claimed by that restocker.</summary>
    public WorldObject OnRestockerOpenBox()
    {
        RemoveItemFromSavingList();
        BoxManager.instance.OnRemoveBox(this);
        var made = Goods.UnpackFor(itemData, Owner.Position);

        var key = itemData.TutorialKey;
        if (!Tutorial.IsAreaTutorialComplete(Areas.SuperStore))
        {
            Tutorial.OnSubTaskComplete(Tasks.StoreBox(key), SubTasks.StoreBoxPicked(key), Areas.SuperStore);
            Tutorial.OnSubTaskComplete(Tasks.StoreBox(key), SubTasks.StoreBoxOpened(key), Areas.SuperStore);
            Tutorial.OnSubTaskComplete(Tasks.StorePlace(key), SubTasks.StoreItemPicked(key), Areas.SuperStore);
        }

        Owner.Destroy();
        return made;
    }
}
