namespace Kestoria.Content;

/// <summary>Writing and icons that stand in the world and change while the game runs. They are read from their parent's front.</summary>
public static class SignText
{
    /// <summary>Every line is laid out at one size and scaled, so that all signs share their glyphs.</summary>
    const float FontSize = 32;

    /// <param name="size">The space it may fill, in metres. Its height sets that of the letters.</param>
    public static Label Line(WorldObject parent, Vector3 position, Vector2 size, Color color, string text = "")
    {
        var metresPerUnit = size.Y / (FontSize * 1.3f);
        var label = Sheet(parent, "Text", position, size, metresPerUnit).Add(new Label
        {
            FontSize = FontSize,
            Weight = FontWeight.Bold,
            Align = Align.Center,
            MinScale = 0.3f,
            ReadsTags = false,
            Color = color,
        });
        if (text.Length > 0)
            label.Localize(text);
        return label;
    }

    public static Image Icon(WorldObject parent, Vector3 position, Vector2 size, Picture? picture = null) =>
        Sheet(parent, "Icon", position, size, size.Y / 64).Add(new Image { Picture = picture });

    static WorldObject Sheet(WorldObject parent, string name, Vector3 position, Vector2 size, float metresPerUnit)
    {
        var sheet = parent.AddChild(name, position);
        sheet.Add(new Canvas { IsWorld = true, MetresPerUnit = metresPerUnit }).Rect.Size = size / metresPerUnit;
        return sheet;
    }
}
