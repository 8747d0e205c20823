/*
 * Holds the tutorial's chapter table and the objective table against the shop, the room plan and
 * the ids that the game reports, so that no step or objective waits for something that cannot
 * happen. Most checks flatten the tables with LINQ and compare them with sets of ids, some read by
 * reflection from the constant classes. Two tests start a game from a prepared save, and the last
 * one feeds broken rows to the table reader and expects its exact message.
 */
using System.Reflection;
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game.Tests;

public class ProgressionTableTests
{
    static readonly string[] Paints = [Items.WallPaint, Items.FloorPaint, Items.CeilingPaint];

    /// <summary>
    /// Flattened in table order, which the comparison with the built tutorial relies on when it
    /// pairs steps by position.
    /// </summary>
    static IEnumerable<StepRow> Steps => ChapterRow.All.SelectMany(chapter => chapter.Tasks).SelectMany(task => task.Steps);

    /// <summary>What the tutorial has the player put into the cart.</summary>
    static List<ItemData> Ordered =>
    [
        .. Catalogue.Items.Where(item =>
            Steps.Any(step => step.Action == Actions.ShopTile(item.mainCatID, item.subCatID, ShopScreen.TileOf(item)))),
    ];

    [Fact]
    public void The_chapters_stand_where_old_saves_expect_them_and_hold_every_task_that_the_game_reports_to()
    {
        // Compared by position: these seven must stand at indexes 3 to 9. A chapter put in before
        // or among them shifts the rest and fails here, while one added after them does not.
        string[] fixedPlaces =
            [Areas.Room1, Areas.Room1Item, Areas.OpenMotel, Areas.ServeMotelCustomer, Areas.RoomCleaning, Areas.Receptionist, Areas.SuperStore];
        Assert.Equal(fixedPlaces, ChapterRow.All.Skip(3).Take(fixedPlaces.Length).Select(chapter => chapter.Id));
        Assert.Empty(Constants(typeof(Tasks)).Except(ChapterRow.All.SelectMany(chapter => chapter.Tasks).Select(task => task.Id)));
    }

    [Fact]
    public void Something_ends_every_step_and_every_button_that_one_points_at_exists()
    {
        using var play = Playing.From(new PreparedSave());
        var keys = Ordered.ConvertAll(item => item.TutorialKey);
        // Ids that count as reported by the game. Three constants are taken out, so a step with
        // one of those ids must have some other ending. The rest are built from the keys of the
        // ordered items, so a newly ordered item adds its own ids here.
        HashSet<string> reported =
        [
            .. Constants(typeof(SubTasks)).Except([SubTasks.Move, SubTasks.WallPaint2, SubTasks.DirtyInfo]),
            .. keys.Select(SubTasks.BoxPicked), .. keys.Select(SubTasks.ItemPicked), .. Paints.Select(SubTasks.BoxOpened),
            SubTasks.ItemPlaceable(Items.Bed),
            .. ((string[])[Items.StoreRack, Items.StoreProduct]).SelectMany(static key => (string[])
                [SubTasks.StoreBoxPicked(key), SubTasks.StoreBoxOpened(key), SubTasks.StoreItemPicked(key), SubTasks.StoreItemPlaced(key)]),
        ];
        // These tasks are completed as a whole, so their last step needs no ending of its own.
        // Their earlier steps still do.
        string[] completedWhole =
            [Tasks.TrashPick, Tasks.DustRemove, Tasks.HireReceptionist, .. keys.Select(Tasks.BoxPick), .. keys.Select(Tasks.Place)];

        foreach (var task in ChapterRow.All.SelectMany(chapter => chapter.Tasks))
        {
            // A step passes on any one of these grounds: its look is Read or Popup, it ends on
            // entering or when its button goes, its id is reported, its action is that of its own
            // button or a known constant, or it is the last step of a task completed whole.
            Assert.All(task.Steps, step => Assert.True(
                step.Look is StepLook.Read or StepLook.Popup || step.EndsOnEntering || step.EndsWhenButtonGone || reported.Contains(step.Id)
                    || (step.Action != "" && (step.Action == step.Button?.Action || Constants(typeof(Actions)).Contains(step.Action)))
                    || (step == task.Steps[^1] && completedWhole.Contains(task.Id)),
                $"Nothing ends {task.Id}.{step.Id}"));
        }

        // The split stops at the first underscore, so Box_Paint_0_1 gives Paint_0_1. What remains
        // must be the key of an item that the tutorial has the player order, or the step would
        // point at a box that never comes.
        Assert.All(Steps.Where(step => step.Thing != ""), step => Assert.Contains(step.Thing.Split('_', 2)[1], keys));

        // A tool in hand keeps a box from being picked up, so before every box the player is shown how to put it away.
        Assert.All(
            ChapterRow.All.SelectMany(chapter => chapter.Tasks).Where(task => keys.Select(Tasks.BoxPick).Contains(task.Id)),
            task => Assert.Contains(task.Steps.TakeWhile(step => step.Thing == ""), step => step.Button?.Action == Actions.EmptyHands));
        // The manager's own steps are paired with the table's by position, so both must list the
        // same steps in the same order. The button is then looked up on the built step.
        var built = GameTutorialManager.instance.tutorialAreas.SelectMany(area => area.tutorialTasks).SelectMany(task => task.subTasks);
        Assert.All(
            Steps.Zip(built).Where(step => step.First.Button is not null),
            step => Assert.NotNull(TutorialTargets.ButtonOf(step.Second)));
    }

    [Fact]
    public void The_two_orders_finish_the_first_room_with_cash_and_paint_to_spare()
    {
        using var play = Playing.From(new PreparedSave());
        // Indexed by the paint's subCatID below, so the order must stay wall, floor, ceiling.
        int[] pieces = [RoomPlan.WallPieces.Count, RoomPlan.FloorPieces.Count, RoomPlan.CeilingPieces.Count];

        // Sorted lists are compared, not sets, so a paint ordered twice fails as well as one left
        // out.
        Assert.Equal(Paints.Order(), Ordered.Where(item => item.IsPaint).Select(item => item.TutorialKey).Order());
        Assert.All(Ordered.Where(item => item.IsPaint), paint => Assert.True(paint.itemquantity > pieces[paint.subCatID]));
        List<(CategoryName, int)> kinds = [.. Ordered.Where(item => !item.IsPaint).Select(item => (item.mainCatID, item.subCatID))];
        // Looks at kinds only: a need is met once some ordered item has its category and id,
        // whatever the amount.
        Assert.Empty(RoomRow.All[0].Needs.Select(need => (need.Category, need.Id)).Except(kinds));
        // The lower bound of 1 catches an empty order, whose sum of 0 would otherwise pass as
        // cheap.
        Assert.InRange(Ordered.Sum(item => item.itemPrice), 1, new PlayerData().playerCash * 2 / 3);
    }

    [Fact]
    public void The_objectives_ask_for_each_room_once_and_grant_the_hiring_chapter_when_it_cannot_be_lost()
    {
        var ids = ObjectiveTable.All.SelectMany(objective => objective.objectiveTasks).Select(task => task.taskId).ToList();

        // Only the departments of the businesses built can be hired into; a hire asked of another would end the chain.
        EmployeeType[] departments =
        [
            EmployeeType.Receptionist, EmployeeType.Cleaner, EmployeeType.Cashier, EmployeeType.StoreRestocker, EmployeeType.FuelAttendants,
            EmployeeType.Laundryman, EmployeeType.LaundryReceptionist, EmployeeType.GymReceptionist, EmployeeType.CarWasher,
            EmployeeType.CarWashOperator,
        ];
        string[] reported =
        [
            Objectives.RoomCleaned, Objectives.GuestServed, .. Site.Motel.Rooms.Select(room => Objectives.RoomReady(room.Number)),
            .. departments.Select(department => Objectives.Hired((int)department)),
            .. SubCategoryRow.Of(CategoryName.Furniture).Select(kind => Objectives.FurniturePlaced(kind.Id)),
            Objectives.ShopperServed, Objectives.FruitRackPlaced,
            .. SubCategoryRow.Of(CategoryName.Products).Select(kind => Objectives.ProductsPlaced(CategoryName.Products, kind.Id)),
            Objectives.OpenGasStation, Objectives.FuelCustomerServed,
        ];
        // An objective task whose id is missing from the list above could not be completed, and
        // would hold up what follows it.
        Assert.Empty(ids.Except(reported));
        Assert.InRange(ObjectiveTable.All.Length, 20, int.MaxValue);
        // The first room is skipped because the tutorial finishes it. The sequences must match
        // exactly, so a room asked for twice, left out or out of order fails.
        Assert.Equal(
            Site.Motel.Rooms.Skip(1).Select(room => Objectives.RoomReady(room.Number)),
            ids.Where(id => id.StartsWith(Objectives.RoomReadyPrefix)));

        // This objective's reward is the receptionist chapter, so it must not ask for a hire
        // itself.
        var first = ObjectiveTable.All[0];
        Assert.Contains(first.rewards, reward => reward.rewardId == Areas.Receptionist);
        Assert.Contains(first.objectiveTasks, task => task is { taskId: Objectives.RoomCleaned, requiredAmount: >= 2 });
        Assert.DoesNotContain(first.objectiveTasks, task => task.taskId.StartsWith(Objectives.HiredPrefix));
    }

    [Theory]
    [InlineData("[]", "this list is empty")]
    [InlineData("[{ press: Hi }]", "a spotlight needs a button")]
    [InlineData("[{ press: Hi, button: Shop_Paint_0_99 }]", "the shop has no 'Paint_0_99'")]
    [InlineData("[{ say: Hi, thing: Box_Paint_9_9 }]", "there is no item 'Paint_9_9'")]
    [InlineData("[{ say: Hi, enter: Trash }]", "this place cannot be walked into")]
    [InlineData("[{ id: A, say: Hi }, { id: A, say: Ho }]", "this id is used twice")]
    public void A_step_that_would_lock_the_player_out_stops_the_start(string steps, string problem)
    {
        using var world = new World(seed: 1);
        // The steps land on the fourth line of this text, which is the line number that the
        // expected message names.
        var table = $"- chapter: C\n  tasks:\n    - task: T\n      steps: {steps}";

        var mistake = Assert.Throws<DataTableException>(() => DataTable.Parse("tutorial.yaml", table, ChapterRow.Read));

        Assert.Equal($"data/tutorial.yaml, line 4: {problem}", mistake.Message);
    }

    /// <summary>
    /// Constants are static fields, so they are read without an instance. Fields that are not
    /// strings are dropped.
    /// </summary>
    static IEnumerable<string> Constants(Type ids) =>
        ids.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<string>();
}
