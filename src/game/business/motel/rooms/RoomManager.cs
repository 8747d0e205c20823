namespace Kestoria.Game;

/// <summary>The motel's rooms: their order, their records, and which one the player stands in.</summary>
public sealed class RoomManager : Manager<RoomManager>
{
    /// <summary>A room's place in this list is its identity in saves, volumes, doors and the reception panel.</summary>
    public List<Room> rooms = [];

    public List<Label> motelNameTexts = [];
    public Sound roomRentSound = null!;

    /// <summary>Where a cleaner changes from one floor's navigation surface to the other's.</summary>
    public List<WorldObject> stairsPoints = [];

    public Material dirtyWallMat = null!, dirtyFlooorMat = null!, dirtyCeilingMat = null!;

    /// <summary>The room the player stands in, or -1.</summary>
    public int currentRoomNumber = -1;

    public Room? CurrentRoom => currentRoomNumber >= 0 ? rooms[currentRoomNumber] : null;

    readonly ReceptionFloor reception = new();

    protected override void OnCreate() => WorkAreas.Add(ObjectRelavance.Reception, WorkAreas.Only, reception);

    protected override void OnDestroy() => WorkAreas.Remove(ObjectRelavance.Reception, WorkAreas.Only, reception);

    /// <summary>Loads one room a frame, then joins the save.</summary>
    public IEnumerator<Wait> InitlizeLoadingRoomProperties()
    {
        for (var i = 0; i < rooms.Count; i++)
        {
            GameManager.instance.EnableLoadingScreen(true, new Phrase("Loading Room {0} Data", i + 1));
            Load(i);
            yield return Wait.Frame;
        }
        GameController.instance.AddSavingAction(SaveData);
    }

    /// <summary>Puts a room back as a new game has it.</summary>
    public IEnumerator<Wait> ResetRoom(int index)
    {
        yield return Wait.Frame;
        rooms[index].LoadSavedData(rooms[index].InitializeRoomData());
        yield return Wait.Frame;
        rooms[index].ResetRoom();
    }

    public bool OnPurchaseRoom(int index) => RoomAt(index)?.OnPurchaseRoom() == true;

    public void OnPurchaseRoomByAd(int index) => RoomAt(index)?.PurchasedRoomByAd();

    public void OnDoubleRoomRent(int index) => RoomAt(index)?.doubleRent.OnSuccessDoubleEarning();

    public void OnOpenDoor(int index) => RoomAt(index)?.OnOpenDoor();

    /// <summary>The first room that can take a guest.</summary>
    public Room? GetEmptyRoom() => rooms.Find(room => room.Status == RoomStatus.Ready);

    /// <summary>The first room that a cleaner may take: never the one the player stands in.</summary>
    public Room? GetDirtyRoom() =>
        rooms.Find(room => room.Status == RoomStatus.Dirty && !room.roomProperties.beingCleaned && room != CurrentRoom);

    public bool IsRoomBeingCleaned(int roomId) => rooms[roomId].roomProperties.beingCleaned;

    public Vector3 GetClosestStairsPoint(Vector3 position) =>
        stairsPoints.Select(point => point.Position).MinBy(point => Vector3.DistanceSquared(point, position));

    public bool IsAnyRoomReady() => rooms.Exists(room => room.Status > RoomStatus.NotReady);

    public bool IsAnyCustomerServed() => rooms.Exists(room => room.Status > RoomStatus.Ready);

    public bool IsFirstRoomDirty() => rooms[0].Status == RoomStatus.Dirty;

    /// <summary>Whether the room has ever been ready.</summary>
    public bool CheckSpecificRoomReadyOnce(int roomIndex) =>
        rooms.ElementAtOrDefault(roomIndex)?.roomSaveable.specificRoomReadyOnce ?? false;

    /// <summary>Whether the first room, once in use, could not be let again without buying another thing like this one.</summary>
    public bool IsLastForFirstRoom(ItemSavingProps item) =>
        CheckSpecificRoomReadyOnce(0)
        && rooms[0].Needs(item.mainCatId, item.subCatId)
        && ItemsSavingManager.instance.CountOwned(item.mainCatId, item.subCatId) <= 1;

    public void OnLevelUpdate() => rooms.ForEach(room => room.SetRoomLockStatus());

    public void UpdateCurrentRoomProgressStatus() => CurrentRoom?.CheckRoomProgress(true);

    public void DisplayDirtyRoomNotification() => NotifyUnlessStaffed(EmployeeType.Cleaner, RoomStatus.Dirty, NotificationIds.RoomDirty);

    public void DisplayEmptyRoomNotification() =>
        NotifyUnlessStaffed(EmployeeType.Receptionist, RoomStatus.Ready, NotificationIds.RoomEmpty);

    /// <summary>
    /// Sets the alerts of rooms to clean and rooms ready for guests to the rooms that are so now, where nobody on the staff sees to
    /// them. Counted afresh rather than raised and lowered by one, so that a room first made ready, or emptied of its furniture while
    /// it waited, is never missed, and a count left wrong by an older save comes right with the next room that changes.
    /// </summary>
    public void CountRoomAlerts()
    {
        NotifyUnlessStaffed(EmployeeType.Cleaner, RoomStatus.Dirty, NotificationIds.RoomDirty);
        NotifyUnlessStaffed(EmployeeType.Receptionist, RoomStatus.Ready, NotificationIds.RoomEmpty);
    }

    public void EnableTutorialRoomTrashOutline() => rooms[0].EnableRoomTrashOutline();

    public void SetMotelName(string name) => motelNameTexts.ForEach(sign => sign.Text = name);

    public void UpdateReceptionAreaProgress(bool enable)
    {
        if (enable)
            UIController.instance.UpdateAreaProgressBar("Point and Tap on the Counter to Start Serving!", []);
        else
            UIController.instance.DisableProgressBar();
    }

    void Load(int index)
    {
        var room = rooms[index];
        try
        {
            room.LoadSavedData(SavedRecords.Find<RoomSaveable>(SaveKeys.Room(index)) ?? room.InitializeRoomData());
        }
        catch (Exception failure)
        {
            // One damaged record must not keep the other rooms, or the game, from loading.
            Log.Error($"An error occurred: {failure.Message}");
        }
    }

    void SaveData(bool saveOnLeaving)
    {
        foreach (var (index, room) in rooms.Index())
            SavedRecords.Store(SaveKeys.Room(index), room.roomSaveable);
    }

    Room? RoomAt(int index)
    {
        var room = rooms.ElementAtOrDefault(index);
        if (room is null)
            Log.Warning("Invalid Room Id Passed");
        return room;
    }

    void NotifyUnlessStaffed(EmployeeType staff, RoomStatus status, string notificationId)
    {
        if (EmployeeManager.instance.IsAnyEmployeeExist(staff))
            return;
        var alerts = NotificationManager.instance;
        var count = rooms.Count(room => room.Status == status);
        if (count <= 0)
            alerts.OnRemoveNotification(notificationId, -1);
        else if (alerts.CountOf(notificationId) != count)
            alerts.OnOverrideNotification(notificationId, count);
    }
}

/// <summary>The floor in front of the reception counter, where the player is told how to start serving.</summary>
sealed class ReceptionFloor : IWorkArea
{
    public void OnPlayerAround(bool isAround) => RoomManager.instance.UpdateReceptionAreaProgress(isAround);
}
