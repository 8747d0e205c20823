using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>The computer on the reception counter: using it takes the player behind the desk and opens the room panel.</summary>
public sealed class ReceptionComputer() : DeskComputer<ReceptionCamera>(static () => CustomerManager.instance.receptionist)
{
    public override void OnHoverItems()
    {
        // The player's own eyes keep resting on the computer while the counter camera has the view.
        if (IsPlayerAtCounter)
            return;
        if (GameController.instance.isMountedOnTrolley)
        {
            Hover.Show("Cannot use computer with trolly");
            return;
        }
        Hover.Offer("Tap To Serve Customers!", HoverInstructionType.General);
        Owner.SetOutline(true);
    }

    public override void OnInteract()
    {
        if (IsPlayerAtCounter || GameController.instance.isMountedOnTrolley)
            return;
        if (!GameTutorialManager.instance.IsAreaTutorialComplete(Areas.ServeMotelCustomer, Tasks.MotelCustomer, SubTasks.CustomerReach))
        {
            UIController.instance.DisplayInstructions(UIController.FollowTutorial);
            return;
        }

        PlayerEntersCounter();
        Hover.Hide();
        TurnOffOutline();
    }

    public void PlayerLeavesCounter()
    {
        ReceptionUIManager.instance.DisableReceptionRoomManagementPanel();
        UIController.instance.EnableCashContainers(false);
        receptionCamScript.SetCameraState(CounterCameraState.Exit, OnCompleteLeaveToCounter);
    }

    /// <summary>The counter camera's object is active only while the player is at the counter.</summary>
    public void EnableReceptionCamera(bool state) => seat.EnableCounterCamera(state);

    void PlayerEntersCounter() => receptionCamScript.SetCameraState(CounterCameraState.Enter, OnCompleteEnterToCounter);

    void OnCompleteEnterToCounter()
    {
        ReceptionUIManager.instance.EnableReceptionRoomManagementPanel();
        UIController.instance.EnableCashContainers(true);
        GameTutorialManager.instance.OnSubTaskComplete(Tasks.MotelCustomer, SubTasks.ReceptionMode, Areas.ServeMotelCustomer);
    }

    void OnCompleteLeaveToCounter()
    {
        receptionCamScript.state = CounterCameraState.Default;
        GameTutorialManager.instance.OnSubTaskComplete(Tasks.MotelCustomerComplete, SubTasks.ReceptionLeave, Areas.ServeMotelCustomer);
    }
}

/// <summary>The camera that glides to the view over the reception counter.</summary>
public sealed class ReceptionCamera : CounterCamera;
