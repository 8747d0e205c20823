namespace Kestoria.Game;

/// <summary>One of the supermarket's tills, with its queue. Its place in the manager's list is its id everywhere.</summary>
public sealed class PosCounters : LockedPiece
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

    /// <summary>A till with this set gets no new shoppers; only bought tills get any.</summary>
    public bool isUpdatingQueue;

    protected override int RequiredLevel => requiredLevelToUnlock;

    protected override int Price => Cost;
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
