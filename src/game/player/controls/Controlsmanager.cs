namespace Kestoria.Game;

/// <summary>The player's rig as the rest of the game sees it: switch the controls, set the pace, stop or move the player.</summary>
public sealed class Controlsmanager : Manager<Controlsmanager>
{
    const float WakeDelay = 0.2f;

    public Charactercontroller charactercontroller = null!;
    public Joystick joystick = null!;
    public Touchpad touchpad = null!;
    public Camerafollow eye = null!;
    public WorldObject? crosshair;
    public Controllerinputmanager inputs = null!;
    public PlayervehicleInteraction playervehicleInteraction = null!;
    public PlayerWeaponsInteraction weaponsInteraction = null!;

    /// <summary>The creeping pace of a player whose trolley is stuck, slow enough to back out.</summary>
    public float characterStoppingSpeed = 0.4f;

    /// <summary>The normal walking speed.</summary>
    public float characterMoveSpeed { get; private set; }

    protected override void OnCreate()
    {
        characterMoveSpeed = charactercontroller.MaxStableMoveSpeed;
        joystick.Enabled = touchpad.Enabled = false;
        After(WakeDelay, () => ActivateControls(true, characterMoveSpeed));
    }

    protected override void OnUpdate() => Pointer.WantsCapture = touchpad.Enabled && GameController.instance.gameStarted;

    protected override void OnDisable() => Pointer.WantsCapture = false;

    /// <summary>Counters switch the controls off while the player sits at them.</summary>
    public void ActivateControls(bool state, float speed)
    {
        crosshair?.Active = state;
        joystick.Enabled = touchpad.Enabled = state;
        joystick.SimulatePointerUp();
        UpdateCharacterSpeed(GameBoostersManager.Instance is { isSpeedBoostActive: true } boosters ? boosters.speedBoostSpeed : speed);
    }

    public void UpdateCharacterSpeed(float speed) => charactercontroller.MaxStableMoveSpeed = speed;

    public void StopPlayer() => charactercontroller.MaxStableMoveSpeed = characterStoppingSpeed;

    public void MovePlayer() => charactercontroller.MaxStableMoveSpeed = characterMoveSpeed;

    /// <summary>Lets the player walk through a collider.</summary>
    public void AddToIgnoreCollision(Collider collider)
    {
        if (!charactercontroller.IgnoredColliders.Contains(collider))
            charactercontroller.IgnoredColliders.Add(collider);
    }

    public void UpdateSensitivity(float sensitivity) => touchpad.sensitivity = sensitivity;

    /// <summary>Stops the player's walk and turn at once, so that a tutorial step finds them looking at its subject.</summary>
    public void StopMovementAndRotation()
    {
        joystick.SimulatePointerUp();
        touchpad.SimulatePointerUp();
    }

    public void ChangePlayerPosition(WorldObject place) => charactercontroller.Motor.Teleport(place.Position, Quaternion.Identity);
}
