/*
 * Makes cereal boxes that differ only in three colours, which each product passes to the shared
 * Box method.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Tall boxes of breakfast cereal, their big front with a bowl on it to +z.</summary>
static class Cereals
{
    public static Model CornFlakes() => Box(SunYellow, WarningRed, Color.Hex(0xF2C14E));

    public static Model ChocoPuffs() => Box(Color.Hex(0x7A4A2A), SunYellow, Color.Hex(0x4E2A14));

    public static Model OatRings() => Box(CashGreen, Cream, Color.Hex(0xD9B46A));

    public static Model Muesli() => Box(Plum, Mint, Color.Hex(0xC9A074));

    static Model Box(Color body, Color banner, Color cereal)
    {
        const float wide = 0.19f, tall = 0.28f, deep = 0.065f;
        var face = deep / 2 + 0.001f;
        // The picture is layered outwards from face, 1 mm before the cardboard: banner and bowl,
        // then the blue strip at + 0.002 and the cereal at + 0.003. The round badge spans 0.153 to
        // 0.197, clear of the banner that starts at 0.21.
        return new Model().Block(Vector3.Zero, new(wide, tall, deep), body)
            .Panel(new(0, 0.235f, face), new(0.17f, 0.05f), banner)
            .Sphere(new(0, 0.095f, face), new Vector3(0.062f, 0.03f, 0.004f), White, 8)
            .Box(new(0, 0.112f, face + 0.002f), new(0.12f, 0.008f, 0.002f), Sky)
            .Row(4, -0.04f, 0.04f, (m, x) => m.Sphere(new(x, 0.128f, face + 0.003f), new Vector3(0.014f, 0.01f, 0.003f), cereal, 4))
            .Sphere(new(0.055f, 0.175f, face + 0.002f), new Vector3(0.022f, 0.022f, 0.003f), banner, 6);
    }
}
