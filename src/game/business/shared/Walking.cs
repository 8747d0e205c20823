namespace Kestoria.Game;

/// <summary>What customers, workers and cars all do with the points they are sent to.</summary>
public static class Walking
{
    /// <summary>Half a storey: a point on a kerb still counts as reached, one on the floor above does not.</summary>
    const float SameFloor = 1;

    public static bool IsAt(this WorldObject walker, Vector3 point, float within)
    {
        var way = point - walker.Position;
        return MathF.Abs(way.Y) < SameFloor && (way with { Y = 0 }).Length() <= within;
    }

    public static void StandOn(this WorldObject walker, WorldObject point)
    {
        walker.Position = point.Position;
        walker.Rotation = point.Rotation;
    }
}
