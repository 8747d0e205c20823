namespace Kestoria.Game;

/// <summary>One place in a queue.</summary>
public sealed class CounterPoint(WorldObject queuePoint)
{
    /// <summary>Where the customer stands and which way they face.</summary>
    public WorldObject queuePoint = queuePoint;

    public bool isOccupied;
    public WorldObject? queCustomerRef;
}
