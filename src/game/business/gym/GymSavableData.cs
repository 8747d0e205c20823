namespace Kestoria.Game;

/// <summary>The saved state of the gym. Its machines are saved among the placed items; members are not saved.</summary>
public sealed class GymSavableData
{
    /// <summary>Kept as players' saves have it; the status says where the gym stands.</summary>
    public bool isGymReady;

    public bool openStatus;
    public int mopTrashCounter;
    public int dustBinTrashCounter;

    /// <summary>A <see cref="GymManager.GymStatus"/>.</summary>
    public int gymStatus;

    /// <summary>Kept as players' saves have it: one entry for each machine slot.</summary>
    public List<int> placedItemsIds = [];

    /// <summary>The paint of each floor tile, in the tiles' order; -1 while unpainted.</summary>
    public List<int> floorTilesTextureIds = [];

    public int totalAdsWatchedForUnlockGym;

    /// <summary>Members accepted at the desk, over the whole game.</summary>
    public int customerServedCount;

    public GymSavableData()
    {
    }

    public GymSavableData(int itemsCount, int floorTilesCount, int gymStatus)
    {
        placedItemsIds = DynamicPlacedItems.EmptySlots(itemsCount);
        floorTilesTextureIds = PaintedSurface.Bare(floorTilesCount);
        this.gymStatus = gymStatus;
    }
}

/// <summary>The gym's terms and the parts of its building that its rules act on.</summary>
public sealed class GymProperties : FitOutFittings
{
    public int gymPrice;
    public int gymReqLevel;

    /// <summary>The machine slots to fill before the gym is ready; placed extras are added after them.</summary>
    public List<DynamicPlacedItems> gymPlacedItems = [];

    public WorldObject floorTilesParent = null!;
    public DoorOpen gymSlidingDoor = null!;

    /// <summary>The boards across the door, with the lock's sign, shown until the gym is bought.</summary>
    public WorldObject gymWoodsLockParent => lockBoard.root;

    public Image gymLockBtnImg => lockBoard.image;
    public Label gymLockPriceText => lockBoard.text;
    public WorldObject gymTrashContainer => trashContainer;
    public WorldObject gymDustContainer => dustContainer;
}
