/*
 * Checks the player, the interface in view and the motel's rooms after each step of a play, and
 * throws on the first broken rule. Keep hooks the check onto the play's Stepped event; Fault runs
 * through the rules for the player and then asks FaultIn about each room. A rule returns null when
 * it holds and a sentence for the report when it does not. Nothing is checked while the game is
 * loading or not yet started, as the managers read here belong to a running game.
 */
namespace Kestoria.Playtest;

/// <summary>Fails the play in the frame in which the player is somewhere, or has something, that no player can.</summary>
static class PlayerWatch
{
    static readonly Bounds[] Extent = [Site.Grounds.Grown(0.5f), Site.Pool.Basin.Grown(0.5f)];

    /// <summary>Inside the fence, from the ground up, or down in the pool's basin.</summary>
    public static bool IsInTheWorld(Vector3 point) => Extent.Any(part => part.Contains(point));

    public static void Keep(Playing play) => play.Stepped += () =>
    {
        if (Restarts.IsInGame && Fault() is { } fault)
            throw play.Fault(fault);
    };

    static string? Fault()
    {
        if (!IsInTheWorld(Bot.Feet) || !IsInTheWorld(Bot.Eye))
            return "The player is out of the world";
        // A NaN or infinite component carries through into the length, so one test covers all
        // three axes.
        if (!float.IsFinite(Controlsmanager.instance.eye.Owner.Forward.Length()))
            return "The view points nowhere";
        if (PlayerDataManager.instance.playerData is { playerCash: < 0 } or { playerBlitz: < 0 })
            return "The player is in debt";
        if (Hands.Item is not null && Hands.Tool is not null)
            return $"The player holds both {Hands.Item} and {Hands.Tool}";
        // The type test binds tighter than the comparison: the button must be active exactly when
        // a box is held that the player is interacting with.
        if (UIController.instance.boxOpenBtn.Active != Hands.Item is Box { isPlayerInteractingBox: true })
            return "The button that opens a box does not go with what is held";
        // This holds one way only: an item may be in hand without the buttons showing.
        if (UIController.instance.dynamicPlaceBtnsContainer.Active && Hands.Item is null)
            return "The buttons for placing show with nothing in hand";
        // With no tool held, no child of the tool parent may be active.
        if (GameController.instance.toolParent.Children.Any(tool => tool.Active != (tool == Hands.Tool)))
            return "The tool that shows is not the one that is held";
        return Bot.Rooms.Select(FaultIn).FirstOrDefault(fault => fault is not null);
    }

    static string? FaultIn(Room room)
    {
        // A guest or a cleaner may have the door locked, so the rule on locks skips both cases.
        var isTaken = room.Status == RoomStatus.Occopied || room.roomProperties.beingCleaned;
        if (room.IsBought && !isTaken && (room.Door.isLock || room.playerLockCollider.Active))
            return $"{room} is locked with nobody in it";
        if (room.Status == RoomStatus.Occopied && !room.currentCustomer.Exists())
            return $"{room} is let to nobody";
        // Relies on the order of RoomStatus: Ready and whatever follows it need every furniture
        // slot filled.
        if (room.Status >= RoomStatus.Ready && room.roomProperties.roomPlacedItems.Any(slot => !slot.IsFilled))
            return $"{room} is {room.Status} without the furniture that it needs";
        // The rules below concern only the room that the player's eye is in.
        if (!IsIn(room))
            return null;
        if (!room.IsBought || room.Door.isLock)
            return $"The player is locked into {room}, which is {room.Status}";
        return room.roomProperties.wall.Active ? null : $"The player is in {room}, whose inside is hidden";
    }

    /// <summary>
    /// Subtracting the room's origin gives a position within the room, so one plan serves every
    /// room: an eye at X 12 in a room whose origin is at X 10 is tested at X 2.
    /// </summary>
    static bool IsIn(Room room) => RoomPlan.Whole.Contains(Bot.Eye - Site.Motel.Rooms[room.roomProperties.roomNumber].Origin);
}
