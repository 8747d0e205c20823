namespace Kestoria.Engine;

/// <summary>A room's air, from wall to wall. Inside it the sun and sky give way to its own light, which darkens into the corners.</summary>
public sealed class Interior : Listed<Interior>
{
    /// <summary>In its object's space. Turn that only by quarters.</summary>
    public required Bounds Space { get; set; }

    /// <summary>The holes through its walls, in the same space. The view gets in and out through these alone.</summary>
    public IReadOnlyList<Bounds> Openings { get; set; } = [];

    public Color Fill { get; set; } = Color.Hex(0xB8A58C);

    /// <summary>The sun falls in through its windows. It costs more to draw, so it is for rooms with much glass.</summary>
    public bool IsSunlit { get; set; }

    public Bounds Bounds => Space.Transformed(Owner.Matrix);
}
