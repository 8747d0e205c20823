namespace Kestoria.Game;

/// <summary>One motel room: bought, prepared, rented, dirtied and cleaned. This file holds its state and its record.</summary>
public sealed partial class Room : Component
{
    public RoomProperties roomProperties = new();
    public DoorOpen Door = null!;

    /// <summary>Keeps the player out while a guest or a cleaner has the room.</summary>
    public WorldObject playerLockCollider = null!;

    public DoubleEarningClock doubleRent = new();
    public RoomSaveable roomSaveable = new();

    LitterPile trash = null!, dust = null!, planks = null!;
    PaintedSurface walls = null!, floors = null!, ceilings = null!;
    ItemSlots slots = null!;
    bool gameStarted;

    public RoomStatus Status => roomSaveable.roomStatus;

    public bool IsBought => Status > RoomStatus.NotPurchased;

    int Index => roomProperties.roomNumber;

    protected override void OnStart()
    {
        var scene = roomProperties;
        trash = new(scene.dustbinTrashParent);
        dust = new(scene.mopTrashParent);
        planks = new(scene.doorWoodLockParent);
        walls = new(scene.wall);
        floors = new(scene.floor);
        ceilings = new(scene.ceiling);
        slots = new(scene.roomPlacedItems);
        premises = BuildPremises();
        BuildChecklists();

        doubleRent.canOffer = () => Status > RoomStatus.NotReady;
        doubleRent.onChanged = doubling => ReceptionUIManager.instance.Enable2xInReception(Index, doubling);
        GameController.instance.changeGameStatus += OnChangeGameStatus;

        playerLockCollider.Active = false;
        scene.dirtyTrashParent.Active = false;
        scene.dustbinTrashParent.Active = false;
        scene.cleaningTag.Active = false;
    }

    protected override void OnUpdate()
    {
        if (!gameStarted)
            return;
        if (Status == RoomStatus.Occopied)
            RunStayClock();
        doubleRent.Tick(Time.Delta);
    }

    /// <summary>The record of a room that nobody has touched. The first room comes with the motel.</summary>
    public RoomSaveable InitializeRoomData() => new()
    {
        roomStatus = Index switch
        {
            0 => RoomStatus.NotReady,
            1 or 2 => RoomStatus.NotPurchased,
            _ => RoomStatus.Locked,
        },
        placedItemsIds = DynamicPlacedItems.EmptySlots(slots.mustPlacedItemsCount),
    };

    /// <summary>Makes the room what the record says. Its furniture is already back in place.</summary>
    public void LoadSavedData(RoomSaveable record)
    {
        roomSaveable = record;
        SetRoomLockStatus();
        if (Index <= 1 && record.specificRoomReadyOnce)
            record.roomReadyOnce = true;

        CheckTrashBoolsInStart();
        floors.Restore(record.floorTextureIds, Index);
        walls.Restore(record.wallTextureIds, Index);
        ceilings.Restore(record.ceilingTextureIds, Index);
        Door.Enabled = IsBought;
        RestoreGuest();
        EnableRoomObjects(Door.isOpen);
        UpdateDirtyRoomAccordingState();
        doubleRent.EnableDoubleEarningTag();
        SetProgressTasks();
    }

    /// <summary>Takes the paint off and empties the slots, for a tutorial that starts over.</summary>
    public void ResetRoom()
    {
        var manager = RoomManager.instance;
        floors.ResetLook(manager.dirtyFlooorMat);
        walls.ResetLook(manager.dirtyWallMat);
        ceilings.ResetLook(manager.dirtyCeilingMat);
        slots.Clear();
        SetProgressTasks();
    }

    /// <summary>Shows or hides the interior, which is not worth drawing behind a shut door.</summary>
    public void EnableRoomObjects(bool enable)
    {
        var scene = roomProperties;
        scene.wall.Active = enable;
        scene.ceiling.Active = enable;
        scene.dustbinTrashParent.Active = enable;
        scene.mopTrashParent.Active = enable;
        scene.placedItemParent.Active = enable;
        scene.dirtyTrashParent.Active = enable;
    }

    public void OnOpenDoor() => Door.InteractWithDoor(true);

    void OnChangeGameStatus(bool started) => gameStarted = started;

    void SetStatus(RoomStatus status)
    {
        var before = Status;
        roomSaveable.roomStatus = status;
        ReceptionUIManager.instance.UpdateRoomImageAndState(Index);
        if (status == before)
            return;
        SetProgressTasks();
        RoomManager.instance.CountRoomAlerts();
    }

    void UnlockDoor()
    {
        Door.Enabled = true;
        Door.isLock = false;
    }
}
