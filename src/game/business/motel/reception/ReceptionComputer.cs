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

    CameraPose playerView;

    public bool IsPlayerAtCounter => receptionCamScript.receptionCounterCameraState != ReceptionCounterCameraState.Default;

    static Camera Eye => Controlsmanager.instance.Owner.Child(1).Require<Camera>();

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
        receptionCamScript.SetCameraState(ReceptionCounterCameraState.Exit, playerView, OnCompleteLeaveToCounter);
    }

    void PlayerEntersCounter()
    {
        SendReceptionist(Employeestate.MovingToRestingPlace);
        playerView = new(Eye.Owner.Position, Eye.Owner.Rotation, Eye.FieldOfView);
        ReceptionCounterCam.Owner.SnapTo(Eye.Owner);
        ReceptionCounterCam.FieldOfView = Eye.FieldOfView;

        Controlsmanager.instance.ActivateControls(false, 0);
        EnableReceptionCamera(true);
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
        EnableReceptionCamera(false);
        UIController.instance.EnableFPSPanel(true);
        receptionCamScript.receptionCounterCameraState = ReceptionCounterCameraState.Default;
        SendReceptionist(Employeestate.MovingToWorkPlace);
    }

    // Whatever the player holds would otherwise be seen hanging in the air where they stand.
    void EnableReceptionCamera(bool enable)
    {
        ReceptionCounterCam.Owner.Active = enable;
        Eye.Hands?.Active = !enable;
    }

    static void SendReceptionist(Employeestate state)
    {
        if (CustomerManager.instance.receptionist is { } receptionist && receptionist.Exists())
            receptionist.ChangeEmployeeState(state);
    }
}
