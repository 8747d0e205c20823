namespace Kestoria.Game;

/// <summary>Buys the cafe, at its boarded-up door.</summary>
public sealed class CafeUnlockCollider : UnlockTarget
{
    public override void OnHoverItems() => Hover.Offer("Unlock Cafe!", HoverInstructionType.General);

    public override void OnInteract() => CafeManager.instance.OnPurchaseCafe();
}
