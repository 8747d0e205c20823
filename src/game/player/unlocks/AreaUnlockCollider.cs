/*
 * Offers the storage room on hover and, when tapped, opens its door only if the manager reports a
 * purchase.
 */
namespace Kestoria.Game;

/// <summary>Buys the storage room.</summary>
public sealed class AreaUnlockCollider : UnlockTarget
{
    public override void OnHoverItems() => Hover.Offer("Unlock Storage Room");

    public override void OnInteract()
    {
        if (StorageRoomManager.instance.OnPurchaseStorageRoom())
            StorageRoomManager.instance.OpenStorageDoor();
    }
}
