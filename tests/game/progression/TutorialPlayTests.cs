/*
 * Plays the tutorial as a player would, first whole and then in the situations where a step could
 * get stuck. The full runs are handed to TutorialScenario; the others load a prepared save, let a
 * Pupil follow the guide up to the step of interest, and then act directly on the managers.
 * Pupil.Step is the step on display, and LearnUntil keeps playing until its condition holds. The
 * last test instead adds a chapter to the game's tables while the scene is loading.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game.Tests;

public class TutorialPlayTests
{
    /// <summary>
    /// Makes new settings on each use, with 30 frames to the simulated second to keep long runs
    /// short. Tests vary it through copies, so they share no settings.
    /// </summary>
    static PlaySettings Quick => new() { FrameSeconds = 1 / 30f };

    [Fact]
    public void A_new_player_gets_through_the_tutorial_by_doing_as_told() => TutorialScenario.Straight(Quick with { Seed = 2 });

    [Fact]
    public void And_when_they_do_the_wrong_thing_first() => TutorialScenario.Blundering(Quick with { Seed = 3 });

    [Fact]
    public void And_when_they_quit_at_every_step() => TutorialScenario.Restarting(Quick);

    [Fact]
    public void The_laundry_s_chapter_takes_a_player_who_has_reached_it_from_its_door_to_the_first_order() => TutorialScenario.Laundry(Quick);

    [Fact]
    public void The_gym_s_chapter_takes_a_player_who_has_reached_it_from_its_door_to_the_first_member() => TutorialScenario.Gym(Quick);

    [Fact]
    public void The_pool_s_chapter_takes_a_player_who_has_reached_it_from_its_gate_to_the_pool_opened() => TutorialScenario.Pool(Quick);

    [Fact]
    public void The_car_wash_s_chapter_takes_a_player_who_has_reached_it_from_the_first_shed_to_the_first_car() => TutorialScenario.CarWash(Quick);

    [Fact]
    public void The_cafe_s_chapter_takes_a_player_who_has_reached_it_from_its_door_to_the_first_customer_served() => TutorialScenario.Cafe(Quick);

    [Fact]
    public void A_receptionist_hired_at_the_spot_during_the_chapter_does_not_leave_it_waiting_for_a_panel()
    {
        var save = new PreparedSave().WithReadyRooms(1).Opened();
        // The default save has its chapters finished; reopening this one alone makes it the active
        // chapter.
        save.Record<TutorialSavable>(SaveKeys.Tutorial).areas.Find(area => area.areaId == Areas.Receptionist)!.isTutorialCompleted = false;
        using var play = Playing.From(save, Quick.WithoutInterstitials());
        Assert.Equal(Areas.Receptionist, GameTutorialManager.instance.GetActiveTutorialId());

        // Hires straight through the manager, so the panel the task normally waits for never
        // opens. The task has to be complete right after the call, without another step of the
        // game.
        EmployeeManager.instance.SpawnNewEmployee(EmployeeType.Receptionist, tier: 1, workPlaceIndex: 0, dutyTimeInDays: 1);

        Assert.True(GameTutorialManager.instance.IsAreaTutorialComplete(Areas.Receptionist, Tasks.HiredEmployee));
    }

    [Fact]
    public void The_guide_asks_to_close_the_computer_only_while_it_is_open_and_then_sends_the_player_on()
    {
        var save = new PreparedSave().WithReadyRooms(1).WithChaptersDoneBefore(Areas.OpenMotel);
        using var play = Playing.From(save, Quick.WithoutInterstitials());
        // Stops at the step that ends when its button disappears, which is the one that asks to
        // close the computer.
        new Pupil(play).LearnUntil(() => Pupil.Step is { endsWhenButtonGone: true });
        var banner = UIController.instance.questInstructionCntnr.questInstructionTxt;
        Assert.Contains("Close the computer", banner.Text);

        play.Bot.Press(Kestoria.Engine.Key.Escape);
        play.Wait(0.5f);

        // Closing the computer both ends the step and finishes the chapter, so the guide must
        // already point to the reception.
        Assert.Equal(Areas.ServeMotelCustomer, GameTutorialManager.instance.GetActiveTutorialId());
        Assert.DoesNotContain("Close the computer", banner.Text);
        Assert.Contains("reception", banner.Text);
    }

    [Fact]
    public void A_dialog_left_open_is_closed_when_a_step_spotlights_a_button_under_it_so_the_step_can_be_done()
    {
        using var play = Playing.From(null, Quick.WithoutInterstitials());
        var highlight = GameTutorialManager.instance.highlight;
        var pupil = new Pupil(play);
        // Looks for a step that spotlights a button by itself, takes no tap on the screen and has
        // no UI object of its own. Comparing with false also rules out a step without a button,
        // for which the expression is null.
        pupil.LearnUntil(() => Pupil.Step is { displayUIOverlayScreen: true, enableScreenTap: false, subTaskUIObject: null }
            && highlight.Button?.Owner.IsWithin(highlight.dialogs) == false);
        var step = Pupil.Step!;

        // The player opens the contest just before the step comes up over the HUD.
        highlight.Clear();
        play.Bot.OpenContest();
        highlight.DisplaySubTask(step);

        Assert.False(ContestUIManager.instance.contestPromoPanel.ActiveInWorld);
        // A closed dialog alone doesn't prove that the button can be reached, so the pupil has to
        // get past the step.
        pupil.LearnUntil(() => Pupil.Step != step);
    }

    /// <summary>A business's chapter that comes after the store's.</summary>
    const string LaterChapter = "Later_Business";

    [Fact]
    public void A_finished_save_shows_a_chapter_that_was_added_since_once_an_objective_grants_it()
    {
        // Starts at the menu, so the hook is in place before the game scene exists.
        using var play = Playing.AtMenu(new PreparedSave(), Quick);
        play.Stepped += AddToTheTablesBeforeTheyAreRestored;
        play.EnterGame();
        play.Until(GameObjectiveManager.instance.IsAnyActiveObjective);
        // The added chapter depends on an action, so loading alone must not show it: the save's
        // tutorial is finished and no chapter is current.
        Assert.Null(GameTutorialManager.instance.currentArea);

        // This is the only task of the only objective, so performing it completes the objective
        // and pays its reward, which allows the chapter.
        GameObjectiveManager.instance.OnPerformTask("Later");

        Assert.Equal(LaterChapter, GameTutorialManager.instance.GetActiveTutorialId());

        void AddToTheTablesBeforeTheyAreRestored()
        {
            // Stepped is raised in the menu too, where the game's managers aren't there to be
            // changed yet.
            if (Scenes.Current != SceneIds.Game)
                return;

            // Unhooks itself before changing the tables; otherwise the chapter would be added
            // again on each later step.
            play.Stepped -= AddToTheTablesBeforeTheyAreRestored;
            var chapter = Chapters.Area(LaterChapter, Chapters.Task("Task", "Step"));
            chapter.isActionDependentTutorial = true;
            GameTutorialManager.instance.tutorialAreas = [.. GameTutorialManager.instance.tutorialAreas, chapter];
            ObjectiveReward grant = new() { rewardType = ObjectiveRewardType.Tutorial, rewardId = LaterChapter };
            GameObjectiveManager.instance.gameObjectives =
                [new() { objectiveId = "New", objectiveTasks = [new() { taskId = "Later" }], rewards = [grant] }];
        }
    }
}
