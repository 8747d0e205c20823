namespace Kestoria.Game;

/// <summary>One seat of a cafe table: where a diner sits, and where its tray goes.</summary>
public sealed class CafeFurnitureProperty
{
    public WorldObject sittingPoint = null!;
    public WorldObject trayPoint = null!;
    public bool isOccupied;
}

/// <summary>
/// The seats of a cafe table. A new dine-in customer reserves the first free one when it arrives and frees it when it stands up; a
/// table with a seat taken cannot be picked up or sold.
/// </summary>
public sealed class CafeFurniture : Component, IItemInUse
{
    public CafeFurnitureProperty[] cafeFurnitureProperties = [];

    /// <summary>At least one seat is taken.</summary>
    public bool inUse;

    public bool IsInUse => IsTableCurrentlyInUse();

    public string InUseText => "Currently In Use";

    /// <summary>Reserves the first free seat, or -1 when every one is taken.</summary>
    public int GetFreeSpaceAtTable()
    {
        var seat = Array.FindIndex(cafeFurnitureProperties, seat => !seat.isOccupied);
        if (seat < 0)
            return -1;
        cafeFurnitureProperties[seat].isOccupied = inUse = true;
        return seat;
    }

    public void ResetTablePoint(int sittingAreaIndex)
    {
        if (cafeFurnitureProperties.ElementAtOrDefault(sittingAreaIndex) is { } seat)
            seat.isOccupied = false;
        inUse = IsTableCurrentlyInUse();
    }

    public bool IsTableCurrentlyInUse() => cafeFurnitureProperties.Any(seat => seat.isOccupied);
}
