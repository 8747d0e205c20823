using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kestoria.Engine;

/// <summary>Keeps loose things that were let go of inside each other from bursting apart, by playing down how deep they are.</summary>
sealed class GentleParting : INarrowPhaseFilter
{
    /// <summary>No ordinary knock goes deeper than this.</summary>
    const float KnockDepth = 0.08f;

    /// <summary>Deeper than this they part sideways, so that a delivery spreads into a heap instead of rising into a tower.</summary>
    const float SidewaysDepth = 0.25f;

    const float ToldDepth = 0.025f;
    const float GoldenAngle = 137.5f;

    public bool Filter(RigidBodyShape a, RigidBodyShape b, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float depth)
    {
        var (first, second) = (a.RigidBody, b.RigidBody);
        if (depth <= KnockDepth || first.MotionType != MotionType.Dynamic || second.MotionType != MotionType.Dynamic)
            return true;

        if (depth > SidewaysDepth)
            normal = Sideways(first, second);

        // One contact between their middles pushes them apart without spinning them.
        var middle = (first.Position + second.Position) * 0.5f;
        var offset = normal * (ToldDepth / 2);
        first.World.RegisterContact(a.ShapeId, b.ShapeId, first, second, middle + offset, middle - offset, normal);

        // Being eased apart is no velocity, so they would fall asleep half-way.
        first.SetActivationState(true);
        return false;
    }

    static Vector3 Sideways(RigidBody from, RigidBody to)
    {
        var apart = ((Vector3)(to.Position - from.Position)).Flat();
        var scatter = Rotations.Yaw((long)(to.RigidBodyId - from.RigidBodyId) * GoldenAngle).Turn(Vector3.UnitZ);
        return apart.Length() > 0.01f ? apart.Normalized() : scatter;
    }
}
