namespace Kestoria.Content;

/// <summary>
/// Walkers go round a vehicle while it stands, as they go round anything else in their way. One on the move cuts nothing out of their
/// ground, or every walker would find its way anew at each metre that it drives.
/// </summary>
public sealed class StandingObstacle : Component
{
    public Func<bool> isStanding = null!;
    public NavObstacle obstacle = null!;

    /// <summary>A vehicle's box in its own space, out of the way until it stands.</summary>
    public static StandingObstacle Fit(WorldObject vehicle, Bounds box, Func<bool> isStanding) => vehicle.Add(new StandingObstacle
    {
        isStanding = isStanding,
        obstacle = vehicle.Add(new NavObstacle { Center = box.Center, Size = box.Size, Enabled = false }),
    });

    protected override void OnUpdate()
    {
        var standing = isStanding();
        if (obstacle.Enabled != standing)
            obstacle.Enabled = standing;
    }
}
