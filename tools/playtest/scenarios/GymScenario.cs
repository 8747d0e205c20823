namespace Kestoria.Playtest;

/// <summary>
/// The gym bought and made ready by hand: cleared, its floor painted, its machines stood, opened, with restarts between.
/// </summary>
static class GymScenario
{
    static GymManager Gym => GymManager.instance;

    static ItemData Item(int subCategory, int id) => GameManager.instance.GetItem(CategoryName.Gym, subCategory, id)!;

    /// <summary>Where each machine stands, clear of the desk, the changing room and each other.</summary>
    static readonly Vector3[] Spots = [new(17, 0.02f, 70.5f), new(20.5f, 0.02f, 74.8f), new(24.5f, 0.02f, 73), new(24, 0.02f, 67.8f), new(19.5f, 0.02f, 67.6f)];

    public static void Play(Session session)
    {
        using var play = Playing.From(AtTheGym(), session.Settings.WithoutInterstitials());
        var bot = play.Bot;
        bot.BuyGym();
        session.Shoot("gym/bought");
        bot.CleanGym();

        var floor = Item(GymManager.FloorPaints, 0);
        var machines = Enumerable.Range(0, 5).Select(id => Item(GymManager.Machines, id)).ToArray();
        var cans = (int)MathF.Ceiling(Gym.fitOut.Surface(GymManager.FloorPaints).Total / (float)floor.itemquantity);
        bot.Order([.. Enumerable.Repeat(floor, cans), .. machines]);
        bot.AwaitBoxes();
        for (var can = 0; can < cans; can++)
            bot.PaintGym(floor);
        play.Expect(Gym.AreAllGymFloorTilesPainted(), "the floor is painted");
        RestartAndFindTheSame(play);

        for (var i = 0; i < GymSetup.MachineSlots - 1; i++)
            bot.PlaceInGym(machines[i], Spots[i]);
        play.Expect(Gym.gymStatus == GymManager.GymStatus.NotReady, "three machines of four do not make the gym ready");
        for (var i = GymSetup.MachineSlots - 1; i < machines.Length; i++)
            bot.PlaceInGym(machines[i], Spots[i]);
        play.Expect(Gym.gymStatus == GymManager.GymStatus.Ready, "the gym is ready");
        play.Expect(Gym.placedItems.Slots.Count == machines.Length, "the fifth machine is counted as a spare");
        session.Shoot("gym/ready");

        RestartAndFindTheSame(play);
        bot.OpenBusiness(BusinessId.Gym);
        bot.EnterGym();
        session.Shoot("gym/open");
        RestartAndFindTheSame(play);
        play.Expect(Gym.IsBusinessOpend(), "the gym opens again after a restart");

        bot.TakeGymDesk();
        var accepted = new List<GymCustomer>();
        for (var served = 0; accepted.Count < 4; served++)
        {
            var member = bot.ServeAtGymDesk(accept: served % 3 != 2);
            play.Until(() => member.customerStatus is not GymCustomer.GymCustomerStatus.AtCounter, 5, "the member is dealt with");
            if (member.customerStatus != GymCustomer.GymCustomerStatus.Leaving)
                accepted.Add(member);
        }
        session.Shoot("gym/desk");
        bot.LeaveGymDesk();
        play.Until(() => accepted.Count(member => member.Exists() && member.customerStatus == GymCustomer.GymCustomerStatus.DoingExcercise) >= 2,
            90, "members train on the machines");
        play.Expect(accepted.Where(member => member.Exists()).All(member => member.IsInGymClothes
            || member.customerStatus is not GymCustomer.GymCustomerStatus.DoingExcercise), "members train in gym clothes");
        bot.WalkTo(new(18, 0, 66.5f));
        foreach (var (i, member) in accepted.Where(member => member.Exists()
            && member.customerStatus == GymCustomer.GymCustomerStatus.DoingExcercise).Take(2).Index())
        {
            bot.LookAt(member.Owner.Position + Vector3.UnitY * 0.6f);
            session.Shoot($"gym/training-{i}");
        }
        play.Until(() => accepted.All(member => !member.Exists()), 240, "every member trains, changes back and leaves");
        play.Expect(Gym.gymSaveableData.customerServedCount == accepted.Count, "each member accepted is counted once");
    }

    /// <summary>The motel runs and the player has reached the gym's level, with the cash to buy and fit it out.</summary>
    public static PreparedSave AtTheGym() => new PreparedSave(cash: 20_000, level: GymSetup.Level).WithReadyRooms(2).Opened()
        .With<GameData>(SaveKeys.GameData, game => game.motelCustomerServed = 4);

    static void RestartAndFindTheSame(Playing play)
    {
        var before = State();
        play.Restart();
        play.Expect(State() == before, $"the restart brings back {before}, not {State()}");
    }

    static string State() => $"${PlayerDataManager.instance.playerData.playerCash}, {Gym.gymStatus}, floor {Gym.fitOut.Surface(GymManager.FloorPaints).PaintCount}, "
        + $"placed {string.Join(",", Gym.placedItems.Slots.Select(slot => $"{slot.subCatId}:{slot.itemId}"))}";
}
