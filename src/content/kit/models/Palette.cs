/*
 * Names one fixed colour for each paint, cloth or metal, so that shapes far apart in the code
 * match: a figure's soles and shirt buttons both take Cream. The values are made once through
 * Color.Hex and are read-only from then on. A model writes the colour into each vertex as the
 * vertex is added, so an edit here reaches every shape that names the field.
 */
namespace Kestoria.Content;

/// <summary>The game's colours. The first nine set its look; the rest are materials chosen to sit beside them.</summary>
public static class Palette
{
    /// <summary>
    /// The number holds red, green and blue in that order, two hex digits each: 0xE8CFA0 is red
    /// 232, green 207 and blue 160.
    /// </summary>
    public static readonly Color Sand = Color.Hex(0xE8CFA0);
    public static readonly Color Terracotta = Color.Hex(0xC8663F);
    public static readonly Color Cream = Color.Hex(0xFBF3E2);
    public static readonly Color Teal = Color.Hex(0x1F8A8A);
    public static readonly Color Navy = Color.Hex(0x1B2A41);
    public static readonly Color SunYellow = Color.Hex(0xF6B93B);
    public static readonly Color CashGreen = Color.Hex(0x3DB36B);
    public static readonly Color WarningRed = Color.Hex(0xE2504C);
    public static readonly Color NeonPink = Color.Hex(0xFF5C8A);

    /// <summary>
    /// White and Black stop short of the ends of the scale, at 247, 247, 242 and 30, 31, 36, so
    /// both keep a slight tint.
    /// </summary>
    public static readonly Color White = Color.Hex(0xF7F7F2);
    public static readonly Color Black = Color.Hex(0x1E1F24);
    public static readonly Color Charcoal = Color.Hex(0x3A3D45);
    public static readonly Color Steel = Color.Hex(0x8E969E);
    public static readonly Color Chrome = Color.Hex(0xCDD3D8);
    public static readonly Color Brass = Color.Hex(0xC9A04A);
    public static readonly Color Rubber = Color.Hex(0x27272B);
    public static readonly Color Asphalt = Color.Hex(0x6A6769);
    public static readonly Color Concrete = Color.Hex(0xCFC5B4);
    public static readonly Color Cardboard = Color.Hex(0xC49A62);

    public static readonly Color Pine = Color.Hex(0xDDB981);
    public static readonly Color Oak = Color.Hex(0xB9834E);
    public static readonly Color Walnut = Color.Hex(0x734A2E);
    public static readonly Color Rust = Color.Hex(0x96502F);

    public static readonly Color Peach = Color.Hex(0xF2C29B);
    public static readonly Color Coral = Color.Hex(0xEE8A6E);
    public static readonly Color Mustard = Color.Hex(0xD9A22E);
    public static readonly Color Mint = Color.Hex(0xA5D8C4);
    public static readonly Color Sky = Color.Hex(0x9FD0E6);
    public static readonly Color Denim = Color.Hex(0x44679A);
    public static readonly Color Plum = Color.Hex(0x7A4A6E);

    public static readonly Color Leaf = Color.Hex(0x4F9A4A);
    public static readonly Color Cactus = Color.Hex(0x5E9460);
    public static readonly Color Sage = Color.Hex(0x9AA878);

    public static readonly Color Dusk = Color.Hex(0x6678A6);
    public static readonly Color Lamplight = Color.Hex(0xFFD9A0);
}
