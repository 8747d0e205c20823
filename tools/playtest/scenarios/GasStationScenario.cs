namespace Kestoria.Playtest;

/// <summary>
/// The gas station run by hand and then by an attendant: a pump bought, fuel ordered and brought by the tanker, twelve cars filled at
/// the pump, one of them running the tank dry until the next delivery, a second pump and a bigger tank bought, and an attendant hired
/// who serves on, with restarts between. No car is stuck, and the tank holds the same fuel after every restart.
/// </summary>
public static class GasStationScenario
{
    const int ByHand = 12, ByAttendant = 2;

    /// <summary>Enough for a few cars, so that one of the twelve runs the tank dry.</summary>
    const float FirstOrder = 60, Refill = 300;

    /// <summary>Seconds that a car may take from coming into sight to driving off.</summary>
    const float LongestVisit = 420;

    static GasStationManager Station => GasStationManager.instance;

    public static void Play(Session session)
    {
        using var play = Playing.From(AtTheStation(), session.Settings.WithoutInterstitials());
        var bot = play.Bot;
        var cars = new Dictionary<WorldObject, double>();
        CarGapWatch.Keep(play);
        play.Stepped += () => WatchTheCars(play, cars);

        bot.BuyPump(0);
        session.Shoot("gas-station/bought");
        bot.OrderFuel(FirstOrder);
        play.Until(() => Station.spawnedVehicleParent.GetAllInChildren<FuelTruck>().Any(truck => truck.truckState == FuelTruck.TruckState.MovingIn),
            20, "the tanker is on its way");
        RestartAndFindTheSame(play);
        bot.AwaitFuel();
        play.Expect(GameController.instance.gameData.stationOpenStatus, "the delivery opens the station");

        var ranDry = false;
        for (var filled = 0; filled < ByHand;)
        {
            if (filled == 2 && !ranDry && Station.gasData.servedCustomers == 2)
            {
                bot.PlugIn(0, bot.AwaitCarAt(0));
                session.Shoot("gas-station/plugged");
                RestartAndFindTheSame(play);
            }

            var car = bot.AwaitCarAt(0);
            var paid = Station.gasData.servedCustomers;
            bot.PlugIn(0, car);
            bot.SwitchPump(0, on: true);
            play.Until(() => car.IsRequiredFuelDelivered() || Station.gasData.reserveGas <= 0, 120, "the car fills, or the tank runs dry");
            if (!car.IsRequiredFuelDelivered())
            {
                ranDry = true;
                play.Expect(Station.fillingPoints[0].fuelMachine.isFueling, "the pump waits, running, for the next delivery");
                bot.OrderFuel(Refill);
                bot.AwaitFuel();
                play.Until(() => car.IsRequiredFuelDelivered(), 120, "the car fills once the tanker has been");
            }

            bot.SwitchPump(0, on: false);
            bot.Unplug(0, car);
            play.Expect(Station.gasData.servedCustomers == paid + 1, "the car has paid");
            filled++;
        }

        play.Expect(ranDry, "one car ran the tank dry");
        bot.BuyPump(1);
        bot.UpgradeTank();
        RestartAndFindTheSame(play);

        bot.Hire(EmployeeType.FuelAttendants);
        bot.WalkTo(new(-40, 0, 18.2f));
        bot.LookAt(Station.fillingPoints[0].fuelMachine.Owner.Position);
        var served = Station.gasData.servedCustomers;
        play.Until(() => Station.gasData.servedCustomers > served, 600, "the attendant serves a car");
        play.Until(() => Station.GetFillingFuelVehicle(0) is { isNozelInjected: true }, 120, "the attendant plugs the nozzle into the next car");
        session.Shoot("gas-station/attendant");
        play.Until(() => Station.gasData.servedCustomers >= served + ByAttendant, 600, "the attendant serves cars");
    }

    /// <summary>The motel runs and its first chapters are done; the player has reached the station's level.</summary>
    public static PreparedSave AtTheStation() => new PreparedSave(cash: 20_000, level: 4).WithReadyRooms(2).Opened()
        .With<GameData>(SaveKeys.GameData, game => game.motelCustomerServed = 4);

    /// <summary>Every car of the station drives off within its time.</summary>
    static void WatchTheCars(Playing play, Dictionary<WorldObject, double> cars)
    {
        if (!GasStationManager.instance.Exists())
            return;
        foreach (var car in Station.spawnedVehicleParent.Children.Where(car => car.Get<GasStationVehicle>() is not null))
        {
            if (!cars.TryGetValue(car, out var since))
                cars[car] = since = play.Seconds;
            play.Expect(play.Seconds - since < LongestVisit, $"{car} is not stuck at the station");
        }
    }

    static void RestartAndFindTheSame(Playing play)
    {
        var before = State();
        play.Restart();
        play.Expect(State() == before, $"the restart brings back {before}, not {State()}");
    }

    internal static string State() => $"${PlayerDataManager.instance.playerData.playerCash}, {Station.gasData.reserveGas:0} L in the tank, "
        + $"{Station.gasData.inDeliveryFuel:0} L on order, pumps {string.Join(",", Station.gasData.activeFillingPointsIndex)}, "
        + $"tank {Station.gasData.currentTankCapacityLevel}";
}
