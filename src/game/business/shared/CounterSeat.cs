namespace Kestoria.Game;

/// <summary>
/// The player's place behind a counter. Taking it hands the view to the counter's own camera, which starts on the player's eyes and
/// then glides to the counter's view, takes the walking controls and the walking HUD away, and sends the counter's worker to rest;
/// leaving it glides the camera back and then undoes each of those. The counter's camera steps the glide each frame.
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

    /// <summary>A counter that leaves from its own view glides back to that view and cuts to the player's eyes when it ends.</summary>
    public bool leavesFromCounterView;

    public CameraGlide glide = new();

    public bool IsGliding => glide.IsGliding;

    static Camera Eye => Controlsmanager.instance.Owner.Child(1).Require<Camera>();

    /// <summary>Takes the seat and glides in; <paramref name="arrived"/> is called once the counter's view is reached.</summary>
    public void SitDown(Action? arrived)
    {
        SendWorker(Employeestate.MovingToRestingPlace);
        playerView = new(Eye.Owner.Position, Eye.Owner.Rotation, Eye.FieldOfView);
        counterCam.Owner.SnapTo(Eye.Owner);
        counterCam.FieldOfView = Eye.FieldOfView;

        Controlsmanager.instance.ActivateControls(false, 0);
        EnableCounterCamera(true);
        UIController.instance.EnableFPSPanel(false);
        GlideTo(counterView, arrived);
    }

    /// <summary>Glides back, then gives the player their eyes, controls and HUD back; <paramref name="left"/> comes last.</summary>
    public void StandUp(Action? left) =>
        GlideTo(leavesFromCounterView ? counterView : playerView, () =>
        {
            Controlsmanager.instance.ActivateControls(true, WalkingSpeed);
            EnableCounterCamera(false);
            UIController.instance.EnableFPSPanel(true);
            SendWorker(Employeestate.MovingToWorkPlace);
            left?.Invoke();
        });

    public void GlideTo(CameraPose pose, Action? arrived) => glide.Start(pose, arrived);

    /// <summary>One frame of the running glide, if there is one.</summary>
    public void Glide(float seconds) => glide.ApplyTransitionToCamera(counterCam, seconds);

    /// <summary>The counter camera's object is active only while the player is at the counter.</summary>
    /// <remarks>Whatever the player holds would otherwise be seen hanging in the air where they stand.</remarks>
    public void EnableCounterCamera(bool enable)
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
