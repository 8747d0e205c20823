namespace Kestoria.Game;

public enum BoxDeliveryStatus
{
    /// <summary>It did not come by truck, or was rebuilt from the save.</summary>
    None,

    /// <summary>On a truck that is driving or being unloaded by its driver.</summary>
    InTransit,

    /// <summary>On a truck that the player unloads.</summary>
    AwaitingPickup,

    Delivered,
}

/// <summary>The box in which a catalogue item reaches the player: to carry, shelve, sell or open.</summary>
public sealed partial class Box : ItemPickandPlace, InteractableObjects, IRuntimeSpawn
{
    public BoxDeliveryStatus boxCurrentStatus;

    public ItemData itemData { get; private set; } = null!;

    /// <summary>In the player's hands or being placed, and not yet on its way out of them.</summary>
    public bool isPlayerInteractingBox { get; private set; }

    ItemSavingProps Record => itemsSavingProps!;

    /// <summary>Makes the box of an item, keeping <paramref name="record"/> as its own.</summary>
    public static Box Spawn(ItemData item, ItemSavingProps record)
    {
        var box = item.itemBoxPrefab.Spawn().Require<Box>();
        box.RefrenceBoxItemData(item);
        box.UpdateItemSavingData(record);
        box.UpdateSellPrice(item.itemPrice);
        return box;
    }

    public void RefrenceBoxItemData(ItemData item)
    {
        itemData = item;
        itemName = item.itemName;
        SetDefaultValues();
        BoxManager.instance.OnAddBox(this);
    }

    public void OnNewSpawnItem() { }

    /// <summary>A box put down comes back standing as it was, so that a stack stands whichever of its boxes is rebuilt first.</summary>
    public void OnSpawnSavedItem(Vector3 defaultPosition)
    {
        RestorePose(defaultPosition);
        if (Record.isPlacedRight && Owner.Parent is null)
            Owner.Require<Body>().IsKinematic = true;
    }

    public void OnHoverItems()
    {
        UIController.instance.OnChangeInteraction(InteractIcon.Tap, true);
        Owner.SetOutline(true);
        if (Hands.Holds(ToolName.SellMachine))
        {
            UIController.instance.UpdateSellingPrice(Prompts.Sell);
            Hover.Show("Tap to Sell Box!");
        }
        else if (Hands.AreEmpty)
        {
            Hover.Show("Tap to Pick Box!");
        }
    }

    public void TurnOffOutline() => EndHover();

    public void OnInteract()
    {
        var isOnTruck = boxCurrentStatus is BoxDeliveryStatus.InTransit or BoxDeliveryStatus.AwaitingPickup;
        if (IsOutOfTutorialOrder())
            UIController.instance.DisplayInstructions(UIController.FollowTutorial);
        else if (Hands.AreEmpty && !GameController.instance.isMountedOnTrolley && boxCurrentStatus != BoxDeliveryStatus.InTransit
            && !isStockerOccupyBox)
            PickUp();
        else if (isStockerOccupyBox)
            UIController.instance.DisplayInstructions("Stocker Is Picking This Box");
        else if (!isOnTruck && Hands.Holds(ToolName.SellMachine))
            Sell();
        else
            UIController.instance.DisplayInstructions(Refusal());
    }

    /// <summary>Opens the held box into the thing inside.</summary>
    public void SpawnFurnitureItems()
    {
        LeaveHands();
        GameController.instance.currentPicketItem = null;
        OnEndPlacement();
        Owner.Active = false;
        Owner.Destroy();

        Goods.HandToPlayer(itemData);
        if (itemData.IsPaint && !Record.isXpGiven)
            Purse.AddXP(itemData.itemPrice / 2);
        ReportOpened();
    }

    string Refusal() => boxCurrentStatus switch
    {
        BoxDeliveryStatus.InTransit => "Box Is In Transit",
        BoxDeliveryStatus.AwaitingPickup => "Box Delivery Process Not Completed Yet",
        _ => Hands.Tool is null ? "Item Already Picked" : "Already Picked A Tool",
    };

    void PickUp()
    {
        isAtTrolley = false;
        OnStartItemPlacement();
        isPlayerInteractingBox = true;
        isBoxInRoom = false;
        BecomeHeldItem();
        UIController.instance.boxOpenBtn.Active = true;

        LetGoOfBoxesOnTop();
        if (LeaveRack())
            AddItemToSavingList();
        if (boxCurrentStatus == BoxDeliveryStatus.AwaitingPickup)
            LeaveTruck();
        ReportPicked();
    }

    void Sell()
    {
        if (!ConfirmSale())
            return;

        LeaveRack();
        BoxManager.instance.OnRemoveBox(this);
        OnSellItem();
    }
}
