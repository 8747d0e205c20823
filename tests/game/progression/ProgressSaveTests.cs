/*
 * Checks what loading a save does to the tutorial and to the things its chapters depend on: tasks
 * a reload would strand are completed, lost paint is delivered again, and saves without a tutorial
 * record are placed in a fitting chapter. InChapter builds the save many of the tests start from,
 * Stock.Start or Playing.From loads it, and play.Restart takes the game through another load. The
 * asserts then read the live managers. Tutorial and Chain look their singleton up on each use, so
 * they still reach the current one after a restart; a local such as the brush has to be fetched
 * again.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game.Tests;

public class ProgressSaveTests
{
    static GameTutorialManager Tutorial => GameTutorialManager.instance;

    static GameObjectiveManager Chain => GameObjectiveManager.instance;

    /// <summary>The game's own chapters, finished up to the one named, which is in progress with those tasks done.</summary>
    static PreparedSave InChapter(string id, params string[] tasksDone)
    {
        // Starts from the default save, whose record lists the chapters as finished, and cuts the
        // named one and those after it. With chapters A, B, C and the id B, the list becomes A as
        // it was and B reopened with only the given tasks. An id the record lacks gives index -1,
        // on which RemoveRange throws.
        var save = new PreparedSave();
        var tutorial = save.Record<TutorialSavable>(SaveKeys.Tutorial);
        var index = tutorial.areas.FindIndex(area => area.areaId == id);
        tutorial.areas.RemoveRange(index, tutorial.areas.Count - index);
        tutorial.areas.Add(new() { areaId = id, canShowAreaTutorial = true, taskIds = [.. tasksDone] });
        return save;
    }

    [Fact]
    public void A_reload_completes_the_task_of_the_room_panel_that_it_took_away()
    {
        // The room is saved as not ready now but ready once before, the state in which its panel
        // is gone while the task that waits for it is still open. Loading must finish that one
        // task and leave the chapter itself unfinished.
        using var play = Stock.Start(InChapter(Areas.Room1Item).With<RoomSaveable>(SaveKeys.Room(0), room =>
            (room.roomStatus, room.specificRoomReadyOnce) = (RoomStatus.NotReady, true)));
        Assert.False(Tutorial.IsAreaTutorialComplete(Areas.Room1Item));
        Assert.True(Tutorial.IsAreaTutorialComplete(Areas.Room1Item, Tasks.RoomReady));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reload_after_the_hire_completes_the_task_of_the_hires_panel(bool hired)
    {
        // Only HireReceptionist is recorded as done, so HiredEmployee can be complete afterwards
        // only because the load completed it. The false case starts with no task done and shows
        // that the load doesn't finish the task without a hire.
        using var play = Stock.Start(InChapter(Areas.Receptionist, hired ? [Tasks.HireReceptionist] : []));
        Assert.Equal(hired, Tutorial.IsAreaTutorialComplete(Areas.Receptionist, Tasks.HiredEmployee));
    }

    [Theory]
    [InlineData(EmployeeType.Receptionist, true)]
    [InlineData(EmployeeType.Cleaner, false)]
    public void A_receptionist_at_the_desk_before_the_chapter_leaves_it_nothing_to_hire(EmployeeType kept, bool isBehind)
    {
        // No task is recorded as done, so the saved worker alone decides. The cleaner case shows
        // that having some employee is not enough: it has to be a receptionist.
        using var play = Stock.Start(InChapter(Areas.Receptionist).WithStaff(kept));
        Assert.Equal(isBehind, Tutorial.IsAreaTutorialComplete(Areas.Receptionist, Tasks.HiredEmployee));
    }

    [Fact]
    public void Paid_for_paint_that_a_reload_lost_comes_again_but_only_once()
    {
        // The order is paid for and the walls are painted, but OrderBlitz is still open, so two of
        // the three paints are owed.
        using var play = Stock.Start(InChapter(Areas.Room1, Tasks.PaintOrder, Tasks.PaintWalls));
        // A delivery repeated on each load would leave four boxes after this second load; the
        // assert allows just the floor and ceiling paint.
        play.Restart();
        Assert.Equal([Items.FloorPaint, Items.CeilingPaint], Stock.Boxes.Select(box => box.itemData.TutorialKey));
        Assert.True(Tutorial.IsAreaTutorialComplete(Areas.Room1, Tasks.OrderBlitz));
    }

    [Fact]
    public void Paint_given_back_in_its_box_is_taken_out_of_the_brush_and_pays_no_XP_a_second_time()
    {
        // Here the delivery is done but no painting is, and the brush still holds 12 units of the
        // opened wall paint. Loading has to turn that into a full box, or the player would have
        // both the paint and its replacement.
        var save = InChapter(Areas.Room1, Tasks.PaintOrder, Tasks.OrderBlitz).With<PlayerData>(SaveKeys.Player, player =>
            (player.brushPaintCount, player.brushPaintCategory, player.brushPaintSubCatId, player.brushPaintItemId) =
            (12, CategoryName.Paint, 0, 4));
        using var play = Stock.Start(save);
        var brush = ToolsManager.instance.brush;
        Assert.Equal(0, brush.paintCount);

        // Read once before the loop, so XP paid for opening the returned box in either round would
        // show up as a difference.
        var xp = PlayerDataManager.instance.playerData.playerXP;
        // Each round opens the box, fills the brush to a full box's quantity, and restarts, which
        // must empty the brush and bring the box back. The second round proves that this can
        // repeat without paying or adding anything.
        for (var reload = 0; reload < 2; reload++)
        {
            play.Bot.PickUp(Stock.Boxes.Single(box => box.itemData.TutorialKey == Items.WallPaint));
            play.Bot.OpenHeldBox();
            Assert.Equal((Stock.Paint.itemquantity, xp), (brush.paintCount, PlayerDataManager.instance.playerData.playerXP));

            play.Restart();
            // The restart builds the scene anew, so the brush has to be looked up again before it
            // is checked.
            brush = ToolsManager.instance.brush;
            Assert.Equal(0, brush.paintCount);
        }
    }

    [Fact]
    public void A_save_from_before_the_tutorial_with_no_room_ready_starts_it_with_the_cash_for_it_once()
    {
        // A missing tutorial record together with tutorialBuild 0 marks a save from before the
        // tutorial. It also claims an open motel, which can't stand with no room ready.
        using var play = Stock.Start(new PreparedSave(cash: 50, level: 2)
            .Without(SaveKeys.Tutorial)
            .With<GameData>(SaveKeys.GameData, game => (game.tutorialBuild, game.motelOpenStatus) = (0, true)));
        play.Restart();
        // The 50 saved plus a single grant of 1000 makes 1050. A grant repeated on the restart
        // would make 2050.
        Assert.Equal((1050, false), (Purse.Cash, GameController.instance.gameData.motelOpenStatus));
        Assert.False(Tutorial.IsAreaTutorialComplete(Areas.Room1));
    }

    [Fact]
    public void An_objectives_counts_survive_a_restart()
    {
        // Reads through Chain on each call, so the same function serves before and after the
        // restart. The id is compared along with the count, since an equal count on another
        // objective would prove nothing.
        static (string?, int) Progress() => (Chain.currentObjective?.objectiveId, Chain.objectiveData.currentObjectiveTasks[0].taskCount);

        using var play = Stock.Start();
        play.Until(Chain.IsAnyActiveObjective);
        Chain.objectiveData.currentObjectiveTasks[0].taskCount = 1;
        var before = Progress();
        play.Restart();
        // Gives the objectives time to come up after the load, so that a late reset of the count
        // would be caught too.
        play.Wait(1.5f);
        Assert.Equal(before, Progress());
    }

    [Theory]
    [InlineData(RoomStatus.Ready, false, Areas.OpenMotel)]
    [InlineData(RoomStatus.Ready, true, Areas.ServeMotelCustomer)]
    [InlineData(RoomStatus.Dirty, true, Areas.RoomCleaning)]
    public void An_old_save_keeps_its_prepared_room_and_can_finish_the_motels_chapters(RoomStatus status, bool open, string chapter)
    {
        // The same kind of old save, but with a prepared room. The room's status and the open flag
        // choose the chapter: ready and closed leads to opening the motel, ready and open to
        // serving a customer, dirty to cleaning.
        var save = new PreparedSave(cash: 50, level: 2).WithRoom(0, status)
            .Without(SaveKeys.Tutorial)
            .With<GameData>(SaveKeys.GameData, game => (game.tutorialBuild, game.motelOpenStatus) = (0, open));
        using var play = Playing.From(save, new PlaySettings { FrameSeconds = 1 / 30f }.WithoutInterstitials());
        play.Restart();
        // Cash stays at 50, because the grant is for saves with no room ready.
        Assert.Equal((chapter, status, 50), (Tutorial.GetActiveTutorialId(), Bot.Rooms[0].Status, Purse.Cash));

        // Being in the right chapter is not enough: the pupil plays on from there to show that the
        // old save has no dead end before the receptionist's chapter is finished.
        new Pupil(play).LearnUntil(() => Tutorial.IsAreaTutorialComplete(Areas.Receptionist));
    }

    [Theory]
    [InlineData(RoomStatus.Dirty, Areas.RoomCleaning)]
    [InlineData(RoomStatus.Ready, null)]
    public void The_cleaning_chapter_is_shown_after_a_reload_only_with_a_mess_to_clean_and_else_after_the_next_stay(
        RoomStatus saved, string? chapter)
    {
        using var play = Playing.From(
            InChapter(Areas.RoomCleaning).WithRoom(0, saved).Opened(), new PlaySettings { FrameSeconds = 1 / 30f }.WithoutInterstitials());
        Assert.Equal(chapter, Tutorial.GetActiveTutorialId());
        // With a dirty room the chapter shows at once and the case ends here. With a ready room
        // there is nothing to clean, so the chapter has to wait for the mess of a guest's stay,
        // which the rest brings about.
        if (chapter is not null)
            return;

        play.Bot.CheckIn(Bot.Rooms[0]);
        play.Bot.LeaveCounter();
        // Cuts the stay down to almost nothing, so that the guest leaves and the chapter appears
        // within the 60 seconds allowed.
        Bot.Rooms[0].roomSaveable.remOccupiedTime = 1;
        play.Until(() => Tutorial.GetActiveTutorialId() == Areas.RoomCleaning, withinSeconds: 60);
    }

    [Fact]
    public void The_cleaning_chapter_asks_for_the_mop_once_the_last_trash_is_gone_and_ends_with_the_last_stain()
    {
        using var play = Playing.From(
            InChapter(Areas.RoomCleaning).WithRoom(0, RoomStatus.Dirty).Opened(), new PlaySettings { FrameSeconds = 1 / 30f }.WithoutInterstitials());
        // The chapter opens with a step that ends on a tap anywhere; until that is tapped away,
        // the trash step doesn't come up.
        play.Until(() => Tutorial.DisplayedSubTask?.enableScreenTap == true, withinSeconds: 5);
        play.Bot.ClickAt(Input.ScreenSize / 2);
        play.Until(() => Tutorial.DisplayedSubTask?.subTaskId == SubTasks.CleaningTrash, withinSeconds: 5);
        var room = Bot.Rooms[0];
        play.Bot.EnterRoom(room);
        (WorldObject Litter, string Tool, string Step)[] kinds =
        [
            (room.roomProperties.dirtyTrashParent, ToolName.DustBin, SubTasks.CleaningTrash),
            (room.roomProperties.dirtyDustParent, ToolName.Mop, SubTasks.CleaningDust),
        ];
        foreach (var (litter, tool, step) in kinds)
        {
            var pieces = litter.GetAllInChildren<Litter>();
            // With a single piece the loop couldn't tell a step that ends with its last piece from
            // one that ends with its first.
            Assert.True(pieces.Count > 1);
            play.Bot.TakeTool(tool);
            foreach (var piece in pieces)
            {
                // Checked before each piece is removed, so the step must hold until its last one.
                // The check before the first stain also proves that the last trash moved the guide
                // on to the mop.
                Assert.Equal((Areas.RoomCleaning, step), (Tutorial.GetActiveTutorialId(), Tutorial.DisplayedSubTask?.subTaskId));
                play.Bot.Use(piece.Owner);
            }
        }
        Assert.True(Tutorial.IsAreaTutorialComplete(Areas.RoomCleaning));
    }

    [Fact]
    public void No_ad_buys_a_second_room_on_which_the_tutorials_paint_could_be_wasted()
    {
        // The paint is ordered but not used, the point at which a second room could take it.
        using var play = Stock.Start(InChapter(Areas.Room1, Tasks.PaintOrder));
        play.Bot.Use(Bot.Rooms[1].roomProperties.unlockByAdCollider.Owner);
        play.Wait(1);

        Assert.Null(play.App.Local.AdStage.Showing);
        Assert.True(play.Bot.Sees(UIController.FollowTutorial));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Half_a_step_through_either_door_of_the_reception_counts_as_walking_into_it(bool throughTheBack)
    {
        using var play = Playing.From(InChapter(Areas.ServeMotelCustomer).WithRoom(0, RoomStatus.Ready).Opened(),
            new PlaySettings().WithoutInterstitials());
        const string WalkIn = "Now walk over to the reception.";
        play.Until(() => Tutorial.DisplayedSubTask?.questInstruction == WalkIn, 5, "the chapter sends the player in");

        var (front, back) = (Site.Reception.WestDoor, Site.Reception.NorthDoor);
        // The vector across points into the reception, and door lies on the doorway's inner edge
        // at floor level. For the west door with that edge at x = 10, the two teleports go to 9.2,
        // still on the doorstep, and to 10.5, half a step inside.
        var (across, door) = throughTheBack
            ? (-Vector3.UnitZ, new Vector3(back.Center.X, 0, back.Min.Z))
            : (Vector3.UnitX, new Vector3(front.Max.X, 0, front.Center.Z));
        var motor = Controlsmanager.instance.charactercontroller.Motor;

        // Just outside, on the doorstep, is not in yet.
        motor.Teleport(door - across * 0.8f, Quaternion.Identity);
        play.Wait(1);
        Assert.Equal(WalkIn, Tutorial.DisplayedSubTask?.questInstruction);

        motor.Teleport(door + across * 0.5f, Quaternion.Identity);
        play.Until(() => Tutorial.DisplayedSubTask?.subTaskId == SubTasks.CustomerReach, 3, "half a step inside is in the reception");
    }
}
