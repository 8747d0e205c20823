namespace Kestoria.Game;

/// <summary>Claims a dirty room, walks there, makes it ready, and goes on to the next or back to rest.</summary>
public sealed class Cleaner() : Employee("Room Cleaner")
{
    /// <summary>The room that this cleaner has claimed.</summary>
    public Room? dirtyRoom;

    bool isOnTopFloor;

    /// <summary>Where the cleaner must go first, to change to the other floor's navigation surface.</summary>
    Vector3? stairsPoint;

    public override void OnSpawn(EmployeeSavableData data, DepartmentsWorkPlace workPlace, EmployeeData tier)
    {
        base.OnSpawn(data, workPlace, tier);
        TakeNextRoomOrRest();
    }

    public override void RegisterWithWorkManager()
    {
        CleanerManager.instance.Register(this);
        NotificationManager.instance.OnRemoveNotification(NotificationIds.RoomDirty, -1);
    }

    public override void UnRegisterWithWorkManager()
    {
        CleanerManager.instance.Unregister(this);
        RoomManager.instance.DisplayDirtyRoomNotification();
        dirtyRoom?.ReleaseFromCleaning();
        dirtyRoom = null;
    }

    protected override void Work()
    {
        switch (employeestate)
        {
            case Employeestate.MovingToWorkPlace:
                MoveToWorkPlace();
                break;
            case Employeestate.Serving:
                CleaningRoom();
                break;
            case Employeestate.MovingToRestingPlace:
                if (HasChangedFloor())
                    MoveToRestArea();
                WaitingForDirtyRoom();
                break;
            case Employeestate.Waiting or Employeestate.Rest:
                WaitingForDirtyRoom();
                break;
        }
    }

    void CleaningRoom()
    {
        if (!ServeForAFrame())
            return;
        dirtyRoom?.MakeRoomReady();
        TakeNextRoomOrRest();
    }

    void WaitingForDirtyRoom()
    {
        if (IsTimeToAskForWork() && RoomManager.instance.GetDirtyRoom() is { } room)
            DirtyRoomAssignment(room);
    }

    void TakeNextRoomOrRest()
    {
        if (RoomManager.instance.GetDirtyRoom() is { } room)
        {
            DirtyRoomAssignment(room);
            return;
        }

        dirtyRoom = null;
        stairsPoint = GetStairsPoint(toTopFloor: false);
        ChangeEmployeeState(Employeestate.MovingToRestingPlace);
    }

    void DirtyRoomAssignment(Room room)
    {
        dirtyRoom = room;
        room.ClaimForCleaning();
        stairsPoint = GetStairsPoint(room.roomProperties.isOnTopFloor);
        ChangeEmployeeState(Employeestate.MovingToWorkPlace);
    }

    Vector3? GetStairsPoint(bool toTopFloor) =>
        toTopFloor == isOnTopFloor ? null : RoomManager.instance.GetClosestStairsPoint(Owner.Position);

    void MoveToWorkPlace()
    {
        // The player may have finished the room from its doorway, and a guest may be on the way to it.
        if (dirtyRoom?.Status != RoomStatus.Dirty)
        {
            dirtyRoom?.ReleaseFromCleaning();
            TakeNextRoomOrRest();
        }
        else if (HasChangedFloor() && WalkTo(dirtyRoom.roomProperties.customerRoamPoints[0].Position))
        {
            ChangeEmployeeState(Employeestate.Serving);
            dirtyRoom.BeginCleaning();
        }
    }

    /// <summary>Walks to the stairs while the way leads to the other floor. True once the cleaner is on the right surface.</summary>
    bool HasChangedFloor()
    {
        if (stairsPoint is not { } stairs)
            return true;
        if (!WalkTo(stairs))
            return false;
        stairsPoint = null;
        isOnTopFloor = !isOnTopFloor;
        agent.AgentType = Walking.GetAgentId(isOnTopFloor);
        return true;
    }
}
