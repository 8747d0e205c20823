/*
 * Each frame turns the camera by the touchpad's axes, then packs the joystick's axes, the new
 * camera yaw and the jump and crouch keys into one record for the character. The fixed step reads
 * that stored record to time the footsteps, so the sound follows the keys held and not the
 * distance covered.
 */
namespace Kestoria.Game;

/// <summary>Hands each frame's input to the body and the camera, and plays the footsteps.</summary>
public sealed class Controllerinputmanager : Component
{
    public Charactercontroller Character = null!;
    public Camerafollow CharacterCamera = null!;
    public Joystick joystick = null!;
    public Touchpad touchpad = null!;
    public Speaker audioSource = null!;
    public Sound footstep1 = null!;
    public Sound footstep2 = null!;
    public float footstepInterval = 0.2f;

    PlayerCharacterInputs characterInputs;
    float footstepTimer;
    bool isFootstep1 = true;

    public void MakePlayerJump() => Character.RequestJump();

    public void StopJump() => Character.CancelJump();

    /// <summary>
    /// Comparing with exactly 0 works because the joystick yields only -1, 0 or 1; opposite keys
    /// held together cancel to 0 and count as standing.
    /// </summary>
    public bool IsPlayerWalking => characterInputs is not { MoveAxisForward: 0, MoveAxisRight: 0 };

    protected override void OnCreate() => CharacterCamera.SetFollowTransform(Character.CameraFollowPoint);

    // The view turns before anything casts a ray from it, so that a click lands where the crosshair is.
    protected override void OnUpdate()
    {
        CharacterCamera.UpdateWithInput(touchpad.Axes);
        var axes = joystick.Read();
        characterInputs = new PlayerCharacterInputs(
            MoveAxisForward: axes.Y,
            MoveAxisRight: axes.X,
            CameraRotation: Rotations.Yaw(CharacterCamera.Yaw),
            JumpDown: joystick.Enabled && PlayerInput.Pressed(Controls.Jump),
            CrouchDown: joystick.Enabled && PlayerInput.Down(Controls.Crouch));
        Character.SetInputs(characterInputs);
    }

    protected override void OnFixedStep()
    {
        if (!IsPlayerWalking || !Character.Motor.Ground.IsStable)
            return;

        // Standing still or leaving stable ground pauses this timer without clearing it, so the
        // next walk finishes the interval.
        footstepTimer += Time.Delta;
        if (footstepTimer < footstepInterval)
            return;

        footstepTimer = 0;
        audioSource.PlayOnce(isFootstep1 ? footstep1 : footstep2);
        isFootstep1 = !isFootstep1;
    }
}
