using static Kestoria.Content.TutorialPlaces;

namespace Kestoria.Content;

/// <summary>Where the gym's chapter sends the player: its front and lock board, its litter, its floor, and the front desk.</summary>
static class GymTutorialPlaces
{
    static readonly Spot Doorway = new(new Vector3(Site.Gym.Door.Center.X, 0, Site.Gym.Door.Min.Z), Spot.South);
    static readonly Vector3 Floor = new(Site.Gym.Inside.Center.X, 0.1f, Site.Gym.Inside.Center.Z);

    static GymManager Gym => GymManager.instance;

    public static Dictionary<string, TutorialPlace> All { get; } = new()
    {
        ["GymFront"] = new(Doorway.Ahead(2).Position + Vector3.UnitY)
        {
            Volume = Bounds.Around(Doorway.Ahead(3).Position, new(8, 4, 5)),
        },
        ["GymLock"] = new(Site.Gym.LockSign.Ahead(0.4f).Position + Vector3.UnitY * 0.6f),
        ["GymTrash"] = new(Floor) { NextPiece = () => First(Gym.gymProperties.gymTrashContainer, IsLying) },
        ["GymFloor"] = new(Floor),
        ["GymDesk"] = new(Site.Gym.DeskScreen.Position + Vector3.UnitY * 0.6f),
    };
}
