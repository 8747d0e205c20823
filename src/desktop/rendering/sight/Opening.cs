namespace Kestoria.Desktop;

/// <summary>A doorway or a window, with the rooms on its two sides. No room means the open air.</summary>
sealed class Opening
{
    /// <summary>Casings, and whoever is passing through, stand this far proud of the hole.</summary>
    public const float Margin = 0.15f;

    /// <summary>The gap round a leaf that still counts as shut.</summary>
    const float Play = 0.03f;

    readonly Bounds hole;
    readonly Vector3 axis;

    public Opening(Bounds hole, RoomMap rooms)
    {
        (this.hole, Reach) = (hole, hole.Grown(Margin));
        axis = hole.Size.X < hole.Size.Z ? Vector3.UnitX : Vector3.UnitZ;
        (Before, Behind) = (rooms.At(hole.Center - axis * Reach.Size / 2), rooms.At(hole.Center + axis * Reach.Size / 2));
    }

    public Bounds Reach { get; }
    public LitRoom? Before { get; }
    public LitRoom? Behind { get; }

    public bool IsShut
    {
        get
        {
            var face = hole.Size * (Vector3.One - axis) - new Vector3(2 * Play);
            for (var i = 0; i < Occluder.Running.Count; i++)
            {
                var leaf = Occluder.Running[i].Bounds;
                if (hole.Grown(Play).Contains(leaf) && Vector3.GreaterThanOrEqualAll(leaf.Size, face))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Whether an eye there can look through it along its axis (1) or against it (-1).</summary>
    public bool IsAhead(Vector3 eye, int way) => Vector3.Dot(hole.Center - eye, axis) * way > -Vector3.Dot(Reach.Size, axis) / 2;
}
