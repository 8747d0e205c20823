namespace Kestoria.Game;

/// <summary>One of the supermarket's tills, with its queue. Its place in the manager's list is its id everywhere.</summary>
public sealed class PosCounters : ISalePiece
{
    public string counterName = "";
    public int counterId;
    public Picture displayImg = null!;

    /// <summary>The till's logic.</summary>
    public CashCounterManager CashCounterManager = null!;

    /// <summary>Slot 0 is at the till.</summary>
    public CustomerQueue CounterQueue = new();

    public int requiredLevelToUnlock;
    public int Cost;

    /// <summary>Bought: only bought tills get shoppers.</summary>
    public bool isActive;

    /// <summary>A till with this set gets no new shoppers.</summary>
    public bool isUpdatingQueue;

    /// <summary>What shuts the till until it is bought.</summary>
    public WorldObject lockImage = null!;

    public LockBoard[] lockBoards = [];

    int ISalePiece.RequiredLevel => requiredLevelToUnlock;

    int ISalePiece.Price => Cost;

    bool ISalePiece.IsBought { get => isActive; set => isActive = value; }

    WorldObject ISalePiece.Lock => lockImage;

    LockBoard[] ISalePiece.Boards => lockBoards;
}

/// <summary>A rack that the store puts up by itself, once, where the designer placed it.</summary>
public sealed class InitialRacksData
{
    public CategoryName mainCat;
    public int subCatId;
    public int itemId;

    /// <summary>The rack's unique id.</summary>
    public int rackId;

    public WorldObject rackPlacingPoint = null!;
}
