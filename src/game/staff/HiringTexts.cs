/*
 * Maps a kind of worker to a pair: the instruction for the player and the event name for
 * analytics. Both methods are pure lookups, so showing and sending are left to the caller, as
 * EmployeeRV.Hire does. They differ on a kind without an arm: HiredAtSpot throws, while
 * BusinessClosed returns null, which reads as free to hire. A new EmployeeType therefore needs an
 * arm in the first, and one in the second if its business can be closed. Kinds of one business
 * test the same flag, as Cashier and StoreRestocker both do with superStoreOpenStatus.
 */
using static Kestoria.Game.EmployeeType;

namespace Kestoria.Game;

/// <summary>What the player and analytics are told about hiring each kind of worker.</summary>
static class HiringTexts
{
    /// <summary>
    /// Covers each defined EmployeeType, so only a number outside the enum reaches the throw. The
    /// event names follow no single pattern and can't be built from the kind: Cleaner gives
    /// "CleanerRVhired", but StoreRestocker gives "stocker_hired". EmployeeRV.Hire sends this event
    /// and then a second one built from the kind's number, so a Cleaner, number 3, also sends
    /// "EmpHrRV_3".
    /// </summary>
    public static (string Instruction, string Event) HiredAtSpot(EmployeeType kind) => kind switch
    {
        EmployeeType.Cashier => ("Cashier hired", "CashierRVhired"),
        EmployeeType.Receptionist => ("Receptionist hired", "ReceptionistRVhired"),
        FuelAttendants => ("Fuel Attendant hired", "fuelattdntRVhired"),
        EmployeeType.Cleaner => ("Cleaner hired", "CleanerRVhired"),
        EmployeeType.StoreRestocker => ("Restocker hired", "stocker_hired"),
        SecurityGuard => ("Security Guard hired", "GuardRVhired"),
        EmployeeType.Laundryman => ("Laundryman Hired", "LaundrymanRVhired"),
        EmployeeType.LaundryReceptionist => ("Laundry Receptionist Hired", "LundryrptnstRVhired"),
        EmployeeType.GymReceptionist => ("Gym Receptionist hired", "gymreceptionistRVhired"),
        CarWasher => ("Car Washer hired", "carwasherRVhired"),
        EmployeeType.CarWashOperator => ("Car Wash Operator hired", "carwashoperatorRVhired"),
        EmployeeType.CafeCashier => ("Cafe Cashier hired", "cafecashierRVhired"),
        EmployeeType.CafeWaiter => ("Cafe Waiter hired", "cafewaiterRVhired"),
        EmployeeType.CafeChef => ("Cafe Chef hired", "cafechefRVhired"),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>The refusal while the worker's business is closed, or none. Cleaners and guards can always be hired.</summary>
    public static (string Instruction, string Event)? BusinessClosed(EmployeeType kind, GameData game) => kind switch
    {
        EmployeeType.Cashier when !game.superStoreOpenStatus => ("Open Super Store To Hire Cashier", "HirTryBfStrOpn"),
        EmployeeType.Receptionist when !game.motelOpenStatus => ("Open motel To Hire Receptionist", "HirTryBfMotelOpn"),
        FuelAttendants when !game.stationOpenStatus => ("Open Gas Station To Hire Fuel Attendant", "HirTryBfGsStatnOpn"),
        EmployeeType.StoreRestocker when !game.superStoreOpenStatus => ("Open Super Store To Hire Restocker", "StckrHirTryBfStrOpn"),
        EmployeeType.Laundryman when !game.laundaryOpenStatus => ("Open Laundry To Hire Laundryman", "Emp1HirTryBfLndryOpn"),
        EmployeeType.LaundryReceptionist when !game.laundaryOpenStatus => ("Open Laundry To Hire Laundry Receptionist", "Emp2HirTryBfLndryOpn"),
        EmployeeType.GymReceptionist when !game.gymOpenStatus => ("Open Gym To Hire Gym Receptionist", "HirTryBfGymOpn"),
        CarWasher when !game.carwasherOpenStatus => ("Open Car Wash To Hire Car Washer", "HirTryBfWasherOpn"),
        EmployeeType.CarWashOperator when !game.carwasherOpenStatus => ("Open Auto Car Wash To Hire Car Wash Operator", "HirTryBfAutoWasherOpn"),
        EmployeeType.CafeCashier when !game.cafeOpenStatus => ("Open Cafe To Hire Cafe Cashier", "Emp1HirTryBfCafeOpn"),
        EmployeeType.CafeWaiter when !game.cafeOpenStatus => ("Open Cafe To Hire Cafe Waiter", "Emp2HirTryBfCafeOpn"),
        EmployeeType.CafeChef when !game.cafeOpenStatus => ("Open Cafe To Hire Cafe Chef", "Emp3HirTryBfCafeOpn"),
        _ => null,
    };
}
