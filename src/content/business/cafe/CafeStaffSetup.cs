namespace Kestoria.Content;

/// <summary>The cafe's staff: the cashier behind the till, the waiters behind the delivery counter and the chefs in the kitchen.</summary>
public static class CafeStaffSetup
{
    /// <summary>Before the chest, where a tray or a pack of patties is held out in both hands.</summary>
    static readonly Vector3 Carried = new(0, 1.02f, 0.34f);

    static readonly Trade Cashiers = new("Cafe Cashier", Icons.Burger, People.CafeCashiers, FigureMoves.Cashier, () => new CafeCashier());

    static readonly Trade Waiters = new("Cafe Waiter", Icons.Burger, People.CafeWaiters, FigureMoves.CafeWorker, () => new CafeWaiter())
    {
        Equip = static (figure, worker) => ((CafeWorker)worker).trayPickupPoint = figure.AddChild("Carried tray", Carried),
    };

    static readonly Trade Chefs = new("Cafe Chef", Icons.Burger, People.CafeChefs, FigureMoves.CafeWorker, () => new CafeChef())
    {
        Equip = static (figure, worker) => ((CafeWorker)worker).trayPickupPoint = figure.AddChild("Carried pack", Carried),
    };

    public static void Build(EmployeeManager staff, WorldObject root)
    {
        var till = staff.Department(EmployeeType.CafeCashier);
        var waiters = staff.Department(EmployeeType.CafeWaiter);
        var chefs = staff.Department(EmployeeType.CafeChef);
        root.AddChild("Cashier's post").Add(new CafeEmployeeManager
        {
            adSpots = StaffSetup.Fill(till, Cashiers, [Site.Cafe.Cashier], root),
            requiredLevel = till.reqLevel,
            waiters = root.AddChild("Waiters' posts").Add(new CafeWaiterPosts
            {
                adSpots = StaffSetup.Fill(waiters, Waiters, Site.Cafe.Waiters, root),
                requiredLevel = waiters.reqLevel,
            }),
            chefs = root.AddChild("Chefs' posts").Add(new CafeChefPosts
            {
                adSpots = StaffSetup.Fill(chefs, Chefs, Site.Cafe.Chefs, root),
                requiredLevel = chefs.reqLevel,
            }),
        });
    }
}
