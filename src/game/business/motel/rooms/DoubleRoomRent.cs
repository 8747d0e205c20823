namespace Kestoria.Game;

/// <summary>The sign at a room's door that doubles its rent for one ad.</summary>
public sealed class DoubleRoomRent() : PieceBoostOffer(
    new("2x Room Rent Booster Activated!", "2x Room Rent Booster Activated!", "doublerent_clicked", "roomdoublerent_no_net",
        "roomrentdoublesuccess", "roomrentdoublefail"),
    static room => RoomManager.instance.rooms[room].doubleRent.IsDoubling,
    static room => RoomManager.instance.OnDoubleRoomRent(room))
{
    public int roomId;

    protected override int PieceIndex => roomId;
}
