namespace Kestoria.Engine;

// Finding the ground, and staying on it when it moves.
public sealed partial class CharacterMotor
{
    ColliderProxy? standingOn;
    Volume standingOnWas;

    /// <summary>The height of the ground last stood on. Under a low ceiling the feet may be below it.</summary>
    float groundLevel;

    /// <summary>Sets the feet on the highest ground from a step above them to a drop below. False if the head won't fit.</summary>
    bool FindGround(float drop)
    {
        var footing = Probe(drop, out var level);
        if (!footing.IsStable)
        {
            Ground = footing;
            return true;
        }

        var rise = level - position.Y;
        if (MathF.Abs(rise) > 0.0001f && Sweep(Up * MathF.Sign(rise), MathF.Abs(rise), out var hit, meetsLoose: false) is not null)
        {
            // Having landed where it barely fits, it must still be able to walk away.
            if (rise > 0 && Ground.IsStable && level > groundLevel + 0.0001f)
                return false;
            rise = MathF.CopySign(hit.Distance, rise);
        }
        if (MathF.Abs(rise) > 0.0001f)
        {
            position.Y += rise;
            if (Ground.IsStable || rise > Stride)
                stairLag -= rise;
        }
        (Ground, groundLevel) = (footing, level);
        return true;
    }

    Footing Probe(float drop, out float level)
    {
        var footRadius = radius / 2;
        var foot = Volume.Sphere(position + Up * (StepHeight + footRadius), footRadius);
        var leastUpright = MathF.Cos(float.DegreesToRadians(MaxSlope));
        var best = Footing.None;
        level = position.Y - drop;
        foreach (var other in nearby)
        {
            if (!Geometry.Sweep(foot, -Up, StepHeight + drop + footRadius, other.Volume, 0, out var hit))
                continue;

            var highest = position.Y + (other.IsLoose ? LooseStep : StepHeight) + 0.001f;
            if (hit.Point.Y < level || hit.Point.Y > highest)
                continue;

            var face = other.Volume.TopFaceAt(hit.Point, hit.Normal);
            if (face.Y >= leastUpright)
                (best, level) = (new Footing(other.Collider, face, true), hit.Point.Y);
            else if (!best.IsStable)
                best = new Footing(other.Collider, hit.Normal, false);
        }
        return best;
    }

    /// <summary>Hanging in a gap with the feet in the air counts as standing, so that it can be walked or jumped out of.</summary>
    void StandWhereWedged()
    {
        if (Sweep(-Up, Skin, out _) is { } support)
            Ground = new Footing(support.Collider, Up, true);
    }

    void NoteWhatItStandsOn()
    {
        standingOn = Ground.IsStable ? Ground.Collider?.Proxy : null;
        standingOnWas = standingOn?.Volume ?? default;
    }

    /// <summary>Goes along with ground that moves, unless that ground was whisked away.</summary>
    void RideAlong()
    {
        Physics.Space.Refresh();
        if (standingOn is not { IsSolid: true, IsLoose: false } ground || !Ground.IsStable || ground.Volume == standingOnWas)
            return;

        var way = ground.Volume.ToWorld(standingOnWas.ToLocal(position)) - position;
        if (way.Length() > 1)
            return;

        LookAround(1);
        nearby.Remove(ground);
        Slide(way, 1, level: false);
    }
}
