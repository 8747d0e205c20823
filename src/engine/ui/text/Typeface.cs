using SkiaSharp;

namespace Kestoria.Engine.Ui;

/// <summary>
/// A family of faces that a label draws with ahead of Inter, for a script that Inter lacks or draws poorly. What it lacks, such as
/// Latin letters, still comes from Inter.
/// </summary>
public sealed class Typeface
{
    readonly Face regular;
    readonly Face bold;

    Typeface(string name, Face regular, Face bold) => (Name, this.regular, this.bold) = (name, regular, bold);

    public string Name { get; }

    /// <summary>The system's sans-serif faces for a language, found by a letter of it; null when the system has none that draws it.</summary>
    public static Typeface? Covering(string language, char letter)
    {
        var manager = SKFontManager.Default;
        if (manager.MatchCharacter("sans-serif", SKFontStyle.Normal, [language], letter) is not { } regular)
            return null;

        var bold = manager.MatchCharacter(regular.FamilyName, SKFontStyle.Bold, [language], letter) ?? regular;
        return new Typeface(regular.FamilyName, new Face(regular), new Face(bold));
    }

    public override string ToString() => Name;

    internal Face? For(int codePoint, FontWeight weight)
    {
        var face = weight >= FontWeight.SemiBold ? bold : regular;
        return face.Has(codePoint) ? face : null;
    }
}
