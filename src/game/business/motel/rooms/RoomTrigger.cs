namespace Kestoria.Game;

/// <summary>The volume of one motel room, whose id is the room's index: the room hears through it where the player is.</summary>
public sealed class RoomTrigger : TriggerArea
{
    /// <summary>Set when the player has left the room, cleared when they are back in it.</summary>
    public bool isTriggerExit;

    protected override void Announce(bool isAround)
    {
        isTriggerExit = !isAround;
        base.Announce(isAround);
    }
}
