using static Kestoria.Content.TutorialPlaces;

namespace Kestoria.Content;

/// <summary>Where the laundry's chapter sends the player: its front and lock board, its litter, its floor, and the desk.</summary>
static class LaundryTutorialPlaces
{
    static readonly Vector3 Floor = new(Site.Laundry.Inside.Center.X - 1, 0.1f, Site.Laundry.Inside.Center.Z);

    static LaundaryManager Laundry => LaundaryManager.instance;

    public static Dictionary<string, TutorialPlace> All { get; } = new()
    {
        ["LaundryFront"] = Front(Site.Laundry.Door),
        ["LaundryLock"] = Board(Site.Laundry.LockSign),
        ["LaundryTrash"] = new(Floor) { NextPiece = () => First(Laundry.laundaryProperties.laundaryTrashContainer, IsLying) },
        ["LaundryDust"] = new(Floor) { NextPiece = () => First(Laundry.laundaryProperties.laundaryDustContainer, IsLying) },
        ["LaundryFloor"] = new(Floor),
        ["LaundryDesk"] = new(Site.Laundry.Queue[0].Position + Vector3.UnitY * 1.2f),
    };
}
