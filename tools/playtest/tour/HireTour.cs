namespace Kestoria.Playtest;

/// <summary>
/// The figures for hire in the halls that have several, as a player sees them a step in through the door, and from the floor; the
/// gas station's attendants from the highway side, and the motel's cleaners from the reception's north door.
/// </summary>
static class HireTour
{
    public static void Play(Session session, string folder)
    {
        var save = new PreparedSave(cash: 20_000, CafeSetup.Level).WithStoreOpen().WithLaundryOpen(full: true).WithCafeOpen(full: true)
            .WithStationOpen();
        using var tour = new Photographer(session, folder, save);
        tour.Play.Wait(4);
        tour.Place(FromTheDoor("laundry", Site.Laundry.Door, new(44, 1.2f, 66)));
        tour.Place(FromTheDoor("cafe", Site.Cafe.Door, new(100, 1.4f, 27)));
        tour.Place(FromTheDoor("store", Site.SuperStore.Door, new(64, 1.4f, 37)));
        tour.Place(new("laundry-hall", new(42, 1.7f, 68.3f), new(44, 1, 62)));
        tour.Place(new("cafe-kitchen", new(108, 1.7f, 26), new(97, 1, 28)));
        tour.Place(new("gas-station-attendants", new(-36, 1.7f, 7), new(-41, 1.4f, 21)));
        tour.Place(new("gas-station-attendants-near", new(-38, 1.7f, 12), new(-39.5f, 1.8f, 17)));
        tour.Place(FromTheDoor("motel-cleaners", Site.Reception.NorthDoor, new(31.4f, 1.6f, 30.4f)));
    }

    static Viewpoint FromTheDoor(string name, Bounds door, Vector3 target) =>
        new($"{name}-from-door", new(door.Center.X, 1.7f, door.Max.Z + 1), target);
}
