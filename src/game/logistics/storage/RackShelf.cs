namespace Kestoria.Game;

/// <summary>A place on a shelf for one box.</summary>
public sealed class StorageRackItemPlacer(WorldObject placerPoint)
{
    public readonly WorldObject placerPoint = placerPoint;
    public Box? placedItemRef;

    public bool isOccupied => placedItemRef is not null;
}

/// <summary>One shelf of a storage rack. Tapping it with a box in hand puts the box on it.</summary>
public sealed class RackShelf : Component, InteractableObjects
{
    public StorageRack containingRack = null!;

    /// <summary>Its children are the places for boxes, in the order in which they fill.</summary>
    public WorldObject placersContainer = null!;

    public StorageRackItemPlacer[] rackItemPlacers { get; private set; } = [];

    public StorageRackItemPlacer? FreeSlot => Array.Find(rackItemPlacers, slot => !slot.isOccupied);

    public void OnHoverItems() => containingRack.OnHoverItems();

    public void TurnOffOutline() => containingRack.TurnOffOutline();

    public void OnInteract()
    {
        if (Hands.Item is null)
            containingRack.OnInteract();
        else if (Hands.Item is not Box box)
            UIController.instance.DisplayInstructions("Can Not Place This Item In Rack");
        else if (FreeSlot is null)
            UIController.instance.DisplayInstructions("This Shelf Is Full");
        else
            containingRack.OnPlaceItemOnShelf(box, this);
    }

    /// <summary>Gives the box the first free place and returns where that is. The shelf must have one.</summary>
    public WorldObject PlaceItemOnShelf(Box box)
    {
        var slot = FreeSlot!;
        slot.placedItemRef = box;
        return slot.placerPoint;
    }

    protected override void OnCreate() =>
        rackItemPlacers = [.. placersContainer.Children.Select(point => new StorageRackItemPlacer(point))];
}
