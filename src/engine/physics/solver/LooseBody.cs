using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kestoria.Engine;

/// <summary>A dynamic body in the solver, which turns it about its centre of mass rather than its object's origin.</summary>
sealed class LooseBody
{
    const float TopSpeed = 30;

    readonly List<ColliderProxy> parts = [];
    Vector3 centerOfMass;
    Vector3 size = Vector3.One;
    float mass;
    bool needsFitting = true;
    bool isResting;
    Pose previous;
    Pose current;
    Pose? shown;

    public LooseBody(Jitter2.World world, Body body)
    {
        Body = body;
        Rigid = world.CreateRigidBody();
        Rigid.EnableCcd = true;
        Rigid.Friction = Solver.Friction;
        Rigid.Damping = (0.002f, 0.03f);
        Rigid.DeactivationTime = TimeSpan.FromSeconds(0.5);
        Rigid.DeactivationThreshold = (0.2f, 0.1f);
    }

    public Body Body { get; }

    public RigidBody Rigid { get; }

    /// <summary>One of the body's settings changed, or something next to it did.</summary>
    public bool IsDisturbed { get; set; } = true;

    public bool MayHaveBeenMoved { get; set; } = true;

    public bool IsAwake => IsDisturbed || !isResting;

    /// <summary>The box around its colliders.</summary>
    public Bounds Reach
    {
        get
        {
            if (parts.Count == 0)
                return Bounds.Around(Rigid.Position, 2 * Vector3.One);
            var reach = Bounds.Empty;
            foreach (var part in parts)
                reach = reach.Including(part.Volume.Bounds);
            return reach;
        }
    }

    public void Carry(ColliderProxy part)
    {
        var carried = part.Volume.RelativeTo(Body.Owner.Position, Body.Owner.Rotation);
        if (part.Carrier == this && carried.IsAlmost(part.Carried))
            return;

        if (part.Carrier != this)
            parts.Add(part);
        (part.Carrier, part.Carried, needsFitting) = (this, carried, true);
    }

    public void Drop(ColliderProxy part)
    {
        parts.Remove(part);
        (part.Carrier, needsFitting) = (null, true);
    }

    /// <summary>
    /// How far to move the body, level, out through the nearest side of a solid that has been put down deep into it; none when it
    /// reaches in only as far as the solver parts things the right way, or rests on top.
    /// </summary>
    public Vector3 WayOutSideways(in Volume solid, float shallow, float clearance)
    {
        var touches = false;
        foreach (var part in parts)
            touches |= Geometry.Touch(part.Volume, solid, 0);
        if (!touches || DepthAlong(Vector3.UnitY, solid) <= shallow)
            return Vector3.Zero;

        var (way, depth) = (Vector3.Zero, float.MaxValue);
        for (var i = 0; i < 3; i++)
        {
            var level = solid.Axis(i).Flat();
            if (level.Length() < 0.3f)
                continue;
            foreach (var side in (ReadOnlySpan<Vector3>)[level.Normalized(), -level.Normalized()])
            {
                if (DepthAlong(side, solid) is var reach && reach < depth)
                    (way, depth) = (side, reach);
            }
        }
        return depth > shallow && depth < float.MaxValue ? way * (depth + clearance) : Vector3.Zero;
    }

    /// <summary>Moves the body at once, between steps, without the jump counting as motion.</summary>
    public void Shift(Vector3 offset)
    {
        previous = current = current with { Position = current.Position + offset };
        Rigid.Position += offset;
        IsDisturbed = true;
    }

    public void BeforeStep(float dt)
    {
        FollowObject();
        if (needsFitting)
            Fit();
        if (!IsDisturbed)
            return;

        if (mass != Body.Mass)
            Weigh();
        Rigid.AffectedByGravity = Body.UseGravity;
        Rigid.Velocity = Body.TakeVelocity(dt).AtMost(TopSpeed);
        Rigid.AngularVelocity = Vector3.DegreesToRadians(Body.AngularVelocity);
        Rigid.SetActivationState(true);
        IsDisturbed = isResting = false;
    }

    public void AfterStep(Solver solver)
    {
        if (isResting && !Rigid.IsActive)
            return;

        isResting = !Rigid.IsActive;
        if (!isResting && parts.Count > 0)
            StayOutOfWalls(solver);

        previous = current;
        current = new Pose((Vector3)Rigid.Position - Vector3.Transform(centerOfMass, Rigid.Orientation), Rigid.Orientation);
        Body.SetSolvedMotion(Rigid.Velocity, Vector3.RadiansToDegrees(Rigid.AngularVelocity));
        Show(current);
    }

    /// <summary>Puts the object part of the way between the last two steps.</summary>
    public void Draw(float blend)
    {
        FollowObject();
        if (!isResting && previous != current)
            Show(Pose.Between(previous, current, blend));
    }

    void Show(Pose pose) => shown = pose.ApplyTo(Body.Owner);

    void FollowObject()
    {
        if (!MayHaveBeenMoved)
            return;

        MayHaveBeenMoved = false;
        var pose = Pose.Of(Body.Owner);
        if (pose == shown)
            return;

        shown = previous = current = pose;
        PlaceRigid();
    }

    void PlaceRigid()
    {
        Rigid.Position = current.ToWorld(centerOfMass);
        Rigid.Orientation = current.Rotation;
        IsDisturbed = true;
    }

    void Fit()
    {
        var (low, high) = parts.Count > 0 ? (new Vector3(float.MaxValue), new Vector3(float.MinValue)) : (-Vector3.One, Vector3.One);
        foreach (var part in parts)
        {
            low = Vector3.Min(low, part.Carried.Center - part.Carried.Reach);
            high = Vector3.Max(high, part.Carried.Center + part.Carried.Reach);
        }
        (centerOfMass, size, needsFitting) = ((low + high) / 2, high - low, false);

        Rigid.ClearShapes(MassInertiaUpdateMode.Preserve);
        PlaceRigid();
        foreach (var part in parts)
            Rigid.AddShape(new SolverShape(part.Carried.Moved(-centerOfMass)), MassInertiaUpdateMode.Preserve);
        Weigh();
    }

    /// <summary>Everything turns like a box of its size, and nothing like a needle, which would spin wildly.</summary>
    void Weigh()
    {
        mass = Body.Mass;
        var sides = Vector3.Max(size, new Vector3(0.2f));
        var square = sides * sides * (mass / 12);
        var inertia = JSymmetricMatrix.Identity;
        (inertia.M11, inertia.M22, inertia.M33) = (square.Y + square.Z, square.X + square.Z, square.X + square.Y);
        Rigid.SetMassInertia(inertia, mass);
    }

    /// <summary>How far the body would have to move that way to be clear of the solid.</summary>
    float DepthAlong(Vector3 way, in Volume solid)
    {
        var nearest = float.MaxValue;
        foreach (var part in parts)
            nearest = MathF.Min(nearest, Vector3.Dot(part.Volume.FarthestPoint(-way), way));
        return Vector3.Dot(solid.Center, way) + solid.CoreReachAlong(way) + solid.Radius - nearest;
    }

    /// <summary>The last word against tunnelling: however hard it is thrown or squeezed, the body's middle never enters a wall.</summary>
    void StayOutOfWalls(Solver solver)
    {
        var from = current.ToWorld(centerOfMass);
        var way = (Vector3)Rigid.Position - from;
        Vector3 velocity = Rigid.Velocity;
        if (solver.FindWall(from, way.Normalized(), way.Length() + 0.002f, out var wall))
        {
            Rigid.Position = from;
            velocity -= wall.Normal * MathF.Min(Vector3.Dot(velocity, wall.Normal), 0);
        }
        Rigid.Data.Velocity = velocity.AtMost(TopSpeed);
    }
}
