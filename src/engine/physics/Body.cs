namespace Kestoria.Engine;

/// <summary>
/// Makes one thing of the colliders on and below its object. A dynamic body falls, tumbles and comes to rest; a kinematic one goes
/// only where its object is put. Setting the object's pose teleports either.
/// </summary>
public sealed class Body : Component
{
    const float WallClearance = 0.02f;

    Vector3 velocity;
    Vector3 angularVelocity;
    Vector3 force;

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            velocity = angularVelocity = force = Vector3.Zero;
            if (IsRunning)
                Rearrange();
        }
    }

    public bool UseGravity
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set => Change(ref field, MathF.Max(value, 0.001f));
    } = 1;

    public Vector3 Velocity
    {
        get => velocity;
        set => Change(ref velocity, IsKinematic ? Vector3.Zero : value);
    }

    /// <summary>The axis of the spin, as long as its degrees a second.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => Change(ref angularVelocity, IsKinematic ? Vector3.Zero : value);
    }

    /// <summary>It has come to rest and costs nothing until something disturbs it.</summary>
    public bool IsSleeping => !IsDynamic || Physics.Solver.Find(this) is not { IsAwake: true };

    internal bool IsDynamic => IsRunning && !IsKinematic;

    /// <summary>Pushes for one fixed step: the velocity changes by force × step ÷ mass.</summary>
    public void AddForce(Vector3 push) => Change(ref force, IsKinematic ? Vector3.Zero : force + push);

    /// <summary>
    /// Draws the body back towards a viewpoint until no wall is between them, then out of any wall that it still reaches into from the
    /// side. A held thing reaches through the wall its holder stands at or beside, so call this on letting go of it, once its
    /// colliders are on.
    /// </summary>
    public void KeepInFrontOfWalls(Vector3 viewpoint)
    {
        if (Owner.GetInChildren<Collider>()?.Measure() is not { } volume)
            return;

        var direction = (volume.Center - viewpoint).Normalized();
        var distance = Vector3.Distance(viewpoint, volume.Center);
        var depth = volume.CoreReachAlong(direction) + volume.Radius + WallClearance;
        var offset = Physics.Solver.FindWall(viewpoint, direction, distance + depth, out var wall)
            ? direction * (MathF.Max(wall.Distance - depth, 0) - distance)
            : Vector3.Zero;
        offset += Physics.Solver.WayOutOfWalls(volume.Moved(offset), this, viewpoint, WallClearance);
        Owner.Position += offset;
    }

    internal Vector3 TakeVelocity(float dt)
    {
        velocity += force * (dt / Mass);
        force = Vector3.Zero;
        return velocity;
    }

    internal void SetSolvedMotion(Vector3 linear, Vector3 angular) => (velocity, angularVelocity) = (linear, angular);

    protected override void OnEnable() => Rearrange();

    protected override void OnDisable() => Rearrange();

    protected override void OnMoved()
    {
        if (IsDynamic)
            Physics.Solver.Find(this)?.MayHaveBeenMoved = true;
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (IsDynamic)
            Physics.Solver.Find(this)?.IsDisturbed = true;
    }

    void Rearrange()
    {
        Physics.Solver.Track(this);
        foreach (var collider in Owner.GetAllInChildren<Collider>())
            collider.Invalidate();
    }
}
