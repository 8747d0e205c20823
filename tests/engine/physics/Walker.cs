/*
 * Steers a CharacterMotor by acting as its controller: the motor asks it for a velocity, a
 * rotation and which colliders count. Callers set Wanted, JumpSpeed and Ignored, and the next
 * callbacks take them up.
 */
namespace Kestoria.Engine.Tests;

/// <summary>A character steered the way the player is: it eases into the wanted velocity on the ground and falls in the air.</summary>
sealed class Walker : IMotorController
{
    public Walker(Vector3 feet, float radius = 0.35f)
    {
        Motor = new WorldObject("walker") { Position = feet }.Add(new CharacterMotor { Controller = this });
        Motor.SetCapsule(radius, 2, 1);
    }

    public CharacterMotor Motor { get; }

    public Vector3 Position => Motor.Owner.Position;

    public Vector3 Wanted { get; set; }

    public float JumpSpeed { get; set; }

    public Collider? Ignored { get; set; }

    public void UpdateRotation(ref Quaternion rotation, float deltaTime) { }

    public void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        if (!Motor.Ground.IsStable)
        {
            // In the air only the direction of Wanted counts, not its length.
            velocity += (Wanted.Normalized() * 15 - Vector3.UnitY * 30) * deltaTime;
            return;
        }
        var target = Motor.TangentTo(Wanted, Motor.Ground.Normal) * Wanted.Length();
        velocity = Vector3.Lerp(velocity, target, Maths.Approach(15, deltaTime));
        if (JumpSpeed > 0)
            Motor.ForceUnground();
        velocity.Y += JumpSpeed;
        // Cleared so that one setting gives one jump. The airborne branch returns earlier, so a
        // jump asked for in the air waits for stable ground.
        JumpSpeed = 0;
    }

    public bool IsColliderValidForCollisions(Collider collider) => collider != Ignored;
}
