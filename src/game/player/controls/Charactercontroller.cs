namespace Kestoria.Game;

/// <summary>The input of one frame. The camera's rotation is given without its pitch, and crouching lasts while the key is down.</summary>
public readonly record struct PlayerCharacterInputs(
    float MoveAxisForward, float MoveAxisRight, Quaternion CameraRotation, bool JumpDown, bool CrouchDown);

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

    Vector3 _moveInputVector;
    Quaternion facing = Quaternion.Identity;
    bool _jumpRequested;
    bool _jumpConsumed;
    bool _jumpedThisFrame;
    float _timeSinceJumpRequested;
    float _timeSinceLastAbleToJump;
    bool _shouldBeCrouching;
    float standingEyeHeight;

    public void SetInputs(in PlayerCharacterInputs inputs)
    {
        facing = inputs.CameraRotation;
        _moveInputVector = facing.Turn(new Vector3(inputs.MoveAxisRight, 0, inputs.MoveAxisForward).AtMost(1));
        _shouldBeCrouching = inputs.CrouchDown;
        if (inputs.JumpDown)
            (_jumpRequested, _timeSinceJumpRequested) = (true, 0);
    }

    public void UpdateRotation(ref Quaternion rotation, float deltaTime) =>
        rotation = Rotations.Slerp(rotation, facing, Maths.Approach(OrientationSharpness, deltaTime));

    public void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        velocity = Motor.Ground.IsStable ? Walk(velocity, deltaTime) : Fly(velocity, deltaTime);

        _timeSinceJumpRequested += deltaTime;
        var hasFooting = Motor.Ground.IsStable || _timeSinceLastAbleToJump <= JumpPostGroundingGraceTime;
        _jumpedThisFrame = _jumpRequested && !_jumpConsumed && hasFooting;
        if (_jumpedThisFrame)
            velocity = Jump(velocity);
    }

    public void AfterCharacterUpdate(float deltaTime)
    {
        if (_timeSinceJumpRequested > JumpPreGroundingGraceTime)
            _jumpRequested = false;

        _timeSinceLastAbleToJump = Motor.Ground.IsStable ? 0 : _timeSinceLastAbleToJump + deltaTime;
        if (Motor.Ground.IsStable && !_jumpedThisFrame)
            _jumpConsumed = false;

        if (_shouldBeCrouching)
            SetHeight(CrouchedCapsuleHeight);
        else if (Motor.Capsule.Height < StandingHeight)
            TryStandUp();
    }

    public bool IsColliderValidForCollisions(Collider collider) => !IgnoredColliders.Contains(collider) && !Traffic.LetsThrough(collider.Owner);

    /// <summary>Raises or lowers the eyes, which ease there.</summary>
    public void SetFollwTargetPos(float height) => standingEyeHeight = height;

    /// <summary>Jumps as soon as the feet allow, as if the jump key had been pressed.</summary>
    public void RequestJump() => (_jumpRequested, _timeSinceJumpRequested) = (true, 0);

    public void CancelJump() => _jumpRequested = false;

    protected override void OnCreate()
    {
        Motor.Controller = this;
        Traffic.GiveWayTo(Owner, Radius);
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
        var wanted = Motor.TangentTo(_moveInputVector, ground) * _moveInputVector.Length() * MaxStableMoveSpeed;
        return Maths.Lerp(current, wanted, Maths.Approach(StableMovementSharpness, deltaTime));
    }

    Vector3 Fly(Vector3 velocity, float deltaTime)
    {
        var push = _moveInputVector * AirAccelerationSpeed * deltaTime;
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
        (_jumpRequested, _jumpConsumed) = (false, true);
        return velocity.Flat() + direction * JumpUpSpeed + _moveInputVector * JumpScalableForwardSpeed;
    }

    void TryStandUp()
    {
        SetHeight(StandingHeight);
        if (Motor.IsOverlapping())
            SetHeight(CrouchedCapsuleHeight);
    }

    void SetHeight(float height) => Motor.SetCapsule(Radius, height, height / 2);
}
