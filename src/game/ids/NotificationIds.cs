namespace Kestoria.Game;

/// <summary>The standing alerts of the notification feed. They are saved under these ids.</summary>
public static class NotificationIds
{
    public const string RoomDirty = "RmDrty";
    public const string RoomEmpty = "RmEmty";
    public const string SuperStoreStockOut = "SPSStockOut";
    public const string GasStationStockOut = "GSStockOut";
}
