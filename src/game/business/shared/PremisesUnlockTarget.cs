namespace Kestoria.Game;

/// <summary>The board at the boarded-up door of a business that is not bought: a tap buys it, or tells the player why not.</summary>
public abstract class PremisesUnlockTarget(Phrase hover, Action buy) : UnlockTarget
{
    public override void OnHoverItems() => Hover.Offer(hover, HoverInstructionType.General);

    public override void OnInteract() => buy();
}
