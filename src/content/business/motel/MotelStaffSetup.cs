/*
 * Fills the motel's two departments with workers and posts. The receptionist's offers go to the
 * CustomerManager that was built for the guests, while the cleaners get a CleanerManager of their
 * own. Both take their required level from the department.
 */
namespace Kestoria.Content;

/// <summary>The motel's two departments: one receptionist, and a row of cleaners.</summary>
static class MotelStaffSetup
{
    static readonly Trade Reception =
        new("Receptionist", Icons.Bell, People.Receptionists, FigureMoves.Receptionist, () => new Receptionist());

    static readonly Trade Cleaning = new("Room Cleaner", Icons.Mop, People.Cleaners, FigureMoves.Cleaner, () => new Cleaner());

    public static void Build(WorldObject root, CustomerManager guests, EmployeeManager staff)
    {
        var receptionists = staff.Department(EmployeeType.Receptionist);
        guests.adSpots = StaffSetup.Fill(receptionists, Reception, [Site.Reception.Receptionist], root);
        guests.requiredLevel = receptionists.reqLevel;
        // The receptionist's first workplace starts unlocked. This needs the department to have at
        // least one workplace, or the index fails.
        receptionists.departmentsWorkPlaces[0].isUnlocked = true;

        var cleaners = staff.Department(EmployeeType.Cleaner);
        root.AddChild("Cleaners' posts").Add(new CleanerManager
        {
            adSpots = StaffSetup.Fill(cleaners, Cleaning, Site.Motel.Cleaners, root),
            requiredLevel = cleaners.reqLevel,
        });
    }
}
