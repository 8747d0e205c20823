/*
 * Answers Jitter's collision queries from one fixed volume, with the farthest point and centre in
 * the body's space but the bounding box in the world's.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kestoria.Engine;

/// <summary>A volume, given in its rigid body's space, in the form that Jitter collides.</summary>
sealed class SolverShape : RigidBodyShape
{
    readonly Volume volume;

    public SolverShape(in Volume volume)
    {
        this.volume = volume;
        // Must follow the assignment, since this calls CalculateBoundingBox, which reads the
        // volume.
        UpdateWorldBoundingBox();
    }

    public override void SupportMap(in JVector direction, out JVector result) => result = volume.FarthestPoint(direction);

    public override void GetCenter(out JVector point) => point = volume.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var center = (Vector3)position + Vector3.Transform(volume.Center, orientation);
        // The body's turn multiplies from the left, so it applies after the volume's own.
        var reach = (volume with { Rotation = (Quaternion)orientation * volume.Rotation }).Reach;
        box = new JBoundingBox(center - reach, center + reach);
    }
}
