namespace Kestoria.Content;

/// <summary>Repeatable noise from 0 to 1. It never touches the game's random numbers, so art can't change how a seed plays.</summary>
public static class Noise
{
    /// <summary>An unrelated value for each pair of whole numbers.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177 + 97);
        bits = (bits ^ (bits >> 13)) * 1103515245;
        bits = (bits ^ (bits >> 16)) * 2246822519;
        return ((bits ^ (bits >> 15)) & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>Soft blobs, so many across and down the unit square, which wraps without a seam.</summary>
    public static float Blobs(float u, float v, int across, int down, int seed = 0)
    {
        float x = u * across, y = v * down;
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        float s = Maths.Smooth(x - left), t = Maths.Smooth(y - top);
        return float.Lerp(float.Lerp(At(left, top), At(left + 1, top), s), float.Lerp(At(left, top + 1), At(left + 1, top + 1), s), t);

        float At(int column, int row) => Hash((column % across + across) % across, (row % down + down) % down, seed);
    }

    /// <summary>Blobs with finer and finer blobs upon them.</summary>
    public static float Clouds(float u, float v, int across, int seed = 0) =>
        Blobs(u, v, across, across, seed) * 0.54f + Blobs(u, v, across * 2, across * 2, seed + 1) * 0.3f
        + Blobs(u, v, across * 5, across * 5, seed + 2) * 0.16f;

    /// <summary>0 up to one value, 1 from another, and a smooth climb between.</summary>
    public static float Step(float from, float to, float value) => Maths.Smooth(Maths.InverseLerp(from, to, value));
}
