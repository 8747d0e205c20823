namespace Kestoria.Game;

/// <summary>A further part of a building, closed off until it is bought.</summary>
public sealed class Supermarketexpension : ISalePiece
{
    public string expansionName = "";
    public int expensionCost;
    public int levelRequired;
    public bool isActive;
    public Picture displayImg = null!;

    /// <summary>The wall that closes it off.</summary>
    public WorldObject lockImage = null!;

    /// <summary>The signs on that wall.</summary>
    public LockBoard[] lockBoards = [];

    int ISalePiece.RequiredLevel => levelRequired;

    int ISalePiece.Price => expensionCost;

    bool ISalePiece.IsBought { get => isActive; set => isActive = value; }

    WorldObject ISalePiece.Lock => lockImage;

    LockBoard[] ISalePiece.Boards => lockBoards;
}
