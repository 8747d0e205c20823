namespace Kestoria.Engine;

/// <summary>A light at its object's position. One inside an <see cref="Interior"/> lights only that, and one outside none.</summary>
public sealed class Lamp : Listed<Lamp>
{
    public Color Color { get; set; } = Color.Hex(0xFFD9A0);

    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which it has faded to nothing.</summary>
    public float Range { get; set; } = 8;

    /// <summary>For a lamp in a room. Those in the open air show only at night in any case, and must stand still.</summary>
    public bool OnlyAtNight { get; set; }

    /// <summary>It can be carried about, and so gives no light while it is in the open air.</summary>
    public bool IsPortable { get; set; }

    /// <summary>The radius in metres of the glow around it at night.</summary>
    public float Halo { get; set; }
}
