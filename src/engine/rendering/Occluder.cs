namespace Kestoria.Engine;

/// <summary>
/// A box that nobody can see through, so that what lies behind it need not be drawn: a door's leaf, which shuts an opening of an
/// <see cref="Interior"/> while it fills it, or a building with no view through it, whose own rooms still show.
/// </summary>
public sealed class Occluder : Listed<Occluder>
{
    /// <summary>In its object's space.</summary>
    public required Bounds Space { get; set; }

    public Bounds Bounds => Space.Transformed(Owner.Matrix);
}
