namespace Kestoria.Game;

/// <summary>What a motel guest is doing.</summary>
public enum CustomerStatus
{
    Idle,
    MovingToCounter,
    InQueue,
    AtCounter,
    MovingToRoom,
    InRoom,
    Leaving,
}

/// <summary>The stay a guest asks for, in steps of twelve hours.</summary>
public enum RoomAllotDuration
{
    H12,
    H24,
    H36,
    H48,
    H60,
    H72,
}
