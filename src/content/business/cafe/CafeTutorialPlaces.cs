using static Kestoria.Content.TutorialPlaces;

namespace Kestoria.Content;

/// <summary>Where the cafe's chapter sends the player: its front and lock board, its litter, its floor, and the till.</summary>
static class CafeTutorialPlaces
{
    static readonly Spot Doorway = new(new Vector3(Site.Cafe.Door.Center.X, 0, Site.Cafe.Door.Min.Z), Spot.South);
    static readonly Vector3 Floor = new(Site.Cafe.Inside.Center.X, 0.1f, Site.Cafe.Inside.Center.Z - 2);

    static CafeManager Cafe => CafeManager.instance;

    public static Dictionary<string, TutorialPlace> All { get; } = new()
    {
        ["CafeFront"] = new(Doorway.Ahead(2).Position + Vector3.UnitY) { Volume = Bounds.Around(Doorway.Ahead(3).Position, new(8, 4, 5)) },
        ["CafeLock"] = new(Site.Cafe.LockSign.Ahead(0.4f).Position + Vector3.UnitY * 0.6f),
        ["CafeTrash"] = new(Floor) { NextPiece = () => First(Cafe.cafeProperties.trashContainer, IsLying) },
        ["CafeFloor"] = new(Floor),
        ["CafeTill"] = new(Site.Cafe.Till.Position + Vector3.UnitY * 0.5f),
    };
}
