using static Kestoria.Game.RoomAllotDuration;
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// The guest's business at the reception: queueing, asking for a stay, and being given a room or turned away.
public sealed partial class CustomerMovement
{
    static readonly RoomAllotDuration[] StayOdds = [H12, H24, H24, H36, H48, H60, H72];

    /// <summary>What the player earns for a check-in while no receptionist is on duty.</summary>
    public int checkInXP = 10;

    public RoomAllotDuration roomAllotDuration;

    /// <summary>The guest's place in the queue; 0 is the counter.</summary>
    public int queueIndex => walker.queueIndex;

    int StayUnits => (int)roomAllotDuration + 1;

    public void UpdateEnqueueCustomerTarget(int queueIndex, WorldObject target)
    {
        var inLine = customerStatus is CustomerStatus.MovingToCounter or CustomerStatus.InQueue;
        if (inLine || customerStatus == CustomerStatus.Idle)
            walker.TakePlace(queueIndex, target, walkNow: inLine);
        else
            walker.queueIndex = queueIndex;
        if (inLine)
            customerStatus = CustomerStatus.MovingToCounter;
    }

    /// <summary>Checks the guest into a ready room. The rent is paid at once.</summary>
    public void AssignRoomFromReception(Room room)
    {
        assignedRoom = room;
        roamPoints = room.roomProperties.customerRoamPoints;
        room.AssignCustomer(this, customerVehicle, StayUnits);
        CustomerManager.instance.OnAllotRoom();
        walker.Agent.AgentType = Walking.GetAgentId(room.roomProperties.isOnTopFloor);
        Run(OnRoomAssigned());
    }

    public void AssignRoomReceptionist(Room room)
    {
        AssignRoomFromReception(room);
        if (room.IsTutorialRoom)
            GameTutorialManager.instance.OnSubTaskComplete(Tasks.MotelCustomerComplete, SubTasks.ReceptionLeave, Areas.ServeMotelCustomer);
    }

    /// <summary>The player turns the guest away.</summary>
    public void OnRejectRoomRequest()
    {
        OnRejectRoomRequestReceptionist();
        CustomerManager.instance.OnDeclineRoom();
    }

    /// <summary>No room is ready, which is not counted as a refusal.</summary>
    public void OnRejectRoomRequestReceptionist()
    {
        UIController.instance.HideCustomerRequestPanel();
        WalkToCar();
        After(1, CustomerManager.instance.OnRemoveCustomerFromQueue);
    }

    // The queue may have moved up since the guest got out, so the target is read only now.
    void MoveToCounter() => WalkTo(targetPoint, CustomerStatus.MovingToCounter);

    void JoinQueue()
    {
        customerStatus = walker.IsAtCounter ? CustomerStatus.AtCounter : CustomerStatus.InQueue;
        if (walker.StandInQueue())
        {
            CustomerManager.instance.UpdateCustomersInWait(1);
            UIController.instance.DisplayInstructions("New Customer At Motel Counter");
        }
        if (customerStatus != CustomerStatus.AtCounter)
            return;

        SetRentDuration();
        UIController.instance.UpdateCustomerRequest(customerName, new Phrase("{0} Hours", StayUnits * 12));
        GameTutorialManager.instance.OnSubTaskComplete(Tasks.MotelCustomer, SubTasks.CustomerReach, Areas.ServeMotelCustomer);
    }

    /// <summary>Until the first check-in after a load, everybody asks for the shortest stay.</summary>
    void SetRentDuration() => roomAllotDuration = CustomerManager.instance.totalAllotedCustomers > 0 ? Rng.Pick(StayOdds) : H12;

    IEnumerator<Wait> OnRoomAssigned()
    {
        var manager = CustomerManager.instance;
        customerStatus = CustomerStatus.Idle;
        Owner.Require<Animator>().SetTrigger(GuestAnimation.TakeKey);
        UIController.instance.HideCustomerRequestPanel();
        GameTutorialManager.instance.OnSubTaskComplete(Tasks.MotelCustomer, SubTasks.CustomerServed, Areas.ServeMotelCustomer);
        GameTutorialManager.instance.SetSubTaskToComplete(Areas.ServeMotelCustomer, Tasks.MotelCustomer, true);
        GameObjectiveManager.instance.OnPerformTask(Objectives.GuestServed);
        yield return Wait.Seconds(GuestAnimation.TakeKeySeconds);

        manager.customersList.Remove(this);
        WalkTo(roamPoints[0], CustomerStatus.MovingToRoom);
        yield return Wait.Seconds(1);

        manager.OnRemoveCustomerFromQueue();
        if (!manager.receptionist.Exists())
            Purse.AddXP(checkInXP, useXpBooster: true);
    }
}
