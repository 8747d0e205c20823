namespace Kestoria.Playtest;

/// <summary>Each screen, once it has eased in.</summary>
static class ScreenTour
{
    /// <summary>Each gets an empty world, and puts its screen on show.</summary>
    static readonly (string Name, Action<Session> Open)[] Screens =
    [
        ("kit-widgets", _ => World.Build(KitSheets.Widgets)),
        ("kit-icons", _ => World.Build(KitSheets.AllIcons)),
    ];

    public static void Play(Session session)
    {
        foreach (var (name, open) in Screens.Where(screen => session.Options.Wants($"screens/{screen.Name}")))
        {
            using var world = session.NewWorld();
            open(session);
            session.Skip(1);
            session.Shoot($"screens/{name}");
        }
    }
}
