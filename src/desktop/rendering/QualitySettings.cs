namespace Kestoria.Desktop;

/// <summary>What a quality level pays for.</summary>
/// <param name="ShadowSpan">Metres across the sun's depth map, which follows the camera.</param>
/// <param name="MovingShadowReach">Metres within which people and cars cast sun shadows.</param>
/// <param name="Samples">Multisampling; with none, edges are smoothed afterwards as <paramref name="Smoothing"/> says.</param>
/// <param name="Scale">The world is drawn at this share of the window's width and height, and stretched to fill it. The screens on
/// top are drawn at the window's own size.</param>
sealed record QualitySettings(int ShadowSize, float ShadowSpan, float MovingShadowReach, int Samples, EdgeSmoothing Smoothing, float Scale = 1)
{
    static readonly QualitySettings Low = new(2048, 110, 0, 0, Gl.IsSoftware ? EdgeSmoothing.None : EdgeSmoothing.Full, Stretched);
    static readonly QualitySettings Medium = new(3072, 140, 25, Multisampling, EdgeSmoothing.Quick, Stretched);
    static readonly QualitySettings High = new(4096, 170, 45, Multisampling, EdgeSmoothing.Full);

    // With multisampling a software renderer shades even the pixels that are hidden, and a frame takes nearly three times as long.
    static int Multisampling => Gl.IsSoftware ? 0 : 4;

    // A software renderer spends much of its frame on pixels, and the picture, smoothed and then stretched, stays clean.
    static float Stretched => Gl.IsSoftware ? 0.8f : 1;

    public bool Smooths => Smoothing != EdgeSmoothing.None;

    /// <summary>Whether the world is drawn into a buffer of its own before the window gets it.</summary>
    public bool IsBuffered => Smooths || Scale < 1;

    /// <summary>The size of the picture of the world, in pixels, for a target of this size.</summary>
    public (int Width, int Height) WorldSize(int width, int height) =>
        Scale < 1 ? (Math.Max(1, (int)MathF.Round(width * Scale)), Math.Max(1, (int)MathF.Round(height * Scale))) : (width, height);

    public static QualitySettings Of(Quality quality) => quality switch { Quality.Low => Low, Quality.High => High, _ => Medium };
}

enum EdgeSmoothing
{
    None,

    /// <summary>Only the plainer edges are smoothed, and a stair step is followed a short way.</summary>
    Quick,
    Full,
}
