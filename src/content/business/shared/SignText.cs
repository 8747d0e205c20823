namespace Kestoria.Content;

/// <summary>Writing that stands in the world and changes while the game runs. It is read from its parent's front.</summary>
public static class SignText
{
    /// <summary>Every line is laid out at one size and scaled, so that all signs share their glyphs.</summary>
    const float FontSize = 32;

    /// <param name="size">The space it may fill, in metres. Its height sets that of the letters.</param>
    public static Label Line(WorldObject parent, Vector3 position, Vector2 size, Color color, string text = "")
    {
        var metresPerUnit = size.Y / (FontSize * 1.3f);
        var sheet = parent.WorldScreen("Text", position, metresPerUnit).Sized(size.X / metresPerUnit, size.Y / metresPerUnit);
        var label = sheet.Owner.Add(new Label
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
}
