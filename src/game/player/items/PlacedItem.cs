namespace Kestoria.Game;

/// <summary>The tap target of an item that stands in a slot: it picks the item up or sells it.</summary>
public sealed class PlacedItem : Component, InteractableObjects
{
    public WorldObject placingItem = null!;

    ItemPickandPlace Item => placingItem.Require<ItemPickandPlace>();

    public void OnHoverItems() => Item.ShowPickOrSellHover();

    public void TurnOffOutline() => Item.EndHover();

    public void OnInteract()
    {
        if (Hands.AreEmpty)
        {
            placingItem.Require<InteractableObjects>().OnInteract();
            Owner.Active = false;
        }
        else if (Hands.Holds(ToolName.SellMachine))
        {
            if (!Item.ConfirmSale())
                return;

            Item.OnSellItem();
            Owner.Active = false;
        }
        else if (Hands.Tool is not null)
        {
            UIController.instance.DisplayInstructions("Already Picked A Tool");
        }
    }
}
