namespace Kestoria.Desktop;

/// <summary>The sky shader's picture: billowing noise that repeats without a seam.</summary>
static class Clouds
{
    const int Size = 512;
    const int Octaves = 5;
    const int Sunward = 4;

    public static Texture Paint()
    {
        var depths = new byte[Size * Size];
        Parallel.For(0, depths.Length, i => depths[i] = (byte)(255 * Depth(new Vector2(i % Size, i / Size) / Size)));

        var pixels = new byte[depths.Length * 4];
        for (var i = 0; i < depths.Length; i++)
        {
            pixels[i * 4] = depths[i];
            pixels[i * 4 + 1] = depths[(i + Sunward * Size) % depths.Length];
        }

        var texture = new Texture();
        texture.Fill(Size, Size, pixels);
        texture.Wrap(Gl.Repeat);
        return texture;
    }

    static float Depth(Vector2 at)
    {
        var (sum, weight, cells) = (0f, 0.54f, 7);
        for (var octave = 0; octave < Octaves; octave++, weight *= 0.47f, cells *= 2)
            sum += weight * Noise(at * cells, cells);
        return Math.Clamp(sum, 0, 1);
    }

    static float Noise(Vector2 at, int period)
    {
        var (x, y) = ((int)at.X, (int)at.Y);
        var part = at - new Vector2(x, y);
        part = part * part * (new Vector2(3) - 2 * part);
        return float.Lerp(float.Lerp(Corner(x, y), Corner(x + 1, y), part.X), float.Lerp(Corner(x, y + 1), Corner(x + 1, y + 1), part.X), part.Y);

        float Corner(int column, int row)
        {
            var hash = (uint)(column % period * 374761393 + row % period * 668265263 + period * 1013904223);
            hash = (hash ^ hash >> 13) * 1274126177;
            return (hash ^ hash >> 16) / (float)uint.MaxValue;
        }
    }
}
