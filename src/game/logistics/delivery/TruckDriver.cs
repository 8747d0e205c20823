namespace Kestoria.Game;

/// <summary>Walks from the cab to the cargo door and back, once to open it and once to shut it.</summary>
public sealed class TruckDriver : Component
{
    const float Arrived = 0.4f;
    const float LingerSeconds = 0.5f;

    /// <summary>The pause before each walk, which the door's animation has to fit in.</summary>
    public float waitTime = 2;

    public WorldObject spawnPoint = null!;
    public WorldObject operatePos = null!;
    public NavAgent agent = null!;
    public Animator anim = null!;
    public DeliveryTruck assignedTruck = null!;

    /// <summary>Starts a trip from wherever the driver is, dropping what is left of the last one.</summary>
    public void OnSpawn(bool endDelivery)
    {
        StopRoutines();
        Run(Trip(endDelivery));
    }

    /// <summary>Called by the driver's animation as the hand reaches the door.</summary>
    public void OpenDoor() => assignedTruck.PlayDoorAnim(open: true);

    /// <inheritdoc cref="OpenDoor"/>
    public void CloseDoor() => assignedTruck.PlayDoorAnim(open: false);

    IEnumerator<Wait> Trip(bool endDelivery)
    {
        ChangeDriverState(TruckAnimation.DriverIdle);
        yield return Wait.Seconds(waitTime);
        yield return Wait.For(WalkTo(operatePos));

        PerformTask(endDelivery);
        yield return Wait.Seconds(waitTime);
        yield return Wait.For(WalkTo(spawnPoint));

        if (endDelivery)
            assignedTruck.AutoDeliveryEnded();
        yield return Wait.Seconds(LingerSeconds);
        DisableDriver();
    }

    IEnumerator<Wait> WalkTo(WorldObject target)
    {
        ChangeDriverState(TruckAnimation.DriverWalk);
        agent.SetDestination(target.Position);
        do
            yield return Wait.Frame;
        while (!agent.HasArrived && Vector3.Distance(Owner.Position, target.Position) >= Arrived);

        ChangeDriverState(TruckAnimation.DriverIdle);
    }

    void PerformTask(bool endDelivery)
    {
        Owner.SnapTo(operatePos);
        ChangeDriverState(endDelivery ? TruckAnimation.DriverCloseDoor : TruckAnimation.DriverOpenDoor);
    }

    void DisableDriver()
    {
        Owner.Rotation = spawnPoint.Rotation;
        Owner.Active = false;
    }

    /// <summary>The agent is on only for a walk, so that the driver can be stood exactly on a spot.</summary>
    void ChangeDriverState(int driverState)
    {
        agent.Enabled = driverState == TruckAnimation.DriverWalk;
        anim.SetInt(TruckAnimation.State, driverState);
    }
}
