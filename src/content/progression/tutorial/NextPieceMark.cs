namespace Kestoria.Content;

/// <summary>Keeps its object on whichever piece of a chore is still to do, so that the last one never has to be hunted for.</summary>
sealed class NextPieceMark : Component
{
    public Func<WorldObject?> findPiece = null!;
    public Func<WorldObject, (Vector3 Position, Quaternion Rotation)> pose = null!;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        if (findPiece() is { } piece)
            (Owner.Position, Owner.Rotation) = pose(piece);
    }
}
