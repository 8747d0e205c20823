namespace Kestoria.Playtest;

/// <summary>
/// The cafe bought and made ready by hand: cleared, its floor and ceiling painted, two tables, a burger machine and a grill stood
/// and filled with ingredients from their packs, and opened, with restarts between. No unit is lost or doubled.
/// </summary>
static class CafeScenario
{
    static CafeManager Cafe => CafeManager.instance;

    static ItemData Item(int subCategory, int id) => GameManager.instance.GetItem(CategoryName.Cafe, subCategory, id)!;

    public static void Play(Session session)
    {
        using var play = Playing.From(AtTheCafe(), session.Settings.WithoutInterstitials());
        var bot = play.Bot;
        bot.BuyCafe();
        session.Shoot("cafe/bought");
        bot.CleanCafe();

        var floor = Item(CafeManager.FloorPaints, 0);
        var ceiling = Item(CafeManager.CeilingPaints, 0);
        var tables = new[] { Item(CafeManager.Furniture, 0), Item(CafeManager.Furniture, 1) };
        var machines = new[] { Item(CafeManager.Machines, CafeManager.BurgerMachineId), Item(CafeManager.Machines, 1) };
        var cans = (int)MathF.Ceiling(Cafe.fitOut.Surface(CafeManager.FloorPaints).Total / (float)floor.itemquantity);
        var buns = Item(CafeManager.Ingredients, (int)IngredientType.Bun);
        var toppings = new[] { Item(CafeManager.Ingredients, (int)IngredientType.Tomato), Item(CafeManager.Ingredients, (int)IngredientType.Cheese) };
        var patties = Item(CafeManager.Ingredients, (int)IngredientType.RawPatty);
        bot.Order([.. Enumerable.Repeat(floor, cans), .. Enumerable.Repeat(ceiling, cans), .. tables, .. machines, buns, .. toppings, patties]);
        bot.AwaitBoxes();
        for (var can = 0; can < cans; can++)
            bot.PaintCafe(floor, Cafe.cafeProperties.floorTilesParent);
        for (var can = 0; can < cans; can++)
            bot.PaintCafe(ceiling, Cafe.cafeProperties.ceilTilesParent);
        play.Expect(Cafe.AreAllFloorTilesPainted() && Cafe.AreAllCeilTilesPainted(), "the floor and ceiling are painted");

        bot.PlaceInCafe(tables[0], new(100, 0.02f, 19));
        bot.PlaceInCafe(tables[1], new(106, 0.02f, 19));
        var grill = (CafeMachine)bot.PlaceInCafe(machines[1], new(104, 0.02f, 28.6f));
        play.Expect(Cafe.cafeStatus == CafeManager.CafeStatus.NotReady, "a grill alone does not make the cafe ready");
        var burgers = (CafeMachine)bot.PlaceInCafe(machines[0], new(108, 0.02f, 28.6f));
        play.Expect(Cafe.cafeStatus == CafeManager.CafeStatus.NotReady && bot.Sees($"Place {buns.itemName} At {burgers.itemName}"),
            "an empty burger machine asks for buns");

        bot.FillMachine(burgers, buns);
        RestartAndFindTheSame(play);
        burgers = Cafe.GetMachine(burgers.MachineId)!;
        foreach (var topping in toppings)
            bot.FillMachine(burgers, topping);
        play.Expect(Cafe.cafeStatus == CafeManager.CafeStatus.Ready, "the cafe is ready once the burger machine has every raw ingredient");
        grill = Cafe.GetMachine(grill.MachineId)!;
        bot.FillMachine(grill, patties);
        session.Shoot("cafe/ready");
        bot.LookAt(grill.Owner.Position + Vector3.UnitY);
        session.Shoot("cafe/grill");
        bot.LookAt(burgers.Owner.Position + Vector3.UnitY);
        session.Shoot("cafe/burger-machine");

        RestartAndFindTheSame(play);
        bot.OpenBusiness(BusinessId.Cafe);
        bot.EnterCafe();
        session.Shoot("cafe/open");
        RestartAndFindTheSame(play);
        play.Expect(Cafe.IsBusinessOpend(), "the cafe opens again after a restart");
    }

    /// <summary>The motel runs and the player has reached the cafe's level, with the cash to buy and fit it out.</summary>
    public static PreparedSave AtTheCafe() => new PreparedSave(cash: 40_000, level: CafeSetup.Level).WithReadyRooms(2).Opened()
        .With<GameData>(SaveKeys.GameData, game => game.motelCustomerServed = 4);

    static void RestartAndFindTheSame(Playing play)
    {
        var before = State();
        play.Restart();
        play.Expect(State() == before, $"the restart brings back {before}, not {State()}");
    }

    static string State() => $"${PlayerDataManager.instance.playerData.playerCash}, {Cafe.cafeStatus}, "
        + $"floor {Cafe.fitOut.Surface(CafeManager.FloorPaints).PaintCount}, ceiling {Cafe.fitOut.Surface(CafeManager.CeilingPaints).PaintCount}, "
        + $"placed {string.Join(",", Cafe.placedItems.Slots.Select(slot => $"{slot.subCatId}:{slot.itemId}"))}, "
        + $"units {string.Join(",", Cafe.cafeMachines.OrderBy(machine => machine.MachineId).Select(Units))} of {Cafe.cafeSaveableData.placedItems.Count}";

    /// <summary>The units standing in each container of the machine, as its slots hold them.</summary>
    static string Units(CafeMachine machine) => $"{machine.MachineId}:"
        + string.Join("/", machine.machineContainers.Select(container => container.itemPlacers.Count(slot => slot.isOccupied && slot.placedItemRef.Exists())));
}
