namespace Kestoria.Game;

/// <summary>What the player rides. Store packs and prizes name a vehicle by this number, so the numbers never change.</summary>
public enum VehicleType
{
    Walk = 0,
    HoverBoard = 1,
    SpeedBoots = 2,
    Scooter = 3,
    Trolly = 4,
}
