/*
 * Holds the colours of sun, sky, ground and haze for a moment of the day and hands them to the
 * shaders. At blends three fixed moods by how far night has come, and Studio is a fixed light for
 * portraits. Whoever draws picks one value per picture, and Apply sets it on a shader together
 * with the camera's matrix and position.
 */
namespace Kestoria.Desktop;

/// <summary>The light of the open air, in linear units: 1 shows a colour as it was painted.</summary>
readonly record struct Daylight(
    Vector3 Sun, Vector3 Sky, Vector3 Ground, Vector3 Zenith, Vector3 Haze, Vector3 Cloud, float HazeDensity, float Night)
{
    /// <summary>The moon rises where the sun stood, so one depth map serves both.</summary>
    public static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(0.59f, 0.56f, -0.59f));

    static readonly Daylight Day = new(
        Sun: new(1.04f, 0.82f, 0.48f), Sky: new(0.52f, 0.52f, 0.67f), Ground: new(0.8f, 0.62f, 0.42f),
        Zenith: new(0.05f, 0.3f, 0.8f), Haze: new(0.94f, 0.86f, 0.76f), Cloud: new(1.5f, 1.4f, 1.28f), HazeDensity: 0.0013f, Night: 0);

    static readonly Daylight Dusk = new(
        Sun: new(0.72f, 0.33f, 0.15f), Sky: new(0.22f, 0.21f, 0.38f), Ground: new(0.28f, 0.18f, 0.17f),
        Zenith: new(0.05f, 0.08f, 0.32f), Haze: new(0.85f, 0.36f, 0.2f), Cloud: new(1.1f, 0.48f, 0.36f), HazeDensity: 0.0014f, Night: 0.5f);

    static readonly Daylight Midnight = new(
        Sun: new(0.07f, 0.1f, 0.19f), Sky: new(0.055f, 0.08f, 0.18f), Ground: new(0.06f, 0.06f, 0.11f),
        Zenith: new(0.003f, 0.007f, 0.035f), Haze: new(0.04f, 0.045f, 0.13f), Cloud: new(0.04f, 0.055f, 0.12f),
        HazeDensity: 0.002f, Night: 1);

    /// <summary>Even and neutral, for portraits.</summary>
    public static readonly Daylight Studio =
        Day with { Sun = new(0.72f, 0.66f, 0.56f), Sky = new(0.56f, 0.6f, 0.68f), Ground = new(0.42f, 0.39f, 0.38f), HazeDensity = 0 };

    /// <summary>
    /// Dusk is the midpoint: 0.25 is halfway from day to dusk, 0.75 halfway from dusk to midnight.
    /// The moods carry Night 0, 0.5 and 1, so the result's Night equals the argument.
    /// </summary>
    public static Daylight At(float night) => night < 0.5f ? Mix(Day, Dusk, night * 2) : Mix(Dusk, Midnight, night * 2 - 1);

    /// <summary>
    /// Squaring stands in for the exact gamma curve, so 0.5 becomes 0.25. Alpha is ignored.
    /// </summary>
    public static Vector3 Linear(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);

    /// <summary>Sets what every shader of the world shares.</summary>
    public void Apply(Shader shader, in CameraView view)
    {
        shader.Set("viewProjection", view.Matrix);
        // Night rides along with the eye, as HazeDensity does with the haze below.
        shader.Set("eye", view.Position, Night);
        shader.Set("toSun", ToSun);
        shader.Set("sunLight", Sun);
        shader.Set("skyLight", Sky);
        shader.Set("groundLight", Ground);
        shader.Set("zenith", Zenith);
        shader.Set("haze", Haze, HazeDensity);
    }

    /// <summary>
    /// Arguments go by position, and six of them are vectors, so a swapped pair would still
    /// compile.
    /// </summary>
    static Daylight Mix(in Daylight a, in Daylight b, float t) => new(
        Maths.Lerp(a.Sun, b.Sun, t), Maths.Lerp(a.Sky, b.Sky, t), Maths.Lerp(a.Ground, b.Ground, t), Maths.Lerp(a.Zenith, b.Zenith, t),
        Maths.Lerp(a.Haze, b.Haze, t), Maths.Lerp(a.Cloud, b.Cloud, t), Maths.Lerp(a.HazeDensity, b.HazeDensity, t),
        Maths.Lerp(a.Night, b.Night, t));
}
