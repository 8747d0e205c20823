namespace Kestoria.Engine;

/// <summary>Mirrors the solid colliders in a Jitter world, which moves the loose bodies among them.</summary>
sealed class Solver(ColliderSpace space) : IDisposable
{
    public const float Friction = 0.6f;

    const float WakingMargin = 0.05f;

    /// <summary>How near a sleeping body something must glide for the solver to look at them both.</summary>
    const float WakingReach = 0.25f;

    /// <summary>
    /// A thing that reaches no further than this into a wall is parted from it the right way by the solver. One that reaches deeper
    /// may be pushed out of the far side, or stay stuck in it.
    /// </summary>
    const float ShallowReach = 0.15f;

    const float SidewaysClearance = 0.02f;

    readonly Jitter2.World world = new()
    {
        // The regular mode's results depend on what else the process has simulated.
        SolveMode = Jitter2.SolveMode.Deterministic,
        SubstepCount = 2,
        NarrowPhaseFilter = new GentleParting(),
    };

    readonly Dictionary<Body, LooseBody> looseByBody = [];
    readonly List<LooseBody> loose = [];
    readonly List<Obstacle> gliding = [];
    readonly List<ColliderProxy> near = [];
    readonly HashSet<LooseBody> shifted = [];

    public LooseBody? Find(Body body) => looseByBody.GetValueOrDefault(body);

    /// <summary>Takes a body on when it has become dynamic, and lets go of it when it no longer is.</summary>
    public void Track(Body body)
    {
        if (body.IsDynamic && !looseByBody.ContainsKey(body))
        {
            loose.Add(looseByBody[body] = new LooseBody(world, body));
        }
        else if (!body.IsDynamic && looseByBody.Remove(body, out var gone))
        {
            loose.Remove(gone);
            world.Remove(gone.Rigid);
        }
    }

    public void Step(float dt)
    {
        foreach (var obstacle in gliding)
            obstacle.Stop();
        gliding.Clear();

        space.Refresh();
        foreach (var proxy in space.Changed)
            Mirror(proxy, dt);
        var isBusy = false;
        foreach (var body in loose)
        {
            body.BeforeStep(dt);
            isBusy |= body.IsAwake;
        }
        if (!isBusy && !GlidesIntoLoose())
            return;

        world.Step(dt, multiThread: false);
        foreach (var body in loose)
            body.AfterStep(this);
    }

    /// <summary>
    /// While every loose body sleeps, only something driven into one, or carrying one, can wake it: a step with nothing of the kind
    /// near them would change nothing. A glider that is left unstepped is posed where it glided to when it stops.
    /// </summary>
    bool GlidesIntoLoose()
    {
        if (gliding.Count == 0 || loose.Count == 0)
            return false;
        foreach (var body in loose)
        {
            var reach = body.Reach;
            foreach (var obstacle in gliding)
            {
                if (obstacle.Sweep.Grown(WakingReach).Overlaps(reach))
                    return true;
            }
        }
        return false;
    }

    public void Draw(float blend)
    {
        foreach (var body in loose)
            body.Draw(blend);
    }

    /// <summary>The first thing along a ray that is solid and stands still.</summary>
    public bool FindWall(Vector3 origin, Vector3 direction, float distance, out Gap wall)
    {
        var found = false;
        wall = default;
        if (direction == Vector3.Zero)
            return false;

        foreach (var other in space.Near(Volume.Sphere(origin, distance), 0, near))
        {
            if (other is { IsSolid: true, IsLoose: false, IsCharacter: false, Obstacle: not { IsMoving: true } }
                && Geometry.Cast(origin, 0, direction, distance, other.Volume, out var hit))
            {
                (wall, distance, found) = (hit, hit.Distance, true);
            }
        }
        return found;
    }

    /// <summary>
    /// How far a volume must move to be clear of the still, solid things that it reaches deep into, each time out of the face that
    /// looks towards the viewpoint. Pushed out of one, it may reach into another, so it is looked at again a few times.
    /// </summary>
    public Vector3 WayOutOfWalls(in Volume volume, Body? own, Vector3 viewpoint, float clearance)
    {
        var offset = Vector3.Zero;
        for (var pass = 0; pass < 3; pass++)
        {
            var moved = volume.Moved(offset);
            var push = Vector3.Zero;
            foreach (var other in space.Near(moved, 0, near))
            {
                if (other is { IsSolid: true, IsLoose: false, IsCharacter: false, Obstacle: not { IsMoving: true } }
                    && other.Body != own
                    && FaceTowards(other.Volume, viewpoint) is { } face
                    && Geometry.Touch(moved.Moved(push), other.Volume, 0))
                {
                    var outside = Vector3.Dot(other.Volume.Center, face) + other.Volume.CoreReachAlong(face) + other.Volume.Radius;
                    var reach = outside - Vector3.Dot(moved.Moved(push).FarthestPoint(-face), face);
                    if (reach > ShallowReach)
                        push += face * (reach + clearance);
                }
            }
            if (push == Vector3.Zero)
                break;
            offset += push;
        }
        return offset;
    }

    public void Dispose() => world.Dispose();

    /// <summary>The way out of the box's face that the viewpoint is in front of, or none when the viewpoint is inside it.</summary>
    static Vector3? FaceTowards(in Volume box, Vector3 viewpoint)
    {
        var local = box.ToLocal(viewpoint);
        var (best, beyond) = (-1, 0f);
        for (var i = 0; i < 3; i++)
        {
            var past = MathF.Abs(local[i]) - box.Half[i];
            if (past > beyond)
                (best, beyond) = (i, past);
        }
        return best < 0 ? null : box.Axis(best) * MathF.Sign(local[best]);
    }

    void Mirror(ColliderProxy proxy, float dt)
    {
        var blocks = proxy.IsSolid && !proxy.IsCharacter;
        var carrier = blocks && proxy.Body is { } body ? Find(body) : null;
        if (proxy.Carrier is { } former && former != carrier)
        {
            former.Drop(proxy);
            WakeAround(proxy.Volume);
        }
        carrier?.Carry(proxy);

        if (blocks && carrier is null)
            PlaceObstacle(proxy, dt);
        else
            RemoveObstacle(proxy);
    }

    void PlaceObstacle(ColliderProxy proxy, float dt)
    {
        if (proxy.Obstacle?.Volume == proxy.Volume)
            return;

        if (proxy.Obstacle is { } obstacle && obstacle.CanGlideTo(proxy.Volume, dt))
        {
            obstacle.GlideTo(proxy.Volume, dt);
            gliding.Add(obstacle);
            return;
        }
        RemoveObstacle(proxy);
        proxy.Obstacle = new Obstacle(world, proxy.Volume);
        WakeAround(proxy.Volume);
        MoveLooseOutOf(proxy.Volume);
    }

    /// <summary>
    /// A solid that comes where loose things lie, as a car's body does where the car stops over a box in its lane, would be parted from
    /// one that it reaches deep into by squeezing it into the ground. Each such body is moved out of the solid's nearest side first.
    /// </summary>
    void MoveLooseOutOf(in Volume solid)
    {
        if (loose.Count == 0)
            return;

        shifted.Clear();
        foreach (var other in space.Near(solid, 0, near))
        {
            if (other.Carrier is { } body && !shifted.Contains(body)
                && body.WayOutSideways(solid, ShallowReach, SidewaysClearance) is var way && way != Vector3.Zero)
            {
                body.Shift(way);
                shifted.Add(body);
            }
        }
    }

    void RemoveObstacle(ColliderProxy proxy)
    {
        if (proxy.Obstacle is not { } obstacle)
            return;

        world.Remove(obstacle.Rigid);
        proxy.Obstacle = null;
        WakeAround(obstacle.Volume);
    }

    void WakeAround(in Volume volume)
    {
        if (loose.Count == 0)
            return;

        foreach (var other in space.Near(volume, WakingMargin, near))
            other.Carrier?.IsDisturbed = true;
    }
}
