namespace Kestoria.Playtest;

/// <summary>
/// The cafe at work by day and night: its dining room and kitchen, a burger half built at the machine, the grill cooking, and its
/// staff serving alone, the chef stacking an order and the waiter carrying a tray.
/// </summary>
static class CafeTour
{
    public static void Play(Session session, string folder)
    {
        using var tour = new Photographer(session, folder, ShowCafe.Save());
        var cafe = CafeManager.instance;
        tour.Play.Until(() => CafeCustomerManager.instance.customersList.Count >= 2, 60);
        tour.Play.Wait(6);
        foreach (var view in Site.Cafe.Views)
            tour.Place(view);

        var grill = (GrillMachine)cafe.cafeMachines.Single(machine => machine is GrillMachine);
        tour.Bot.EnterCafe();
        tour.Bot.Use(grill.controlSwitch.Owner);
        tour.Play.Until(() => grill.stackedIngredients.Count > 0, 10);
        tour.Play.Wait(2);
        tour.Place("cafe-grill", grill.Owner, new(0.9f, 1.75f, 1.3f), new(-0.1f, 0.95f, 0));

        var burgers = (BurgerMachine)cafe.cafeMachines.Single(machine => machine is BurgerMachine);
        tour.Bot.StepUpTo(burgers);
        tour.Bot.Stack(burgers, IngredientType.Bun, IngredientType.CookedPatty, IngredientType.Cheese);
        tour.Screen("cafe-half-built");
    }

    public static void PlayStaff(Session session, string folder)
    {
        using var tour = new Photographer(session, folder, ShowCafe.Save()
            .WithStaff(EmployeeType.CafeCashier).WithStaff(EmployeeType.CafeChef).WithStaff(EmployeeType.CafeWaiter));
        var chef = EmployeeManager.instance.spawnedEmployees.OfType<CafeChef>().Single();
        var waiter = EmployeeManager.instance.spawnedEmployees.OfType<CafeWaiter>().Single();
        tour.Play.Until(() => chef.cafeEmployeeActiveState == CafeChefState.Cooking && chef.currentRecipeIngredientIndex >= 2, 120);
        tour.Place("cafe-chef", chef.Owner, new(-1.5f, 1.75f, 0.2f), new(0, 1.05f, 0.55f));
        tour.Play.Until(() => waiter.cafeEmployeeActiveState == CafeEmployeeState.MovingToDropTray, 120);
        tour.Play.Wait(1.2f);
        tour.Place("cafe-waiter", waiter.Owner, new(1.3f, 1.7f, 1.6f), new(0, 1.05f, 0.3f));
    }
}

/// <summary>A save with the cafe bought, fitted out, its dining room furnished, stocked and open.</summary>
public static class ShowCafe
{
    public static PreparedSave Save() => new PreparedSave(cash: 20_000, CafeSetup.Level).WithCafeOpen(full: true);
}
