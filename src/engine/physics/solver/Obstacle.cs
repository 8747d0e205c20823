using Jitter2.Dynamics;

namespace Kestoria.Engine;

/// <summary>A solid collider that loose bodies run into but cannot move: a wall, a door, a guest, a truck.</summary>
sealed class Obstacle
{
    /// <summary>Anything faster than this was put there rather than driven, and hits nothing on the way.</summary>
    const float TopSpeed = 20;

    public Obstacle(Jitter2.World world, in Volume volume)
    {
        Volume = volume;
        Rigid = world.CreateRigidBody();
        Rigid.MotionType = MotionType.Static;
        Rigid.Friction = Solver.Friction;
        Pose();
        Rigid.AddShape(new SolverShape(volume.RelativeTo(volume.Center, volume.Rotation)), MassInertiaUpdateMode.Preserve);
    }

    public RigidBody Rigid { get; }

    public Volume Volume { get; private set; }

    public bool IsMoving { get; private set; }

    /// <summary>What it covers on its way through the coming step, while it glides.</summary>
    public Bounds Sweep { get; private set; }

    public bool CanGlideTo(in Volume next, float dt) =>
        Vector3.Distance(next.Half, Volume.Half) + MathF.Abs(next.Radius - Volume.Radius) < 0.001f
        && Vector3.Distance(next.Center, Volume.Center) < TopSpeed * dt;

    /// <summary>Covers the way during the coming step, so that what is in the way is pushed and what lies on top rides along.</summary>
    public void GlideTo(in Volume next, float dt)
    {
        var turn = next.Rotation * Quaternion.Conjugate(Volume.Rotation);

        // Each pose sorts the body into the solver's tree again, twice over. Only a first glide needs one here: the body stands where
        // the volume is, as it was made, or as it was stopped at the start of the step that glides it on.
        if (Rigid.MotionType != MotionType.Kinematic)
        {
            Rigid.MotionType = MotionType.Kinematic;
            Pose();
        }
        Rigid.Velocity = (next.Center - Volume.Center) / dt;
        Rigid.AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * (MathF.CopySign(2, turn.W) / dt);
        Sweep = Volume.Bounds.Including(next.Bounds);
        Volume = Volume with { Center = next.Center, Rotation = next.Rotation };
        IsMoving = true;
    }

    public void Stop()
    {
        IsMoving = false;
        if (!Rigid.IsValid)
            return;

        Rigid.Velocity = Rigid.AngularVelocity = Vector3.Zero;
        Pose();
    }

    void Pose()
    {
        Rigid.Position = Volume.Center;
        Rigid.Orientation = Volume.Rotation;
    }
}
