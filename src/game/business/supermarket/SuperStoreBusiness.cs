/*
 * Describes the supermarket to the shared business code as one table of delegates, kept in a
 * static entry. Loading, worker refreshes, locks, opening, upgrade shelves and the home card are
 * forwarded to the store or restocker manager when their delegate is called, and no state is held
 * here. Two delegates decide something themselves, both from tutorial progress: which computer tab
 * opens, and how a loaded game's chapter is brought up to date.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>The supermarket as the rest of the game sees it.</summary>
static class SuperStoreBusiness
{
    /// <summary>
    /// Built once, when the type is initialised, so the manager lookups sit inside lambdas; reading
    /// an instance directly here would need that manager to exist already. Opening pairs a
    /// reference to the saved open flag with the call that changes it, and InferTutorialProgress
    /// reads that same flag.
    /// </summary>
    public static readonly BusinessEntry Entry = new(BusinessId.SuperStore, new(static () => Store.InitializeStoreData(), "Loading Super Store Data"))
    {
        SaveKeys = static () => [Game.SaveKeys.SuperStore],
        Workers =
        [
            new(static () => StoreRestockerManager.instance.EnableAllStoreRestockerUponRequiredLevelReached(), FollowsLevel: true),
            new(static () => StoreRestockerManager.instance.EnableRestockerRV()),
        ],
        Locks = Locks,
        Opening = new(static game => ref game.superStoreOpenStatus, static open => Store.OpenSuperStore(open)),
        Upgrades = new("Supermarket",
            new UpgradeShelf("Counters", static () => Store.counterSale.Upgrades(static counter => counter.counterName, static counter => counter.displayImg)),
            new UpgradeShelf("Expansions", static () => Store.expansionSale.Upgrades(static expansion => expansion.expansionName, static expansion => expansion.displayImg))),
        Card = new HomeCard("Supermarket", "Open for shoppers", static () => Store.CanOpenSuperStore(),
            new("Super Store Opened!", "SuperStoreOpened"), new("Super Store Closed!", "SuperStoreClosed"), "StoreNotReady")
        {
            NotYours = static () => Store.premises.NotYours(),
            OpenedStep = new(Areas.SuperStore, Tasks.OpenSuperStore, SubTasks.SuperStoreToggle),
            Name = new("Store name", static () => Store.storeData.superStoreName, static name => Store.UpdateStoreName(name), "MarketRenamed"),
        },
        IsPlayerInside = static () => Store.isAroundSuperStore,
        OpenComputerInside = OpenComputerInside,
        InferTutorialProgress = InferTutorialProgress,
    };

    /// <summary>
    /// Looked up afresh on each use, so the delegates in Entry follow whichever manager is current.
    /// </summary>
    static SuperStoreManager Store => SuperStoreManager.instance;

    static void Locks()
    {
        Store.UpdateCashCountersLockState();
        Store.UpdateSuperMarketExpensionLockState();
        Store.EnableUnlockByAdsButton();
        Store.UpdateSuperStoreLocking();
    }

    // An open store has its chapter behind it; otherwise the store says which of the chapter's tasks are done.
    static void InferTutorialProgress(GameTutorialManager tutorial)
    {
        // The open flag is tested first and outranks the task record: an open store finishes the
        // chapter even with tasks unrecorded. A closed store with a complete chapter needs neither
        // call.
        if (GameController.instance.gameData.superStoreOpenStatus)
            tutorial.FinishChapter(Areas.SuperStore);
        else if (!tutorial.IsAreaTutorialComplete(Areas.SuperStore))
            Store.CheckSuperStoreCompletedTasks(Areas.SuperStore);
    }

    // While the store's chapter runs, the computer opens where the chapter's steps begin.
    static void OpenComputerInside()
    {
        // Asks about the whole area, not a single task, so one unfinished task still opens Home.
        if (GameTutorialManager.instance.IsAreaTutorialComplete(Areas.SuperStore))
            UIController.instance.OpenGameStorePanel(ComputerTab.Shop, CategoryName.Products);
        else
            UIController.instance.OpenGameStorePanel(ComputerTab.Home);
    }
}
