namespace Kestoria.Engine;

/// <summary>Tells a <see cref="CharacterMotor"/>, once each fixed step, how to turn and how fast to go.</summary>
public interface IMotorController
{
    void UpdateRotation(ref Quaternion rotation, float deltaTime);

    /// <summary>Gravity is the controller's to add.</summary>
    void UpdateVelocity(ref Vector3 velocity, float deltaTime);

    /// <summary>Comes after the move, when the motor knows what it now stands on.</summary>
    void AfterCharacterUpdate(float deltaTime) { }

    /// <summary>False for a collider that the character passes through.</summary>
    bool IsColliderValidForCollisions(Collider collider) => true;
}
