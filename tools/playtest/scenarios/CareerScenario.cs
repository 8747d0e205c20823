using static Kestoria.Game.TutorialIds;

namespace Kestoria.Playtest;

/// <summary>
/// A new player plays from an empty data folder through every chapter of the tutorial and the objectives, with no ads and no gifts,
/// until all eight businesses are bought, made ready, open and staffed with every kind of worker that they have. It prints when each
/// objective and level is reached and each business opens, and how long each objective was out of reach, for whoever tunes the
/// tables; at the end, the times of the levels and openings together. Given a count, it stops at that level.
/// </summary>
static class CareerScenario
{
    const double LongestHours = 16;

    /// <summary>The businesses in the order that the levels open them, with the chapter that teaches each and who works there.</summary>
    static readonly (BusinessId Business, string? Chapter, EmployeeType[] Staff)[] Town =
    [
        (BusinessId.Motel, null, [EmployeeType.Receptionist, EmployeeType.Cleaner, EmployeeType.SecurityGuard]),
        (BusinessId.SuperStore, Areas.SuperStore, [EmployeeType.Cashier, EmployeeType.StoreRestocker]),
        (BusinessId.GasStation, Areas.GasStation, [EmployeeType.FuelAttendants]),
        (BusinessId.Laundry, Areas.Laundry, [EmployeeType.Laundryman, EmployeeType.LaundryReceptionist]),
        (BusinessId.Gym, Areas.Gym, [EmployeeType.GymReceptionist]),
        (BusinessId.Pool, Areas.Pool, []),
        (BusinessId.CarWash, Areas.CarWasher, [EmployeeType.CarWasher, EmployeeType.CarWashOperator]),
        (BusinessId.Cafe, Areas.Cafe, [EmployeeType.CafeCashier, EmployeeType.CafeChef, EmployeeType.CafeWaiter]),
    ];

    static PlayerData Profile => PlayerDataManager.instance.playerData;

    static GameTutorialManager Tutorial => GameTutorialManager.instance;

    /// <summary>The departments of a business that the game has: one that the staff table leaves out is hidden.</summary>
    static IEnumerable<EmployeeType> Hireable(EmployeeType[] staff) =>
        staff.Where(department => StaffRow.All.Any(row => row.Department == department));

    static bool IsStaffed(EmployeeType department) => EmployeeManager.instance.IsAnyEmployeeExist(department);

    static bool IsRunning((BusinessId Business, string? Chapter, EmployeeType[] Staff) business) =>
        Businesses.Of(business.Business).IsOpen && Hireable(business.Staff).All(IsStaffed);

    public static void Play(Session session)
    {
        using var play = Playing.From(null, session.Settings.WithoutInterstitials() with { FrameSeconds = 1 / 30f });
        CarGapWatch.Keep(play);
        var owner = new Owner(play);
        var pupil = new Pupil(play) { Owner = owner };
        var lastLevel = session.Options.Count ?? int.MaxValue;
        var (level, objective) = (Profile.playerLevel, GameObjectiveManager.instance.currentObjective);
        var secondsLacking = new float[Enum.GetValues<Owner.Want>().Length];
        var milestones = new List<(string What, string When)>();
        var opened = new HashSet<BusinessId>();
        var hired = new HashSet<EmployeeType>();
        play.Stepped += Watch;

        pupil.FinishTutorial();
        Print(play, "tutorial finished");
        while (!Town.All(IsRunning) && level < lastLevel)
        {
            play.Expect(play.Seconds < LongestHours * 3600, $"the whole town runs within {LongestHours} hours");
            if (Tutorial.GetActiveTutorialId() is { } chapter)
                pupil.LearnUntil(() => Tutorial.IsAreaTutorialComplete(chapter));
            else if (!StaffTheOpenBusinesses(owner))
                owner.Work();
        }

        play.Stepped -= Watch;
        if (level < lastLevel)
        {
            play.Expect(Tutorial.isTutorialComplete, "every chapter of the tutorial is finished");
            play.Restart();
            play.Expect(Town.All(IsRunning), "after a restart every business is still open and staffed");
        }

        Console.WriteLine("career: when each level came and each business opened");
        foreach (var (what, when) in milestones)
            Console.WriteLine($"  {what,-18} {when}");

        void Watch()
        {
            secondsLacking[(int)owner.Lacks] += play.Settings.FrameSeconds;
            if (level != Profile.playerLevel)
                Mark($"LEVEL {level = Profile.playerLevel}", $"level {level}");
            foreach (var (business, _, staff) in Town)
            {
                if (Businesses.Of(business).IsOpen && opened.Add(business))
                    Mark($"OPENED {business}", $"{business} opened");
                foreach (var department in Hireable(staff).Where(IsStaffed).Where(hired.Add))
                    Print(play, $"HIRED {department}");
            }

            if (objective == GameObjectiveManager.instance.currentObjective)
                return;

            var (cash, levels) = (secondsLacking[(int)Owner.Want.Cash], secondsLacking[(int)Owner.Want.Level]);
            Print(play, $"{objective?.objectiveId} (short of cash for {cash:0} s, of a level for {levels:0} s)");
            objective = GameObjectiveManager.instance.currentObjective;
            Array.Clear(secondsLacking);
        }

        void Mark(string line, string milestone)
        {
            Print(play, line);
            milestones.Add((milestone, Clock(play)));
        }
    }

    /// <summary>
    /// Hires for each open business the first kind of worker that it lacks, if there is cash and a level for one. A kind that an
    /// objective is still to ask for waits for it: a receptionist, for one, takes the XP of the check-ins that the early levels need.
    /// </summary>
    static bool StaffTheOpenBusinesses(Owner owner) => Town
        .Where(business => Businesses.Of(business.Business).IsOpen && (business.Chapter is null || Tutorial.IsAreaTutorialComplete(business.Chapter)))
        .SelectMany(business => Hireable(business.Staff))
        .Any(department => !IsStaffed(department) && !IsStillToBeAskedFor(department) && owner.Staff(department));

    static bool IsStillToBeAskedFor(EmployeeType department)
    {
        var objectives = GameObjectiveManager.instance;
        return objectives.gameObjectives.Any(objective => !objectives.IsObjectiveCompleted(objective.objectiveId)
            && objective.objectiveTasks.Any(task => task.taskId == Objectives.Hired((int)department)));
    }

    static string Clock(Playing play) => TimeSpan.FromSeconds(play.Seconds).ToString("h\\:mm\\:ss");

    static void Print(Playing play, string what) => Console.WriteLine(
        $"{Clock(play)} {Profile.playerCash,6} cash {Profile.playerBlitz,3} Blitz {Profile.playerXP,6} XP  {what}");
}
