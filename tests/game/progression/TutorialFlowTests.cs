using static Kestoria.Game.Tests.Chapters;
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game.Tests;

public class TutorialFlowTests
{
    static GameTutorialManager Tutorial => GameTutorialManager.instance;

    static string? Displayed => Tutorial.DisplayedSubTask?.subTaskId;

    /// <summary>The game's own chapters, finished up to the one named, which is in progress with those tasks done.</summary>
    static PreparedSave InChapter(string id, params string[] tasksDone) => new PreparedSave().With<TutorialSavable>(SaveKeys.Tutorial, tutorial =>
    {
        var index = tutorial.areas.FindIndex(area => area.areaId == id);
        tutorial.areas.RemoveRange(index, tutorial.areas.Count - index);
        tutorial.areas.Add(new() { areaId = id, canShowAreaTutorial = true, taskIds = [.. tasksDone] });
    });

    [Fact]
    public void Sub_tasks_can_be_done_early_but_actions_count_only_in_their_turn()
    {
        using var play = Stock.Start();
        Show(Area("first", Task("one", "a", "b", "c"), Task("two", "d")), Area("second", Task("three", "e")));
        var calls = 0;
        Tutorial.OnActionBtnPressed("c");
        Tutorial.OnSubTaskComplete("one", "b", action: () => calls++);
        Tutorial.OnSubTaskComplete("one", "b", action: () => calls++);
        Tutorial.OnSubTaskComplete("three", "e");
        Assert.Equal(("a", 1), (Displayed, calls));

        Tutorial.OnActionBtnPressed("a");
        Assert.Equal("c", Displayed);
        Tutorial.SetSubTaskToComplete("first", "two", checkForNextTask: true);
        Tutorial.OnTutorialInstructionTapped();
        Assert.Equal(("e", false), (Displayed, Tutorial.IsAreaTutorialComplete("unknown")));

        Tutorial.OnActionBtnPressed("e");
        Assert.True(Tutorial.IsAreaTutorialComplete("unknown"));
    }

    [Fact]
    public void A_task_pays_unless_it_was_forced_and_three_times_in_all_when_doubled()
    {
        using var play = Stock.Start(new PreparedSave(cash: 0));
        var (forced, earned) = (Task("forced", "a"), Task("earned", "b"));
        forced.taskCompleteRewards = earned.taskCompleteRewards =
            [new() { rewardAmount = 100 }, new() { rewardType = ObjectiveRewardType.GameItem, rewardId = Items.Bed }];
        Show(Area("chapter", forced, earned));
        Tutorial.SetSubTaskToComplete("chapter", "forced", checkForNextTask: true);
        Tutorial.OnActionBtnPressed("b");
        Assert.Equal(100, Purse.Cash);

        play.Bot.Click("Double It");
        play.Wait(AdStage.RewardSeconds + 0.5f);
        play.Bot.CloseAd();
        play.Wait(0.5f);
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
        Assert.Equal((null, false), (Displayed, Tutorial.isTutorialComplete));

        Tutorial.SetAreaTutorialToShow(Areas.Receptionist);
        Assert.Equal("b", Displayed);
    }

    [Fact]
    public void A_reload_completes_the_task_of_the_room_panel_that_it_took_away()
    {
        using var play = Stock.Start(InChapter(Areas.Room1Item).With<RoomSaveable>(SaveKeys.Room(0), room =>
            (room.roomStatus, room.specificRoomReadyOnce) = (RoomStatus.NotReady, true)));
        Assert.False(Tutorial.IsAreaTutorialComplete(Areas.Room1Item));
        Assert.True(Tutorial.IsAreaTutorialComplete(Areas.Room1Item, Tasks.RoomReady));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reload_after_the_hire_finishes_the_receptionists_chapter(bool hired)
    {
        using var play = Stock.Start(InChapter(Areas.Receptionist, hired ? [Tasks.HireReceptionist] : []));
        Assert.Equal(hired, Tutorial.IsAreaTutorialComplete(Areas.Receptionist));
    }

    [Fact]
    public void Paid_for_paint_that_a_reload_lost_comes_again_but_only_once()
    {
        using var play = Stock.Start(InChapter(Areas.Room1, Tasks.PaintOrder, Tasks.PaintWalls));
        play.Restart();
        Assert.Equal([Items.FloorPaint, Items.CeilingPaint], Stock.Boxes.Select(box => box.itemData.TutorialKey));
        Assert.True(Tutorial.IsAreaTutorialComplete(Areas.Room1, Tasks.OrderBlitz));
    }

    [Fact]
    public void A_save_from_before_the_tutorial_with_no_room_ready_starts_it_with_the_cash_for_it_once()
    {
        using var play = Stock.Start(new PreparedSave(cash: 50, level: 2)
            .Without(SaveKeys.Tutorial)
            .With<GameData>(SaveKeys.GameData, game => (game.tutorialBuild, game.motelOpenStatus) = (0, true)));
        play.Restart();
        Assert.Equal((1050, false), (Purse.Cash, GameController.instance.gameData.motelOpenStatus));
        Assert.False(Tutorial.IsAreaTutorialComplete(Areas.Room1));
    }
}
