using static Kestoria.Content.TutorialPlaces;

namespace Kestoria.Content;

/// <summary>Where the gym's chapter sends the player: its front and lock board, its litter, its floor, and the front desk.</summary>
static class GymTutorialPlaces
{
    static readonly Vector3 Floor = new(Site.Gym.Inside.Center.X, 0.1f, Site.Gym.Inside.Center.Z);

    static GymManager Gym => GymManager.instance;

    public static Dictionary<string, TutorialPlace> All { get; } = new()
    {
        ["GymFront"] = Front(Site.Gym.Door),
        ["GymLock"] = Board(Site.Gym.LockSign),
        ["GymTrash"] = new(Floor) { NextPiece = () => First(Gym.gymProperties.gymTrashContainer, IsLying) },
        ["GymFloor"] = new(Floor),
        ["GymDesk"] = new(Site.Gym.DeskScreen.Position + Vector3.UnitY * 0.6f),
    };
}
