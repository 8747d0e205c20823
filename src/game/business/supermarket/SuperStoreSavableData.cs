namespace Kestoria.Game;

/// <summary>The saved state of the supermarket. Racks and boxes are saved among the placed items; this keeps the units on them.</summary>
public sealed class SuperStoreSavableData
{
    public const string DefaultName = "SUPERSTORE";

    public bool openStatus;
    public bool isStorePurchased;
    public int trashPickedCounter;
    public int dustRemovedCounter;
    public int doorWoodsRemovedCounter;

    /// <summary>Shoppers who paid, over the whole game.</summary>
    public int servedCustomerCount;

    /// <summary>The racks that the store puts up by itself are up. Only a record stored with false gets them.</summary>
    public bool initialRacksAssigned = true;

    public string superStoreName = DefaultName;

    /// <summary>Every unit standing on a rack, in the order they were put there, including those that a shopper has yet to pay for.</summary>
    public List<SuperStoreItems> placedItems = [];

    public List<StoreRacksData> placedRacks = [];

    /// <summary>The bought tills and expansions, in the order bought.</summary>
    public List<int> activeCountersIndex = [];

    public List<int> activeExpensionIndex = [];

    public int totalAdsWatchedForUnlockSuperStore;
}

/// <summary>One unit on a rack. The rack, its stock and a shopper's list share the same record.</summary>
public sealed class SuperStoreItems
{
    public int catId;
    public int subCatId;
    public int itemId;

    /// <summary>The unique id of the rack that it stands on.</summary>
    public int rackId;

    /// <summary>The rack's place that holds it.</summary>
    public int rackPlaceId;

    /// <summary>What a shopper pays for it: the catalogue's price when it was put on the rack.</summary>
    public float sellingPrice;

    /// <summary>Stands on a place of a rack; a unit that does not is kept but neither shown nor sold.</summary>
    public bool IsOnRack => rackId >= 0 && rackPlaceId >= 0;

    /// <summary>Its price in whole cents.</summary>
    public int PriceInCents => (int)MathF.Round(sellingPrice * 100);
}

public sealed class StoreRacksData
{
    public int catId;
    public int subCatId;
    public int itemId;
}
