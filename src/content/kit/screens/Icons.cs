/*
 * Turns the SVG files in data/icons into pictures, one shared Picture for each name. The
 * properties and any table of names go through Named, which looks in a common cache and calls Load
 * only for a name it has not met. Load reads the file and its size at once, but leaves building
 * the drawing until the picture is first painted. Widgets ask HasOwnColors whether to tint an icon
 * or leave it as drawn.
 */
using System.Xml.Linq;
using Svg.Skia;

namespace Kestoria.Content;

/// <summary>The drawings in data/icons. Most are white, to be tinted where they are used.</summary>
public static class Icons
{
    /// <summary>
    /// Sets both the size of a picture and the scale at which it is painted, so the two always
    /// agree.
    /// </summary>
    const int PixelsPerUnit = 8;

    /// <summary>
    /// Keyed by file name without its extension, with upper and lower case kept apart. Entries are
    /// never removed, so a file changed on disk shows only after a restart.
    /// </summary>
    static readonly Dictionary<string, Picture> loaded = [];

    /// <summary>
    /// A property and not a stored field, so that a file is read only once its icon is wanted. The
    /// text must match the file's name, including its case where the file system minds it.
    /// </summary>
    public static Picture ArrowRight => Named("arrow-right");
    public static Picture Bed => Named("bed");
    public static Picture Bell => Named("bell");
    public static Picture Box => Named("box");
    public static Picture Burger => Named("burger");
    public static Picture Calendar => Named("calendar");
    public static Picture Car => Named("car");
    public static Picture Cart => Named("cart");
    public static Picture HandCart => Named("hand-cart");
    public static Picture Ceiling => Named("ceiling");
    public static Picture Chart => Named("chart");
    public static Picture Check => Named("check");
    public static Picture Checklist => Named("checklist");
    public static Picture ChevronDown => Named("chevron-down");
    public static Picture Clock => Named("clock");
    public static Picture Close => Named("close");
    public static Picture Computer => Named("computer");
    public static Picture Door => Named("door");
    public static Picture Drop => Named("drop");
    public static Picture Dumbbell => Named("dumbbell");
    public static Picture DustBin => Named("dust-bin");
    public static Picture Exit => Named("exit");
    public static Picture Flag => Named("flag");
    public static Picture Floor => Named("floor");
    public static Picture Frame => Named("frame");
    public static Picture Fuel => Named("fuel");
    public static Picture Globe => Named("globe");
    public static Picture Hammer => Named("hammer");
    public static Picture Hand => Named("hand");
    public static Picture Heart => Named("heart");
    public static Picture HoverBoard => Named("hoverboard");
    public static Picture Home => Named("home");
    public static Picture Info => Named("info");
    public static Picture Lamp => Named("lamp");
    public static Picture LeftClick => Named("left-click");
    public static Picture Lock => Named("lock");
    public static Picture Mask => Named("mask");
    public static Picture Minus => Named("minus");
    public static Picture Mop => Named("mop");
    public static Picture Mouse => Named("mouse");
    public static Picture Music => Named("music");
    public static Picture NotSaved => Named("not-saved");
    public static Picture Offline => Named("offline");
    public static Picture OpenBox => Named("open-box");
    public static Picture Pause => Named("pause");
    public static Picture Pencil => Named("pencil");
    public static Picture Person => Named("person");
    public static Picture Place => Named("place");
    public static Picture Plant => Named("plant");
    public static Picture Play => Named("play");
    public static Picture Plus => Named("plus");
    public static Picture Reception => Named("reception");
    public static Picture Roller => Named("roller");
    public static Picture RoomKey => Named("room-key");
    public static Picture Save => Named("save");
    public static Picture Saved => Named("saved");
    public static Picture Settings => Named("settings");
    public static Picture Shield => Named("shield");
    public static Picture Shop => Named("shop");
    public static Picture Sofa => Named("sofa");
    public static Picture Sparkles => Named("sparkles");
    public static Picture Speaker => Named("speaker");
    public static Picture Speed => Named("speed");
    public static Picture Spinner => Named("spinner");
    public static Picture Stack => Named("stack");
    public static Picture Staff => Named("staff");
    public static Picture Sun => Named("sun");
    public static Picture Tag => Named("tag");
    public static Picture Tap => Named("tap");
    public static Picture Target => Named("target");
    public static Picture Throw => Named("throw");
    public static Picture Toolbox => Named("toolbox");
    public static Picture Truck => Named("truck");
    public static Picture TurnLeft => Named("turn-left");
    public static Picture TurnRight => Named("turn-right");
    public static Picture Unlock => Named("unlock");
    public static Picture Upgrade => Named("upgrade");
    public static Picture Vibration => Named("vibration");
    public static Picture Video => Named("video");
    public static Picture Wall => Named("wall");
    public static Picture Warning => Named("warning");
    public static Picture Washer => Named("washer");

    // These bring their own colours.
    public static Picture Blitz => Named("blitz");
    public static Picture Cash => Named("cash");
    public static Picture Gift => Named("gift");
    public static Picture PointingHand => Named("pointing-hand");
    public static Picture Star => Named("star");
    public static Picture SwitchOff => Named("switch-off");
    public static Picture SwitchOn => Named("switch-on");
    public static Picture Trophy => Named("trophy");

    /// <summary>A sunburst to turn behind a reward.</summary>
    public static Picture Rays => Named("rays");

    /// <summary>By its file's name, for the tables that name an icon.</summary>
    public static Picture Named(string name)
    {
        // Stored only after Load has returned: if it throws, no entry is left behind and the next
        // call tries again.
        if (!loaded.TryGetValue(name, out var icon))
            loaded[name] = icon = Load(name);
        return icon;
    }

    /// <summary>
    /// Goes by the name that Load gave the picture. Buttons and tabs pass no tint for a listed
    /// name, which leaves the image white and the drawing's colours as they are; others get the ink
    /// colour.
    /// </summary>
    public static bool HasOwnColors(Picture icon) => icon.Name is "blitz" or "cash" or "gift" or "pointing-hand" or "star" or "trophy";

    static Picture Load(string name)
    {
        // Starts from the program's own folder, so the working directory does not matter. A
        // missing file throws here, on the icon's first use.
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "icons", name + ".svg"));
        var root = XElement.Parse(text);
        // Built on the first painting and kept for later ones; until then only the text is held.
        var drawing = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(text));
        // The root needs a width and a height in plain whole numbers: a missing one throws, and so
        // does "24px". A drawing of 24 by 24 becomes a picture of 192 by 192.
        return new Picture(name, (int)root.Attribute("width")! * PixelsPerUnit, (int)root.Attribute("height")! * PixelsPerUnit, canvas =>
        {
            // Must come before the drawing, which is in SVG units: unscaled, 24 units would fill
            // only 24 of the 192 pixels.
            canvas.Scale(PixelsPerUnit);
            canvas.DrawPicture(drawing.Value.Picture);
        })
        { IsScalable = true };
    }
}
