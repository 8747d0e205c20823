namespace Kestoria.Game;

public sealed partial class UIController
{
    /// <summary>Offers to keep a restocker just hired for an ad as long as the game runs.</summary>
    public WorldObject hireForSessionStoreRestokerPanel = null!;

    /// <summary>Offers a new restocker for an ad, when the first has gone home.</summary>
    public WorldObject storeRestockerExpiredPanel = null!;

    /// <summary>The store's price of a restocker for good, on that offer.</summary>
    public Label expireRestockerPirceText = null!;
}
