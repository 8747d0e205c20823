namespace Kestoria.Game;

/// <summary>Where a motel room stands. Saved by number, and compared by order.</summary>
public enum RoomStatus
{
    Locked,
    NotPurchased,
    NotReady,
    Ready,
    Dirty,
    Occopied,
}
