namespace Kestoria.Engine;

// Loose things never push the character. It shoves them along, and squeezes past those that won't budge.
public sealed partial class CharacterMotor
{
    /// <summary>Anything loose that is higher than this is kicked along instead of trodden on.</summary>
    const float LooseStep = 0.08f;

    const float NudgeSpeed = 2;
    const float SecondsToSqueezePast = 0.5f;

    float blockedFor;
    Vector3 blockedAt;
    bool hasNudged;

    Volume Shins => From(LooseStep);

    bool Blocks(ColliderProxy loose) => blockedFor < SecondsToSqueezePast && !Geometry.Touch(Shins, loose.Volume, -Skin);

    void Nudge(ColliderProxy loose, Vector3 direction, float speed)
    {
        direction = direction.Flat();
        if (loose.Body is not { } body || speed <= 0)
            return;

        hasNudged = true;
        body.Velocity += direction * MathF.Max(MathF.Min(speed, NudgeSpeed) - Vector3.Dot(body.Velocity, direction), 0);
    }

    void TimeTheBlockage(float dt)
    {
        if (Vector3.Distance(position, blockedAt) > 0.15f)
            (blockedFor, blockedAt) = (0, position);
        else if (hasNudged)
            blockedFor += dt;
        hasNudged = false;
    }
}
