/*
 * Drives a motel guest as a small state machine around customerStatus. OnUpdate watches for the
 * walker's arrival and starts the next step, while timed routines and the counter half of the
 * class set off the next walk. A new guest goes from car to queue, counter and room; a saved one
 * starts in its room. Both roam there until OnLeavingArea sends them to the car, which backs out
 * as the guest is destroyed. Each arrival must change the status at once, or the same step would
 * start again on the next frame.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>A motel guest on foot: from the car to the counter, to the room and back to the car.</summary>
public sealed partial class CustomerMovement : Component, InteractableObjects, IQueuedCustomer
{
    const float AtPoint = 0.5f;

    public string customerName = "Customer";
    public float customerSpeed = 2;
    public bool isContestCustomer;

    public CustomerStatus customerStatus;

    /// <summary>Its way on foot, and its place in the reception's queue.</summary>
    public QueueWalker walker = new();

    /// <summary>Where the guest is walking to.</summary>
    public WorldObject targetPoint => walker.TargetPoint;

    Vehicle customerVehicle = null!;
    WorldObject[] roamPoints = [];
    Room? assignedRoom;
    /// <summary>
    /// Index of the roam point last headed for. The guest first arrives at point 0, so with three
    /// points the walks go to 1, 2, 0 and round again.
    /// </summary>
    int traverseCount;
    /// <summary>
    /// Set when the guest heads for the car and not cleared again, so that a roaming pause still
    /// running cannot call it back.
    /// </summary>
    bool isLeavningArea;

    public void SpawnNewCustomer(int slot, Vehicle vehicle, WorldObject slotPoint)
    {
        Appear(vehicle, vehicle.customerSpawnPoint);
        walker.TakePlace(slot, slotPoint, walkNow: false);
        After(1, MoveToCounter);
    }

    public void SpawnSavedCustomer(Vehicle vehicle, bool isOnTopFloor, WorldObject[] roomPoints)
    {
        // A saved guest is placed straight at its first roam point, so it skips MovingToRoom and
        // the room calls made on that arrival.
        Appear(vehicle, roomPoints[0]);
        roamPoints = roomPoints;
        walker.Agent.AgentType = Walking.GetAgentId(isOnTopFloor);
        Run(UpdateRoamPoint());
    }

    /// <summary>The stay in the room with this number on its door is over.</summary>
    public void OnLeavingArea(int roomNummber)
    {
        WalkToCar();
        UIController.instance.DisplayInstructions(new Phrase("Room {0} Need Cleaning", roomNummber));
        GameTutorialManager.instance.SetAreaTutorialToShow(Areas.RoomCleaning);
    }

    public void OnHoverItems() => Hover.Person(Owner, customerName);

    public void OnInteract()
    {
    }

    public void TurnOffOutline() => Owner.SetOutline(false);

    protected override void OnUpdate()
    {
        switch (customerStatus)
        {
            case CustomerStatus.MovingToCounter when walker.HasArrived(QueueWalker.AtSlot):
                JoinQueue();
                break;
            case CustomerStatus.MovingToRoom when walker.HasArrived(AtPoint):
                assignedRoom?.CustomerEntersRoom();
                assignedRoom?.StartOccupiedTimer();
                Run(UpdateRoamPoint());
                break;
            case CustomerStatus.InRoom when walker.HasArrived(AtPoint):
                Run(UpdateRoamPoint());
                break;
            case CustomerStatus.Leaving when walker.HasArrived(AtPoint):
                // Going Idle before the one-second delay keeps the next frame from scheduling
                // LeaveArea a second time.
                Stand(CustomerStatus.Idle);
                After(1, LeaveArea);
                break;
        }
    }

    void Appear(Vehicle vehicle, WorldObject point)
    {
        customerVehicle = vehicle;
        walker.Appear(Owner, point, customerSpeed);
        customerStatus = CustomerStatus.Idle;
    }

    IEnumerator<Wait> UpdateRoamPoint()
    {
        Stand(CustomerStatus.Idle);
        // With fewer than two points the guest simply stays Idle where it stands, and no further
        // roaming is scheduled.
        if (roamPoints.Length < 2)
        {
            Log.Warning("Not Enough Roam Points");
            yield break;
        }

        yield return Wait.Seconds(Rng.Range(1f, 4f));
        // The stay can end during the pause. Without this check WalkTo would replace Leaving with
        // InRoom, and the guest would miss its car.
        if (isLeavningArea)
            yield break;
        traverseCount = (traverseCount + 1) % roamPoints.Length;
        WalkTo(roamPoints[traverseCount], CustomerStatus.InRoom);
    }

    void WalkToCar()
    {
        isLeavningArea = true;
        // A guest who has checked in is already off the list by now, and removing it again does
        // nothing.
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
        customerStatus = status;
        walker.WalkTo(point);
    }

    void Stand(CustomerStatus status)
    {
        customerStatus = status;
        walker.Stand();
    }
}
