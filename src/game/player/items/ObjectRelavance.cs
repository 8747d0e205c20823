namespace Kestoria.Game;

/// <summary>The business that an item or an area belongs to.</summary>
public enum ObjectRelavance
{
    SuperStore = 0,
    Room = 1,
    Reception = 2,
    Pool = 3,
    StorageRoom = 4,
    Gym = 5,
    Laundary = 6,
    CarWasher = 7,
    Cafe = 8,
}
