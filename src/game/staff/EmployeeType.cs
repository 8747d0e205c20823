namespace Kestoria.Game;

/// <summary>The kinds of worker. A kind's number is also its department's index.</summary>
public enum EmployeeType
{
    Cashier,
    Receptionist,
    FuelAttendants,
    Cleaner,
    StoreRestocker,
    SecurityGuard,
    Laundryman,
    LaundryReceptionist,
    GymReceptionist,
    CarWasher,
    CarWashOperator,
    CafeCashier,
    CafeWaiter,
    CafeChef,
}
