using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>A till as the player meets it in the store: tapping it takes the till over to serve its queue.</summary>
public sealed class SuperStorePOS : Component, InteractableObjects
{
    /// <summary>The till's place in the store's list.</summary>
    public int counterId;

    static SuperStoreManager Store => SuperStoreManager.instance;

    public void OnHoverItems()
    {
        Hover.Offer("Tap To Serve Customers!", HoverInstructionType.General);
        // Not while the player takes a till or sits at one: the view would glide in over an outlined desk.
        Owner.SetOutline(!Store.isAtSuperStoreCounter && Store.playerAtCounterId < 0);
    }

    public void OnInteract()
    {
        if (GameController.instance.isMountedOnTrolley)
        {
            Hover.Show("Cannot use counter with trolly", HoverInstructionType.General);
            return;
        }
        // The till wants both hands.
        if (Hands.Item is not null || Hands.Tool is not null)
        {
            UIController.instance.DisplayInstructions("Drop Item");
            return;
        }
        if (!MayTakeOver())
            return;
        Store.playerAtCounterId = counterId;
        Store.OnPlayerInteractWithCounter(counterId);
        UIController.instance.DisplayHoverObjectName("Super Store Counter", false, HoverInstructionType.General);
        TurnOffOutline();
    }

    public void TurnOffOutline() => Owner.SetOutline(false);

    static GameTutorialManager Tutorial => GameTutorialManager.instance;

    /// <summary>
    /// While the store's chapter runs, its lessons are given at the first till to the shoppers that they wait for. A store opened
    /// without the chapter on screen has its lessons counted as learnt at the first tap.
    /// </summary>
    bool MayTakeOver()
    {
        if (Tutorial.IsAreaTutorialComplete(Areas.SuperStore))
            return true;

        if (Tutorial.IsAreaTutorialComplete(Areas.SuperStore, Tasks.StoreComplete))
        {
            var lesson = !Tutorial.IsAreaTutorialComplete(Areas.SuperStore, Tasks.CardCustomerServe) ? SubTasks.CardCustomerWait
                : !Tutorial.IsAreaTutorialComplete(Areas.SuperStore, Tasks.CashCustomerServe) ? SubTasks.CashCustomerWait
                : null;
            var task = lesson == SubTasks.CardCustomerWait ? Tasks.CardCustomerServe : Tasks.CashCustomerServe;
            if (lesson is null)
                return true;
            if (!Tutorial.IsAreaTutorialComplete(Areas.SuperStore, task, lesson))
                return Refuse("Follow Tutorial Instructions!");
            return counterId == 0 || Refuse("Serve Counter 1 Customers First!");
        }

        if (!Tutorial.IsAreaTutorialComplete(Areas.SuperStore, Tasks.OpenSuperStore))
        {
            var guests = GameController.instance.gameData.motelCustomerServed;
            return Refuse(Tutorial.IsAreaTutorialComplete(Areas.RoomCleaning) && guests >= 3
                ? "Follow Objectives First!" : "Serve 2 Motel Customers First!");
        }

        if (Tutorial.GetActiveTutorialId() != Areas.SuperStore)
            Tutorial.MarkPreviousTasksComplete(Areas.SuperStore, Tasks.CashCustomerServe);
        return true;
    }

    static bool Refuse(string message)
    {
        UIController.instance.DisplayInstructions(message);
        return false;
    }
}
