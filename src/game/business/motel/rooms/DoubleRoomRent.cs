namespace Kestoria.Game;

/// <summary>The sign at a room's door that doubles its rent for one ad.</summary>
public sealed class DoubleRoomRent() : DoubleEarningOffer(Texts)
{
    static readonly DoubleEarningTexts Texts = new(
        HoverWhileDoubling: "2x Room Rent Booster Activated!",
        Activated: "2x Room Rent Booster Activated!",
        ClickedEvent: "doublerent_clicked",
        OfflineEvent: "roomdoublerent_no_net",
        SuccessEvent: "roomrentdoublesuccess",
        FailureEvent: "roomrentdoublefail");

    public int roomId;

    protected override bool IsDoubling => RoomManager.instance.rooms[roomId].doubleRent.IsDoubling;

    protected override void BeginDoubling() => RoomManager.instance.OnDoubleRoomRent(roomId);
}
