namespace Kestoria.Content;

/// <summary>The supermarket's cashiers: one post at each till, whose index is the till's.</summary>
public static class CashierSetup
{
    static readonly Trade Cashiers = new("Cashier", Icons.Cash, People.Cashiers, FigureMoves.Cashier, () => new Cashier());

    /// <summary>The department's tiers and posts, and each till's cashier offered for ads, by the tills' order.</summary>
    public static List<EmployeeRV> Build(EmployeeManager staff, WorldObject root) =>
        StaffSetup.Fill(staff.Department(EmployeeType.Cashier), Cashiers, Site.SuperStore.Cashiers, root);
}
