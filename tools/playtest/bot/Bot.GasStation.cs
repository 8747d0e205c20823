namespace Kestoria.Playtest;

// Buying pumps, ordering fuel, and filling cars at the gas station by hand.
public sealed partial class Bot
{
    const float LongestTankerRun = 120, LongestWaitForCar = 200;

    public static GasStationManager Station => GasStationManager.instance;

    /// <summary>Pays at the price board of a filling point's wrapped pump.</summary>
    public void BuyPump(int point)
    {
        EmptyHands();
        Use(Station.fillingPoints[point].lockImage.GetInChildren<FuelUnlockCollider>()!.Owner);
        play.Expect(Station.isFillingPointActive(point), $"pump {point + 1} is bought");
    }

    /// <summary>Drags the fuel tab's slider to that many litres and orders them.</summary>
    public void OrderFuel(float litres)
    {
        var hud = UIController.instance;
        OpenComputer(ComputerTab.Fuel);
        var slider = hud.fuelOrderSlider;
        play.Until(() => slider.IsRunning, PanelSeconds, "the fuel slider shows");
        play.Step();
        var box = slider.Rect.ScreenBox;
        var share = Maths.InverseLerp(slider.Min, slider.Max, litres);
        // Along the way that the knob's middle travels, which stops half a knob short of either end.
        var inset = slider.EndInset * box.Size.X / slider.Rect.LaidOutSize.X;
        ClickAt(new(Maths.Lerp(box.Min.X + inset, box.Max.X - inset, share), box.Center.Y));
        play.Expect(Math.Abs(slider.Value - litres) <= Math.Max(2, slider.Max / 100), $"the slider says {slider.Value} L, not {litres}");
        Click("Order Fuel");
        play.Expect(Station.IsAlreadyFuelOrdered(), "the fuel is on order");
        ClearTheWay();
    }

    /// <summary>Waits for the tanker to empty its hose into the tank.</summary>
    public void AwaitFuel() => play.Until(() => !Station.IsAlreadyFuelOrdered(), LongestTankerRun, "the tanker delivers");

    /// <summary>Buys the next size of tank on the fuel tab, for cash.</summary>
    public void UpgradeTank()
    {
        var level = Station.gasData.currentTankCapacityLevel;
        OpenComputer(ComputerTab.Fuel);
        Click("Upgrade Tank");
        Click("Buy");
        play.Expect(Station.gasData.currentTankCapacityLevel == level + 1, "the tank is bigger");
        ClearTheWay();
    }

    /// <summary>Waits for a car at the pump, and returns it.</summary>
    public GasStationVehicle AwaitCarAt(int point)
    {
        play.Until(() =>
        {
            KeepOutOfTheWay();
            return Station.GetFillingFuelVehicle(point) is not null;
        }, LongestWaitForCar, $"a car pulls up at pump {point + 1}");
        return Station.GetFillingFuelVehicle(point)!;
    }

    /// <summary>Takes the nozzle from the pump and puts it into the car's filler.</summary>
    public void PlugIn(int point, GasStationVehicle car)
    {
        var pump = Station.fillingPoints[point].fuelMachine;
        EmptyHands();
        Use(pump.Owner);
        play.Until(() => Hands.Item is FuelNozel, 2, "the nozzle is in hand");
        Use(car.activeFuelPoint!.Owner);
        play.Until(() => car.isNozelInjected, 2, "the nozzle is in the car");
    }

    /// <summary>Taps the pump to start it, or to stop it.</summary>
    public void SwitchPump(int point, bool on)
    {
        var pump = Station.fillingPoints[point].fuelMachine;
        Use(pump.Owner);
        play.Until(() => pump.isFueling == on, 2, on ? "the pump runs" : "the pump stops");
    }

    /// <summary>Pulls the nozzle out of the car, which pays and drives off, and hangs it back on the pump.</summary>
    public void Unplug(int point, GasStationVehicle car)
    {
        var nozzle = Station.fillingPoints[point].fuelNozel;
        Use(nozzle.Owner);
        play.Until(() => !car.isNozelInjected && Hands.Item == nozzle, 2, "the nozzle is pulled out");
        Use(Station.fillingPoints[point].fuelMachine.Owner);
        play.Until(() => Hands.Item is null, 2, "the nozzle hangs on the pump");
    }

    /// <summary>Fills the car at the pump by hand, from the nozzle to the pay. It waits out an empty tank for the next delivery.</summary>
    public void FillByHand(int point)
    {
        var car = AwaitCarAt(point);
        var paid = Station.gasData.servedCustomers;
        PlugIn(point, car);
        SwitchPump(point, on: true);
        play.Until(() => car.IsRequiredFuelDelivered(), 120, "the car has what it asked for");
        SwitchPump(point, on: false);
        Unplug(point, car);
        play.Expect(Station.gasData.servedCustomers == paid + 1, "the car has paid");
    }
}
