using static Kestoria.Content.TutorialPlaces;

namespace Kestoria.Content;

/// <summary>Where the car wash's chapter sends the player: the front of the first shed and its board, its litter, its gun and its bay.</summary>
static class CarWashTutorialPlaces
{
    static readonly Vector3 Front = new(Site.CarWash.ShedX(0), 0, Site.CarWash.BarrierZ - 2.5f);

    static CarWasherManager Wash => CarWasherManager.instance;

    public static Dictionary<string, TutorialPlace> All { get; } = new()
    {
        ["WashFront"] = new(Front + Vector3.UnitY) { Volume = Bounds.Around(Front, new(7, 4, 4)) },
        ["WashLock"] = new(Site.CarWash.Board(0).Ahead(0.4f).Position + Vector3.UnitY * 0.7f),
        ["WashTrash"] = new(Site.CarWash.Inside(0).Center with { Y = 0.1f }) { NextPiece = () => First(Wash.carWashShed[0].trashContainer, IsLying) },
        ["WashGun"] = new(Site.CarWash.Holster(0).Position + Vector3.UnitY * 0.5f),
        ["WashBay"] = new(new Vector3(Site.CarWash.WashPlace(0).X, 2.2f, Site.CarWash.WashPlace(0).Y)),
    };
}
