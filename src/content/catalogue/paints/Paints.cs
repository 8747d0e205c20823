namespace Kestoria.Content;

/// <summary>What the brush lays on, and the plain colour that stands for it on a tin.</summary>
sealed record Paint(Material Material, Color Color, bool ComesInATin);

/// <summary>Reads a paint's row: a colour over a pattern, or a print in a colour and an ink.</summary>
static class Paints
{
    static readonly Dictionary<string, Pattern> Grounds = new()
    {
        ["Plaster"] = Patterns.Plaster,
        ["Stucco"] = Patterns.Stucco,
        ["Planks"] = Patterns.Planks,
        ["Bricks"] = Patterns.Bricks,
        ["Carpet"] = Patterns.Carpet,
        ["Tiles"] = Patterns.Tiles,
        ["LargeTiles"] = Patterns.LargeTiles,
        ["CeilingPanels"] = Patterns.CeilingPanels,
    };

    static readonly Dictionary<string, Func<Color, Color, Pattern>> Prints = new()
    {
        ["Stripes"] = Wallpapers.Stripes,
        ["Dots"] = Wallpapers.Dots,
        ["Diamonds"] = Wallpapers.Diamonds,
        ["Scallops"] = Wallpapers.Scallops,
        ["Flowers"] = Wallpapers.Flowers,
        ["Starbursts"] = Wallpapers.Starbursts,
        ["Checks"] = Wallpapers.Checks,
    };

    public static Paint Read(DataNode row)
    {
        var (name, color) = (row["name"].Text(), row["color"].Color());
        if (row.Optional("print") is { } print)
            return new(print.OneOf(Prints, "print")(color, row["ink"].Color()).Tinted(name, Color.White), color, ComesInATin: false);

        var ground = row["pattern"].OneOf(Grounds, "pattern");
        return new(ground.Tinted(name, color), color, ground == Patterns.Plaster || ground == Patterns.Stucco);
    }
}
