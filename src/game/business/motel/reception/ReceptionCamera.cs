namespace Kestoria.Game;

/// <summary>The glide last asked for; Default while the player is away from the counter.</summary>
public enum ReceptionCounterCameraState
{
    Default,
    Enter,
    Exit,
}

/// <summary>The camera that glides between the player's eyes and the view over the reception counter.</summary>
public sealed class ReceptionCamera : Component
{
    public CameraGlide glide = new();
    public ReceptionCounterCameraState receptionCounterCameraState;

    Camera? camera;

    /// <summary>A request for the state the camera is already in is dropped, with its callback.</summary>
    public void SetCameraState(ReceptionCounterCameraState state, CameraPose pose, Action completeAction)
    {
        if (state == receptionCounterCameraState)
            return;
        receptionCounterCameraState = state;
        glide.Start(pose, completeAction);
    }

    protected override void OnUpdate() => glide.ApplyTransitionToCamera(camera ??= Owner.Require<Camera>(), Time.Delta);
}
