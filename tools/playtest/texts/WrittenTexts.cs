using System.Text.RegularExpressions;
using YamlDotNet.RepresentationModel;

namespace Kestoria.Playtest;

/// <summary>
/// Finds the player's texts where they are written, for most are shown only in some corner of the game. It goes by how a text looks
/// and where it stands. Texts that are pieced together have no row in the table and are passed over.
/// </summary>
static partial class WrittenTexts
{
    static readonly string[] NameKeys = ["name", "tag", "title", "heading"];

    /// <summary>The first two are shown otherwise than they are written. A truck's make is the same in every language.</summary>
    static readonly string[] TablesLeftOut = ["tips.yaml", "tutorial.yaml", "trucks.yaml"];

    /// <summary>They look like the player's texts, and reach the log by a detour.</summary>
    static readonly string[] LogWords = ["Banner Ad Loaded", "Rewarded ad", "Interstitial"];

    public static IEnumerable<(string Text, string Place)> InSources() =>
    [
        .. InRules(),
        .. Files("src/content", "*.cs").SelectMany(file => InCode(file, isRules: false)),
        .. Files("data", "*.yaml").Where(file => !TablesLeftOut.Contains(Path.GetFileName(file))).SelectMany(InTable),
    ];

    public static IEnumerable<(string Text, string Place)> InRules() =>
        Files("src/game", "*.cs").Where(MayHoldTexts).SelectMany(file => InCode(file, isRules: true))
            .Where(found => !LogWords.Contains(found.Text));

    static IEnumerable<string> Files(string folder, string pattern)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Kestoria.slnx")))
            root = root.Parent ?? throw new PlayException("The game's sources are not here.");
        return Directory.GetFiles(Path.Combine(root.FullName, folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);
    }

    /// <summary>The leaderboard's client only logs; the names it reads are the players' own.</summary>
    static bool MayHoldTexts(string file) =>
        new FileInfo(file) is { Directory.Name: not ("ids" or "profile"), Name: not ("Remoteconfig.cs" or "FirebaseRealTimeDB.cs") };

    /// <summary>In the rules, any word or phrase that is not for the log is for the player. Elsewhere most are names of objects.</summary>
    static IEnumerable<(string Text, string Place)> InCode(string file, bool isRules) =>
        from statement in CommentOrThrow().Replace(File.ReadAllText(file), "").Split(";\n")
        where !ForTheLog().IsMatch(statement) && !DeclaresName().IsMatch(statement)
        from literal in Literal().Matches(statement)
        let text = Regex.Unescape(literal.Groups["text"].Value)
        let call = EnclosingCall(statement, literal.Index)
        where literal.Groups["pieced"].Captures.Count == 0 && text.Length > 0 && !NamesSomething().IsMatch(call)
        where ShowsText().IsMatch(call) ? text.Any(char.IsLetter) : isRules && (Sentence().IsMatch(text) || Word().IsMatch(text))
        select (text, Path.GetFileName(file));

    static string EnclosingCall(string statement, int index)
    {
        var code = Literal().Replace(statement[..index], "");
        for (int at = code.Length - 1, depth = 0; at >= 0; at--)
        {
            depth += code[at] switch { ')' => 1, '(' => -1, _ => 0 };
            if (depth < 0)
                return LastWord().Match(code[..at]).Value;
        }
        return "";
    }

    static IEnumerable<(string, string)> InTable(string file)
    {
        var stream = new YamlStream();
        stream.Load(new StringReader(File.ReadAllText(file)));
        return
            from mapping in stream.Documents[0].AllNodes.OfType<YamlMappingNode>()
            from entry in mapping.Children
            let text = (entry.Value as YamlScalarNode)?.Value ?? ""
            where Sentence().IsMatch(text) || (text != "" && NameKeys.Contains(entry.Key.ToString()))
            select (text, Path.GetFileName(file));
    }

    [GeneratedRegex(@"^\s*//.*$|\bthrow new .*[,)]$", RegexOptions.Multiline)]
    private static partial Regex CommentOrThrow();

    [GeneratedRegex("""(?<pieced>\+\s*|\$)?"(?<text>(?:[^"\\\n]|\\.)*)"(?<pieced>\s*\+)?""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"\bLog\.|Exception\(|Mistake\(|\bInvalid\(|Attempt\(")]
    private static partial Regex ForTheLog();

    [GeneratedRegex("""(const string \w+|Name) = "\w+"$""")]
    private static partial Regex DeclaresName();

    [GeneratedRegex("^(Localize|Translate|Phrase|DisplayInstructions|Offer"
        + "|Caption|Button|Dialog|Modal|Celebration|Setting|Tab|TabButton|CheckBox|Field|Figure|Line)$")]
    private static partial Regex ShowsText();

    [GeneratedRegex("^(CallFireBase|AddChild|Find|WorldObject|Template|ToString|Save|TryPay|EnablePopupNotification)$")]
    private static partial Regex NamesSomething();

    [GeneratedRegex(@"^(?=.*[A-Za-z]{2})[A-Z0-9{].*[ !?]")]
    private static partial Regex Sentence();

    [GeneratedRegex("^[A-Z][a-z]+$")]
    private static partial Regex Word();

    [GeneratedRegex(@"\w*$")]
    private static partial Regex LastWord();
}
