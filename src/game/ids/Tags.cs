namespace Kestoria.Game;

/// <summary>The tags by which world objects recognise each other.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Customer = "Customer";
    public const string CustomerCar = "CustomerCar";
    public const string Employee = "Employee";

    /// <summary>A robber: no door opens for one, and nothing that serves guests takes one for a guest.</summary>
    public const string Thief = "Thief";
    public const string Tool = "Tool";

    /// <summary>Anything furniture may stand on: floors, paving, the ground.</summary>
    public const string Floor = "Floor";

    /// <summary>A surface that stops a placement preview but takes no furniture.</summary>
    public const string Wall = "Wall";

    /// <summary>The supermarket's floor: a floor like any other, and the only one on which its racks stand.</summary>
    public const string ShopFloor = "ShopFloor";

    /// <summary>The cafe's floor: a floor like any other, and the only one on which its tables and machines stand.</summary>
    public const string CafeFloor = "CafeFloor";
    public const string GymFloor = "GymFloor";

    public const string Ceiling = "Ceiling";

    /// <summary>Whether a surface is a floor of any kind, on which people walk and a carried thing is put down.</summary>
    public static bool IsFloor(string tag) => tag is Floor or ShopFloor or CafeFloor or GymFloor;

    /// <summary>The volume over a mattress that takes a bed sheet.</summary>
    public const string Bed = "Bed";

    /// <summary>A volume that tells the player and the furniture where they are.</summary>
    public const string Area = "AreaTrigger";

    /// <summary>The sensor that swings a door open.</summary>
    public const string DoorSensor = "DoorSensor";

    /// <summary>The floor that a door swings over, or the way through a doorway: nothing may be set down in it.</summary>
    public const string DoorWay = "DoorWay";

    /// <summary>A trolley that the player may push.</summary>
    public const string Trolley = "trolly";

    /// <summary>The top of a pushed trolley, which swings doors open for it.</summary>
    public const string TrolleyTop = "TrolleyTop";

    /// <summary>A volume over a step, on which a pushed trolley tips up.</summary>
    public const string TiltTrolley = "tilttrolly";

    public const string TutorialVolume = "TutorialVolume";

    /// <summary>Any other volume that furniture passes through, such as a tap target or the net under the map.</summary>
    public const string Volume = "Volume";
}
