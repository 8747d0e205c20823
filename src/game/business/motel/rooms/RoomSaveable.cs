namespace Kestoria.Game;

/// <summary>The save record of one motel room. Some fields are only carried along for older saves.</summary>
public sealed class RoomSaveable
{
    public bool isDoorWoodCleaned;
    public bool isMopTrashCleaned;
    public bool isDustBinTrashCleaned;
    public bool isRoomReady;

    /// <summary>The room has been ready at least once.</summary>
    public bool specificRoomReadyOnce;

    /// <summary>An objective has counted the room as made ready.</summary>
    public bool roomReadyOnce;

    public int roomTime;
    public bool isRoomOccupied;
    public bool isRoomPurchased;
    public int customerIndex = -1;
    public int vehicleIndex = -1;
    public int parkingIndex = -1;
    public RoomStatus roomStatus;

    /// <summary>Seconds of the guest's stay that are left.</summary>
    public float remOccupiedTime = -1;

    public List<int> placedItemsIds = [];
    public List<int> ceilingTextureIds = [];
    public List<int> floorTextureIds = [];
    public List<int> wallTextureIds = [];
    public List<IndicatorPlacedItemsIdexes>? indicatorPlacedItems;
    public int totalAdsWatchedForRoomUnlock;
}

/// <summary>Carried along for older saves.</summary>
public sealed class IndicatorPlacedItemsIdexes
{
    public List<int> placedItemIds = [];
}
