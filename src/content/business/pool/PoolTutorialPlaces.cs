using static Kestoria.Content.TutorialPlaces;

namespace Kestoria.Content;

/// <summary>Where the pool's chapter sends the player: its gate and lock board, the litter on its deck, its pumps and its deck.</summary>
static class PoolTutorialPlaces
{
    static readonly Vector3 Deck = new(Site.Pool.Basin.Center.X, 0.1f, Site.Pool.Basin.Min.Z - 1);

    static PoolManager Pool => PoolManager.instance;

    public static Dictionary<string, TutorialPlace> All { get; } = new()
    {
        ["PoolFront"] = Front(Site.Pool.Gate),
        ["PoolLock"] = Board(Site.Pool.LockSign),
        ["PoolTrash"] = new(Deck) { NextPiece = () => First(Pool.poolProperties.poolTrashContainer, IsLying) },
        ["PoolPumps"] = new(Site.Pool.DrainPump.Position + Vector3.UnitY * 1.2f),
        ["PoolDeck"] = new(Deck),
    };
}
