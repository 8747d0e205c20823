namespace Kestoria.Game;

/// <summary>Where a camera stands, how it is turned and how wide it sees.</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView);

/// <summary>Eases a camera to a pose: most of the way early on, and exactly there when the time is up.</summary>
public sealed class CameraGlide
{
    /// <summary>Glides a second.</summary>
    public float transitionSpeed = 1;

    CameraPose target;
    Action? transitionCompleteAction;
    float transitionVal;
    bool startTransition;

    public bool IsGliding => startTransition;

    public void Start(CameraPose pose, Action? arrived)
    {
        target = pose;
        transitionCompleteAction = arrived;
        startTransition = true;
    }

    public void ApplyTransitionToCamera(Camera camera, float seconds)
    {
        if (!startTransition)
            return;
        Blend(camera, Math.Clamp(transitionVal, 0, 1));
        transitionVal += seconds * transitionSpeed;
        if (transitionVal < 1)
            return;

        Blend(camera, 1);
        transitionVal = 0;
        startTransition = false;
        transitionCompleteAction?.Invoke();
    }

    void Blend(Camera camera, float share)
    {
        camera.Owner.Position = Vector3.Lerp(camera.Owner.Position, target.Position, share);
        camera.Owner.Rotation = Quaternion.Lerp(camera.Owner.Rotation, target.Rotation, share);
        camera.FieldOfView = float.Lerp(camera.FieldOfView, target.FieldOfView, share);
    }
}
