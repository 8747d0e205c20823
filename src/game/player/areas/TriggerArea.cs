namespace Kestoria.Game;

public enum AreaType
{
    Room = 0,
    Pool = 1,
    SuperStore = 2,
    Trolley = 3,
    StorageRoom = 4,
    Gym = 5,
    Laundary = 6,
    CarWasher = 7,
    Cafe = 8,
}

/// <summary>The ground of an area. It tells the area when the player comes and goes, and furniture where it stands.</summary>
public class TriggerArea : Component, ITriggerListener
{
    /// <summary>The area's id within its business: a room's index, or <see cref="WorkAreas.Only"/>.</summary>
    public int areaId = WorkAreas.Only;

    public AreaType triggerAreaType;
    public ObjectRelavance relatedTo;

    bool isPlayerAround;

    public IWorkArea? Area => WorkAreas.Find(relatedTo, areaId);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            Announce(true);
    }

    // A player who left through one side of the volume while still touching it on another is welcomed back.
    public void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag == Tags.Player && !isPlayerAround)
            Announce(true);
    }

    public void OnTriggerLeave(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            Announce(false);
    }

    protected virtual void Announce(bool isAround)
    {
        isPlayerAround = isAround;
        WorkAreas.PlayerAround(relatedTo, areaId, isAround);
    }
}
