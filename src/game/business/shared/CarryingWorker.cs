namespace Kestoria.Game;

/// <summary>
/// A worker who fetches and carries within its business, as the cafe's and the laundry's do: a job is a walk to one point after
/// another, each arrival dealt with once, and at a point the worker turns the way it faces, towards its machine, rack or counter.
/// </summary>
public abstract class CarryingWorker(string employeeName) : Employee(employeeName)
{
    /// <summary>The point being walked to, and whether the arrival there has been dealt with.</summary>
    public WorldObject? currentTarget;

    public bool reachedDes;

    /// <summary>How near the target the worker must come to have arrived.</summary>
    public float targetStoppingDistance;

    /// <summary>Keeps the worker facing the way it came, at an arrival where it would turn. Turning clears it.</summary>
    public bool doNotRotate;

    /// <summary>True once a walk: on the frame that the worker comes within reach of the target.</summary>
    protected bool ReachedTarget()
    {
        if (currentTarget is not { } target || reachedDes || !WalkTo(target.Position, targetStoppingDistance))
            return false;
        reachedDes = true;
        return true;
    }

    /// <summary>Turns the way the target point faces: a machine's points face the machine.</summary>
    protected void RotateTowardsCurrentTarget()
    {
        if (currentTarget is { } target)
            Owner.Rotation = target.Rotation;
        doNotRotate = false;
    }
}
