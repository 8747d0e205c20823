namespace Kestoria.Game;

/// <summary>
/// An English text with the values that fill its {0}, {1} and so on. Unlike a text that is pieced together, it can be translated.
/// A value that is a phrase itself is translated too.
/// </summary>
public readonly record struct Phrase(string English, params object[] Values)
{
    public static implicit operator Phrase(string english) => new(english);

    /// <summary>As it reads in the shown language.</summary>
    public override string ToString()
    {
        var shown = LocalizationManager.Translate(English);

        // Not string.Format, which would throw on a stray brace in a downloaded table.
        for (var i = 0; i < Values.Length; i++)
            shown = shown.Replace($"{{{i}}}", Values[i].ToString());
        return shown;
    }
}
