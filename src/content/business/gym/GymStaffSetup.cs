namespace Kestoria.Content;

/// <summary>The gym's receptionist behind the front desk: its looks, its post, its hiring offer, and the side of the desk it keeps.</summary>
static class GymStaffSetup
{
    static readonly Trade Desk = new("Gym Receptionist", Icons.Dumbbell, People.GymReceptionists, FigureMoves.Receptionist,
        () => new GymReceptionist());

    public static void Build(EmployeeManager staff, WorldObject root, GymManager gym)
    {
        var receptionists = staff.Department(EmployeeType.GymReceptionist);
        var members = gym.gymCustomerManager;
        members.adSpots = StaffSetup.Fill(receptionists, Desk, [Site.Gym.Receptionist], root);
        members.requiredLevel = receptionists.reqLevel;
        receptionists.departmentsWorkPlaces[0].isUnlocked = true;

        var behind = Site.Gym.BehindDesk;
        gym.receptionObstacle = root.AddChild("Behind the desk", behind.Center);
        gym.receptionObstacle.Add(new NavObstacle { Size = behind.Size });
        gym.receptionObstacle.Active = false;
    }
}
