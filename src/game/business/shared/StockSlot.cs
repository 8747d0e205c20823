namespace Kestoria.Game;

/// <summary>
/// A place on a fixture for one unit of stock: the point that the unit stands on, and, while it is there, the unit and its record,
/// which the business's saved lists share.
/// </summary>
public class StockSlot<TRecord>
    where TRecord : class
{
    /// <summary>A unit takes its position, rotation and scale.</summary>
    public WorldObject itemPlacerPoint = null!;

    public bool isOccupied;

    /// <summary>The unit's record; none while the place is free.</summary>
    public TRecord? placedItemProps;

    public WorldObject? placedItemRef;

    /// <summary>The unit now stands here, with its record.</summary>
    public virtual void Fill(WorldObject unit, TRecord record) => (isOccupied, placedItemProps, placedItemRef) = (true, record, unit);

    /// <summary>Takes the unit away with its record; tells whether one was here, so that the fixture's count follows.</summary>
    public virtual bool Empty()
    {
        var held = isOccupied;
        placedItemRef?.Destroy();
        (isOccupied, placedItemProps, placedItemRef) = (false, null, null);
        return held;
    }
}
