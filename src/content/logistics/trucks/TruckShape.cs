namespace Kestoria.Content;

/// <summary>A truck's measures, which follow from its cargo slots. It faces +z, and its origin is on the ground below its middle.</summary>
sealed class TruckShape(TruckRow row)
{
    public const float Wall = 0.07f;
    public const float WheelRadius = 0.44f;
    public const float Deck = 0.82f;

    /// <summary>From one cargo slot to the next, a shelf included.</summary>
    public static readonly Vector3 Pitch = BoxTemplate.Size + new Vector3(0.03f, 0.1f, 0.04f);

    public TruckRow Row => row;

    public Color Paint => Color.Hex(Convert.ToInt32(row.Paint, 16));

    public float HalfWidth => row.Across * Pitch.X / 2 + 0.08f + Wall;

    public float Nose => row.Length / 2;

    public float Tail => -row.Length / 2;

    public float CabBack => Nose - 2.1f;

    public float CabRoof => Math.Min(Body.Max.Y - 0.2f, 2.5f);

    /// <summary>The cargo body from outside.</summary>
    public Bounds Body => Site.Span(-HalfWidth, Deck - 0.12f, Tail, HalfWidth, Deck + row.Layers * Pitch.Y + 0.5f, CabBack - 0.08f);

    /// <summary>The part behind the shutter where the boxes ride, shallow enough to reach across from the ground.</summary>
    public Bounds Bay => Site.Span(Wall - HalfWidth, Deck, Tail, HalfWidth - Wall, Body.Max.Y - 0.24f, Tail + 0.2f + row.Rows * Pitch.Z);

    /// <summary>Where each axle lies along the truck; a long one has two at the back.</summary>
    public float[] Axles => row.Length > 7 ? [Nose - 1.05f, Tail + 2.3f, Tail + 1.25f] : [Nose - 1.05f, Tail + 1.35f];

    /// <summary>The row at the shutter comes first, from the bottom up.</summary>
    public IEnumerable<Vector3> Slots =>
        from depth in Enumerable.Range(0, row.Rows)
        from layer in Enumerable.Range(0, row.Layers)
        from place in Enumerable.Range(0, row.Across)
        select new Vector3((place - (row.Across - 1) / 2f) * Pitch.X, Deck + layer * Pitch.Y, Tail + 0.16f + (depth + 0.5f) * Pitch.Z);

    /// <summary>The middle of the panel on its right side that carries the motel's name.</summary>
    public Vector3 NamePanel => new(HalfWidth, Body.Center.Y + 0.28f, Body.Center.Z);
}
