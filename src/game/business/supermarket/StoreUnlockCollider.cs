namespace Kestoria.Game;

/// <summary>Buys the supermarket, at its boarded-up entrance.</summary>
public sealed class StoreUnlockCollider : UnlockTarget
{
    public override void OnHoverItems() => Hover.Offer("Unlock Super Market!", HoverInstructionType.General);

    public override void OnInteract()
    {
        if (SuperStoreManager.instance.OnPurchaseSuperStore())
            SuperStoreManager.instance.OpenMarketDoors();
    }
}

/// <summary>Buys one of the supermarket's tills.</summary>
public sealed class CashCounterUnlockCollider : UnlockTarget
{
    public int unlockIndex;

    public override void OnHoverItems() => Hover.Offer("Unlock Super Market Cash Counter!", HoverInstructionType.Unknown);

    public override void OnInteract()
    {
        if (SuperStoreManager.instance.UnlockCashCounter(unlockIndex))
            UpgradesUIManager.instance.UpdateLockStatus();
    }
}

/// <summary>Buys one of the supermarket's expansions.</summary>
public sealed class SuperMarketExpensionUnlockCollider : UnlockTarget
{
    public int unlockIndex;

    public override void OnHoverItems() => Hover.Offer("Unlock Super Market Expesnion!", HoverInstructionType.Unknown);

    public override void OnInteract()
    {
        if (SuperStoreManager.instance.UnlockSuperMarketExpension(unlockIndex))
            UpgradesUIManager.instance.UpdateLockStatus();
    }
}
