using static Kestoria.Content.TutorialPlaces;

namespace Kestoria.Content;

/// <summary>Where the laundry's chapter sends the player: its front and lock board, its litter, its floor, and the desk.</summary>
static class LaundryTutorialPlaces
{
    static readonly Spot Doorway = new(new Vector3(Site.Laundry.Door.Center.X, 0, Site.Laundry.Door.Min.Z), Spot.South);
    static readonly Vector3 Floor = new(Site.Laundry.Inside.Center.X - 1, 0.1f, Site.Laundry.Inside.Center.Z);

    static LaundaryManager Laundry => LaundaryManager.instance;

    public static Dictionary<string, TutorialPlace> All { get; } = new()
    {
        ["LaundryFront"] = new(Doorway.Ahead(2).Position + Vector3.UnitY)
        {
            Volume = Bounds.Around(Doorway.Ahead(3).Position, new(8, 4, 5)),
        },
        ["LaundryLock"] = new(Site.Laundry.LockSign.Ahead(0.4f).Position + Vector3.UnitY * 0.6f),
        ["LaundryTrash"] = new(Floor) { NextPiece = () => First(Laundry.laundaryProperties.laundaryTrashContainer, IsLying) },
        ["LaundryDust"] = new(Floor) { NextPiece = () => First(Laundry.laundaryProperties.laundaryDustContainer, IsLying) },
        ["LaundryFloor"] = new(Floor),
        ["LaundryDesk"] = new(Site.Laundry.Queue[0].Position + Vector3.UnitY * 1.2f),
    };
}
