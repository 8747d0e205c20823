namespace Kestoria.Playtest;

/// <summary>From where, and at which point, the player's crosshair would land on an object.</summary>
/// <param name="except">A part of the object that does not count: a pick point in front of a machine, when the machine is meant.</param>
sealed class Sight(WorldObject target, WorldObject? except = null)
{
    static readonly Vector3[] Shuffles = [Vector3.Zero, new(0.2f, 0, 0), new(-0.2f, 0, 0), new(0, 0, 0.2f), new(0, 0, -0.2f)];

    /// <summary>Points of a box to try, as shares of its size from its middle.</summary>
    static readonly Vector3[] Tries =
    [
        Vector3.Zero, new(0, 0.35f, 0),
        new(0.35f, 0.3f, 0.35f), new(-0.35f, 0.3f, 0.35f), new(0.35f, 0.3f, -0.35f), new(-0.35f, 0.3f, -0.35f),
    ];

    readonly List<Collider> colliders = target.GetAllInChildren<Collider>().FindAll(collider => except is null || !collider.Owner.IsWithin(except));

    public Vector3 Center => colliders.Find(IsVisible)?.Bounds.Center ?? target.Position;

    public bool IsUnderCrosshair => Hits(Bot.Eye, Controlsmanager.instance.eye.Owner.Forward, Reach);

    static float Reach => PlayerInteraction.instance.envInteractionDistance + PlayerInteraction.instance.toolDistance;

    /// <summary>Stopping a little off this spot would do as well.</summary>
    public bool IsComfortable(Vector3 feet, float spareReach) =>
        Array.TrueForAll(Shuffles, shuffle => AimFrom(feet + shuffle, spareReach) is not null);

    public Vector3? AimFrom(Vector3 feet, float spareReach)
    {
        var eye = feet + (Bot.Eye - Bot.Feet) * Vector3.UnitY;
        var reach = MathF.Max(Reach - spareReach, 2);
        foreach (var collider in colliders)
        {
            if (!IsVisible(collider) || Vector3.Distance(collider.Bounds.Nearest(eye), eye) > reach)
                continue;
            foreach (var share in Tries)
            {
                var aim = collider.Bounds.Center + collider.Bounds.Size * share;
                var isTooSteep = MathF.Abs((aim - eye).Normalized().Y) > 0.98f;
                if (!isTooSteep && Hits(eye, aim - eye, reach))
                    return aim;
            }
        }
        return null;
    }

    static bool IsVisible(Collider collider) =>
        collider.IsRunning && PlayerInteraction.instance.interactingLayer.Contains(collider.Owner.Layer);

    /// <summary>
    /// The first thing along the look is the one seen, unless the tool in hand sees through it, as the brush does through a bed to the
    /// floor beneath: then it is the one the crosshair would land on.
    /// </summary>
    bool Hits(Vector3 eye, Vector3 direction, float reach)
    {
        direction = direction.Normalized();
        if (!Physics.Raycast(eye, direction, reach, PlayerInteraction.instance.interactingLayer, out var hit))
            return false;
        return IsMeant(hit.Collider.Owner)
            || PlayerInteraction.instance.TargetAlong(eye, direction, reach) is Component seen && IsMeant(seen.Owner);
    }

    bool IsMeant(WorldObject seen) => seen.IsWithin(target) && (except is null || !seen.IsWithin(except));
}
