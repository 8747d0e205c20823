namespace Kestoria.Game;

/// <summary>The volume of one motel room: it tells the manager where the player is and brings up the room's checklist.</summary>
public sealed class RoomTrigger : TriggerArea
{
    bool isTriggerExit;

    protected override void OnStart() => Owner.Layer = Layers.IgnoreRays;

    public override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            Welcome();
    }

    public override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;
        RoomManager.instance.currentRoomNumber = areaId;
        if (isTriggerExit)
            Welcome();
    }

    public override void OnTriggerLeave(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;
        RoomManager.instance.currentRoomNumber = -1;
        UIController.instance.UpdateGameProgressText(false, "");
        isTriggerExit = true;
    }

    void Welcome()
    {
        var room = RoomManager.instance.rooms[areaId];
        isTriggerExit = false;
        RoomManager.instance.currentRoomNumber = areaId;
        room.CheckRoomProgress(false);
        if (Hands.Item.Exists() && !room.AreAllTrashTasksComplete())
            UIController.instance.DisplayInstructions("Clean all trash");
        if (Hands.Brush is not null)
            UIController.instance.ShowPaintCounter(true);
    }
}
