/*
 * Holds the shared look of the screens: colours first, then measures, then the text and button
 * styles composed from those colours. Static fields are initialised from top to bottom, so a
 * colour must stand above each style or colour that reads it; moved below, it would still have its
 * default value when read. Being fields, the styles are built once and shared by their users.
 */
namespace Kestoria.Content;

/// <summary>
/// As a record it can be varied with a "with" expression, which copies it and leaves the shared
/// style alone, as Celebration does with Title.
/// </summary>
public sealed record TextStyle(float Size, FontWeight Weight, Color Color);

/// <summary>
/// Plate is the colour behind the control, Ink that of what is written on it.
/// </summary>
public sealed record ButtonStyle(Color Plate, Color Ink);

/// <summary>Every colour, measure and kind of text that the screens use. Measures are in units of a 1280 x 720 screen.</summary>
public static class Theme
{
    public static readonly Color Panel = Palette.Navy;
    public static readonly Color Card = Color.Hex(0x273A58);
    public static readonly Color Well = Color.Hex(0x121D30);
    public static readonly Color Raised = Color.Hex(0x374E73);

    /// <summary>What lies over the world is a little see-through.</summary>
    public static readonly Color Glass = Palette.Navy.WithAlpha(0.9f);

    public static readonly Color Scrim = Color.Hex(0x0A1220, 0.62f);
    /// <summary>
    /// Mostly transparent white, so it lightens whichever surface it lies on.
    /// </summary>
    public static readonly Color Hairline = Color.White.WithAlpha(0.1f);

    public static readonly Color Ink = Palette.Cream;
    public static readonly Color Muted = Color.Hex(0xA9B7CC);
    public static readonly Color Accent = Palette.Teal;

    /// <summary>The accent, light enough for text and icons on a panel.</summary>
    public static readonly Color AccentInk = Color.Hex(0x5FD4CC);

    public static readonly Color Reward = Palette.SunYellow;
    public static readonly Color Good = Color.Hex(0x5BD68A);
    public static readonly Color Bad = Color.Hex(0xFF7B74);

    /// <summary>
    /// Steps of spacing, used for gaps and edges alike.
    /// </summary>
    public const float Tiny = 4;
    public const float Small = 8;
    public const float Medium = 12;
    public const float Large = 16;
    public const float Huge = 24;

    public const float PanelRadius = 18;
    public const float CardRadius = 12;
    public const float ControlRadius = 10;

    /// <summary>A radius that makes a pill or a disc of anything.</summary>
    public const float Round = 200;

    public const float ControlHeight = 44;

    public static readonly TextStyle Display = new(36, FontWeight.Bold, Ink);
    public static readonly TextStyle Title = new(24, FontWeight.Bold, Ink);
    public static readonly TextStyle Heading = new(18, FontWeight.Bold, Ink);
    /// <summary>
    /// Same size as Body, so swapping the two changes the weight and not the size of the text.
    /// </summary>
    public static readonly TextStyle Strong = new(16, FontWeight.SemiBold, Ink);
    public static readonly TextStyle Body = new(16, FontWeight.Medium, Ink);
    public static readonly TextStyle Note = new(14, FontWeight.Medium, Muted);
    public static readonly TextStyle Tag = new(12, FontWeight.Bold, Muted);

    /// <summary>
    /// Derived from Accent, so a new accent colour carries over to the plate.
    /// </summary>
    public static readonly ButtonStyle Primary = new(Accent.Lighter(0.04f), Color.White);
    public static readonly ButtonStyle Secondary = new(Raised, Ink);
    /// <summary>
    /// Dark panel colour as ink, since the plate is a bright yellow.
    /// </summary>
    public static readonly ButtonStyle Rewarding = new(Reward, Panel);
    public static readonly ButtonStyle Buying = new(Palette.CashGreen.Darker(0.12f), Color.White);
    public static readonly ButtonStyle Danger = new(Palette.WarningRed.Darker(0.08f), Color.White);
    /// <summary>
    /// The clear plate leaves just the muted ink to be seen at rest.
    /// </summary>
    public static readonly ButtonStyle Quiet = new(Color.Clear, Muted);
    public static readonly ButtonStyle OverWorld = new(Glass, Ink);
}
