using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>The gas station as the rest of the game sees it.</summary>
static class GasStationBusiness
{
    public static readonly BusinessEntry Entry = new(BusinessId.GasStation, new(static () => Station.InitializeGasStationData(), "Loading Gas Station Data"))
    {
        SaveKeys = static () => [Game.SaveKeys.GasStation],
        Locks = static () => Station.UpdateFillingPointsLockState(),
        Opening = new(static game => ref game.stationOpenStatus, static open => Station.OpenFuelStation(open)),
        Upgrades = new("Gas Station",
            new UpgradeShelf("Pumps", static () => Station.pointSale.Upgrades(static point => point.displayName, static point => point.displayImg))),
        Card = new HomeCard("Gas Station", "Open for drivers", static () => Station.CanOpenGasStation(),
            new("Gas Station Opened!", "FuelStationOpened"), new("Gas Station Closed!", "FuelStationClosed"), "StationNotReady")
        {
            NotYours = static () => Station.NotYours(),
            OpenedStep = new(Areas.GasStation, Tasks.OpenGasStation, SubTasks.OpenGasStation),
        },
        IsPlayerInside = static () => Station.isInFuelStationArea,
        OpenComputerInside = static () => UIController.instance.OpenGameStorePanel(ComputerTab.Fuel),
        InferTutorialProgress = InferTutorialProgress,
    };

    static GasStationManager Station => GasStationManager.instance;

    // A pump bought before its step came, or before a reload, which keeps only whole tasks, is not asked for again; nor is opening a
    // station that is open.
    static void InferTutorialProgress(GameTutorialManager tutorial)
    {
        if (Station.IsBusinessOpend())
            tutorial.OnSubTaskComplete(Tasks.OpenGasStation, SubTasks.PumpBought, Areas.GasStation);
        if (GameController.instance.gameData.stationOpenStatus)
            tutorial.SetSubTaskToComplete(Areas.GasStation, Tasks.OpenGasStation, checkForNextTask: false);
    }
}
