namespace Kestoria.Playtest;

// The businesses past the supermarket, as far as the owner keeps them going: fuel for the station, and the sheds that the car
// wash's workers stand at.
sealed partial class Owner
{
    /// <summary>Below this many litres the station's tank is topped up.</summary>
    const float LowOnFuel = 120;

    /// <summary>The car wash's shed with the washing machine, at which its operator works.</summary>
    const int MachineShed = 2;

    static GasStationManager Station => GasStationManager.instance;

    /// <summary>Orders the tank full once it runs low, while the station is open and the order leaves cash for the rest.</summary>
    bool FuelTheStation()
    {
        var fuel = Station.gasData;
        var litres = MathF.Floor(fuel.maxReserve - fuel.reserveGas);
        if (!GameController.instance.gameData.stationOpenStatus || Station.IsAlreadyFuelOrdered() || fuel.reserveGas >= LowOnFuel
            || !Purse.CanAfford(2 * (int)MathF.Ceiling(litres * fuel.gasPurchasingPrice)))
            return false;

        Bot.OrderFuel(litres);
        return true;
    }

    static bool IsMachineShedReady => Bot.Wash.StatusOf(MachineShed) == CarWasherManager.CarWasherStatus.Ready;

    /// <summary>Hires into the department, once there is cash for the day's wage and a post to stand at.</summary>
    public bool Staff(EmployeeType department) => Hire(StaffRow.Of(department));

    /// <summary>The operator works at the shed with the machine, which the owner buys and clears first.</summary>
    bool PrepareMachineShed(StaffRow operators)
    {
        var shed = Bot.Wash.carWashShed[MachineShed].premises;
        if (Bot.Wash.StatusOf(MachineShed) < CarWasherManager.CarWasherStatus.NotReady)
        {
            if (!Can(shed.reqLevel, shed.price + operators.Tiers[0].Wage!.Value))
                return false;
            Bot.BuyShed(MachineShed);
        }

        Bot.ClearShed(MachineShed);
        return true;
    }
}
