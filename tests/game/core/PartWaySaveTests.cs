using System.Text.Json.Nodes;

namespace Kestoria.Game.Tests;

/// <summary>
/// A save that the game wrote while it was being played: three rooms furnished and painted, one of them let, a receptionist hired
/// through the tutorial and part-way through his first shift, a permanent cleaner, and the tutorial at its last task. What it holds
/// must come back, and be written back, as it was.
/// </summary>
public class PartWaySaveTests : AppTest
{
    static readonly JsonObject Saved = Fixture("motel-part-way.json");

    static JsonObject Record(string key) => Saved[key]!.AsObject();

    static IEnumerable<JsonObject> Items => Saved[SaveKeys.PurchasedItems]!["savedItems"]!.AsArray().Select(item => item!.AsObject());

    static IEnumerable<JsonObject> Staff => Saved[SaveKeys.Employees]!["savedEmployees"]!.AsArray().Select(worker => worker!.AsObject());

    [Fact]
    public void The_rooms_things_staff_and_tutorial_come_back_as_they_were_saved()
    {
        GivenLocalSave(Saved.ToJsonString());
        Launch();
        Play();

        var rooms = RoomManager.instance.rooms;
        Assert.All(rooms.Index(), pair =>
        {
            var (index, room) = pair;
            var record = Record(SaveKeys.Room(index));
            Assert.Equal((RoomStatus)(int)record["roomStatus"]!, room.Status);
            var scene = room.roomProperties;
            Assert.Equal(Ints(record["wallTextureIds"]), PaintOn(scene.wall));
            Assert.Equal(Ints(record["floorTextureIds"]), PaintOn(scene.floor));
            Assert.Equal(Ints(record["ceilingTextureIds"]), PaintOn(scene.ceiling));
            Assert.Equal(Ints(record["placedItemsIds"]), room.roomSaveable.placedItemsIds);

            var savedHere = Items.Where(item => (int)item["placedAreaId"]! == index && (bool)item["isPlacedRight"]!).Select(Pose).Order();
            Assert.Equal(savedHere, scene.placedItemParent.GetAllInChildren<ItemPickandPlace>().Select(Pose).Order());
            Assert.Equal(savedHere.Select(pose => pose[..pose.IndexOf('@')]), scene.roomPlacedItems.Where(slot => slot.IsFilled).Select(Kind).Order());

            var guest = (int)record["customerIndex"]! >= 0;
            Assert.Equal(guest, room.currentCustomer.Exists());
            if (guest)
                Assert.Single(Game.App.World.FindAll<Vehicle>(), car => (car.customerIndex, car.vehicleIndex, car.parkingIndex)
                    == ((int)record["customerIndex"]!, (int)record["vehicleIndex"]!, (int)record["parkingIndex"]!));
        });

        var workers = EmployeeManager.instance.spawnedEmployees;
        Assert.Equal(
            Staff.Select(worker => ((EmployeeType)(int)worker["employeeType"]!, (int)worker["employeeId"]!, (int)worker["workPointIndex"]!, (bool)worker["isPermanent"]!)),
            workers.Select(worker => (worker.departmentId, worker.savableData.employeeId, worker.workPlaceIndex, worker.isPermanent)));
        Assert.All(workers, worker =>
        {
            var post = EmployeeManager.instance.Department(worker.departmentId).departmentsWorkPlaces[worker.workPlaceIndex];
            Assert.True(post.isOccupied);
            Assert.InRange(new[] { post.spawnPoint, post.workPoint, post.restPoint }.Min(point => Vector3.Distance(point.Position, worker.Owner.Position)), 0, 0.5f);
        });

        var tutorial = GameTutorialManager.instance;
        Assert.Equal(
            Record(SaveKeys.Tutorial)["areas"]!.AsArray().Select(area => $"{area!["areaId"]} {area["isTutorialCompleted"]} {area["canShowAreaTutorial"]} {string.Join(',', Strings(area["taskIds"]))}"),
            tutorial.tutorialAreas.Take(Record(SaveKeys.Tutorial)["areas"]!.AsArray().Count).Select(area => $"{area.areadId} {Lower(area.areaTutorialComplete)} {Lower(area.canShowAreaTutorial)} {string.Join(',', area.tutorialTasks.Where(task => task.taskComplete).Select(task => task.taskId))}"));
        Assert.Equal(("Receptionist", "Farewell"), (tutorial.currentArea?.areadId, tutorial.currentArea?.OpenTask?.taskId));

        var businesses = Businesses.All.SelectMany(business => business.SaveKeys()).ToHashSet();
        Game.Quit();

        var written = LocalSave.AsObject();
        // A business, the owned vehicles or the contest, which came after the fixture was written, add records of their own, and nothing
        // else may be added.
        businesses.UnionWith([SaveKeys.Vehicles, SaveKeys.Contest, SaveKeys.Challenges]);
        Assert.Equal(Saved.Select(pair => pair.Key), written.Select(pair => pair.Key).Where(key => Saved.ContainsKey(key) || !businesses.Contains(key)));
        Assert.All(Saved.Where(pair => pair.Key != SaveKeys.UserId),
            pair => WrittenBack(Timeless(pair.Value!), Timeless(AsTheFixtureKnewIt(pair.Key, written[pair.Key]!)), pair.Key));
        Assert.Equal(Clocks(Saved).Count(), Clocks(written).Count());
        Assert.All(Clocks(Saved).Zip(Clocks(written), (before, after) => before - after), gap => Assert.InRange(gap, 0, 5));
    }

    [Fact]
    public void A_field_renamed_or_changed_fails_the_comparison_and_a_new_field_at_its_default_passes()
    {
        var saved = JsonNode.Parse("""{ "roomStatus": 2, "items": [{ "placedAreaId": 1 }] }""")!;
        WrittenBack(saved, JsonNode.Parse("""{ "roomStatus": 2, "items": [{ "placedAreaId": 1, "dust": 0 }], "brush": { "count": 0, "name": "" } }""")!, "room");
        Assert.ThrowsAny<Exception>(() => WrittenBack(saved, JsonNode.Parse("""{ "roomState": 2, "items": [{ "placedAreaId": 1 }] }""")!, "room"));
        Assert.ThrowsAny<Exception>(() => WrittenBack(saved, JsonNode.Parse("""{ "roomStatus": 2, "items": [{ "placedAreaId": 4 }] }""")!, "room"));
        Assert.ThrowsAny<Exception>(() => WrittenBack(saved, JsonNode.Parse("""{ "roomStatus": 2, "items": [{ "placedAreaId": 1 }], "dust": 3 }""")!, "room"));
    }

    /// <summary>
    /// Every field of the saved record comes back with its value, and the lists with as many records; a field that a newer game
    /// added is accepted at its default (nothing, zero, false, empty), so that a renamed field or a changed value still shows.
    /// </summary>
    static void WrittenBack(JsonNode? saved, JsonNode? written, string path)
    {
        switch (saved)
        {
            case JsonObject fields:
                var record = Assert.IsType<JsonObject>(written);
                foreach (var (name, value) in fields)
                {
                    Assert.True(record.ContainsKey(name), $"{path}.{name} is no longer written");
                    WrittenBack(value, record[name], $"{path}.{name}");
                }

                foreach (var (name, value) in record.Where(field => !fields.ContainsKey(field.Key)))
                    Assert.True(IsDefault(value), $"{path}.{name}, added since, is written as {value?.ToJsonString()}");
                break;
            case JsonArray list:
                var records = Assert.IsType<JsonArray>(written);
                Assert.True(list.Count == records.Count, $"{path} has {records.Count} entries instead of {list.Count}");
                for (var i = 0; i < list.Count; i++)
                    WrittenBack(list[i], records[i], $"{path}[{i}]");
                break;
            default:
                Assert.True(JsonNode.DeepEquals(saved, written), $"{path} is {written?.ToJsonString()} instead of {saved?.ToJsonString()}");
                break;
        }
    }

    static bool IsDefault(JsonNode? value) => value switch
    {
        null => true,
        JsonObject fields => fields.All(field => IsDefault(field.Value)),
        JsonArray list => list.Count == 0,
        _ => value.ToJsonString() is "0" or "false" or "\"\"" or "0.0",
    };

    /// <summary>What runs down as the game is played, however briefly: a guest's stay and a worker's shift.</summary>
    static readonly string[] Running = ["remOccupiedTime", "remDutyTime"];

    /// <summary>Where the player stands, the hour and the moment of the last visit also move on; the device's id is this computer's.</summary>
    static readonly string[] Moving = [.. Running, "currentTime", "playerPosition", "playerRotation", "utcforwelcomebackreward"];

    /// <summary>Chapters added since the fixture was written join the end of its tutorial record.</summary>
    static JsonNode AsTheFixtureKnewIt(string key, JsonNode written)
    {
        if (key != SaveKeys.Tutorial)
            return written;
        var copy = written.DeepClone();
        var areas = copy["areas"]!.AsArray();
        while (areas.Count > Record(SaveKeys.Tutorial)["areas"]!.AsArray().Count)
            areas.RemoveAt(areas.Count - 1);
        return copy;
    }

    static JsonNode Timeless(JsonNode record)
    {
        var copy = record.DeepClone();
        foreach (var part in Parts(copy))
            Array.ForEach(Moving, name => part.Remove(name));
        return copy;
    }

    static IEnumerable<float> Clocks(JsonObject save) =>
        from pair in save
        from part in Parts(pair.Value!)
        from name in Running
        where part[name] is { } clock && (float)clock >= 0
        select (float)part[name]!;

    /// <summary>A record, and the records in its lists.</summary>
    static IEnumerable<JsonObject> Parts(JsonNode record) => record is JsonObject whole
        ? [whole, .. whole.Select(field => field.Value).OfType<JsonArray>().SelectMany(list => list).OfType<JsonObject>()]
        : [];

    static JsonObject Fixture(string name)
    {
        using var stream = typeof(PartWaySaveTests).Assembly.GetManifestResourceStream($"saves/{name}")!;
        return JsonNode.Parse(stream)!.AsObject();
    }

    static List<int> Ints(JsonNode? list) => [.. list!.AsArray().Select(id => (int)id!)];

    static List<string> Strings(JsonNode? list) => [.. list!.AsArray().Select(id => (string)id!)];

    static List<int> PaintOn(WorldObject surface) => [.. Enumerable.Range(0, surface.ChildCount).Select(i => surface.Child(i).Require<ItemPickandPlace>().itemId)];

    static string Lower(bool value) => value ? "true" : "false";

    static string Kind(DynamicPlacedItems slot) => $"{(int)slot.mainCat}/{slot.subCatId}/{slot.itemId}";

    static string Pose(JsonObject item)
    {
        var at = item["itemPosition"]!;
        return $"{item["mainCatId"]}/{item["subCatId"]}/{item["itemId"]}@{(float)at["x"]!:0.00},{(float)at["y"]!:0.00},{(float)at["z"]!:0.00}";
    }

    static string Pose(ItemPickandPlace item) =>
        $"{(int)item.mainCat}/{item.SubCatId}/{item.itemId}@{item.Owner.Position.X:0.00},{item.Owner.Position.Y:0.00},{item.Owner.Position.Z:0.00}";
}
