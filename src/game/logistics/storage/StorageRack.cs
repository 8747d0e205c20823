namespace Kestoria.Game;

/// <summary>A freely placed rack that holds goods boxes on its shelves and takes them along when it is moved.</summary>
public sealed partial class StorageRack : ItemPickandPlace, InteractableObjects, IRuntimeSpawn
{
    public RackShelf[] shelves = [];

    /// <summary>What its boxes' records name it by; -1 until it is first placed.</summary>
    public int Id => Record.itemUniqueId;

    public int placedItemsCount => Slots.Count(slot => slot.isOccupied);

    ItemSavingProps Record => itemsSavingProps!;

    IEnumerable<StorageRackItemPlacer> Slots => shelves.SelectMany(shelf => shelf.rackItemPlacers);

    bool TakesBoxes => !isObjectInteracting && Record.isPlacedRight;

    public void OnHoverItems()
    {
        if (Hands.AreEmpty)
        {
            Hover.Offer("Tap to Reposition Rack");
            Owner.SetOutline(true);
        }
        else if (Hands.Item is Box && TakesBoxes)
        {
            Hover.Show("Tap to Place Box In Rack", HoverInstructionType.Warning);
            Owner.SetOutline(true);
        }
        else if (Hands.Holds(ToolName.SellMachine))
        {
            ShowFixtureSale(placedItemsCount == 0, "Tap to Sell Rack!");
        }
        else
        {
            Hover.Show(itemName, HoverInstructionType.Unknown);
        }
    }

    public void TurnOffOutline() => EndHover();

    public void OnInteract()
    {
        if (Hands.AreEmpty)
            PickUp();
        else if (Hands.Holds(ToolName.SellMachine))
            Sell();
    }

    public void OnPlaceItemOnShelf(Box box, RackShelf shelf)
    {
        if (!TakesBoxes)
            UIController.instance.DisplayInstructions("Can Not Place Item In This Rack");
        else if (box.isPlayerInteractingBox)
            box.OnPlaceInRack(Id, shelf.PlaceItemOnShelf(box));
    }

    /// <summary>Puts a box rebuilt from the save in the first free place, if there is one.</summary>
    public void PlaceSaveItemsOnShelf(Box box)
    {
        if (Array.Find(shelves, shelf => shelf.FreeSlot is not null) is { } withRoom)
            box.StandOn(withRoom.PlaceItemOnShelf(box));
    }

    public void RemoveRackFromShelf(Box box) => Slots.FirstOrDefault(slot => slot.placedItemRef == box)?.placedItemRef = null;

    void Sell()
    {
        if (placedItemsCount > 0)
        {
            UIController.instance.DisplayInstructions("Can Not Sell Filled Rack!");
            return;
        }

        StorageRoomManager.instance.RemoveRack(this);
        OnSellItem();
    }
}
