namespace Kestoria.Game;

/// <summary>A fixed slot that a carried item can be snapped onto. Its marker shows only while it is free.</summary>
public sealed class Indicator : Component
{
    public WorldObject? placedItem;

    public bool isOccupied => placedItem is not null;

    public void OnOccupyIndicator(WorldObject item)
    {
        placedItem = item;
        Owner.Active = false;
    }

    /// <summary>Frees the slot, unless it is given an item other than the one in it.</summary>
    public void ResetIndicator(WorldObject? heldObject = null)
    {
        if (heldObject is null || heldObject == placedItem)
            placedItem = null;
    }

    public void EnableIndicator()
    {
        if (!isOccupied)
            Owner.Active = true;
    }

    public void DisablePlacedItem()
    {
        placedItem?.Active = false;
        ChangePlacedItemCollider(true);
    }

    public void ChangePlacedItemCollider(bool enabled) => placedItem?.Get<Collider>()?.Enabled = enabled;
}
