namespace Kestoria.Content;

/// <summary>
/// Keeps its object on whichever piece of a chore is still to do, so that the last one never has to be hunted for. From outside the
/// piece's room it shows the door instead.
/// </summary>
sealed class NextPieceMark : Component
{
    public Func<WorldObject?> findPiece = null!;
    public Func<WorldObject, (Vector3 Position, Quaternion Rotation)> pose = null!;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        if (findPiece() is not { } piece)
            return;

        (Owner.Position, Owner.Rotation) = piece.GetInParents<Room>() is { } room && room != RoomManager.instance.CurrentRoom
            ? (MotelTutorialPlaces.DoorOf(Site.Motel.Rooms[room.roomProperties.roomNumber]), Quaternion.Identity)
            : pose(piece);
    }
}
