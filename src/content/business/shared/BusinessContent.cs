namespace Kestoria.Content;

/// <summary>What the scene gives each business to build on.</summary>
sealed record BusinessScene(WorldObject Root, Hud Hud, EmployeeManager Staff);

/// <summary>
/// What a business brings to the scene and the screens: what it builds in the scene, its emblem on the screens that list businesses,
/// and the places and buttons that its tutorial chapter names. Each business describes itself once, in its own folder, beside its
/// entry in <see cref="Businesses"/>; <see cref="BusinessContents"/> lists them.
/// </summary>
sealed record BusinessContent(BusinessEntry Business, Picture Icon, Color Tint, Action<BusinessScene> Build)
{
    /// <summary>A tab of the computer that is the business's own, if it has one.</summary>
    public ComputerPage? Page { get; init; }

    /// <summary>Adds what the business shows under its title on its home-page card, if anything.</summary>
    public Action<ColumnLayout, UIController>? CardExtra { get; init; }

    /// <summary>Where thieves stand to rob it while it is open, if it can be robbed.</summary>
    public Spot? RobPoint { get; init; }

    public IReadOnlyDictionary<string, TutorialPlace> Places { get; init; } = new Dictionary<string, TutorialPlace>();

    public IReadOnlyDictionary<string, TutorialButton> Buttons { get; init; } = new Dictionary<string, TutorialButton>();

    /// <summary>The name that its chapter gives the open switch on its home-page card, if the chapter points at it.</summary>
    public string? Switch { get; init; }

    /// <summary>Every button its chapter may point at: its own, and its card's switch.</summary>
    public IEnumerable<KeyValuePair<string, TutorialButton>> TutorialButtons =>
        Switch is { } name ? Buttons.Append(new(name, new(Find: hud => hud.Controller.CardOf(Business.Id).toggle.Owner))) : Buttons;
}

/// <summary>A tab of the computer: its caption and icon, and how its page is built, given the page and the screen's dialog layer.</summary>
sealed record ComputerPage(ComputerTab Tab, string Caption, Picture Icon, Action<UiRect, UiComponent, UIController> Build);

/// <summary>Every business's content, built in this order: the one list that the scene, the tutorial and the home page walk.</summary>
static class BusinessContents
{
    public static IReadOnlyList<BusinessContent> All { get; } =
        [StorageContent.Entry, MotelContent.Entry, GasStationContent.Entry, SuperStoreContent.Entry, LaundryContent.Entry,
        GymContent.Entry, PoolContent.Entry, CarWashContent.Entry, CafeContent.Entry];

    public static BusinessContent Of(BusinessId id) => All.Single(content => content.Business.Id == id);
}
