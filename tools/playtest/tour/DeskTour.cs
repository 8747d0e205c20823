namespace Kestoria.Playtest;

/// <summary>
/// What each business puts in front of its owner: the checklist of each place just bought, and every department's hire cards and
/// staff page, empty and full. In English, and in each language that <c>--only desks/de/</c> and the like name, in a folder of its own.
/// </summary>
static class DeskTour
{
    public static void Play(Session session, string folder)
    {
        foreach (var (language, code) in ScreenWalk.LanguageCodes.Index())
        {
            if (language > 0 && !session.Options.Only.Any(word => word.StartsWith($"{folder}/{code}/", StringComparison.Ordinal)))
                continue;
            var (place, spoken) = (language == 0 ? folder : $"{folder}/{code}", Spoken(language));
            ShowChecklists(session, place, spoken);
            ShowGymDesk(session, place, spoken);
            ShowStaffPages(session, place, spoken);
        }
    }

    static Func<PreparedSave, PreparedSave> Spoken(int language) =>
        save => save.With<PlayerData>(SaveKeys.Player, player => player.selectedLanguage = language);

    /// <summary>Each business bought as it stands, dirty and bare, with its checklist unfolded.</summary>
    static void ShowChecklists(Session session, string folder, Func<PreparedSave, PreparedSave> spoken)
    {
        var save = new PreparedSave(cash: 90_000, level: TownSaves.TownLevel).WithReadyRooms(2).Opened()
            .With<GameData>(SaveKeys.GameData, game => game.motelCustomerServed = 4);
        using var tour = new Photographer(session, folder, spoken(save));
        var bot = tour.Bot;
        // Each is bought, walked into a few steps and looked round; the pump is in view from its price board.
        (string Name, Action Buy, Bounds? Inside)[] businesses =
        [
            ("gas-station", () => bot.BuyPump(0), null), ("supermarket", bot.BuyStore, Site.SuperStore.Inside),
            ("laundry", () =>
            {
                bot.BuyLaundry();
                bot.WalkTo(new(Site.Laundry.Door.Center.X, 0, Site.Laundry.Inside.Min.Z + 2.5f));
            }, Site.Laundry.Inside),
            ("gym", bot.BuyGym, Site.Gym.Inside),
            ("pool", () =>
            {
                bot.BuyPool();
                bot.WalkTo(new(Site.Pool.Gate.Center.X, 0, Site.Pool.Yard.Min.Z + 2.5f));
            }, Site.Pool.Yard),
            ("cafe", bot.BuyCafe, Site.Cafe.Inside), ("car-wash", () =>
            {
                bot.BuyShed(0);
                bot.WalkTo(Site.CarWash.Inside(0).Center with { Y = 0, Z = Site.CarWash.FrontZ + 1 });
            }, Site.CarWash.Inside(0)),
        ];
        foreach (var (name, buy, inside) in businesses)
        {
            buy();
            if (inside is { } place)
                bot.LookAt(place.Center with { Y = 1.2f });
            tour.Play.Wait(1);
            if (!UIController.instance.areaProgressCntnr.AreTasksShown)
                UIController.instance.OnProgressBarPressed();
            tour.Screen($"checklist-{name}");
        }

        foreach (var kind in Enum.GetValues<EmployeeType>())
        {
            bot.OpenStaffTab(1, kind);
            tour.Screen($"hiring-{kind}");
        }
        bot.Press(Controls.Close);
    }

    /// <summary>The gym's front desk, taken by hand, with a member waiting at it.</summary>
    static void ShowGymDesk(Session session, string folder, Func<PreparedSave, PreparedSave> spoken)
    {
        using var tour = new Photographer(session, folder, spoken(GymScenario.AtTheGym().WithGymOpen(full: true)));
        tour.Bot.TakeGymDesk();
        tour.Play.Until(() => GymCustomerManager.instance.GetCustomerAtCounter() is not null, 120);
        tour.Screen("gym-desk", afterSeconds: 1.5f);
    }

    /// <summary>Every post of every department held.</summary>
    static void ShowStaffPages(Session session, string folder, Func<PreparedSave, PreparedSave> spoken)
    {
        using var tour = new Photographer(session, folder, spoken(PreparedSave.WholeTown()));
        foreach (var kind in Enum.GetValues<EmployeeType>())
        {
            tour.Bot.OpenStaffTab(0, kind);
            tour.Screen($"staff-{kind}");
        }
        tour.Bot.OpenStaffTab(1, EmployeeType.Cashier);
        tour.Screen("hiring-all-posts-held");
    }
}
