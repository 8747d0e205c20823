namespace Kestoria.Game;

/// <summary>The way to put a translatable text on a label.</summary>
public static class LabelLocalization
{
    /// <summary>Shows the English text in the player's language, now and after any change of it. Values fill {0}, {1} and so on.</summary>
    public static void Localize(this Label label, string english, params object[] values) =>
        (label.Owner.Get<LocalizeText>() ?? label.Owner.Add<LocalizeText>()).UpdateText(english, values);

    public static void Localize(this Label label, Phrase phrase) => label.Localize(phrase.English, phrase.Values);
}
