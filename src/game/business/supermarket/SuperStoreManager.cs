namespace Kestoria.Game;

/// <summary>
/// The supermarket: its purchase and lock, its checklist, opening it and its name, its tills and expansions, the double-earning
/// boost, the racks and product boxes in it, its shoppers and their stock, and the way the HUD and the shoppers reach each till.
/// </summary>
public sealed partial class SuperStoreManager : PremisesManager<SuperStoreManager>
{
    /// <summary>Seconds of opening time between two full-screen ads at the till.</summary>
    const float InterstitialSeconds = 150;

    /// <summary>The cash price. What the ads watched take off it is worked out from this full price, never from a lowered one.</summary>
    public int superStorePrice;

    public int superStoreReqLevel;

    /// <summary>Seconds between one shopper and the next.</summary>
    public float appproxCustomerSpawnDelay;

    public Label[] superStoreNameTxts = [];

    /// <summary>Shopper cars are parked under this; no shopper comes by car.</summary>
    public WorldObject spawnedVehicleParent = null!;

    public WorldObject spawnedCustomerParent = null!;

    /// <summary>The planks across the entrance with the lock's board on them, and the litter that the store starts with.</summary>
    public PremisesFittings storeFittings = new();

    /// <summary>The planks across the entrance, up until the store is bought.</summary>
    public WorldObject storeWoodsLockContainer => storeFittings.lockBoard.root;

    /// <summary>Its children are the litter that the store starts with.</summary>
    public WorldObject storeTrashContainer => storeFittings.trashContainer;

    public WorldObject storeDustContainer => storeFittings.dustContainer;

    public Image storeLockBtnImg => storeFittings.lockBoard.image;
    public Label storeLockPriceText => storeFittings.lockBoard.text;
    public DoorOpen superMarketDoor = null!;

    /// <summary>Item ids of the fruit racks, sub-category 0 of the racks.</summary>
    public int[] fruitRackIds = [];

    /// <summary>Shoppers, used in turn.</summary>
    public List<Template> availableCustomers = [];

    /// <summary>Where shoppers appear, and where they leave.</summary>
    public WorldObject[] customerSpawnPoints = [];

    public List<Template> availableCars = [];
    public List<VehicleEnteringRoute> vehicleRoutePoints = [];
    public List<VehicleParkingPoint> parkingPoints = [];

    /// <summary>The one queue of a shopper who came by car; every till has its own.</summary>
    public CustomerQueue counterQueue = new();

    public InitialRacksData[] initialRacks = [];

    /// <summary>Every rack standing in the store.</summary>
    public List<WorldObject>? storeRacks = [];

    /// <summary>Every product box in the world; the restockers look for work in it.</summary>
    public List<WorldObject>? storeDeliveredItems;

    public SuperStoreSavableData storeData = new();

    /// <summary>The units on racks that no shopper has been promised yet. Rebuilt from the record at every start.</summary>
    public List<SuperStoreItems> storeItemsList = [];

    public List<AreaProgressTask> progressTasks => checklistRun.progressTasks;

    /// <summary>The time to the next shopper, which runs while the store is open and the game has started.</summary>
    public readonly ArrivalClock arrivals = new(ArrivalGap.Fixed);

    /// <summary>The store is open: shoppers come, and the time to the next full-screen ad runs.</summary>
    public bool startSpawning => arrivals.startSpawning;

    public float spawningTimer => arrivals.spawningTimer;

    public bool isAroundSuperStore => checklistRun.isAround;
    public int spawnedCustomerIndex;
    public int spawnedVehicleIndex;

    /// <summary>Shoppers who stand in a queue and have not paid.</summary>
    public int customersInWaiting => waiting.count;

    readonly WaitingCustomers waiting = new(BusinessCustomerType.SuperStore);

    public int servedCustomerCount;
    public int customerReachedAtCounter;
    public int removableTrashCount;
    public int newSpawnedRackId = -1;
    public float storeAdsTimer;
    public bool canDisplayAds;

    /// <summary>The player works at a till.</summary>
    public bool isAtSuperStoreCounter;

    /// <summary>The tills; a till's place in this list is its id.</summary>
    public List<PosCounters> posCounters = [];

    /// <summary>The till that the player works at, or -1.</summary>
    public int playerAtCounterId = -1;

    public Sound itemBarcodeSound = null!;
    public Sound cardCollectSound = null!;
    public Sound cashMachineSound = null!;
    public Speaker counterSoundPlayer = null!;

    /// <summary>How many ads are still to be watched for the store.</summary>
    public Label totalAdsWatchedToUnlockRoomText = null!;
    public int requiredRVToUnlockedSuperStore;

    public Supermarketexpension[] superStoreExpension = [];

    public DoubleEarning doubleEarningState => doubleEarning.doubleEarningState;

    /// <summary>Shoppers come only once the game has started.</summary>
    public override void OnChangeGameStatus(bool enable)
    {
        base.OnChangeGameStatus(enable);
        arrivals.gameStarted = enable;
    }

    /// <summary>Nothing runs, the boost's clock included, until the game has started.</summary>
    protected override void OnUpdate()
    {
        if (!gameStarted)
            return;
        if (arrivals.IsDue(Time.Delta))
            SpawnNewCustomer();
        if (startSpawning && !canDisplayAds)
        {
            storeAdsTimer += Time.Delta;
            canDisplayAds = storeAdsTimer > InterstitialSeconds;
        }

        base.OnUpdate();
    }
}
