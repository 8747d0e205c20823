namespace Kestoria.Game;

/// <summary>Opens a door for whoever walks up to it, and shuts it behind them. A pushed trolley opens it but leaves it open.</summary>
public sealed class TriggerDetecter : Component, ITriggerListener
{
    public DoorOpen door = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            door.OnPlayerEnterTrigger(true);
        else if (other.Owner.Tag is Tags.Customer or Tags.Employee or Tags.TrolleyTop)
            door.OnCustomerOpenDoor();
    }

    public void OnTriggerLeave(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            door.OnPlayerEnterTrigger(false);
        else if (other.Owner.Tag is Tags.Customer or Tags.Employee)
            door.OnCustomerCloseDoor();
    }
}
