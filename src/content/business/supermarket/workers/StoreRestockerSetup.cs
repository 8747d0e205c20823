namespace Kestoria.Content;

/// <summary>The supermarket's restockers: their posts along the west wall and their looks.</summary>
public static class StoreRestockerSetup
{
    /// <summary>In front of the chest, where a box is held in both arms.</summary>
    static readonly Vector3 CarriedBox = new(0, 0.98f, 0.36f);

    static readonly Trade Restocking = new("Store Restocker", Icons.Box, People.Restockers, FigureMoves.Restocker, () => new StoreRestocker())
    {
        Equip = static (figure, worker) => ((StoreRestocker)worker).stockerItemPickingPoint = figure.AddChild("Carried box", CarriedBox),
    };

    public static StoreRestockerManager Build(EmployeeManager staff, WorldObject root)
    {
        var restockers = staff.Department(EmployeeType.StoreRestocker);
        return root.AddChild("Restockers' posts").Add(new StoreRestockerManager
        {
            adSpots = StaffSetup.Fill(restockers, Restocking, Site.SuperStore.Restockers, root),
            requiredLevel = restockers.reqLevel,
        });
    }
}
