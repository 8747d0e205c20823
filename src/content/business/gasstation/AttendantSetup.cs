namespace Kestoria.Content;

/// <summary>The gas station's attendants: one post at each pump, whose index is its filling point's.</summary>
public static class AttendantSetup
{
    /// <summary>Where the nozzle sits in the attendant's right hand.</summary>
    static readonly Vector3 Grip = new(0, -0.06f, 0.04f);

    static readonly Trade Attendants = new("Fuel Attendant", Icons.Fuel, People.Attendants, FigureMoves.Attendant, () => new FuelAttendant())
    {
        Equip = static (figure, worker) => ((FuelAttendant)worker).fuelNozelPoint = figure.Find(Joints.RightHand)!.AddChild("Nozzle grip", Grip),
    };

    /// <summary>The department's tiers and posts, and each pump's attendant offered for ads, by the pumps' order.</summary>
    public static List<EmployeeRV> Build(EmployeeManager staff, WorldObject root) =>
        StaffSetup.Fill(staff.Department(EmployeeType.FuelAttendants), Attendants, Site.GasStation.Attendants, root);
}
