namespace Kestoria.Game;

/// <summary>
/// The saved state of the cafe. Its tables and machines are saved among the placed items; this record holds the ingredient units in
/// the machines' containers and the finished products waiting at a machine or on the delivery counter.
/// </summary>
public sealed class CafeSavableData
{
    /// <summary>Kept as players' saves have it; the status says where the cafe stands.</summary>
    public bool isCafeReady;

    public bool openStatus;
    public int mopTrashCounter;
    public int dustBinTrashCounter;

    /// <summary>A <see cref="CafeManager.CafeStatus"/>.</summary>
    public int cafeStatus;

    /// <summary>Kept as players' saves have it: one entry for each slot that must be filled.</summary>
    public List<int> placedItemsIds = [];

    /// <summary>The paint of each floor tile, in the tiles' order; -1 while unpainted.</summary>
    public List<int> floorTilesTextureIds = [];

    public List<int> ceilTilesTextureIds = [];

    /// <summary>Every ingredient unit in a machine's container.</summary>
    public List<CafeItems> placedItems = [];

    /// <summary>Every finished product at a machine or on the delivery counter.</summary>
    public List<FinalProductSaved> finalProductsSaved = [];

    /// <summary>The delivery counter's slots in use. Older saves lack it, and a bought cafe then uses the first.</summary>
    public List<int>? activeCountersIndex;

    public int totalAdsWatchedForUnlockCafe;

    /// <summary>Products collected by customers, over the whole game.</summary>
    public int totalServedCustomers;

    public CafeSavableData()
    {
    }

    public CafeSavableData(int itemsCount, int floorTilesCount, int ceilTilesCount, int cafeStatus)
    {
        placedItemsIds = DynamicPlacedItems.EmptySlots(itemsCount);
        floorTilesTextureIds = PaintedSurface.Bare(floorTilesCount);
        ceilTilesTextureIds = PaintedSurface.Bare(ceilTilesCount);
        this.cafeStatus = cafeStatus;
        activeCountersIndex = [];
    }
}

/// <summary>One ingredient unit in a slot of a machine's container.</summary>
public sealed class CafeItems
{
    public int catId;
    public int subCatId;
    public int itemId;

    /// <summary>The unique id of the machine that holds it; below 0 for none.</summary>
    public int machineId = -1;

    public int containerId = -1;
    public int containerPlaceId = -1;
    public float sellingPrice;

    /// <summary>An <see cref="ItemStage"/>.</summary>
    public int itemStageValue;
}

/// <summary>A finished product, at the machine that made it, carried, or on a slot of the delivery counter.</summary>
public sealed class FinalProductSaved
{
    public int machineId = -1;
    public int recipeId = -1;

    /// <summary>The delivery counter's slot that holds it; -1 while it is at its machine or carried.</summary>
    public int delieveryCounterID = -1;

    public bool isXpGivenOnDelivery;
}

/// <summary>The stage of an ingredient unit.</summary>
public enum ItemStage
{
    Raw = 0,
    Cooked = 1,
}

/// <summary>The cafe's terms and the parts of its building that its rules act on.</summary>
public sealed class CafeProperties : FitOutFittings
{
    public int cafePrice;
    public int cafeReqLevel;

    /// <summary>The dining room and the kitchen: only what stands in here counts for the cafe.</summary>
    public Bounds cafeArea;

    /// <summary>The slots to fill before the cafe is ready; placed extras are added after them.</summary>
    public List<DynamicPlacedItems> cafePlacedItems = [];

    public WorldObject floorTilesParent = null!;
    public WorldObject ceilTilesParent = null!;
    public DoorOpen cafeSlidingDoor = null!;

    /// <summary>Raised by each customer that comes. Not saved.</summary>
    public int totalSpawnedCustomers;

    /// <summary>The boards across the door, with the lock's sign, shown until the cafe is bought.</summary>
    public WorldObject lockParent => lockBoard.root;

    public Image levelBtnImg => lockBoard.image;
    public Label lockPriceText => lockBoard.text;
}
