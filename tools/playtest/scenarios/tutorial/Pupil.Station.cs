using static Kestoria.Game.TutorialIds;

namespace Kestoria.Playtest;

// The gas station's chapter, as a player does it: onto the forecourt, buy a pump, order fuel, and walk up to the pump.
public sealed partial class Pupil
{
    /// <summary>The chapters that come before the gas station's are done; that one waits for level 4 and an objective.</summary>
    public static bool IsTaught =>
        Tutorial.isTutorialComplete || Tutorial.tutorialAreas.TakeWhile(static area => area.areadId != Areas.GasStation).All(static area => area.areaTutorialComplete);

    /// <summary>Does the station's step; false leaves it to what every chapter does, the cards.</summary>
    bool LearnTheStation(TutorialSubTask step)
    {
        var station = GasStationManager.instance;
        if (step.subTaskId == SubTasks.PumpBought)
        {
            Bot.BuyPump(0);
            return true;
        }

        if (step.subTaskId == SubTasks.OpenGasStation)
        {
            if (!station.isFillingPointActive(0))
                Bot.BuyPump(0);
            else if (!station.IsAlreadyFuelOrdered() && station.gasData.reserveGas <= 0)
                Bot.OrderFuel(100);
            else
                play.Wait(1);
            return true;
        }

        switch (step.taskTarget?.Name)
        {
            case "StationForecourt" when !step.enableScreenTap:
                Bot.WalkTo(step.taskTarget.Position.Flat());
                return true;
            case "StationPump" when !step.enableScreenTap:
                Bot.WalkTo(station.fillingPoints[0].fuelMachinePoint.Position.Flat(), within: 2);
                return true;
            default:
                return false;
        }
    }
}
