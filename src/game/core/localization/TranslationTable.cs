namespace Kestoria.Game;

/// <summary>A tab-separated table: a header of language names, then one row for each text, whose English in column 0 is its key.</summary>
public sealed class TranslationTable
{
    const string RightToLeftMark = " -1";

    readonly Dictionary<string, string[]> localizedTexts = new(StringComparer.OrdinalIgnoreCase);
    readonly string[] header;

    public TranslationTable(string data)
    {
        var rows = data.Split('\n');
        header = rows[0].Split('\t');
        Languages = [.. header.Select(name => name.Replace(RightToLeftMark, ""))];
        foreach (var cells in rows.Skip(1).Select(row => row.Split('\t')))
            localizedTexts.TryAdd(cells[0], cells);
    }

    public IReadOnlyList<string> Languages { get; }

    public bool HasRows => localizedTexts.Count > 0;

    /// <summary>What a text is looked up by in any language but English: highlights are left out, and so is every closing tag.</summary>
    public static string KeyOf(string english) => english.Replace("<color=#00ff00>", "").Replace("</color>", "");

    public bool IsRightToLeft(int language) => header[language].Contains(RightToLeftMark);

    /// <summary>Empty when the table has no such text in that language. English comes back in the table's own letter case.</summary>
    public string Find(string english, int language) =>
        localizedTexts.TryGetValue(language == 0 ? english : KeyOf(english), out var cells) && language < cells.Length
            ? cells[language]
            : "";
}
