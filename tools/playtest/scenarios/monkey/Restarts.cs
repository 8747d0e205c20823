using System.Text.Json;

namespace Kestoria.Playtest;

/// <summary>The ways out of the game and back in, each of which checks that nothing was lost or gained on the way.</summary>
static class Restarts
{
    static MenuRewards rewards = new();

    /// <summary>When the menu was last up. The game's clock may run only after it.</summary>
    static double leftTheMenu;

    public static bool IsInGame => !Scenes.IsLoading && GameController.instance.Exists() && GameController.instance.gameStarted;

    public static string SavePath => SerializationManager.PathOf(PlayServicesManager.serviceFileName);

    /// <summary>Starts counting what the menu's rewarded ad pays, from the app that runs now and every one after it.</summary>
    public static void Follow(Playing play)
    {
        rewards = new();
        play.Stepped += () =>
        {
            rewards.Listen(play.App.Local.Analytics);
            if (Scenes.Current == SceneIds.Menu)
                leftTheMenu = play.Seconds;
        };
    }

    public static void QuitAndReturn(Playing play)
    {
        var before = IsInGame ? Motel() : null;
        if (IsInGame)
            Minimise(play);
        var path = SavePath;
        play.Quit();
        Return(play, Belongings.InFile(path));

        var after = Motel();
        if (before is not null && !before.SetEquals(after))
            throw play.Failure($"A restart turns [{Only(before, after)}] into [{Only(after, before)}]");

        static string Only(HashSet<string> facts, HashSet<string> others) => string.Join("; ", facts.Except(others));
    }

    public static void CrashAndReturn(Playing play)
    {
        var path = SavePath;
        play.Crash();
        Return(play, Belongings.InFile(path));
    }

    /// <summary>Puts the window away, which saves.</summary>
    public static void Minimise(Playing play)
    {
        play.App.World.Leave(LeavingReason.Background);
        ExpectNoChange(play, "saving", Belongings.InGame(), Belongings.InFile(SavePath) ?? throw play.Failure("Nothing was saved"));
    }

    /// <summary>From the menu, or from the loading screen.</summary>
    public static void Enter(Playing play)
    {
        var clock = IsInGame ? null : SavedClock.In(SavePath);
        play.Until(() => !Scenes.IsLoading && (Scenes.Current == SceneIds.Game || !LoadingScreen.instance.IsShown));
        for (var tries = 0; Scenes.Current == SceneIds.Menu; tries++)
        {
            play.Expect(tries < 20, "Esc and Enter lead from the menu into the game");
            play.Bot.Press(tries % 2 == 0 ? Controls.Close : Key.Enter);
            play.Wait(0.3f);
        }
        Load(play, Belongings.InFile(SavePath));
        ExpectTheClockGoesOn(play, clock);
    }

    /// <summary>Facts about the running game that a restart must bring back.</summary>
    internal static HashSet<string> Motel() =>
    [
        $"{GameController.instance.gameData.motelCustomerServed} served, open: {GameController.instance.gameData.motelOpenStatus}",
        $"{PlayerDataManager.instance.playerData.playerXP} XP",
        .. Bot.Rooms.Select(room => $"{room} is {room.Status} with {room.placedItemsCount} things worth {room.GetRoomTotalExpense()}"),
        .. StorageRoomManager.instance.storageRacks.Select(rack => $"rack {rack.Id} holds {rack.placedItemsCount}"),
        .. EmployeeManager.instance.spawnedEmployees.Select(worker => $"a {worker.departmentId} holds post {worker.workPlaceIndex}"),
        .. from item in GoodsWatch.Owned()
           where item.itemsSavingProps!.placedAreaId >= 0
           select $"{item.itemName} stands at {Vector3.Round(StandsAt(item) * 10) / 10 + Vector3.Zero}",
    ];

    /// <summary>Where it stands, or, while the player is moving it, where it stood: a move left unfinished is called off.</summary>
    static Vector3 StandsAt(ItemPickandPlace item) =>
        item == Hands.Item && item.itemsSavingProps is { isPlacedRight: true } record ? record.itemPosition : item.Owner.Position;

    static void Return(Playing play, Belongings? saved)
    {
        play.Launch();
        if (saved is not null)
            ExpectNoChange(play, "starting", saved, saved with { Cash = Purse.Cash });
        Enter(play);
    }

    /// <summary>The clock takes up where the save left it, and runs only in the game: not in the menu, nor while the player is away.</summary>
    static void ExpectTheClockGoesOn(Playing play, SavedClock? saved)
    {
        if (saved is null)
            return;
        var (ran, since) = (saved.RunTo(GameController.instance.gameData, GameController.instance.dayCycleMinutes), play.Seconds - leftTheMenu);
        play.Expect(ran >= -0.1f && ran <= since + 0.1f,
            $"the clock takes up where it was saved, but it ran {ran:0.0} s in the {since:0.0} s since the menu");
    }

    static void Load(Playing play, Belongings? saved)
    {
        if (IsInGame)
            return;
        for (var deadline = play.Seconds + 60; !IsInGame; play.Step())
        {
            play.Expect(play.Seconds < deadline, "the game loads");
            play.Bot.CloseAd();
        }
        if (saved is null)
            return;

        // What was in the brush is not saved, so the first chapter hands its paints out again.
        var loaded = Belongings.InGame();
        if (!GameTutorialManager.instance.IsAreaTutorialComplete(TutorialIds.Areas.Room1))
            loaded.Items.RemoveAll(item => item.StartsWith(nameof(CategoryName.Paint)) && !saved.Items.Contains(item));
        ExpectNoChange(play, "loading", saved with { Cash = saved.Cash + rewards.Unsaved }, loaded);
        rewards.Forget();
    }

    static void ExpectNoChange(Playing play, string by, Belongings before, Belongings after) =>
        play.Expect(before.ChangesTo(after) == "", $"{by} changes nothing, but: {before.ChangesTo(after)}");
}

/// <summary>
/// The cash that the menu's rewarded ad has paid since the menu last wrote the save. An ad still up when Play is pressed pays into the
/// game that is loading meanwhile, which holds the cash until its own next save.
/// </summary>
sealed class MenuRewards
{
    LocalAnalytics? heard;

    public int Unsaved { get; private set; }

    public void Listen(LocalAnalytics analytics)
    {
        if (analytics == heard)
            return;
        (heard, Unsaved) = (analytics, 0);
        analytics.Logged += name => Unsaved = name switch
        {
            "OnPlay" => 0,
            "successRVAd_main" => Unsaved + StoreManager.Instance.GetCashRVAmount(),
            _ => Unsaved,
        };
    }

    public void Forget() => Unsaved = 0;
}

/// <summary>The day and the time of day that a save file holds.</summary>
sealed record SavedClock(int Day, float Time)
{
    public static SavedClock? In(string path)
    {
        if (!File.Exists(path))
            return null;
        var records = SaveJson.ParseDocument(NrbfReader.Read<ServicesData>(File.ReadAllBytes(path)).gameData);
        return records.TryGetValue(SaveKeys.GameData, out var entry) && SaveJson.Read<GameData>((JsonElement)entry) is { } data
            ? new(data.currentDay, data.currentTime)
            : null;
    }

    /// <summary>The game seconds from this to the running clock, over the days between.</summary>
    public float RunTo(GameData now, int dayMinutes) => (now.currentDay - Day) * dayMinutes * 60f + now.currentTime - Time;
}
