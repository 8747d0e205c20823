namespace Kestoria.Game;

/// <summary>The car wash as the rest of the game sees it.</summary>
static class CarWashBusiness
{
    public static readonly BusinessEntry Entry = new(BusinessId.CarWash, new(static () => Wash.InitializeCarWasherData(), "Loading Car Washer Data"))
    {
        SaveKeys = static () => [Game.SaveKeys.CarWasher],
        LevelUp = static () => Wash.SetCarWasherLockStatus(),
        Opening = new(static game => ref game.carwasherOpenStatus, static open => Wash.OpenCarWasher(open)),
        Card = new HomeCard("Car Wash", "Open for cars", static () => Wash.CanOpenCarWasher(),
            new("Car Washer Opened!", "CarWasherOpened"), new("Car Washer Closed!", "CarWasherClosed"), "CarWasherNotReady")
        {
            OpenedStep = new(TutorialIds.Areas.CarWasher, TutorialIds.Tasks.OpenCarWasher, TutorialIds.SubTasks.OpenCarWasher),
        },
        IsPlayerInside = static () => Wash.IsPlayerAtCarWasher(),
    };

    static CarWasherManager Wash => CarWasherManager.instance;
}
