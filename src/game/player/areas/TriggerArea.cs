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
    /// <summary>A room's index, or -1 for an area that has none.</summary>
    public int areaId = -1;

    public AreaType triggerAreaType;
    public ObjectRelavance relatedTo;

    public virtual void OnTriggerEnter(Collider other) => Announce(other, isAround: true);

    public virtual void OnTriggerStay(Collider other) { }

    public virtual void OnTriggerLeave(Collider other) => Announce(other, isAround: false);

    void Announce(Collider other, bool isAround)
    {
        if (other.Owner.Tag != Tags.Player)
            return;

        switch (relatedTo)
        {
            case ObjectRelavance.Reception:
                RoomManager.instance.UpdateReceptionAreaProgress(isAround);
                break;
            case ObjectRelavance.StorageRoom:
                StorageRoomManager.instance.UpdateAroundStorageTrigger(isAround);
                break;
        }
    }
}
