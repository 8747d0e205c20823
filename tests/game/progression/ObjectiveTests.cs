/*
 * Checks how the objective chain counts tasks, pays rewards and words its rows and reward lines.
 * Most of the chain tests go through Start, which swaps in a short chain of their own before the
 * game sets its first objective; the row test loads a saved objective from the game's own chain.
 * Progress is reported through OnPerformTask, whose result says whether the task counted.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game.Tests;

public class ObjectiveTests
{
    static GameObjectiveManager Chain => GameObjectiveManager.instance;

    /// <summary>The first objective is set a second after the scene starts, so a chain put in now replaces the game's own.</summary>
    static Playing Start(PreparedSave save, params GameObjective[] chain)
    {
        var play = Stock.Start(save);
        Chain.gameObjectives = chain;
        // Long enough to pass the one-second mark, so the new chain's first objective is already
        // active on return.
        play.Wait(1.5f);
        return play;
    }

    /// <summary>
    /// The reward's type is left at its default, which pays cash.
    /// </summary>
    static GameObjective Objective(string id, int cash, params ObjectiveTask[] tasks) =>
        new() { objectiveId = id, objectiveTasks = tasks, rewards = [new() { rewardAmount = cash }] };

    [Fact]
    public void Only_the_active_objective_counts_and_each_pays_and_is_shown_when_all_its_tasks_are_done()
    {
        using var play = Start(
            new PreparedSave(cash: 0),
            Objective("first", 100, new() { taskId = "a", taskDescription = "Do", requiredAmount = 2 }, new() { taskId = "b" }),
            Objective("second", 20, new ObjectiveTask { taskId = "c" }));
        // "c" belongs to the second objective and is refused, "a" goes to 1 of 2, "b" is done with
        // one call, and its repeat is refused. ToList makes the calls happen here, in this order.
        Assert.Equal([false, true, true, false], ((string[])["c", "a", "b", "b"]).Select(Chain.OnPerformTask).ToList());
        Assert.True(play.Bot.Sees("Do <color=#FED801>(1/2)</color>"));
        Assert.Equal(0, Purse.Cash);

        // The second "a" completes the first objective and pays 100. The next one is active at
        // once, so "c" counts without a wait and brings the cash to 120.
        Chain.OnPerformTask("a");
        Chain.OnPerformTask("c");
        Assert.Equal((120, false), (Purse.Cash, Chain.IsAnyActiveObjective()));

        // Both rewards are already in the purse, but their panels come one after the other, each
        // needing its own click.
        foreach (var paid in (string[])["100 Cash", "20 Cash"])
        {
            play.Wait(2.5f);
            Assert.True(play.Bot.Sees(paid), $"{paid} has a panel of its own");
            play.Bot.Click("Continue");
        }
    }

    [Fact]
    public void A_rows_count_stands_three_spaces_off_when_built_at_load_and_one_once_written_again()
    {
        var save = new PreparedSave().WithReadyRooms(2).With<ObjectivesSavableData>(SaveKeys.Objectives, chain =>
            (chain.currentObjectiveId, chain.sequentialObjectiveIndex, chain.currentObjectiveTasks) = ("Full_House", 5,
            [
                new() { taskId = Objectives.GuestServed, taskCount = 6, taskCompleted = true },
                new() { taskId = Objectives.RoomCleaned, taskCount = 2 },
            ]));
        using var play = Stock.Start(save);
        var panel = GameObjectiveUIManager.instance;
        List<string> Rows() => [.. panel.objectiveTasksCntnrList.Children.Where(row => row.Active).Select(row => row.GetInChildren<Label>()!.Text)];

        Assert.Equal(["Check in guests   (6/6)", "Clean rooms   <color=#FED801>(2/5)</color>"], Rows());
        // One more cleaned room takes the count from 2 to 3 and rewrites that row alone, so the
        // finished row keeps its wider gap.
        Chain.OnPerformTask(Objectives.RoomCleaned);
        Assert.Equal(["Check in guests   (6/6)", "Clean rooms <color=#FED801>(3/5)</color>"], Rows());

        (int Amount, int Count, bool Done, string Separator, string Row)[] rows =
        [
            (1, 0, false, " ", "Clean rooms "),
            (1, 1, true, "   ", "Clean rooms   "),
            (5, 5, true, " ", "Clean rooms (5/5)"),
        ];
        // A task needing just 1 shows no count but keeps the separator, and a finished count loses
        // its colour.
        Assert.All(rows, row => Assert.Equal(row.Row, GameObjectiveUIManager.TaskText(
            new() { taskDescription = "Clean rooms", requiredAmount = row.Amount },
            new() { taskCount = row.Count, taskCompleted = row.Done },
            row.Separator).ToString()));
    }

    [Fact]
    public void An_objective_that_was_fulfilled_beforehand_is_paid_and_the_chain_goes_on()
    {
        // The room is not ready now but is saved as having been ready once, and that is enough for
        // the first objective. The second asks for a room without such a record, so the chain
        // stops there.
        var save = new PreparedSave(cash: 0).With<RoomSaveable>(SaveKeys.Room(0), room =>
            (room.roomStatus, room.specificRoomReadyOnce, room.roomReadyOnce) = (RoomStatus.NotReady, true, true));
        using var play = Start(
            save,
            Objective("ready", 100, new ObjectiveTask { taskId = Objectives.RoomReady(101), considerPreviousProgress = true }),
            Objective("not ready", 20, new ObjectiveTask { taskId = Objectives.RoomReady(102), considerPreviousProgress = true }));
        Assert.Equal((100, "not ready"), (Purse.Cash, Chain.currentObjective?.objectiveId));
    }

    [Fact]
    public void The_reward_line_names_what_is_paid()
    {
        using var play = Stock.Start();
        ObjectiveReward cash = new() { rewardAmount = 500 }, blitz = new() { rewardType = ObjectiveRewardType.Blitz, rewardAmount = 10 };
        ObjectiveReward chapter = new() { rewardType = ObjectiveRewardType.Tutorial };
        ObjectiveReward bed = new() { rewardType = ObjectiveRewardType.GameItem, rewardId = Items.Bed };
        static string Line(params ObjectiveReward[] rewards) =>
            GameObjectiveUIManager.GetObjectiveRewardTxt(new() { rewards = rewards }).ToString();

        // The tutorial reward is left out of the line, and "and" stands before the last item
        // named.
        Assert.EndsWith(">500 Cash and 10 Blitz", Line(cash, chapter, blitz));
        Assert.EndsWith($">500 Cash, 10 Blitz and A {ShopScreen.Details(CategoryName.Furniture, 1).subName} Item", Line(cash, blitz, bed));
    }
}
