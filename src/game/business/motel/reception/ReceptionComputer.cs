using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>The computer on the reception counter: using it takes the player behind the desk and opens the room panel.</summary>
public sealed class ReceptionComputer : Component, InteractableObjects
{
    public ReceptionCamera receptionCamScript = null!;

    /// <summary>The counter camera and its glide, the view over the counter, and the receptionist who steps aside.</summary>
    public CounterSeat seat = new() { worker = () => CustomerManager.instance.receptionist };

    /// <summary>Active only while the player is at the counter.</summary>
    public Camera ReceptionCounterCam => seat.counterCam;

    public bool IsPlayerAtCounter => receptionCamScript.IsPlayerAtCounter;

    public void OnHoverItems()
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

    public void OnInteract()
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

    public void TurnOffOutline() => Owner.SetOutline(false);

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
