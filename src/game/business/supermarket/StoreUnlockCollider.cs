namespace Kestoria.Game;

/// <summary>Buys the supermarket, at its boarded-up entrance.</summary>
public sealed class StoreUnlockCollider() : PremisesUnlockTarget("Unlock Super Market!", static () =>
{
    if (SuperStoreManager.instance.OnPurchaseSuperStore())
        SuperStoreManager.instance.OpenMarketDoors();
});

/// <summary>Buys one of the supermarket's tills.</summary>
public sealed class CashCounterUnlockCollider() : PieceUnlockTarget("Unlock Super Market Cash Counter!")
{
    public int unlockIndex;

    protected override int PieceIndex => unlockIndex;

    protected override bool Buy(int index) => SuperStoreManager.instance.UnlockCashCounter(index);
}

/// <summary>Buys one of the supermarket's expansions.</summary>
public sealed class SuperMarketExpensionUnlockCollider() : PieceUnlockTarget("Unlock Super Market Expesnion!")
{
    public int unlockIndex;

    protected override int PieceIndex => unlockIndex;

    protected override bool Buy(int index) => SuperStoreManager.instance.UnlockSuperMarketExpension(index);
}
