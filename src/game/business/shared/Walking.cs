namespace Kestoria.Game;

/// <summary>What customers and workers need to get where they are sent.</summary>
public static class Walking
{
    /// <summary>Half a storey: a point on a kerb still counts as reached, one on the floor above does not.</summary>
    const float SameFloor = 1;

    /// <summary>The navigation surface that leads to a floor.</summary>
    public static int GetAgentId(bool isOnTopFloor) => isOnTopFloor ? Navigation.AllFloors : Navigation.GroundOnly;

    public static bool IsAt(this WorldObject walker, Vector3 point, float within) => IsNear(walker.Position, point, within);

    public static bool IsNear(Vector3 from, Vector3 point, float within)
    {
        var way = point - from;
        return MathF.Abs(way.Y) < SameFloor && way.Flat().Length() <= within;
    }
}
