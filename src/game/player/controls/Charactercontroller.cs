namespace Kestoria.Game;

/// <param name="Move">x to the right and y forward, as the camera sees it.</param>
public readonly record struct PlayerCharacterInputs(Vector2 Move, float CameraYaw, bool JumpDown, bool Crouch);

/// <summary>How the player's body walks, falls, jumps and crouches. The motor asks it every physics step.</summary>
public sealed class Charactercontroller : Component, IMotorController
{
    const float Radius = 0.5f;
    const float StandingHeight = 2;

    public CharacterMotor Motor = null!;

    /// <summary>Where the eyes are. It sinks and rises with the capsule.</summary>
    public WorldObject CameraFollowPoint = null!;

    public float MaxStableMoveSpeed = 10;
    public float StableMovementSharpness = 15;
    public float OrientationSharpness = 10;
    public float MaxAirMoveSpeed = 15;
    public float AirAccelerationSpeed = 15;
    public float Drag = 0.1f;
    public Vector3 Gravity = new(0, -30, 0);

    public float JumpUpSpeed = 2;
    public float JumpScalableForwardSpeed = 10;

    /// <summary>Seconds that a jump waits for the ground.</summary>
    public float JumpPreGroundingGraceTime;

    /// <summary>Seconds after walking off an edge in which a jump still works.</summary>
    public float JumpPostGroundingGraceTime;

    public float CrouchedCapsuleHeight = 1;
    public float CrouchSharpness = 14;

    /// <summary>What the player passes through.</summary>
    public readonly List<Collider> IgnoredColliders = [];

    Vector3 moveInput;
    Quaternion facing = Quaternion.Identity;
    bool jumpRequested;
    bool jumpConsumed;
    bool jumpedThisStep;
    float timeSinceJumpRequested;
    float timeSinceLastAbleToJump;
    bool shouldBeCrouching;
    float standingEyeHeight;

    public void SetInputs(in PlayerCharacterInputs inputs)
    {
        facing = Rotations.Yaw(inputs.CameraYaw);
        moveInput = facing.Turn(new Vector3(inputs.Move.X, 0, inputs.Move.Y).AtMost(1));
        shouldBeCrouching = inputs.Crouch;
        if (inputs.JumpDown)
            (jumpRequested, timeSinceJumpRequested) = (true, 0);
    }

    public void UpdateRotation(ref Quaternion rotation, float deltaTime) =>
        rotation = Rotations.Slerp(rotation, facing, Maths.Approach(OrientationSharpness, deltaTime));

    public void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        velocity = Motor.Ground.IsStable ? Walk(velocity, deltaTime) : Fly(velocity, deltaTime);

        timeSinceJumpRequested += deltaTime;
        jumpedThisStep = jumpRequested && !jumpConsumed && (Motor.Ground.IsStable || timeSinceLastAbleToJump <= JumpPostGroundingGraceTime);
        if (jumpedThisStep)
            velocity = Jump(velocity);
    }

    public void AfterCharacterUpdate(float deltaTime)
    {
        if (timeSinceJumpRequested > JumpPreGroundingGraceTime)
            jumpRequested = false;

        timeSinceLastAbleToJump = Motor.Ground.IsStable ? 0 : timeSinceLastAbleToJump + deltaTime;
        if (Motor.Ground.IsStable && !jumpedThisStep)
            jumpConsumed = false;

        if (shouldBeCrouching)
            SetHeight(CrouchedCapsuleHeight);
        else if (Motor.Capsule.Height < StandingHeight)
            TryStandUp();
    }

    public bool IsColliderValidForCollisions(Collider collider) => !IgnoredColliders.Contains(collider);

    protected override void OnCreate()
    {
        Motor.Controller = this;
        standingEyeHeight = CameraFollowPoint.LocalPosition.Y;
    }

    protected override void OnUpdate()
    {
        var eye = CameraFollowPoint.LocalPosition;
        var height = standingEyeHeight * Motor.Capsule.Height / StandingHeight;
        CameraFollowPoint.LocalPosition = eye with { Y = Maths.Lerp(eye.Y, height, Maths.Approach(CrouchSharpness, Time.Delta)) };
    }

    Vector3 Walk(Vector3 velocity, float deltaTime)
    {
        var ground = Motor.Ground.Normal;
        var current = Motor.TangentTo(velocity, ground) * velocity.Length();
        var wanted = Motor.TangentTo(moveInput, ground) * moveInput.Length() * MaxStableMoveSpeed;
        return Maths.Lerp(current, wanted, Maths.Approach(StableMovementSharpness, deltaTime));
    }

    Vector3 Fly(Vector3 velocity, float deltaTime)
    {
        var push = moveInput * AirAccelerationSpeed * deltaTime;
        var level = velocity.Flat();
        if (level.Length() < MaxAirMoveSpeed)
            push = (level + push).AtMost(MaxAirMoveSpeed) - level;
        else if (Vector3.Dot(level, push) > 0)
            push = push.OnPlane(level);

        // Steering into a slope that is too steep to stand on must not climb it.
        if (Motor.Ground.FoundAny && Vector3.Dot(velocity + push, push) > 0)
            push = push.OnPlane(Motor.Ground.Normal.Flat());

        return (velocity + push + Gravity * deltaTime) / (1 + Drag * deltaTime);
    }

    Vector3 Jump(Vector3 velocity)
    {
        var direction = Motor.Ground is { FoundAny: true, IsStable: false } ? Motor.Ground.Normal : Motor.Up;
        Motor.ForceUnground();
        (jumpRequested, jumpConsumed) = (false, true);
        return velocity.Flat() + direction * JumpUpSpeed + moveInput * JumpScalableForwardSpeed;
    }

    void TryStandUp()
    {
        SetHeight(StandingHeight);
        if (Motor.IsOverlapping())
            SetHeight(CrouchedCapsuleHeight);
    }

    void SetHeight(float height) => Motor.SetCapsule(Radius, height, height / 2);
}
