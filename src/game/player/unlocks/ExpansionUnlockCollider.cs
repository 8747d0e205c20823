namespace Kestoria.Game;

/// <summary>Buys an expansion of the storage room.</summary>
public sealed class ExpansionUnlockCollider : UnlockTarget
{
    public int expansionIndex;

    public override void OnHoverItems() => Hover.Offer("Unlock Expansion!", HoverInstructionType.Unknown);

    public override void OnInteract()
    {
        if (StorageRoomManager.instance.UnlockExpension(expansionIndex))
            UpgradesUIManager.instance.UpdateLockStatus();
    }
}
