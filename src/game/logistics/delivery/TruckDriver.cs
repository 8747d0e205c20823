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
    public void OnSpawn(bool closing)
    {
        StopRoutines();
        Run(Trip(closing));
    }

    /// <summary>Called by the driver's animation as the hand reaches the door.</summary>
    public void OpenDoor() => assignedTruck.PlayDoorAnim(open: true);

    /// <inheritdoc cref="OpenDoor"/>
    public void CloseDoor() => assignedTruck.PlayDoorAnim(open: false);

    IEnumerator<Wait> Trip(bool closing)
    {
        Stand(TruckAnimation.DriverIdle);
        yield return Wait.Seconds(waitTime);
        yield return Wait.For(WalkTo(operatePos));

        Owner.SnapTo(operatePos);
        Stand(closing ? TruckAnimation.DriverCloseDoor : TruckAnimation.DriverOpenDoor);
        yield return Wait.Seconds(waitTime);
        yield return Wait.For(WalkTo(spawnPoint));

        if (closing)
            assignedTruck.AutoDeliveryEnded();
        yield return Wait.Seconds(LingerSeconds);
        Owner.Rotation = spawnPoint.Rotation;
        Owner.Active = false;
    }

    IEnumerator<Wait> WalkTo(WorldObject target)
    {
        agent.Enabled = true;
        agent.SetDestination(target.Position);
        anim.SetInt(TruckAnimation.State, TruckAnimation.DriverWalk);
        do
            yield return Wait.Frame;
        while (!agent.HasArrived && Vector3.Distance(Owner.Position, target.Position) >= Arrived);

        Stand(TruckAnimation.DriverIdle);
    }

    void Stand(int pose)
    {
        agent.Enabled = false;
        anim.SetInt(TruckAnimation.State, pose);
    }
}
