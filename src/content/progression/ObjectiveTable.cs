/*
 * Turns the objectives file into GameObjective records, read on the first use of All and then
 * kept. Read goes through the rows and refuses repeated ids, ReadObjective builds one objective
 * and checks it as a whole, and ReadTask chooses the kind of task by the key it finds. A broken
 * rule throws the row's Mistake, so a partial list is not returned.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Content;

/// <summary>data/objectives.yaml.</summary>
public static class ObjectiveTable
{
    /// <summary>
    /// A read that throws leaves nothing cached, so the next access reads again.
    /// </summary>
    public static GameObjective[] All => field ??= DataTable.Read("objectives.yaml", Read);

    public static GameObjective[] Read(DataNode table)
    {
        HashSet<string> ids = [];
        // Add returns false for an id already in the set, which sends the second row to the throw.
        return [.. table.List(row => ids.Add(row["id"].Text()) ? ReadObjective(row) : throw row.Mistake("this id is used twice"))];
    }

    static GameObjective ReadObjective(DataNode row)
    {
        var objective = new GameObjective
        {
            objectiveId = row["id"].Text(),
            objectiveTasks = [.. row["tasks"].List(ReadTask)],
            rewards = RewardRows.Read(row["rewards"]),
        };

        // Tasks are alike when their ids match, whatever the amounts: two "clean" rows, for 3 and
        // for 5 rooms, are refused.
        if (objective.objectiveTasks is [] || objective.objectiveTasks.CountBy(task => task.taskId).Any(kind => kind.Value > 1))
            throw row.Mistake("an objective has at least one task, and no two alike");
        if (objective.rewards.FirstOrDefault(IsLostChapter) is { } lost)
            throw row["rewards"].Mistake($"there is no waiting chapter '{lost.rewardId}'");
        return objective;
    }

    /// <summary>
    /// A chapter that exists but does not wait counts as lost too.
    /// </summary>
    static bool IsLostChapter(ObjectiveReward reward) =>
        reward.rewardType == ObjectiveRewardType.Tutorial && !ChapterRow.All.Any(chapter => chapter.Waits && chapter.Id == reward.rewardId);

    /// <summary>
    /// The keys are tried in this order and the first one found wins, so a row with both "serve"
    /// and "clean" becomes a serving task.
    /// </summary>
    static ObjectiveTask ReadTask(DataNode row)
    {
        if (row.Optional("serve") is { } guests)
            return Task(Objectives.GuestServed, guests);
        if (row.Optional("clean") is { } rooms)
            return Task(Objectives.RoomCleaned, rooms);
        if (row.Optional("place") is { } kind)
            return Task(Objectives.FurniturePlaced(Furniture(kind)), row.Optional("count"));
        // The first room is skipped, so its number is not among the choices.
        if (row.Optional("prepare") is { } number)
            return Once(Objectives.RoomReady(number.OneOf(Site.Motel.Rooms.Skip(1), room => $"{room.Number}", "room to buy").Number));
        if (row.Optional("hire") is { } name)
            return Once(Objectives.Hired((int)name.OneOf(StaffRow.All, staff => $"{staff.Department}", "department").Department));
        if (row.Optional("shop") is { } shoppers)
            return Task(Objectives.ShopperServed, shoppers);
        if (row.Optional("fruitRack") is { } racks)
            return Task(Objectives.FruitRackPlaced, racks);
        if (row.Optional("stock") is { } products)
            return Task(Objectives.ProductsPlaced(CategoryName.Products, Products(products)), row.Optional("count"));
        // Only the presence of the key matters here; its value is not read.
        if (row.Optional("openStation") is not null)
            return Once(Objectives.OpenGasStation);
        if (row.Optional("fuel") is { } cars)
            return Task(Objectives.FuelCustomerServed, cars);
        throw row.Mistake("a task is one of serve, clean, place, prepare, hire, shop, fruitRack, stock, openStation and fuel");

        // Without an amount the task needs 1, so "place" with no "count" asks for one piece.
        ObjectiveTask Task(string id, DataNode? amount) =>
            new() { taskId = id, taskDescription = row["say"].Text(), requiredAmount = amount?.Int(min: 1) ?? 1 };

        ObjectiveTask Once(string id) => new() { taskId = id, taskDescription = row["say"].Text(), considerPreviousProgress = true };
    }

    static int Products(DataNode name) => name.OneOf(SubCategoryRow.Of(CategoryName.Products), kind => kind.Name, "kind of product").Id;

    static int Furniture(DataNode name) => name.OneOf(SubCategoryRow.Of(CategoryName.Furniture), kind => kind.Name, "kind of furniture").Id;
}
