/*
 * Mixes colours and converts them for Skia. Multiplying doesn't clamp, so parts may pass 1 until
 * ToByte cuts them to range. Lerp limits only its fraction; Lighter goes through it, while Darker
 * scales the parts directly.
 */
using SkiaSharp;

namespace Kestoria.Engine;

/// <summary>A colour as a designer picks it: sRGB parts and opacity from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float fraction)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(fraction));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brighter or dimmer, with the same opacity.</summary>
    public static Color operator *(Color color, float gain) => new(color.R * gain, color.G * gain, color.B * gain, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Covers that fraction of what is left to 1, so 0.2 with 0.25 gives 0.4. Opacity holds because
    /// both ends share it.
    /// </summary>
    public Color Lighter(float fraction) => Lerp(this, White.WithAlpha(A), fraction);

    public Color Darker(float fraction) => this * (1 - fraction);

    public Vector4 ToVector() => new(R, G, B, A);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast drops the fraction, so adding a half rounds to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    static byte ToByte(float part) => (byte)(Maths.Clamp01(part) * 255 + 0.5f);
}
