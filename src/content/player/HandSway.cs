namespace Kestoria.Content;

/// <summary>
/// Gives the hands weight: they bob with the stride, trail behind a turn, and come up when a tool is taken out. They sink as the look
/// goes up, so that a brush held to the ceiling leaves the spot that it paints in sight.
/// </summary>
public sealed class HandSway : Component
{
    const float RadiansPerMetre = 2;
    const float TrailPerDegreeASecond = 0.012f;
    const float LongestTrail = 4;
    const float DrawDepth = 0.35f;
    const float PosedForFieldOfView = 60;
    const float SunkLookingUp = 0.1f;

    static readonly Vector2 bobSize = new(0.012f, 0.01f);

    public CharacterMotor motor = null!;
    public Camerafollow view = null!;
    public Camera camera = null!;

    WorldObject? shownTool;
    Vector2 lastLook;
    Vector2 trail;
    float stride;
    float bobWeight;
    float lowered;

    protected override void OnLateUpdate()
    {
        if (Time.Delta == 0)
            return;

        if (Hands.Tool != shownTool)
            (shownTool, lowered) = (Hands.Tool, Hands.Tool is null ? 0 : 1);

        lowered = Maths.Lerp(lowered, 0, Maths.Approach(14, Time.Delta));
        var lookingUp = Maths.Clamp01(camera.Owner.Forward.Y);
        Owner.LocalPosition = Bob() - Vector3.UnitY * (lowered * DrawDepth + lookingUp * SunkLookingUp);
        Owner.LocalAngles = Trail();

        // Each quality level has its own lens, and the hands should fill the same corner through all of them.
        var lens = float.TanPi(camera.FieldOfView / 360) / float.TanPi(PosedForFieldOfView / 360);
        Owner.LocalScale = new(lens, lens, 1);
    }

    Vector3 Bob()
    {
        var speed = motor.Ground.IsStable ? motor.Velocity.Length() : 0;
        stride = Maths.Wrap(stride + speed * RadiansPerMetre * Time.Delta, MathF.Tau);
        bobWeight = Maths.Lerp(bobWeight, Maths.Clamp01(speed), Maths.Approach(8, Time.Delta));
        return new Vector3(bobSize * new Vector2(MathF.Sin(stride), -MathF.Abs(MathF.Cos(stride))) * bobWeight, 0);
    }

    Vector3 Trail()
    {
        var turned = new Vector2(view.Pitch - lastLook.X, Maths.AngleBetween(lastLook.Y, view.Yaw));
        lastLook = new(view.Pitch, view.Yaw);
        var wanted = Vector2.Clamp(-turned / Time.Delta * TrailPerDegreeASecond, new(-LongestTrail), new(LongestTrail));
        trail = Maths.Lerp(trail, wanted, Maths.Approach(10, Time.Delta));
        return new(trail, 0);
    }
}
