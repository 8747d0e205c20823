namespace Kestoria.Game;

public enum BusinessCustomerType
{
    Motel = 0,
    SuperStore = 1,
    GasStation = 2,
    Laundry = 3,
    Cafe = 4,
    Gym = 5,
    CarWasher = 6,
}

/// <summary>The entry that counts one business's waiting customers.</summary>
public sealed record BusinessCustomerDisplay(
    BusinessCustomerType businessType, WorldObject businessDisplayCntnr, Label businessCustomerCount);
