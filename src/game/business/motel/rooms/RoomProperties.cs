namespace Kestoria.Game;

/// <summary>The scene data of one motel room.</summary>
public sealed class RoomProperties
{
    /// <summary>The number on the door.</summary>
    public int roomDisplayNumber;

    /// <summary>The room's index in the manager's list, by which everything else knows it.</summary>
    public int roomNumber;

    /// <summary>The full price.</summary>
    public int roomPrice;

    /// <summary>The price still due after the ads watched towards it.</summary>
    public int roomPurchasingPrice;

    public int reqLevel;
    public int maximumAllowedItems = 35;
    public bool isOnTopFloor;

    /// <summary>Granted once, when the first trash and dust are all gone.</summary>
    public int cleaningCompleteXps;

    public Picture displayImg = null!;

    /// <summary>Parents of the paintable pieces. Saves know a piece by its place among them.</summary>
    public WorldObject floor = null!, wall = null!, ceiling = null!;

    /// <summary>The planks over the door.</summary>
    public WorldObject doorWoodLockParent = null!;

    public LockBoard lockBoard = new();

    /// <summary>Parents of the dust and the trash that the room is bought with.</summary>
    public WorldObject mopTrashParent = null!, dustbinTrashParent = null!;

    public WorldObject placedItemParent = null!;

    /// <summary>The required furniture; whatever else is placed is added after it.</summary>
    public List<DynamicPlacedItems> roomPlacedItems = [];

    /// <summary>Where a guest strolls. Point 0 is where guests and cleaners come in.</summary>
    public WorldObject[] customerRoamPoints = [];

    public WorldObject occupiedTag = null!, dirtyTagParent = null!, cleaningTag = null!;

    /// <summary>One child for each spot where a guest leaves trash; a spot's first child is the trash.</summary>
    public WorldObject dirtyTrashParent = null!;

    /// <summary>The stains that a guest leaves.</summary>
    public WorldObject dirtyDustParent = null!;

    /// <summary>A cleaner has claimed the room.</summary>
    public bool beingCleaned;

    public UnlockRoomByAd unlockByAdCollider = null!;
    public Label totalAdsWatchedToUnlockRoomText = null!;
    public WorldObject unlockRoomByAdsButton = null!;
}
