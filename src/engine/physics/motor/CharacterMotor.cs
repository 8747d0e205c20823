namespace Kestoria.Engine;

/// <summary>
/// Walks an upright capsule through the world at the speed that its controller asks for. Its object's origin is at the feet, and is
/// drawn between the last two steps. Setting the object's position teleports it.
/// </summary>
public sealed partial class CharacterMotor : Listed<CharacterMotor>
{
    /// <summary>How quickly the drawn height catches up after a stair.</summary>
    const float StairSmoothing = 14;

    /// <summary>The highest ledge that it walks onto.</summary>
    public float StepHeight = 0.35f;

    /// <summary>The steepest ground that it stands on, in degrees.</summary>
    public float MaxSlope = 50;

    public LayerMask CollidableLayers = LayerMask.All;

    Vector3 position;
    Quaternion rotation = Quaternion.Identity;
    float stairLag;
    float ungroundedFor;
    Pose previous;
    Pose? shown;

    public IMotorController? Controller { get; set; }

    public Vector3 Velocity { get; set; }

    public Footing Ground { get; private set; } = Footing.None;

    /// <summary>The object's capsule collider; one of two metres is added if it has none.</summary>
    public CapsuleCollider Capsule => Owner.Get<CapsuleCollider>() ?? Owner.Add(new CapsuleCollider { Center = Vector3.UnitY });

    /// <summary>Where the feet are as of the last step.</summary>
    public Vector3 Position => shown is null ? Owner.Position : position;

    public Vector3 Up => Vector3.UnitY;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, shown is null ? Owner.Rotation : rotation);

    Pose Drawn => new(position + Up * stairLag, rotation);

    /// <summary>The direction along a surface that has the same heading as the given one.</summary>
    public Vector3 TangentTo(Vector3 direction, Vector3 normal) => Vector3.Cross(normal, Vector3.Cross(direction, Up)).Normalized();

    /// <summary>Lets go of the ground for a while, as a jump must.</summary>
    public void ForceUnground(float seconds = 0.1f) => ungroundedFor = seconds;

    /// <summary>Resizes the capsule, its middle <paramref name="centerHeight"/> above the feet.</summary>
    public void SetCapsule(float radius, float height, float centerHeight) =>
        (Capsule.Radius, Capsule.Height, Capsule.Center) = (radius, height, Up * centerHeight);

    /// <summary>Whether the capsule, as it is now, is inside something that it collides with. Ask before standing up.</summary>
    public bool IsOverlapping()
    {
        FollowObject();
        LookAround(0);
        foreach (var other in nearby)
        {
            if (!other.IsLoose && Geometry.Touch(Trunk, other.Volume, -Skin))
                return true;
        }
        return false;
    }

    /// <summary>Puts the character there at once, at rest.</summary>
    public void Teleport(Vector3 feet, Quaternion facing)
    {
        (position, rotation, stairLag) = (feet, facing, 0);
        (Velocity, Ground) = (Vector3.Zero, Footing.None);
        shown = (previous = Drawn).ApplyTo(Owner);
    }

    protected override void OnEnable()
    {
        shown = null;
        Capsule.Invalidate();
    }

    internal void Step(float dt)
    {
        FollowObject();
        previous = Drawn;
        var velocity = Velocity;
        Controller?.UpdateRotation(ref rotation, dt);
        Controller?.UpdateVelocity(ref velocity, dt);
        Velocity = velocity;

        Move(dt);
        ungroundedFor -= dt;
        stairLag = MathF.Abs(stairLag) < 0.0005f ? 0 : Math.Clamp(stairLag * MathF.Exp(-StairSmoothing * dt), -StepHeight, StepHeight);
        shown = Drawn.ApplyTo(Owner);
        Controller?.AfterCharacterUpdate(dt);
    }

    internal void Draw(float blend)
    {
        FollowObject();
        shown = Pose.Between(previous, Drawn, blend).ApplyTo(Owner);
    }

    void FollowObject()
    {
        var pose = Pose.Of(Owner);
        if (pose.Position != shown?.Position)
            (position, stairLag, previous, standingOn) = (pose.Position, 0, previous with { Position = pose.Position }, null);
        if (pose.Rotation != shown?.Rotation)
            (rotation, previous) = (pose.Rotation, previous with { Rotation = pose.Rotation });
        shown = pose;
    }
}
