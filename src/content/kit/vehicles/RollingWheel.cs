namespace Kestoria.Content;

/// <summary>Turns a wheel by the ground that it covers, forwards or back.</summary>
public sealed class RollingWheel : Component
{
    public float Radius = 1;

    Vector3 lastPosition;
    int seenPose;

    protected override void OnStart() => lastPosition = Owner.Position;

    protected override void OnLateUpdate()
    {
        // Most cars stand parked: a wheel whose pose nothing has touched since it last looked has rolled nowhere.
        if (Owner.PoseVersion == seenPose)
            return;
        var rolled = Vector3.Dot(Owner.Position - lastPosition, Owner.Parent!.Forward);
        lastPosition = Owner.Position;
        if (rolled != 0)
        {
            Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation
                * Rotations.FromAngles(float.RadiansToDegrees(rolled / Radius), 0, 0));
            // Read back, so that the next move of the car counts as a change of pose again.
            _ = Owner.Matrix;
        }
        seenPose = Owner.PoseVersion;
    }
}
