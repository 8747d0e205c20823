namespace Kestoria.Game;

/// <summary>What is in the pool: a new pool is full of dirty water, which is pumped out before clean water is let in.</summary>
public enum PoolWaterStatus
{
    Empty = 0,
    Dirty = 1,
    Filled = 2,
}

/// <summary>The saved state of the pool. Swimmers are not saved.</summary>
public sealed class PoolSavableData
{
    /// <summary>Kept as players' saves have it; the status says where the pool stands.</summary>
    public bool isPoolReady;

    public bool openStatus;
    public bool isCounterBuy;

    /// <summary>Kept as players' saves have it.</summary>
    public bool isFilterChange;

    public PoolWaterStatus poolWaterStatus = PoolWaterStatus.Dirty;
    public int mopTrashCounter;
    public int dustBinTrashCounter;

    /// <summary>A <see cref="PoolManager.PoolStatus"/>.</summary>
    public int poolStatus;

    /// <summary>Kept as players' saves have it: one entry for each item the pool must have placed.</summary>
    public List<int> placedItemsIds = [];

    /// <summary>The paint of each deck tile and each basin tile, in the tiles' order; -1 while unpainted.</summary>
    public List<int> outerTilesTextureIds = [];

    public List<int> innerTilesTextureIds = [];

    public int totalAdsWatchedForUnlockPool;

    public PoolSavableData()
    {
    }

    public PoolSavableData(int itemsCount, int outerTilesCount, int innerTilesCount, int poolStatus)
    {
        placedItemsIds = DynamicPlacedItems.EmptySlots(itemsCount);
        outerTilesTextureIds = PaintedSurface.Bare(outerTilesCount);
        innerTilesTextureIds = PaintedSurface.Bare(innerTilesCount);
        this.poolStatus = poolStatus;
    }
}

/// <summary>The pool's terms and the parts of its yard that its rules act on.</summary>
public sealed class PoolProperties : FitOutFittings
{
    public int poolPrice;
    public int poolReqLevel;
    public WorldObject innerTilesParent = null!;
    public WorldObject outerTilesParent = null!;

    /// <summary>The water's surface, which the pumps lower and raise between its two heights.</summary>
    public WorldObject waterObj = null!;

    public Material dirtyWaterMaterial = null!;
    public Material cleanWaterMaterial = null!;
    public PoolWaterPump waterFillPump = null!;
    public PoolWaterPump waterOutPump = null!;
    public WorldObject waterFilledPos = null!;
    public WorldObject waterEmptyPos = null!;

    /// <summary>The items to place before the pool is ready: none, since its decorations are the player's choice.</summary>
    public List<DynamicPlacedItems> poolPlacedItems = [];

    /// <summary>Marks the counter while it is still for sale.</summary>
    public WorldObject poolCounterLockObj = null!;

    public int counterPrice;
    public Label[] counterPriceTexts = [];

    /// <summary>Played at the pool while it is open.</summary>
    public Speaker? poolMusicAudioSource;

    /// <summary>The pumps' sound.</summary>
    public Speaker? waterFillingAudioSource;

    /// <summary>The boards across the gate, with the lock's sign, shown until the pool is bought.</summary>
    public WorldObject poolWoodsLockParent => lockBoard.root;

    public Image poolLockBtnImg => lockBoard.image;
    public Label poolLockPriceText => lockBoard.text;
    public WorldObject poolTrashContainer => trashContainer;
    public WorldObject poolDustContainer => dustContainer;
}
