namespace Kestoria.Desktop;

/// <summary>What a quality level pays for.</summary>
/// <param name="ShadowSpan">Metres across the sun's depth map, which follows the camera.</param>
/// <param name="MovingShadowReach">Metres within which people and cars cast sun shadows.</param>
/// <param name="Samples">Multisampling; with none, edges are smoothed afterwards if <paramref name="Smooths"/>.</param>
sealed record QualitySettings(int ShadowSize, float ShadowSpan, float MovingShadowReach, int Samples, bool Smooths)
{
    static readonly QualitySettings Low = new(2048, 110, 0, 0, Smooths: !Gl.IsSoftware);
    static readonly QualitySettings Medium = new(3072, 140, 25, Multisampling, Smooths: true);
    static readonly QualitySettings High = new(4096, 170, 45, Multisampling, Smooths: true);

    // With multisampling a software renderer shades even the pixels that are hidden, and a frame takes nearly three times as long.
    static int Multisampling => Gl.IsSoftware ? 0 : 4;

    public static QualitySettings Of(Quality quality) => quality switch { Quality.Low => Low, Quality.High => High, _ => Medium };
}
