namespace Kestoria.Playtest;

/// <summary>For as long as it lives, notes each text that the game asks for and the translation table lacks.</summary>
public sealed class MissedLookUps : IDisposable
{
    readonly HashSet<string> asked = [];

    public MissedLookUps() => LocalizationManager.Asked += OnAsked;

    /// <summary>Each as its row has to begin.</summary>
    public IEnumerable<string> Texts => asked.Where(MissingTexts.LacksRow).Select(TranslationTable.KeyOf);

    public void Dispose() => LocalizationManager.Asked -= OnAsked;

    void OnAsked(string text) => asked.Add(text);
}
