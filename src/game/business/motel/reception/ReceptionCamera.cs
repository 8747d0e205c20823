namespace Kestoria.Game;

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
    public void SetCameraState(ReceptionCounterCameraState state, CameraPose pose, Action onArrived)
    {
        if (state == receptionCounterCameraState)
            return;
        receptionCounterCameraState = state;
        glide.Start(pose, onArrived);
    }

    protected override void OnUpdate() => glide.Step(camera ??= Owner.Require<Camera>(), Time.Delta);
}
