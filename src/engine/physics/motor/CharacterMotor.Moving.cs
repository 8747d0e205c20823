/*
 * Carries the character through one step and leaves in Velocity what the obstacles let through.
 * Move first rides with the ground, then LookAround fills nearby, radius and height, which the
 * sweeps and volumes read, so it must come before them. After getting out of overlaps, the way is
 * split into strides, each walked or flown by whether Ground is stable at that moment. Both kinds
 * move by Slide, which asks Sweep for the first obstacle.
 */
namespace Kestoria.Engine;

// Only the trunk, the capsule from a step's height up, runs into things. Below it a probe finds the ground and sets the height, so
// that kerbs, stairs and seams between floors never catch the feet.
public sealed partial class CharacterMotor
{
    const float Skin = 0.01f;

    /// <summary>The farthest it goes between two looks at the ground.</summary>
    const float Stride = 0.08f;

    readonly List<ColliderProxy> nearby = [];
    float radius;
    float height;

    Volume Trunk => From(StepHeight);

    /// <summary>The capsule without its lowest part.</summary>
    Volume From(float lift)
    {
        // Only the straight part is cut, so the rest stays a capsule: with height 0.8 and radius
        // 0.3, a lift of 0.3 becomes 0.2. A negative lift would make the clamp throw.
        lift = Math.Clamp(height - radius * 2, 0, lift);
        return Volume.Capsule(position + Up * ((lift + height) / 2), Quaternion.Identity, radius, height - lift);
    }

    void Move(float dt)
    {
        RideAlong();
        // The list serves every stride of the step, so it reaches past the whole way.
        LookAround(Velocity.Length() * dt + 1);
        if (ungroundedFor > 0)
            Ground = Footing.None;

        GetOutOfThings();
        // At 5 m/s and a dt of 0.02 the way is 0.1, which makes two strides. Standing still takes
        // one, so the ground is still looked for.
        var strides = Math.Clamp((int)MathF.Ceiling(Velocity.Length() * dt / Stride), 1, 32);
        for (var i = 0; i < strides; i++)
        {
            if (Ground.IsStable)
                Walk(dt / strides);
            else
                Fly(dt / strides);
        }
        TimeTheBlockage(dt);
        NoteWhatItStandsOn();
    }

    void LookAround(float reach)
    {
        var capsule = Capsule;
        (radius, height) = (capsule.Radius, capsule.Center.Y + capsule.Height / 2);
        Physics.Space.Near(From(0), reach, nearby);
        var kept = 0;
        for (var i = 0; i < nearby.Count; i++)
        {
            if (CollidesWith(nearby[i]))
                nearby[kept++] = nearby[i];
        }
        nearby.RemoveRange(kept, nearby.Count - kept);
    }

    /// <summary>
    /// Without a controller the last test compares null with false and passes.
    /// </summary>
    bool CollidesWith(ColliderProxy other) =>
        other.IsSolid
        && CollidableLayers.Contains(other.Layer)
        && !other.Collider.Owner.IsWithin(Owner)
        && Controller?.IsColliderValidForCollisions(other.Collider) != false;

    void Walk(float dt)
    {
        var start = position;
        var heading = Velocity.Flat();
        // Full speed over flat speed, 1.25 for 5 over 4, so that the flat result of the slide
        // regains its speed along a slope.
        var pace = heading == Vector3.Zero ? 0 : Velocity.Length() / heading.Length();
        var slid = Slide(heading, dt, level: true);
        if (!FindGround(StepHeight))
            position = start;

        // Keeping the pace over a change of slope spares the controller from seeing a jolt.
        Velocity = Ground.IsStable ? TangentTo(slid, Ground.Normal) * (slid.Length() * MathF.Min(pace, 2)) : slid;
    }

    void Fly(float dt)
    {
        var (start, fall) = (position, -Velocity.Y * dt);
        Velocity = Slide(Velocity, dt, level: false);
        // While it rises no ground is sought, or a jump would be pulled back down at once.
        if (ungroundedFor > 0 || fall < 0)
        {
            Ground = Footing.None;
            return;
        }

        FindGround(Skin);
        // Having sunk less than a fiftieth of the fall it should have made, it may be hanging
        // between things.
        if (!Ground.IsStable && fall > 0 && start.Y - position.Y < fall * 0.02f)
            StandWhereWedged();
        if (Ground.IsStable)
            Velocity = TangentTo(Velocity, Ground.Normal) * Velocity.Flat().Length();
    }

    /// <summary>Moves for a time, sliding along what is in the way, and gives what is left of the velocity.</summary>
    Vector3 Slide(Vector3 velocity, float time, bool level)
    {
        var wanted = velocity;
        var lastWall = Vector3.Zero;
        for (var bumps = 0; bumps < 4; bumps++)
        {
            var (direction, distance) = (velocity.Normalized(), velocity.Length() * time);
            if (Sweep(direction, distance, out var hit) is not { } blocker)
            {
                position += direction * distance;
                break;
            }
            position += direction * hit.Distance;
            // Stopped after 0.03 of 0.12, it has three quarters of the time left. Sweep finds
            // nothing over a zero distance, so this never divides by zero.
            time *= 1 - hit.Distance / distance;

            // A face that would turn the motion upward counts as an upright wall, so a steep slope
            // can't be ridden up.
            var climbs = hit.Normal.Y > 0 && Deflected(velocity, hit.Normal).Y > MathF.Max(velocity.Y, 0);
            var wall = level || climbs ? hit.Normal.Flat().Normalized() : hit.Normal;
            if (blocker.IsLoose)
                Nudge(blocker, -wall, Vector3.Dot(velocity, -wall));

            velocity = Deflected(velocity, wall);
            // Leaving this wall would lead back into the last one, so only the motion along the
            // line where both meet is kept.
            if (Vector3.Dot(velocity, lastWall) < -1e-4f)
            {
                var crease = Vector3.Cross(wall, lastWall).Normalized();
                velocity = crease * Vector3.Dot(velocity, crease);
            }
            if (Vector3.Dot(velocity, wanted) <= 0)
                return Vector3.Zero;
            lastWall = wall;
        }
        return velocity;
    }

    static Vector3 Deflected(Vector3 velocity, Vector3 normal) => velocity - normal * MathF.Min(Vector3.Dot(velocity, normal), 0);

    ColliderProxy? Sweep(Vector3 direction, float distance, out Gap hit, bool meetsLoose = true)
    {
        ColliderProxy? first = null;
        hit = default;
        if (direction == Vector3.Zero || distance <= 0)
            return null;

        foreach (var other in nearby)
        {
            if (other.IsLoose && !(meetsLoose && Blocks(other)))
                continue;
            // The distance shrinks to each hit, so the nearest obstacle is what remains.
            if (Geometry.Sweep(other.IsLoose ? Shins : Trunk, direction, distance, other.Volume, Skin, out var gap))
                (first, hit, distance) = (other, gap, gap.Distance);
        }
        return first;
    }

    /// <summary>Gives way to whatever moved into it. The way out is swept too, so nothing can press it through a wall.</summary>
    void GetOutOfThings()
    {
        foreach (var other in nearby)
        {
            if (other.IsLoose || Geometry.Between(Trunk, other.Volume) is not { Distance: < 0 } gap)
                continue;

            // A flat push must be longer to clear a slanted face: with a flat part of 0.6,
            // clearing 0.06 takes 0.1 sideways.
            var sideways = gap.Normal.Flat();
            if (sideways.Length() > 0.3f && (Ground.IsStable || gap.Normal.Y < 0))
                Slide(sideways / sideways.LengthSquared() * (Skin - gap.Distance), 1, level: true);
            else if (gap.Normal.Y > 0 || !Ground.IsStable)
                Slide(gap.Normal * (Skin - gap.Distance), 1, level: false);
        }
    }
}
