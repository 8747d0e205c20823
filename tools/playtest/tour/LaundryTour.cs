namespace Kestoria.Playtest;

/// <summary>The laundry at work, by day and by night: its hall with customers waiting on their orders, its desk, and a washer turning an order.</summary>
static class LaundryTour
{
    const LaundaryCustomer.CustomerStatus Waiting = LaundaryCustomer.CustomerStatus.WaitingForOrderComplete,
        InQueue = LaundaryCustomer.CustomerStatus.InQueue, AtCounter = LaundaryCustomer.CustomerStatus.AtCounter;

    public static void Play(Session session, string folder)
    {
        var save = LaundryScenario.AtTheLaundry().WithLaundryOpen(full: true)
            .WithStaff(EmployeeType.Laundryman).WithStaff(EmployeeType.LaundryReceptionist);
        using var tour = new Photographer(session, folder, save);
        var machines = Bot.LaundryMachines;
        tour.Play.Until(() => machines.Any(machine => machine.currentStatus == LaundaryMachines.MachineStatus.Working)
            && Bot.LaundryCustomers.activeCustomers.Count(customer => customer.customerStatus is Waiting or InQueue or AtCounter) >= 2, 600);
        tour.Play.Wait(1);
        foreach (var view in Site.Laundry.Views)
            tour.Place(view);

        var washing = machines.First(machine => machine.currentStatus == LaundaryMachines.MachineStatus.Working);
        tour.Place("laundry-washing", washing.Owner, new(-1.1f, 1.45f, 2.3f), new(0.3f, 0.55f, 0));
    }
}
