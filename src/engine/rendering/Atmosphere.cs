namespace Kestoria.Engine;

/// <summary>The sky and the light that falls from it. A scene has one running.</summary>
public sealed class Atmosphere : Listed<Atmosphere>
{
    public static Atmosphere? Current => Running.Count > 0 ? Running[0] : null;

    /// <summary>0 by day and 1 by night.</summary>
    public float Night { get; set; }

    /// <summary>Degrees by which the clouds and stars have turned.</summary>
    public float SkyRotation { get; set; }
}
