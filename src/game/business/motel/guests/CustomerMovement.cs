using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>A motel guest on foot: from the car to the counter, to the room and back to the car.</summary>
public sealed partial class CustomerMovement : Component, InteractableObjects, IQueuedCustomer
{
    const float AtSlot = 0.1f, AtPoint = 0.5f;

    public string customerName = "Customer";
    public float customerSpeed = 2;
    public bool isContestCustomer;

    public CustomerStatus customerStatus;

    Vehicle customerVehicle = null!;
    NavAgent agent = null!;
    Animator anim = null!;
    WorldObject targetPoint = null!;
    WorldObject[] roamPoints = [];
    Room? assignedRoom;
    int traverseCount;
    bool isLeavningArea;

    public void SpawnNewCustomer(int slot, Vehicle vehicle, WorldObject slotPoint)
    {
        Appear(vehicle, vehicle.customerSpawnPoint);
        queueIndex = slot;
        targetPoint = slotPoint;
        After(1, MoveToCounter);
    }

    public void SpawnSavedCustomer(Vehicle vehicle, bool isOnTopFloor, WorldObject[] roomPoints)
    {
        Appear(vehicle, roomPoints[0]);
        roamPoints = roomPoints;
        agent.AgentType = Walking.GetAgentId(isOnTopFloor);
        Run(UpdateRoamPoint());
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

    IEnumerator<Wait> UpdateRoamPoint()
    {
        Stand(CustomerStatus.Idle);
        if (roamPoints.Length < 2)
        {
            Log.Warning("Not Enough Roam Points");
            yield break;
        }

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
