/*
 * Offers the car wash to the rest of the game as a single entry of delegates for loading, locks,
 * opening, the home card and the tutorial. Each delegate reaches CarWasherManager.instance only
 * when it is called, so building the entry needs no manager yet. InferTutorialProgress reads the
 * saved shed statuses, so the shed records must exist before it runs.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>The car wash as the rest of the game sees it.</summary>
static class CarWashBusiness
{
    public static readonly BusinessEntry Entry = new(BusinessId.CarWash, new(static () => Wash.InitializeCarWasherData(), "Loading Car Washer Data"))
    {
        SaveKeys = static () => [Game.SaveKeys.CarWasher],
        Locks = static () => Wash.SetCarWasherLockStatus(),
        Opening = new(static game => ref game.carwasherOpenStatus, static open => Wash.OpenCarWasher(open)),
        Card = new HomeCard("Car Wash", "Open for cars", static () => Wash.CanOpenCarWasher(),
            new("Car Washer Opened!", "CarWasherOpened"), new("Car Washer Closed!", "CarWasherClosed"), "CarWasherNotReady")
        {
            NotYours = static () => Wash.NotYours(),
            OpenedStep = new(Areas.CarWasher, Tasks.OpenCarWasher, SubTasks.OpenCarWasher),
        },
        IsPlayerInside = static () => Wash.IsPlayerAtCarWasher(),
        InferTutorialProgress = InferTutorialProgress,
    };

    static CarWasherManager Wash => CarWasherManager.instance;

    // A shed bought, cleared or opened before the chapter came is not taught that again.
    static void InferTutorialProgress(GameTutorialManager tutorial)
    {
        // StatusOf indexes the saved list directly, so a shed without a record would throw;
        // InitializeCarWasherData adds the missing ones.
        var sheds = Enumerable.Range(0, Wash.carWashShed.Length).Select(Wash.StatusOf).ToList();
        // Statuses are ordered, so Ready counts as bought too: Ready, Locked, Locked completes
        // both the purchase and the cleaning, through one shed.
        if (sheds.Any(status => status >= CarWasherManager.CarWasherStatus.NotReady))
            tutorial.SetSubTaskToComplete(Areas.CarWasher, Tasks.CarWashPurchase, checkForNextTask: false);
        if (sheds.Contains(CarWasherManager.CarWasherStatus.Ready))
            tutorial.SetSubTaskToComplete(Areas.CarWasher, Tasks.CarWashClean, checkForNextTask: false);
        if (GameController.instance.gameData.carwasherOpenStatus)
            tutorial.SetSubTaskToComplete(Areas.CarWasher, Tasks.OpenCarWasher, checkForNextTask: false);
    }
}
