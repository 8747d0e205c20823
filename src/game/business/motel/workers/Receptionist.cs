/*
 * Work steps a small state machine: walk to the work point, wait for a guest, serve, then wait
 * again, with a separate state for walking to rest. The guest found while waiting stays in
 * currentCustomerAtCounter through Serving, until ServeGuest clears it.
 */
namespace Kestoria.Game;

/// <summary>Gives each guest at the counter the first ready room, or sends them away.</summary>
public sealed class Receptionist() : Employee("Receptionist")
{
    CustomerMovement? currentCustomerAtCounter;

    public override void RegisterWithWorkManager()
    {
        CustomerManager.instance.Register(this);
        NotificationManager.instance.OnRemoveNotification(NotificationIds.RoomEmpty, -1);
    }

    public override void UnRegisterWithWorkManager()
    {
        CustomerManager.instance.Unregister(this);
        RoomManager.instance.DisplayEmptyRoomNotification();
    }

    protected override void Work()
    {
        switch (employeestate)
        {
            // WalkTo sits in the case guard, so each pass in this state calls it, and the snap
            // follows only once it returns true.
            case Employeestate.MovingToWorkPlace when WalkTo(deptWorkPlaceRefs.workPoint.Position):
                Owner.SnapTo(deptWorkPlaceRefs.workPoint);
                ChangeEmployeeState(Employeestate.Waiting);
                break;
            case Employeestate.Waiting when IsTimeToAskForWork():
                currentCustomerAtCounter = CustomerManager.instance.GetCustomerAtCounter();
                if (currentCustomerAtCounter is not null)
                    ChangeEmployeeState(Employeestate.Serving);
                break;
            case Employeestate.Serving when ServeForAFrame():
                ServeGuest();
                break;
            case Employeestate.MovingToRestingPlace:
                MoveToRestArea();
                break;
        }
    }

    void ServeGuest()
    {
        // The status is checked again because serving takes time; a guest no longer at the counter
        // gets neither room nor rejection.
        if (currentCustomerAtCounter is { customerStatus: CustomerStatus.AtCounter } guest)
        {
            // If this is the player's current room, the early return keeps both guest and Serving
            // state, so a later completed service asks again.
            var room = RoomManager.instance.GetEmptyRoom();

            // Letting this room would lock the player in, so the guest waits until they are out.
            if (room is not null && room == RoomManager.instance.CurrentRoom)
                return;
            if (room is not null)
                guest.AssignRoomReceptionist(room);
            else
                guest.OnRejectRoomRequestReceptionist();
        }

        currentCustomerAtCounter = null;
        ChangeEmployeeState(Employeestate.Waiting);
    }
}
