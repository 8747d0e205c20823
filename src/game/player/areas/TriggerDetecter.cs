namespace Kestoria.Game;

/// <summary>
/// Opens a door for whoever walks up to it, and shuts it once the last of them has gone, so that a shopper on the way out never shuts
/// it in the face of the player or of anyone else still in the doorway. A pushed trolley opens it but leaves it open.
/// </summary>
public sealed class TriggerDetecter : Component, ITriggerListener
{
    public DoorOpen door = null!;

    readonly HashSet<Collider> inDoorway = [];

    public void OnTriggerEnter(Collider other)
    {
        var tag = other.Owner.Tag;
        if (tag == Tags.Player)
        {
            door.OnPlayerEnterTrigger(true);
            if (PlayerInteraction.instance.Exists())
                PlayerInteraction.instance.doorAtHand = door;
        }
        else if (tag is Tags.Customer or Tags.Employee or Tags.TrolleyTop)
            door.OnCustomerOpenDoor();
        if (tag is Tags.Player or Tags.Customer or Tags.Employee)
            inDoorway.Add(other);
    }

    public void OnTriggerLeave(Collider other)
    {
        if (other.Owner.Tag == Tags.Player && PlayerInteraction.instance.Exists() && PlayerInteraction.instance.doorAtHand == door)
            PlayerInteraction.instance.doorAtHand = null;
        if (inDoorway.Remove(other) && inDoorway.Count == 0)
            door.InteractWithDoor(false);
    }
}
