/*
 * Offers one room, chosen by roomIndex, and after a successful purchase opens its door and
 * refreshes the upgrade locks; a failed one changes nothing here.
 */
namespace Kestoria.Game;

/// <summary>Buys a motel room.</summary>
public sealed class RoomUnlockCollider : UnlockTarget
{
    public int roomIndex;

    public override void OnHoverItems() => Hover.Offer("Tap To Unlock Room!");

    public override void OnInteract()
    {
        if (!RoomManager.instance.OnPurchaseRoom(roomIndex))
            return;

        RoomManager.instance.OnOpenDoor(roomIndex);
        UpgradesUIManager.instance.UpdateLockStatus();
    }
}
