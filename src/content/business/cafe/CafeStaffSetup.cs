namespace Kestoria.Content;

/// <summary>The cafe's cashier behind the till: looks, post and hiring offer.</summary>
public static class CafeStaffSetup
{
    static readonly Trade Cashiers = new("Cafe Cashier", Icons.Burger, People.CafeCashiers, FigureMoves.Cashier, () => new CafeCashier());

    public static void Build(EmployeeManager staff, WorldObject root)
    {
        var till = staff.Department(EmployeeType.CafeCashier);
        root.AddChild("Cashier's post").Add(new CafeEmployeeManager
        {
            adSpots = StaffSetup.Fill(till, Cashiers, [Site.Cafe.Cashier], root),
            requiredLevel = till.reqLevel,
        });
    }
}
