namespace Kestoria.Playtest;

/// <summary>The board at its door, and the gym at work, by day and by night: its hall with members training, and each kind of machine with a member on it.</summary>
public static class GymTour
{
    public static void Play(Session session, string folder)
    {
        // The board at the door, its price in sight under the label, whether the crosshair is on the board's edge or on the price.
        using (var door = new Photographer(session, folder, new PreparedSave(level: GymSetup.Level)))
        {
            var board = World.Current.FindAll<GymUnlockCollider>().Single().Owner;
            door.Bot.Approach(board);
            if (IAPUiManager.Instance.holidayPackPromo.promoPanel.Active)
                door.Bot.Press(Controls.Close);
            door.Screen("board");
            door.Bot.LookAt(board.Position);
            door.Screen("board-price");
        }

        using var tour = new Photographer(session, folder, GymScenario.AtTheGym().WithGymOpen(full: true).WithStaff(EmployeeType.GymReceptionist));
        tour.Play.Until(() => GymCustomerManager.instance.customersList.Count(member => member.Exists()
            && member.customerStatus == GymCustomer.GymCustomerStatus.DoingExcercise) >= 2, 600);
        foreach (var view in Site.Gym.Views)
            tour.Place(view);

        var shot = new HashSet<string>();
        var kinds = Machines.Select(Name).Distinct().Count();
        tour.Play.Until(() =>
        {
            foreach (var machine in Machines.Where(machine => !shot.Contains(Name(machine)) && IsTrainedOn(machine)))
            {
                tour.Play.Wait(1.5f);
                tour.Place($"machine-{Name(machine)}", machine.Owner, new(-1.7f, 1.5f, -1.9f), new(0, 0.7f, 0.2f));
                shot.Add(Name(machine));
            }
            return shot.Count == kinds;
        }, 900);
    }

    static IEnumerable<GymMachine> Machines => GymMachineManager.instance.gymMachines;

    static string Name(GymMachine machine) => machine.GetType().Name.Replace("Machine", "").ToLowerInvariant();

    static bool IsTrainedOn(GymMachine machine) => GymCustomerManager.instance.customersList.Any(member =>
        member.Exists() && member.currentMachine == machine && member.customerStatus == GymCustomer.GymCustomerStatus.DoingExcercise);
}
