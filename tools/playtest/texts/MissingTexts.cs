namespace Kestoria.Playtest;

/// <summary>Lists every translatable text that has no row in the translation table, and fails if there is one.</summary>
public static class MissingTexts
{
    static TranslationTable Table =>
        field ??= new(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, new ServiceSettings().Translations)));

    public static void Play(Session session)
    {
        var missing = Find();
        foreach (var (text, place) in missing)
            Console.WriteLine($"{place}\t{text}");
        if (missing.Count > 0)
            throw new PlayException($"{missing.Count} texts have no row in data/translations.tsv.");
    }

    /// <summary>Each as its row has to begin, with where it was met.</summary>
    public static List<(string Text, string Place)> Find() =>
    [
        .. WrittenTexts.InSources().Concat(InReworkedTables()).Concat(InBothScenes())
            .Where(found => LacksRow(found.Text))
            .Select(found => (Text: TranslationTable.KeyOf(found.Text), found.Place))
            .DistinctBy(found => found.Text, StringComparer.OrdinalIgnoreCase),
    ];

    /// <summary>Figures need no row, and a text of several lines can have none.</summary>
    public static bool LacksRow(string text) =>
        text.Count(char.IsLetter) > 1 && !text.Contains('\n') && Table.Find(text, language: 1) == "";

    /// <summary>The texts that get their tags as they are read.</summary>
    static IEnumerable<(string Text, string Place)> InReworkedTables() =>
    [
        .. Tips.All.Select(tip => (LoadingScreen.TipHeading + tip, "tips.yaml")),
        .. from chapter in ChapterRow.All
           from task in chapter.Tasks
           from step in task.Steps
           from text in (string[])[step.Heading, step.Text]
           select (text, "tutorial.yaml"),
    ];

    /// <summary>All that is asked for while the scenes load, and what they hold ready to show later.</summary>
    static List<(string Text, string Place)> InBothScenes()
    {
        using var missed = new MissedLookUps();
        using var play = Playing.AtMenu(new PreparedSave());
        var captions = Captions();
        play.EnterGame();
        return
        [
            .. captions.Concat(Captions()).Select(text => (text, "a caption")),
            .. SceneData().Select(text => (text, "scene data")),
            .. missed.Texts.Select(text => (text, "while loading")),
        ];
    }

    static List<string> Captions()
    {
        var components = World.Current.FindAll<Component>();
        var templates = components.SelectMany(TemplatesOf).Distinct().ToList();
        var captions = components.OfType<LocalizeText>().Concat(templates.SelectMany(t => t.Sketch().GetAllInChildren<LocalizeText>()));
        return [.. captions.Select(caption => caption.textToDisplay ?? caption.Owner.Require<Label>().Text)];
    }

    static IEnumerable<Template> TemplatesOf(Component component) =>
        component.GetType().GetFields().Select(field => field.GetValue(component)).OfType<Template>();

    /// <summary>Texts that the content hands to the rules, and that cannot be told from names where they are written.</summary>
    static IEnumerable<string> SceneData() =>
    [
        .. NotificationManager.instance.gameNotifications.Select(notification => notification.description),
        .. World.Current.FindAll<ItemPickandPlace>().Select(item => item.itemName),
        .. People.Guests.Select(guest => guest.Name),
        .. World.Current.FindAll<DoorOpen>().Select(door => door.interactName.English),
        .. World.Current.FindAll<DoubleEarningOffer>().SelectMany(offer => (string[])[offer.Texts.HoverWhileDoubling, offer.Texts.Activated]),
        .. ReceptionUIManager.instance.roomsManagementInterfaceList.Select(look => look.caption),
        .. ScreenWalk.TutorialSteps.Select(step => step.overlayTapInstruction),
        .. typeof(ToolName).GetFields().Select(name => name.GetValue(null)).OfType<string>(),
    ];
}
