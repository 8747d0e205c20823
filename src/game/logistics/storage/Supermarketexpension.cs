namespace Kestoria.Game;

/// <summary>A further part of a building, closed off until it is bought.</summary>
public sealed class Supermarketexpension : LockedPiece
{
    public string expansionName = "";
    public int expensionCost;
    public int levelRequired;
    public Picture displayImg = null!;

    protected override int RequiredLevel => levelRequired;

    protected override int Price => expensionCost;
}
