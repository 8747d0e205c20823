/*
 * Drives the tutorial manager's rules with small made-up chapters instead of the game's own, so
 * the order of steps is known exactly. Show puts chapters built with Area and Task in place of the
 * current ones; the tests then report actions and completions to the manager and compare the
 * sub-task on display. A game has to be started first, because the manager is a singleton of the
 * running game.
 */
using static Kestoria.Game.Tests.Chapters;
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game.Tests;

public class TutorialFlowTests
{
    static GameTutorialManager Tutorial => GameTutorialManager.instance;

    static string? Displayed => Tutorial.DisplayedSubTask?.subTaskId;

    [Fact]
    public void Sub_tasks_can_be_done_early_but_actions_count_only_in_their_turn()
    {
        using var play = Stock.Start();
        Show(Area("first", Task("one", "a", "b", "c"), Task("two", "d")), Area("second", Task("three", "e")));
        var calls = 0;
        // An action for a step that isn't on display is dropped: c still has to be done after a.
        Tutorial.OnActionBtnPressed("c");
        // A sub-task of the current chapter can be finished ahead of its turn, and its callback
        // runs only the first time, so calls ends at 1. The same report for e, in a chapter not
        // yet reached, has no effect, as e is still asked for later.
        Tutorial.OnSubTaskComplete("one", "b", action: () => calls++);
        Tutorial.OnSubTaskComplete("one", "b", action: () => calls++);
        Tutorial.OnSubTaskComplete("three", "e");
        Assert.Equal(("a", 1), (Displayed, calls));

        // With a done, b is skipped because it was finished early, and c comes up.
        Tutorial.OnActionBtnPressed("a");
        Assert.Equal("c", Displayed);
        // Task two is finished ahead, so tapping c away ends the whole first chapter and leads to
        // e. A chapter id that isn't in the tables counts as incomplete while the tutorial runs,
        // and as complete once it has ended.
        Tutorial.SetSubTaskToComplete("first", "two", checkForNextTask: true);
        Tutorial.OnTutorialInstructionTapped();
        Assert.Equal(("e", false), (Displayed, Tutorial.IsAreaTutorialComplete("unknown")));

        Tutorial.OnActionBtnPressed("e");
        Assert.True(Tutorial.IsAreaTutorialComplete("unknown"));
    }

    [Fact]
    public void Tasks_done_another_way_are_finished_up_to_the_one_named_and_the_chapter_only_with_its_last()
    {
        using var play = Stock.Start();
        Show(Area("first", Task("one", "a"), Task("two", "b"), Task("three", "c")), Area("second", Task("four", "d")));
        Tutorial.MarkPreviousTasksComplete("first", "two");
        Assert.Equal(("c", false), (Displayed, Tutorial.IsAreaTutorialComplete("first")));

        // A task name the chapter doesn't have must not run through to the end and finish the
        // chapter.
        Tutorial.MarkPreviousTasksComplete("first", "none of its own");
        Assert.False(Tutorial.IsAreaTutorialComplete("first"));
        Tutorial.MarkPreviousTasksComplete("first", "three");
        Assert.Equal(("d", true), (Displayed, Tutorial.IsAreaTutorialComplete("first")));
    }

    [Fact]
    public void A_task_pays_unless_it_was_forced_and_three_times_in_all_when_doubled()
    {
        using var play = Stock.Start(new PreparedSave(cash: 0));
        var (forced, earned) = (Task("forced", "a"), Task("earned", "b"));
        forced.taskCompleteRewards = earned.taskCompleteRewards =
            [new() { rewardAmount = 100 }, new() { rewardType = ObjectiveRewardType.GameItem, rewardId = Items.Bed }];
        Show(Area("chapter", forced, earned));
        // The forced task pays nothing, so the 100 below comes from the earned one alone.
        Tutorial.SetSubTaskToComplete("chapter", "forced", checkForNextTask: true);
        Tutorial.OnActionBtnPressed("b");
        Assert.Equal(100, Purse.Cash);

        play.Bot.Click("Double It");
        play.Wait(AdStage.RewardSeconds + 0.5f);
        play.Bot.CloseAd();
        play.Wait(0.5f);
        // The ad adds two more payments to the first: 3 x 100 cash and 3 x 1 bed.
        Assert.Equal((300, 3), (Purse.Cash, Stock.Boxes.Count));
    }

    [Fact]
    public void A_waiting_chapter_cannot_be_allowed_before_the_cleaning_chapter_is_done()
    {
        using var play = Stock.Start();
        var (cleaning, hiring) = (Area(Areas.RoomCleaning, Task("clean", "a")), Area(Areas.Receptionist, Task("hire", "b")));
        cleaning.canShowAreaTutorial = hiring.canShowAreaTutorial = false;
        Show(cleaning, hiring);
        Tutorial.SetAreaTutorialToShow(Areas.Receptionist);
        Tutorial.SetAreaTutorialToShow(Areas.RoomCleaning);
        Tutorial.OnActionBtnPressed("a");
        // Had the refused request been remembered, b would be on display now. Nothing is shown,
        // yet the tutorial is not over, because the hiring chapter still waits to be allowed.
        Assert.Equal((null, false), (Displayed, Tutorial.isTutorialComplete));

        Tutorial.SetAreaTutorialToShow(Areas.Receptionist);
        Assert.Equal("b", Displayed);
    }
}
