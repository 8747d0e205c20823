/*
 * Describes the pool to shared business code as one BusinessEntry, whose delegates pass loading,
 * locking, opening and the player's whereabouts on to PoolManager, while the ref to poolOpenStatus
 * lets its holder read and write the saved field in place.
 */
namespace Kestoria.Game;

/// <summary>The pool as the rest of the game sees it.</summary>
static class PoolBusiness
{
    public static readonly BusinessEntry Entry = new(BusinessId.Pool, new(static () => Pool.InitializePoolData(), "Loading Pool Data"))
    {
        SaveKeys = static () => [Game.SaveKeys.Pool],
        Locks = static () => Pool.SetPoolLockStatus(),
        Opening = new(static game => ref game.poolOpenStatus, static open => Pool.OpenPool(open)),
        Card = new HomeCard("Pool", "Open for swimmers", static () => Pool.CanOpenPool(),
            new("Pool Opened!", "PoolOpened"), new("Pool Closed!", "PoolClosed"), "PoolNotReady")
        {
            NotYours = static () => Pool.premises.NotYours(),
            OpenedStep = new(TutorialIds.Areas.Pool, TutorialIds.Tasks.OpenPool, TutorialIds.SubTasks.OpenPool),
        },
        IsPlayerInside = static () => Pool.isAroundPool,
        OpenComputerInside = static () => Pool.OpenGameStore(),
    };

    /// <summary>
    /// Looked up at each use, so the static Entry never holds on to a particular PoolManager.
    /// </summary>
    static PoolManager Pool => PoolManager.instance;
}
