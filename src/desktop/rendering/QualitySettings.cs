namespace Kestoria.Desktop;

/// <summary>What a quality level pays for.</summary>
/// <param name="ShadowSpan">Metres across the sun's depth map, which follows the camera.</param>
/// <param name="MovingShadowReach">Metres within which people and cars cast sun shadows.</param>
/// <param name="Samples">Multisampling; with none, edges are smoothed afterwards as <paramref name="Smoothing"/> says.</param>
sealed record QualitySettings(int ShadowSize, float ShadowSpan, float MovingShadowReach, int Samples, EdgeSmoothing Smoothing)
{
    static readonly QualitySettings Low = new(2048, 110, 0, 0, Gl.IsSoftware ? EdgeSmoothing.None : EdgeSmoothing.Full);
    static readonly QualitySettings Medium = new(3072, 140, 25, Multisampling, EdgeSmoothing.Quick);
    static readonly QualitySettings High = new(4096, 170, 45, Multisampling, EdgeSmoothing.Full);

    // With multisampling a software renderer shades even the pixels that are hidden, and a frame takes nearly three times as long.
    static int Multisampling => Gl.IsSoftware ? 0 : 4;

    public bool Smooths => Smoothing != EdgeSmoothing.None;

    public static QualitySettings Of(Quality quality) => quality switch { Quality.Low => Low, Quality.High => High, _ => Medium };
}

enum EdgeSmoothing
{
    None,

    /// <summary>Only the plainer edges are smoothed, and a stair step is followed a short way.</summary>
    Quick,
    Full,
}
