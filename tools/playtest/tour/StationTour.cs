namespace Kestoria.Playtest;

/// <summary>The gas station at work by day and night: two pumps bought, a car at each, the tanker at the tank, and the fuel tab.</summary>
static class StationTour
{
    public static void Play(Session session, string folder)
    {
        var save = GasStationScenario.AtTheStation().With<GasStationData>(SaveKeys.GasStation, data =>
            (data.activeFillingPointsIndex, data.reserveGas) = ([0, 1], 320));
        using var tour = new Photographer(session, folder, save);
        var station = GasStationManager.instance;
        tour.Bot.OpenBusiness(BusinessId.GasStation);
        station.vehicleApproxSpawnDelay = 3;
        tour.Play.Until(() => station.GetFillingFuelVehicle(0) is not null && station.GetFillingFuelVehicle(1) is not null, 200);
        var first = station.fillingPoints[0];
        tour.Bot.PlugIn(0, station.GetFillingFuelVehicle(0)!);
        tour.Bot.SwitchPump(0, on: true);
        station.OrderFuel(100);
        tour.Play.Until(() => station.Owner.GetInChildren<FuelTruck>() is { truckState: FuelTruck.TruckState.AtDelivery }, 90);
        foreach (var view in Site.GasStation.Views)
            tour.Place(view);
        tour.Place("gas-station-nozzle", first.fuelMachine.Owner, new(1.6f, 1.7f, 2.6f), new(-0.2f, 1.15f, 0));

        tour.Bot.OpenComputer(ComputerTab.Fuel);
        tour.Screen("fuel-tab");
        tour.Bot.Click("Upgrade Tank");
        tour.Screen("fuel-tank-upgrade");
        tour.Bot.Press(Controls.Close);
        // The station's card on the home page, with its gauge, among the others in their rows.
        tour.Bot.OpenComputer(ComputerTab.Home);
        tour.Screen("home-with-gauge");
    }
}
