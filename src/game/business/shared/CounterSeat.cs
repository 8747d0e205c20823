namespace Kestoria.Game;

/// <summary>
/// The player's place behind a counter. Taking it hands the view to the counter's own camera, which starts on the player's eyes and
/// then glides to the counter's view, takes the walking controls and the walking HUD away, and sends the counter's worker to rest;
/// leaving it, once the camera has glided back, undoes each of those.
/// </summary>
public sealed class CounterSeat
{
    const float WalkingSpeed = 4.5f;

    /// <summary>Active only while the player is at the counter.</summary>
    public Camera counterCam = null!;

    /// <summary>The view over the counter, where the glide in ends.</summary>
    public CameraPose counterView;

    /// <summary>The worker who gives the counter up to the player, if one is on duty.</summary>
    public Func<Employee?> worker = () => null;

    /// <summary>Where the player's eyes were, where the glide back ends.</summary>
    public CameraPose playerView;

    static Camera Eye => Controlsmanager.instance.Owner.Child(1).Require<Camera>();

    public void SitDown()
    {
        SendWorker(Employeestate.MovingToRestingPlace);
        playerView = new(Eye.Owner.Position, Eye.Owner.Rotation, Eye.FieldOfView);
        counterCam.Owner.SnapTo(Eye.Owner);
        counterCam.FieldOfView = Eye.FieldOfView;

        Controlsmanager.instance.ActivateControls(false, 0);
        EnableCounterCamera(true);
        UIController.instance.EnableFPSPanel(false);
    }

    public void StandUp()
    {
        Controlsmanager.instance.ActivateControls(true, WalkingSpeed);
        EnableCounterCamera(false);
        UIController.instance.EnableFPSPanel(true);
        SendWorker(Employeestate.MovingToWorkPlace);
    }

    // Whatever the player holds would otherwise be seen hanging in the air where they stand.
    void EnableCounterCamera(bool enable)
    {
        counterCam.Owner.Active = enable;
        Eye.Hands?.Active = !enable;
    }

    void SendWorker(Employeestate state)
    {
        if (worker() is { } onDuty && onDuty.Exists())
            onDuty.ChangeEmployeeState(state);
    }
}
