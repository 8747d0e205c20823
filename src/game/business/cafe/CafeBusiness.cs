/*
 * Describes the cafe to the code that walks the Businesses list, as a single entry whose delegates
 * pass each request on to the cafe's manager or employee manager.
 */
namespace Kestoria.Game;

/// <summary>The cafe as the rest of the game sees it.</summary>
static class CafeBusiness
{
    /// <summary>
    /// Built once, but its delegates look up the managers only when called, so building it needs no
    /// cafe manager yet.
    /// </summary>
    public static readonly BusinessEntry Entry = new(BusinessId.Cafe, new(static () => Cafe.InitializeCafeData(), "Loading Cafe Data"))
    {
        SaveKeys = static () => [Game.SaveKeys.Cafe],
        Workers =
        [
            new(static () => CafeEmployeeManager.instance.EnableCafeEmployeesRV(), FollowsLevel: true),
            new(static () => CafeEmployeeManager.instance.EnableCashierRV()),
        ],
        Locks = static () => Cafe.SetCafeLockStatus(),
        Opening = new(static game => ref game.cafeOpenStatus, static open => Cafe.OpenCafe(open)),
        Card = new HomeCard("Cafe", "Open for diners", static () => Cafe.CanOpenCafe(),
            new("Cafe Opened!", "CafeOpened"), new("Cafe Closed!", "CafeClosed"), "CafeNotReady")
        {
            NotYours = static () => Cafe.premises.NotYours(),
        },
        IsPlayerInside = static () => Cafe.isAroundCafe,
        OpenComputerInside = static () => Cafe.OpenGameStore(),
    };

    /// <summary>
    /// Read anew on each use, so the long-lived entry reaches whichever manager is the instance at
    /// that moment.
    /// </summary>
    static CafeManager Cafe => CafeManager.instance;
}
