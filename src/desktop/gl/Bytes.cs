namespace Kestoria.Desktop;

/// <summary>Four numbers from 0 to 1 as four bytes, the first lowest.</summary>
static class Bytes
{
    public static uint Pack(Vector4 parts)
    {
        parts = Vector4.Clamp(parts, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)parts.X | (uint)parts.Y << 8 | (uint)parts.Z << 16 | (uint)parts.W << 24;
    }

    public static Vector4 Unpack(uint bytes) => new Vector4(bytes & 255, bytes >> 8 & 255, bytes >> 16 & 255, bytes >> 24) / 255;
}
