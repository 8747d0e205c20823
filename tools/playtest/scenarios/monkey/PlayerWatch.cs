namespace Kestoria.Playtest;

/// <summary>Fails the play in the frame in which the player is somewhere, or has something, that no player can.</summary>
static class PlayerWatch
{
    public static Bounds Grounds { get; } = Site.Grounds.Grown(0.5f);

    public static void Keep(Playing play) => play.Stepped += () =>
    {
        if (Restarts.IsInGame && Fault() is { } fault)
            throw new GameFaultException(play.Failure(fault).Message);
    };

    static string? Fault()
    {
        if (!Grounds.Contains(Bot.Feet) || !Grounds.Contains(Bot.Eye))
            return "The player is out of the world";
        if (!float.IsFinite(Controlsmanager.instance.eye.Owner.Forward.Length()))
            return "The view points nowhere";
        if (PlayerDataManager.instance.playerData is { playerCash: < 0 } or { playerBlitz: < 0 })
            return "The player is in debt";
        if (Hands.Item is not null && Hands.Tool is not null)
            return $"The player holds both {Hands.Item} and {Hands.Tool}";
        return Bot.Rooms.Find(room => !room.IsBought && IsIn(room)) is { } locked ? $"The player is in {locked}, which is not bought" : null;
    }

    static bool IsIn(Room room) => RoomPlan.Whole.Contains(Bot.Eye - Site.Motel.Rooms[room.roomProperties.roomNumber].Origin);
}
