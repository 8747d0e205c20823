using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>The computer on the reception counter: using it takes the player behind the desk and opens the room panel.</summary>
public sealed class ReceptionComputer : Component, InteractableObjects
{
    const float WalkingSpeed = 4.5f;

    public ReceptionCamera receptionCamScript = null!;

    /// <summary>Active only while the player is at the counter.</summary>
    public Camera ReceptionCounterCam = null!;

    public CameraPose counterView;

    /// <summary>The player's own field of view, to which the camera returns.</summary>
    public float initialFieldOfView;

    CameraPose playerView;

    public bool IsPlayerAtCounter => receptionCamScript.receptionCounterCameraState != ReceptionCounterCameraState.Default;

    public void OnHoverItems()
    {
        // The player's own eyes keep resting on the computer while the counter camera has the view.
        if (IsPlayerAtCounter)
            return;
        Hover.Offer("Tap To Serve Customers!", HoverInstructionType.General);
        Owner.SetOutline(true);
    }

    public void OnInteract()
    {
        if (IsPlayerAtCounter)
            return;
        if (!GameTutorialManager.instance.IsAreaTutorialComplete(Areas.ServeMotelCustomer, Tasks.MotelCustomer, SubTasks.CustomerReach))
        {
            UIController.instance.DisplayInstructions("Follow Tutorial Instructions!");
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
        receptionCamScript.SetCameraState(ReceptionCounterCameraState.Exit, playerView, OnCompleteLeaveToCounter);
    }

    void PlayerEntersCounter()
    {
        SendReceptionist(Employeestate.MovingToRestingPlace);
        var eye = Controlsmanager.instance.Owner.Child(1);
        playerView = new(eye.Position, eye.Rotation, initialFieldOfView);
        ReceptionCounterCam.Owner.SnapTo(eye);
        ReceptionCounterCam.FieldOfView = initialFieldOfView;

        Controlsmanager.instance.ActivateControls(false, 0);
        ReceptionCounterCam.Owner.Active = true;
        UIController.instance.EnableFPSPanel(false);
        receptionCamScript.SetCameraState(ReceptionCounterCameraState.Enter, counterView, OnCompleteEnterToCounter);
    }

    void OnCompleteEnterToCounter()
    {
        ReceptionUIManager.instance.EnableReceptionRoomManagementPanel();
        UIController.instance.EnableCashContainers(true);
        GameTutorialManager.instance.OnSubTaskComplete(Tasks.MotelCustomer, SubTasks.ReceptionMode, Areas.ServeMotelCustomer);
    }

    void OnCompleteLeaveToCounter()
    {
        Controlsmanager.instance.ActivateControls(true, WalkingSpeed);
        GameTutorialManager.instance.OnSubTaskComplete(Tasks.MotelCustomerComplete, SubTasks.ReceptionLeave, Areas.ServeMotelCustomer);
        ReceptionCounterCam.Owner.Active = false;
        UIController.instance.EnableFPSPanel(true);
        receptionCamScript.receptionCounterCameraState = ReceptionCounterCameraState.Default;
        SendReceptionist(Employeestate.MovingToWorkPlace);
    }

    static void SendReceptionist(Employeestate state)
    {
        if (CustomerManager.instance.receptionist is { } receptionist && receptionist.Exists())
            receptionist.ChangeEmployeeState(state);
    }
}
