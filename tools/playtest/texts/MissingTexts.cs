namespace Kestoria.Playtest;

/// <summary>Lists every translatable text that has no row in the translation table, and fails if there is one.</summary>
public static class MissingTexts
{
    public static TranslationTable Table =>
        new(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, new ServiceSettings().Translations)));

    public static void Play(Session session)
    {
        var missing = Find();
        foreach (var (text, place) in missing)
            Console.WriteLine($"{place}\t{text}");
        if (missing.Count > 0)
            throw new PlayException($"{missing.Count} texts have no row in data/translations.tsv.");
    }

    /// <summary>Each as its row has to begin, with where it was met.</summary>
    public static List<(string Text, string Place)> Find()
    {
        var table = Table;
        return
        [
            .. WrittenTexts.InSources().Concat(InBothScenes())
                .Select(found => (Text: TranslationTable.KeyOf(found.Text), found.Place))
                .Where(found => CanHaveRow(found.Text) && table.Find(found.Text, language: 0) == "")
                .DistinctBy(found => found.Text, StringComparer.OrdinalIgnoreCase),
        ];
    }

    static bool CanHaveRow(string text) => text.Count(char.IsLetter) > 1 && !text.Contains('\n');

    /// <summary>All that is asked for while the scenes load, and the captions of the panels that stay hidden.</summary>
    static List<(string Text, string Place)> InBothScenes()
    {
        List<(string, string)> found = [.. Tips.All.Select(tip => (LoadingScreen.TipHeading + tip, "tips.yaml"))];
        LocalizationManager.Asked += OnAsked;
        try
        {
            using var play = Playing.AtMenu(new PreparedSave());
            AddCaptions();
            play.EnterGame();
            AddCaptions();
        }
        finally
        {
            LocalizationManager.Asked -= OnAsked;
        }
        return found;

        void OnAsked(string text) => found.Add((text, "while loading"));

        void AddCaptions()
        {
            var components = World.Current.FindAll<Component>();
            var templates = components.SelectMany(TemplatesOf).Distinct().ToList();
            var captions = components.OfType<LocalizeText>().Concat(templates.SelectMany(t => t.Sketch().GetAllInChildren<LocalizeText>()));
            found.AddRange(captions.Select(caption => (caption.textToDisplay ?? caption.Owner.Require<Label>().Text, "a caption")));
        }
    }

    static IEnumerable<Template> TemplatesOf(Component component) =>
        component.GetType().GetFields().Select(field => field.GetValue(component)).OfType<Template>();
}
