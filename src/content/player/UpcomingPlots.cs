namespace Kestoria.Content;

/// <summary>Lets each vacant lot answer a player who walks up to the fence in front of its board.</summary>
static class UpcomingPlots
{
    static readonly Vector3 TargetSize = new(8, 4, 0.2f);

    public static void Build(WorldObject root)
    {
        var plots = root.AddChild("Upcoming plots");
        foreach (var lot in Site.Lots.Vacant)
        {
            var front = new Vector3(lot.Area.Center.X, TargetSize.Y / 2, lot.Area.Min.Z);
            Volumes.TapTarget(plots, Bounds.Around(front, TargetSize), new UpcomingCollider());
        }
    }
}
