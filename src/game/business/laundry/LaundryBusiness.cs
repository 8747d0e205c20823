/*
 * Describes the laundry to code that handles businesses in general, as one static entry of data
 * and callbacks. The callbacks fetch their manager when they run, not when the entry is built, so
 * building the entry needs no live manager.
 */
namespace Kestoria.Game;

/// <summary>The laundry as the rest of the game sees it.</summary>
static class LaundryBusiness
{
    /// <summary>
    /// The worker steps that open posts by level carry FollowsLevel; the hire-by-ad steps do not.
    /// Opening pairs a reference to the flag inside the game data, not a copy of its value, with a
    /// callback that changes the state through the manager.
    /// </summary>
    public static readonly BusinessEntry Entry = new(BusinessId.Laundry, new(static () => Laundry.InitializeLaundaryData(), "Loading Laundry Data"))
    {
        SaveKeys = static () => [Game.SaveKeys.Laundry],
        Workers =
        [
            new(static () => LaundrymanManager.instance.EnableAllLaundrymanUponRequiredLevelReached(), FollowsLevel: true),
            new(static () => LaundrymanManager.instance.EnableLaundrymanRV()),
            new(static () => LaundryReceptionistManager.instance.EnableAllLaundryReceptionistUponRequiredLevelReached(),
                FollowsLevel: true),
            new(static () => LaundryReceptionistManager.instance.EnableLaundryReceptionistRV()),
        ],
        Locks = static () => Laundry.UpdateLaundaryLockStatus(),
        Opening = new(static game => ref game.laundaryOpenStatus, static open => Laundry.OpenLaundary(open)),
        Card = new HomeCard("Laundry", "Open for customers", static () => Laundry.CanOpenLaundary(),
            new("Laundry Opened!", "LaundaryOpened"), new("Laundry Closed!", "LaundaryClosed"), "LaundaryNotReady")
        {
            NotYours = static () => Laundry.premises.NotYours(),
        },
        IsPlayerInside = static () => Laundry.isAroundLaundary,
        OpenComputerInside = static () => UIController.instance.OpenGameStorePanel(ComputerTab.Shop, CategoryName.Laundary),
    };

    /// <summary>
    /// Looked up again at each use, so no callback holds on to an old instance.
    /// </summary>
    static LaundaryManager Laundry => LaundaryManager.instance;
}
