namespace Kestoria.Content;

/// <summary>The laundry's laundrymen along the west wall and its receptionist at the desk: their looks, posts and hiring offers.</summary>
public static class LaundryStaffSetup
{
    /// <summary>In front of the chest, where a bucket is held in both arms.</summary>
    static readonly Vector3 CarriedBucket = new(0, 0.92f, 0.38f);

    static readonly Trade Laundrymen = new("Laundryman", Icons.Washer, People.Laundrymen, FigureMoves.Laundryman, () => new Laundryman())
    {
        Equip = static (figure, worker) => ((LaundryWorker)worker).bucketPickupPoint = figure.AddChild("Carried bucket", CarriedBucket),
    };

    static readonly Trade Receptionists = new("Laundry Receptionist", Icons.Washer, People.LaundryReceptionists, FigureMoves.Laundryman,
        () => new LaundryReceptionist())
    {
        Equip = static (figure, worker) => ((LaundryWorker)worker).bucketPickupPoint = figure.AddChild("Carried bucket", CarriedBucket),
    };

    public static void Build(EmployeeManager staff, WorldObject root)
    {
        var laundrymen = staff.Department(EmployeeType.Laundryman);
        root.AddChild("Laundrymen's posts").Add(new LaundrymanManager
        {
            adSpots = StaffSetup.Fill(laundrymen, Laundrymen, Site.Laundry.Laundrymen, root),
            requiredLevel = laundrymen.reqLevel,
        });
        var desk = staff.Department(EmployeeType.LaundryReceptionist);
        root.AddChild("Receptionist's post").Add(new LaundryReceptionistManager
        {
            adSpots = StaffSetup.Fill(desk, Receptionists, [Site.Laundry.Receptionist], root),
            requiredLevel = desk.reqLevel,
        });
    }
}
