/*
 * Plays the gas station's tutorial chapter from a save that is one guest short of unlocking it.
 * The chapter can begin in two ways, through the finished objective or through a pump bought
 * early, and its starting point depends on what the station already has. The tests reach those
 * states with the bot or by editing the save, then compare the open task and the displayed step.
 * Restarts in between show which progress is kept.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game.Tests;

public class GasStationChapterTests
{
    static GameTutorialManager Tutorial => GameTutorialManager.instance;

    static GasStationManager Station => GasStationManager.instance;

    static string? Displayed => Tutorial.DisplayedSubTask?.subTaskId;

    /// <summary>At the station's level, one guest short of the objective that allows its chapter.</summary>
    static PreparedSave OneGuestShort(Action<GameData>? game = null)
    {
        var save = GasStationScenario.AtTheStation();
        var chapter = save.Record<TutorialSavable>(SaveKeys.Tutorial).areas.Single(area => area.areaId == Areas.GasStation);
        (chapter.isTutorialCompleted, chapter.canShowAreaTutorial) = (false, false);
        // The objectives must agree with the closed chapter: all rows before Fuel_Stop in table
        // order count as completed, and Fuel_Stop is the current one.
        return save
            .With<ObjectivesSavableData>(SaveKeys.Objectives, objectives =>
            {
                objectives.currentObjectiveId = "Fuel_Stop";
                objectives.completedObjectiveIds = [.. ObjectiveTable.All.TakeWhile(row => row.objectiveId != "Fuel_Stop").Select(row => new CompletedObjectives { objectiveId = row.objectiveId })];
                // The rooms are already done and seven guests are served, so a single check-in
                // completes the objective.
                objectives.currentObjectiveTasks =
                [
                    new() { taskId = Objectives.GuestServed, taskCount = 7 },
                    new() { taskId = Objectives.RoomCleaned, taskCount = 6, taskCompleted = true },
                ];
            })
            .With<GameData>(SaveKeys.GameData, data => game?.Invoke(data));
    }

    static void CheckInTheLastGuest(Playing play)
    {
        play.Bot.CheckIn(Bot.Rooms[0]);
        play.Bot.LeaveCounter();
        // The chapter does not have to be there at once after the check-in, so later steps rely on
        // this wait before they read the current area or its displayed step.
        play.Until(() => Tutorial.GetActiveTutorialId() == Areas.GasStation, 5, "the objective allows the station's chapter");
    }

    [Fact]
    public void The_objective_allows_the_chapter_which_is_played_from_the_forecourt_to_the_nozzle_and_a_car_filled_by_hand()
    {
        using var play = Playing.From(OneGuestShort(), new PlaySettings().WithoutInterstitials());
        var pupil = new Pupil(play);
        Assert.Null(Tutorial.GetActiveTutorialId());
        CheckInTheLastGuest(play);

        // The pupil follows the lessons until the opening task alone is complete, which leaves the
        // nozzle task open for the restart that follows.
        pupil.LearnUntil(() => Tutorial.IsAreaTutorialComplete(Areas.GasStation, Tasks.OpenGasStation));
        Assert.True(GameController.instance.gameData.stationOpenStatus);
        Assert.Equal(Tasks.FuelNozzle, Tutorial.currentArea?.OpenTask?.taskId);

        // The nozzle's lesson starts again after a restart, and the opening is not asked for twice.
        play.Restart();
        Assert.Equal((Areas.GasStation, Tasks.FuelNozzle), (Tutorial.GetActiveTutorialId(), Tutorial.currentArea?.OpenTask?.taskId));
        pupil.LearnUntil(() => Tutorial.IsAreaTutorialComplete(Areas.GasStation));
        Assert.True(Tutorial.isTutorialComplete);

        // Filling a car by hand after the chapter is over, then restarting, shows that completion
        // is stored and that later work at the pump does not reopen it.
        play.Bot.FillByHand(0);
        play.Restart();
        Assert.True(Tutorial.IsAreaTutorialComplete(Areas.GasStation));
    }

    [Fact]
    public void The_fuel_order_is_asked_for_only_once_a_pump_is_bought_and_a_pump_bought_before_a_restart_is_not_asked_for_again()
    {
        using var play = Playing.From(OneGuestShort(), new PlaySettings().WithoutInterstitials());
        CheckInTheLastGuest(play);
        // The step shown first has its target on the forecourt, and reaching it brings up the pump
        // request. Height is dropped because the bot walks on the ground.
        play.Bot.WalkTo(Tutorial.DisplayedSubTask!.taskTarget!.Position.Flat());
        play.Until(() => Displayed == SubTasks.PumpBought, 5, "the chapter asks for a pump on the forecourt");

        // Waiting without buying shows that time alone does not move the chapter on to the fuel
        // order.
        play.Wait(3);
        Assert.Equal(SubTasks.PumpBought, Displayed);
        play.Bot.BuyPump(0);
        play.Until(() => Displayed == SubTasks.OpenGasStation, 5, "a bought pump moves the chapter on to the fuel");

        play.Restart();
        // The restarted chapter is given a player standing near the first pump, and it must then
        // show the fuel order, not the pump that is already owned.
        play.Bot.WalkTo(Station.fillingPoints[0].fuelMachinePoint.Position.Flat(), within: 2);
        play.Until(() => Displayed == SubTasks.OpenGasStation, 10, "after a restart the pump is not asked for again");
    }

    [Fact]
    public void A_pump_bought_before_the_objective_that_allows_the_chapter_brings_the_chapter_at_its_fuel_order()
    {
        using var play = Playing.From(OneGuestShort(), new PlaySettings().WithoutInterstitials());
        Assert.Null(Tutorial.GetActiveTutorialId());
        // No objective has been met yet, so the purchase alone must start the chapter. It opens at
        // the fuel order because the pump step is already satisfied.
        play.Bot.BuyPump(0);
        play.Until(() => Tutorial.GetActiveTutorialId() == Areas.GasStation, 5, "the bought pump brings the station's chapter");
        Assert.Equal((Tasks.OpenGasStation, SubTasks.OpenGasStation), (Tutorial.currentArea?.OpenTask?.taskId, Displayed));

        // The objective that would have brought it pays as before and brings nothing twice.
        CheckInTheLastGuest(play);
        Assert.Equal(SubTasks.OpenGasStation, Displayed);
    }

    [Fact]
    public void A_station_open_before_its_chapter_comes_goes_straight_to_the_nozzle()
    {
        using var play = Playing.From(
            OneGuestShort(game => game.stationOpenStatus = true)
                .With<GasStationData>(SaveKeys.GasStation, data => (data.activeFillingPointsIndex, data.reserveGas) = ([0], 200)),
            new PlaySettings().WithoutInterstitials());
        CheckInTheLastGuest(play);
        Assert.Equal(Tasks.FuelNozzle, Tutorial.currentArea?.OpenTask?.taskId);
        // The open task is already the nozzle's; this also rules out a leftover opening step still
        // being displayed.
        Assert.NotEqual(SubTasks.OpenGasStation, Displayed);
    }
}
