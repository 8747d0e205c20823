namespace Kestoria.Content;

/// <summary>Turns a wheel by the ground that it covers, forwards or back.</summary>
public sealed class RollingWheel : Component
{
    public float Radius = 1;

    Vector3 lastPosition;

    protected override void OnStart() => lastPosition = Owner.Position;

    protected override void OnLateUpdate()
    {
        var rolled = Vector3.Dot(Owner.Position - lastPosition, Owner.Parent!.Forward);
        lastPosition = Owner.Position;
        if (rolled != 0)
            Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation
                * Rotations.FromAngles(float.RadiansToDegrees(rolled / Radius), 0, 0));
    }
}
