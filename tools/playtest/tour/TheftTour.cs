namespace Kestoria.Playtest;

/// <summary>The alarm that says where the thieves make for, a thief on its way to rob, a guard on its rounds, the introduction, and the robbery's row among the timers.</summary>
static class TheftTour
{
    public static void Play(Session session, string folder)
    {
        var save = new PreparedSave(cash: 2500, level: 6).WithReadyRooms(1).Opened().WithStaff(EmployeeType.SecurityGuard);
        using var tour = new Photographer(session, folder, save, thieves: true);
        var guard = EmployeeManager.instance.WorkersOf(EmployeeType.SecurityGuard).Single();
        tour.Play.Until(() => guard.employeestate == Employeestate.Serving, 5);
        tour.Play.Wait(4);
        tour.Place("guard", guard.Owner, new(0.6f, 1.7f, 3.4f), new(0, 1.1f, 0));

        tour.Play.Until(() => Bot.Thieves.Count > 0, TheftScenario.RobberyWithin);
        var thief = Bot.Thieves[0];
        tour.Screen("alert", afterSeconds: 0.5f);
        tour.Play.Wait(0.5f);
        tour.Place("thief", thief.Owner, new(0.7f, 1.6f, 3.2f), new(0, 1.05f, 0));
        tour.Place("thief-back", thief.Owner, new(-1.2f, 1.7f, -2.8f), new(0, 1.1f, 0));

        tour.Play.Until(() => UIController.instance.theifInstructionPanel.ActiveInWorld, 6);
        tour.Screen("introduction", afterSeconds: 1);
        tour.Bot.DismissRewards();
        tour.Bot.Press(Controls.Timers);
        tour.Screen("row");

        tour.Play.Until(() => guard is GuardController { guardActiveState: GuardState.Attacking } || thief.isDead, 180);
        tour.Place("guard-strikes", guard.Owner, new(2.2f, 1.8f, 2.4f), new(0, 1.1f, 1));
    }
}
