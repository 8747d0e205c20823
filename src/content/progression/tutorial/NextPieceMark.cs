namespace Kestoria.Content;

/// <summary>Keeps its object on whichever piece of a chore is still to do, so that the last one never has to be hunted for.</summary>
sealed class NextPieceMark : Component
{
    public Func<WorldObject?> findPiece = null!;

    /// <summary>From the piece's position, the way out of its surface.</summary>
    public Func<Vector3, Vector3> up = null!;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        if (findPiece() is not { } piece)
            return;

        var middle = TutorialTargets.MiddleOf(piece);
        var outwards = up(middle).Normalized();
        Owner.Position = outwards == Vector3.UnitY ? TutorialTargets.TopOf(piece) : middle;
        Owner.Rotation = Rotations.Look(outwards) * Rotations.FromAngles(new(90, 0, 0));
    }
}
