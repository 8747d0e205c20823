/*
 * Runs the picture tours, each writing under the folder it is listed with. Play picks the parts
 * that the options ask for and calls them in the order of the table, passing each the shared
 * session and its folder name. Aim is a helper that places a camera at a viewpoint.
 */
namespace Kestoria.Playtest;

/// <summary>Pictures of all there is to see, a folder to each part. Each word of <c>--only</c> starts with a folder.</summary>
static class Tour
{
    static readonly (string Folder, Action<Session, string> Show)[] Parts =
    [
        ("places", PlaceTour.ShowGrounds),
        ("station", StationTour.Play),
        ("laundry", LaundryTour.Play),
        ("rooms", PlaceTour.ShowRooms),
        ("hands", HandsTour.Play),
        ("screens", ScreenTour.Play),
        ("tutorial", ShowTutorial),
        ("kit", KitSheets.Play),
        ("models", ModelTour.Play),
        ("catalogue", CatalogueTour.Play),
        ("figures", FigureTour.Play),
        ("till", TillTour.Play),
        ("riding", RidingTour.Play),
        ("carwash", CarWashTour.Play),
        ("contest", ContestTour.Play),
        ("cafe", CafeTour.Play),
        ("cafe-staff", CafeTour.PlayStaff),
        ("theft", TheftTour.Play),
        ("store", StoreTour.Play),
        ("gym", GymTour.Play),
        ("pool", PoolTour.Play),
        ("desks", DeskTour.Play),
        ("hire", HireTour.Play),
    ];

    public static void Play(Session session)
    {
        var only = session.Options.Only;
        // Only the text before the first slash counts, and it must equal the folder exactly:
        // "till/till-desk" selects "till", and "cafe" does not select "cafe-staff". With no words,
        // all parts run.
        var wanted = Parts.Where(part => only.Length == 0 || only.Any(word => word.Split('/')[0] == part.Folder)).ToList();
        // Reached only when words were given and none matched, so the message lists the folders to
        // choose from.
        if (wanted.Count == 0)
            throw new PlayException($"The tour's folders are {string.Join(", ", Parts.Select(part => part.Folder))}.");
        foreach (var (folder, show) in wanted)
            show(session, folder);
    }

    public static void Aim(this WorldObject camera, Viewpoint viewpoint)
    {
        // The eye is set before the camera is turned, since the direction to the target depends on
        // where it stands.
        camera.Position = viewpoint.Eye;
        camera.LookAt(viewpoint.Target);
    }

    /// <summary>Every step as a new player meets it.</summary>
    static void ShowTutorial(Session session, string folder) => TutorialScenario.Straight(
        session.Settings.WithoutInterstitials() with { DataFolder = null, AfterFrame = null }, step => session.Shoot($"{folder}/{step}"));
}
