namespace Kestoria.Game;

/// <summary>The physics layers. The player's rays see every layer that is not said to be hidden from them.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Hidden from all rays: area, door and tutorial volumes, and the piece being placed.</summary>
    public const int IgnoreRays = 2;

    /// <summary>The player's own body, hidden from the player's rays.</summary>
    public const int Player = 3;

    /// <summary>Volumes that can be tapped but that the placement ray passes through: unlock targets, litter, offers.</summary>
    public const int TapTarget = 6;

    /// <summary>Unseen walls. The look passes through them, but nothing is placed beyond one, where it would be out of reach.</summary>
    public const int Barrier = 7;

    /// <summary>A car at the car wash, which the water's spray lands on.</summary>
    public const int WashCar = 9;

    /// <summary>A sheet spread on a bed, hidden from the placement ray.</summary>
    public const int BedSheet = 22;
}
