namespace Kestoria.Game;

/// <summary>The supermarket. Its counters reach their tills through it.</summary>
public sealed partial class SuperStoreManager : Manager<SuperStoreManager>
{
    public Sound? itemBarcodeSound;
    public Sound? cardCollectSound;
    public Sound? cashMachineSound;
    public Speaker counterSoundPlayer = null!;

    /// <summary>The store is open: shoppers come.</summary>
    public bool startSpawning;

    /// <summary>Units on the racks that no shopper has picked yet.</summary>
    public List<SuperStoreItems> storeItemsList = [];

    public bool isAtSuperStoreCounter;

    /// <summary>A counter's place in the list is its id.</summary>
    public List<PosCounters> posCounters = [];

    /// <summary>The counter that the player works, or -1.</summary>
    public int playerAtCounterId = -1;

    public int servedCustomerCount;
    public bool canDisplayAds;
    public float storeAdsTimer;

    public void OnCustomerServed() => GameManager.instance.CallFireBase("StoreCusSrvd_" + ++servedCustomerCount);

    public void DisplayInterstitialAd()
    {
        if (!canDisplayAds)
            return;
        (canDisplayAds, storeAdsTimer) = (false, 0);
        AdsMediationManager.instance.ShowInterstitial();
    }
}

/// <summary>One unit on a rack.</summary>
public sealed class SuperStoreItems
{
    public int catId;
    public int subCatId;
    public int itemId;
    public int rackId;
    public int rackPlaceId;
    public float sellingPrice;
}

/// <summary>One checkout counter: its till and its queue.</summary>
public sealed class PosCounters
{
    public CashCounterManager CashCounterManager = null!;
    public CounterPoint[] CounterQueue = [];
    public bool isActive;
}
