namespace Kestoria.Game;

/// <summary>The first-person camera: it sits on a point of the player's body and turns with the mouse.</summary>
public sealed class Camerafollow : Component
{
    /// <summary>Degrees for each unit of input.</summary>
    public float RotationSpeed = 1;

    public float MinVerticalAngle = -90;
    public float MaxVerticalAngle = 90;

    WorldObject? FollowTransform;

    public float Yaw { get; private set; }

    /// <summary>Positive looks down.</summary>
    public float Pitch { get; private set; }

    public void SetFollowTransform(WorldObject point)
    {
        FollowTransform = point;
        Owner.Position = point.Position;
        Face(Rotations.YawOf(point.Forward), 0);
    }

    /// <param name="input">x to the right, y up.</param>
    public void UpdateWithInput(Vector2 input) => Face(Yaw + input.X * RotationSpeed, Pitch - input.Y * RotationSpeed);

    public void Face(float yaw, float pitch)
    {
        Yaw = Maths.Wrap(yaw, 360);
        Pitch = Math.Clamp(pitch, MinVerticalAngle, MaxVerticalAngle);
        Owner.Rotation = Rotations.FromAngles(Pitch, Yaw, 0);
    }

    protected override void OnLateUpdate()
    {
        if (FollowTransform is not null)
            Owner.Position = FollowTransform.Position;
    }
}
