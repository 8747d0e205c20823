namespace Kestoria.Game;

/// <summary>The gym as the rest of the game sees it.</summary>
static class GymBusiness
{
    public static readonly BusinessEntry Entry = new(BusinessId.Gym, new(static () => Gym.InitializeGymData(), "Loading Gym Data"))
    {
        SaveKeys = static () => [Game.SaveKeys.Gym],
        Workers = [new(static () => GymCustomerManager.instance.EnableReceptionistRV())],
        LevelUp = static () =>
        {
            Gym.SetGymLockStatus();
            GymCustomerManager.instance.EnableReceptionistRV();
        },
        Opening = new(static game => ref game.gymOpenStatus, static open => Gym.OpenGym(open)),
        Card = new HomeCard("Gym", "Open for members", static () => Gym.CanOpenGym(),
            new("Gym Opened!", "GymOpened"), new("Gym Closed!", "GymClosed"), "GymNotReady")
        {
            OpenedStep = new(TutorialIds.Areas.Gym, TutorialIds.Tasks.OpenGym, TutorialIds.SubTasks.OpenGym),
        },
        IsPlayerInside = static () => Gym.isAroundGym,
        OpenComputerInside = static () => Gym.OpenGameStore(),
    };

    static GymManager Gym => GymManager.instance;
}
