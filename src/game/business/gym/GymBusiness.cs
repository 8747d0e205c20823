/*
 * Ties the gym into the game through one table of callbacks, most of which forward to the gym's
 * manager. Nothing in the table runs while it is being built; each callback looks up the manager
 * when it is called. Tutorial progress is worked out from the gym's present state, each step
 * tested on its own.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>The gym as the rest of the game sees it.</summary>
static class GymBusiness
{
    public static readonly BusinessEntry Entry = new(BusinessId.Gym, new(static () => Gym.InitializeGymData(), "Loading Gym Data"))
    {
        SaveKeys = static () => [Game.SaveKeys.Gym],
        Workers = [new(static () => GymCustomerManager.instance.EnableReceptionistRV(), FollowsLevel: true)],
        Locks = static () => Gym.SetGymLockStatus(),
        Opening = new(static game => ref game.gymOpenStatus, static open => Gym.OpenGym(open)),
        Card = new HomeCard("Gym", "Open for members", static () => Gym.CanOpenGym(),
            new("Gym Opened!", "GymOpened"), new("Gym Closed!", "GymClosed"), "GymNotReady")
        {
            NotYours = static () => Gym.premises.NotYours(),
            OpenedStep = new(Areas.Gym, Tasks.OpenGym, SubTasks.OpenGym),
        },
        IsPlayerInside = static () => Gym.isAroundGym,
        OpenComputerInside = static () => Gym.OpenGameStore(),
        InferTutorialProgress = InferTutorialProgress,
    };

    /// <summary>
    /// Read afresh on each use, so building Entry does not need the manager to exist yet.
    /// </summary>
    static GymManager Gym => GymManager.instance;

    static void InferTutorialProgress(GameTutorialManager tutorial)
    {
        // Compares by order, so a status valued above NotReady also counts as purchased;
        // reordering GymStatus would change this.
        if (Gym.gymStatus >= GymManager.GymStatus.NotReady)
            tutorial.SetSubTaskToComplete(Areas.Gym, Tasks.GymPurchase, checkForNextTask: false);
        // Trash alone or dust alone is not enough.
        if (Gym.fitOut.trash.IsCleaned && Gym.fitOut.dust.IsCleaned)
            tutorial.SetSubTaskToComplete(Areas.Gym, Tasks.GymClean, checkForNextTask: false);
        if (Gym.gymStatus == GymManager.GymStatus.Ready)
            tutorial.SetSubTaskToComplete(Areas.Gym, Tasks.GymFit, checkForNextTask: false);
        if (GameController.instance.gameData.gymOpenStatus)
            tutorial.SetSubTaskToComplete(Areas.Gym, Tasks.OpenGym, checkForNextTask: false);
    }
}
