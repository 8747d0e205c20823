using static Kestoria.Game.RoomAllotDuration;
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>A motel guest on foot: from the car to the counter, to the room and back to the car.</summary>
public sealed class CustomerMovement : Component, InteractableObjects, IQueuedCustomer
{
    const float AtSlot = 0.1f, AtPoint = 0.5f;

    static readonly RoomAllotDuration[] StayOdds = [H12, H24, H24, H36, H48, H60, H72];

    public string customerName = "Customer";
    public float customerSpeed = 2;
    public bool isContestCustomer;

    /// <summary>What the player earns for a check-in while no receptionist is on duty.</summary>
    public int checkInXP = 10;

    public CustomerStatus customerStatus;
    public RoomAllotDuration roomAllotDuration;

    /// <summary>The guest's place in the queue; 0 is the counter.</summary>
    public int queueIndex;

    Vehicle customerVehicle = null!;
    NavAgent agent = null!;
    Animator anim = null!;
    WorldObject targetPoint = null!;
    WorldObject[] roamPoints = [];
    Room? assignedRoom;
    int traverseCount;
    bool isLeavningArea;
    bool customerReachedToQueue;

    int StayUnits => (int)roomAllotDuration + 1;

    public void SpawnNewCustomer(int slot, Vehicle vehicle, WorldObject slotPoint)
    {
        Appear(vehicle, vehicle.customerSpawnPoint);
        queueIndex = slot;
        targetPoint = slotPoint;
        After(1, () => WalkTo(targetPoint, CustomerStatus.MovingToCounter));
    }

    public void SpawnSavedCustomer(Vehicle vehicle, bool isOnTopFloor, WorldObject[] roomPoints)
    {
        Appear(vehicle, roomPoints[0]);
        roamPoints = roomPoints;
        agent.AgentType = Walking.AgentTypeFor(isOnTopFloor);
        Run(UpdateRoamPoint());
    }

    public void UpdateEnqueueCustomerTarget(int queueIndex, WorldObject target)
    {
        this.queueIndex = queueIndex;
        if (customerStatus is CustomerStatus.MovingToCounter or CustomerStatus.InQueue)
            WalkTo(target, CustomerStatus.MovingToCounter);
        else if (customerStatus == CustomerStatus.Idle)
            targetPoint = target;
    }

    /// <summary>Checks the guest into a ready room. The rent is paid at once.</summary>
    public void AssignRoomFromReception(Room room)
    {
        assignedRoom = room;
        roamPoints = room.roomProperties.customerRoamPoints;
        room.AssignCustomer(this, customerVehicle, StayUnits);
        CustomerManager.instance.OnAllotRoom();
        agent.AgentType = Walking.AgentTypeFor(room.roomProperties.isOnTopFloor);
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

    /// <summary>The stay in the room with this number on its door is over.</summary>
    public void OnLeavingArea(int roomNummber)
    {
        WalkToCar();
        UIController.instance.DisplayInstructions(new Phrase("Room {0} Need Cleaning", roomNummber));
        GameTutorialManager.instance.SetAreaTutorialToShow(Areas.RoomCleaning);
    }

    public void OnHoverItems()
    {
        Hover.Show(customerName, HoverInstructionType.Unknown);
        Owner.SetOutline(true);
    }

    public void OnInteract()
    {
    }

    public void TurnOffOutline() => Owner.SetOutline(false);

    protected override void OnUpdate()
    {
        switch (customerStatus)
        {
            case CustomerStatus.MovingToCounter when Owner.IsAt(targetPoint.Position, AtSlot):
                JoinQueue();
                break;
            case CustomerStatus.MovingToRoom when Owner.IsAt(targetPoint.Position, AtPoint):
                assignedRoom?.CustomerEntersRoom();
                assignedRoom?.StartOccupiedTimer();
                Run(UpdateRoamPoint());
                break;
            case CustomerStatus.InRoom when Owner.IsAt(targetPoint.Position, AtPoint):
                Run(UpdateRoamPoint());
                break;
            case CustomerStatus.Leaving when Owner.IsAt(targetPoint.Position, AtPoint):
                Stand(CustomerStatus.Idle);
                After(1, LeaveArea);
                break;
        }
    }

    void Appear(Vehicle vehicle, WorldObject point)
    {
        customerVehicle = vehicle;
        agent = Owner.Require<NavAgent>();
        anim = Owner.Require<Animator>();
        agent.Speed = customerSpeed;
        Stand(CustomerStatus.Idle);
        Owner.SnapTo(point);
    }

    void JoinQueue()
    {
        Stand(queueIndex <= 0 ? CustomerStatus.AtCounter : CustomerStatus.InQueue);
        Owner.SnapTo(targetPoint);
        if (!customerReachedToQueue)
        {
            customerReachedToQueue = true;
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
        anim.SetTrigger(GuestAnimation.TakeKey);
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
            Purse.AddXP(checkInXP);
    }

    IEnumerator<Wait> UpdateRoamPoint()
    {
        Stand(CustomerStatus.Idle);
        if (roamPoints.Length < 2)
            yield break;
        yield return Wait.Seconds(Rng.Range(1f, 4f));
        if (isLeavningArea)
            yield break;
        traverseCount = (traverseCount + 1) % roamPoints.Length;
        WalkTo(roamPoints[traverseCount], CustomerStatus.InRoom);
    }

    void WalkToCar()
    {
        isLeavningArea = true;
        CustomerManager.instance.customersList.Remove(this);
        WalkTo(customerVehicle.customerSpawnPoint, CustomerStatus.Leaving);
    }

    void LeaveArea()
    {
        customerVehicle.OnVehicleLeavingArea();
        Owner.Destroy();
    }

    void WalkTo(WorldObject point, CustomerStatus status)
    {
        targetPoint = point;
        customerStatus = status;
        anim.SetInt(GuestAnimation.Move, GuestAnimation.Walking);
        agent.Enabled = true;
        agent.SetDestination(point.Position);
    }

    void Stand(CustomerStatus status)
    {
        customerStatus = status;
        anim.SetInt(GuestAnimation.Move, GuestAnimation.Standing);
        agent.Enabled = false;
    }
}
