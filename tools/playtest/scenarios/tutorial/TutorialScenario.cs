namespace Kestoria.Playtest;

/// <summary>
/// From an empty data folder to the end of the motel's chapters, in three ways; the later chapters from games that have reached them;
/// and one game played on from the start through the gas station's and the laundry's chapters.
/// </summary>
public static class TutorialScenario
{
    public static void Play(Session session)
    {
        if (session.Options.Wants("tutorial/straight"))
            Straight(session.Settings);

        // Each way starts from an empty folder, so only the first can use the one that is kept.
        if (session.Options.Wants("tutorial/blundering"))
            Blundering(session.Settings with { DataFolder = null });
        if (session.Options.Wants("tutorial/restarting"))
            Restarting(session.Settings with { DataFolder = null });
        if (session.Options.Wants("tutorial/laundry"))
            Laundry(session.Settings with { DataFolder = null });
        if (session.Options.Wants("tutorial/gym"))
            Gym(session.Settings with { DataFolder = null });
        if (session.Options.Wants("tutorial/pool"))
            Pool(session.Settings with { DataFolder = null });
        if (session.Options.Wants("tutorial/carwash"))
            CarWash(session.Settings with { DataFolder = null });
        if (session.Options.Wants("tutorial/onwards"))
            Onwards(session.Settings with { DataFolder = null });
        if (session.Options.Wants("tutorial/cafe"))
            Cafe(session.Settings with { DataFolder = null });
    }

    /// <summary>
    /// From an empty data folder through the motel's and the store's chapters, then on with the objectives until the gas station's
    /// chapter comes at level 4, which is played to its end, and on again to the laundry's at level 6.
    /// </summary>
    public static void Onwards(PlaySettings settings)
    {
        using var play = Playing.From(null, settings.WithoutInterstitials() with { FrameSeconds = 1 / 30f });
        var pupil = new Pupil(play);
        pupil.FinishTutorial();
        var owner = new Owner(play);
        foreach (var chapter in (string[])[TutorialIds.Areas.GasStation, TutorialIds.Areas.Laundry])
        {
            while (GameTutorialManager.instance.GetActiveTutorialId() != chapter)
            {
                play.Expect(play.Seconds < 4 * 3600, $"the {chapter} chapter comes within four hours");
                owner.Work();
            }

            pupil.LearnUntil(() => GameTutorialManager.instance.IsAreaTutorialComplete(chapter));
            Console.WriteLine($"onwards: {chapter} finished at {TimeSpan.FromSeconds(play.Seconds):h\\:mm\\:ss}, level {LevelManager.PlayerLevel}");
        }

        play.Restart();
        play.Expect(GameTutorialManager.instance.IsAreaTutorialComplete(TutorialIds.Areas.Laundry), "the chapters stay finished");
    }

    public static void Straight(PlaySettings settings, Action<string>? shoot = null)
    {
        using var play = Playing.From(null, settings);
        var count = 0;
        Finish(play, "straight", new Pupil(play) { OnNewStep = Read, PrefersKeys = settings.Seed % 2 == 1 });

        void Read(string step)
        {
            play.Wait(0.7f);
            play.Bot.CloseAd();
            shoot?.Invoke($"{++count:000}-{step}");
            var hidden = TextUnderTheInstruction();
            play.Expect(hidden is null, $"at {step} the instruction box is clear of \"{hidden}\"");
        }
    }

    /// <summary>A text beside the spotlit button that the instruction box lies over, or touches.</summary>
    static string? TextUnderTheInstruction()
    {
        var highlight = GameTutorialManager.instance.highlight;
        var instruction = highlight.overlayInstructionCntnr;
        if (highlight.Button is not { } button || !instruction.ActiveInWorld)
            return null;

        var box = instruction.Require<UiRect>().ScreenBox;
        var layer = button.Owner;
        while (layer.Parent is { } parent && parent.Name != "Layers")
            layer = parent;
        var texts = layer.GetAllInChildren<Label>().Where(label => label.Owner.ActiveInWorld && label.Text.Length > 0);
        return texts.FirstOrDefault(label => label.TextScreenBox.Within(box) is { IsEmpty: false })?.Text;
    }

    public static void Blundering(PlaySettings settings)
    {
        using var play = Playing.From(null, settings);
        var blunders = new Blunders(play);
        var fool = new Pupil(play);
        Finish(play, "blundering", new Pupil(play) { OnNewStep = _ => fool.WhileTheStepShows(blunders.MakeOne) });
        play.Expect(!blunders.NeverMade.Any(), $"every blunder is made, even {string.Join(", ", blunders.NeverMade)}");
    }

    /// <summary>Quits and starts again the first time that each step is displayed.</summary>
    public static void Restarting(PlaySettings settings)
    {
        using var play = Playing.From(null, settings);
        Finish(play, "restarting", new Pupil(play) { OnNewStep = _ => play.Restart(), PrefersKeys = true });
    }

    /// <summary>From a game that has reached the laundry's level, its chapter from the boarded door to the first order collected.</summary>
    public static void Laundry(PlaySettings settings)
    {
        var save = LaundryScenario.AtTheLaundry();
        var chapter = save.Record<TutorialSavable>(SaveKeys.Tutorial).areas.Find(area => area.areaId == TutorialIds.Areas.Laundry)!;
        chapter.isTutorialCompleted = false;
        using var play = Playing.From(save, settings.WithoutInterstitials());
        play.Expect(GameTutorialManager.instance.GetActiveTutorialId() == TutorialIds.Areas.Laundry, "the laundry's chapter shows");
        new Pupil(play).LearnUntil(() => GameTutorialManager.instance.IsAreaTutorialComplete(TutorialIds.Areas.Laundry));
        play.Expect(GameController.instance.gameData.laundaryOpenStatus, "the laundry is open");
        play.Expect(LaundaryManager.instance.laundarySaveableData.customerServed >= 1, "its first order is collected");
        Console.WriteLine($"laundry: {TimeSpan.FromSeconds(play.Seconds):mm\\:ss}");

        play.Restart();
        play.Expect(GameTutorialManager.instance.IsAreaTutorialComplete(TutorialIds.Areas.Laundry), "the chapter stays finished");
    }

    /// <summary>From a game that has reached the gym's level, its chapter from the boarded door to the first member let in.</summary>
    public static void Gym(PlaySettings settings)
    {
        var save = GymScenario.AtTheGym();
        var chapter = save.Record<TutorialSavable>(SaveKeys.Tutorial).areas.Find(area => area.areaId == TutorialIds.Areas.Gym)!;
        chapter.isTutorialCompleted = false;
        using var play = Playing.From(save, settings.WithoutInterstitials());
        play.Expect(GameTutorialManager.instance.GetActiveTutorialId() == TutorialIds.Areas.Gym, "the gym's chapter shows");
        new Pupil(play).LearnUntil(() => GameTutorialManager.instance.IsAreaTutorialComplete(TutorialIds.Areas.Gym));
        play.Expect(GameController.instance.gameData.gymOpenStatus, "the gym is open");
        play.Expect(GymCustomerManager.instance.totalAllotedCustomers >= 1, "its first member is let in");
        Console.WriteLine($"gym: {TimeSpan.FromSeconds(play.Seconds):mm\\:ss}");

        play.Restart();
        play.Expect(GameTutorialManager.instance.IsAreaTutorialComplete(TutorialIds.Areas.Gym), "the chapter stays finished");
    }

    /// <summary>From a game that has reached the pool's level, its chapter from the boarded gate to the pool opened.</summary>
    public static void Pool(PlaySettings settings)
    {
        var save = PoolScenario.AtThePool();
        var chapter = save.Record<TutorialSavable>(SaveKeys.Tutorial).areas.Find(area => area.areaId == TutorialIds.Areas.Pool)!;
        chapter.isTutorialCompleted = false;
        using var play = Playing.From(save, settings.WithoutInterstitials());
        play.Expect(GameTutorialManager.instance.GetActiveTutorialId() == TutorialIds.Areas.Pool, "the pool's chapter shows");
        new Pupil(play).LearnUntil(() => GameTutorialManager.instance.IsAreaTutorialComplete(TutorialIds.Areas.Pool));
        play.Expect(GameController.instance.gameData.poolOpenStatus, "the pool is open");
        Console.WriteLine($"pool: {TimeSpan.FromSeconds(play.Seconds):mm\\:ss}");

        play.Restart();
        play.Expect(GameTutorialManager.instance.IsAreaTutorialComplete(TutorialIds.Areas.Pool), "the chapter stays finished");
    }

    /// <summary>From a game that has reached the car wash's level, its chapter from the first shed's front to the first car washed.</summary>
    public static void CarWash(PlaySettings settings)
    {
        var save = ShowCarWash.AtItsLevel();
        var chapter = save.Record<TutorialSavable>(SaveKeys.Tutorial).areas.Find(area => area.areaId == TutorialIds.Areas.CarWasher)!;
        chapter.isTutorialCompleted = false;
        using var play = Playing.From(save, settings.WithoutInterstitials());
        play.Expect(GameTutorialManager.instance.GetActiveTutorialId() == TutorialIds.Areas.CarWasher, "the car wash's chapter shows");
        new Pupil(play).LearnUntil(() => GameTutorialManager.instance.IsAreaTutorialComplete(TutorialIds.Areas.CarWasher));
        play.Expect(GameController.instance.gameData.carwasherOpenStatus, "the car wash is open");
        play.Expect(CarWasherManager.instance.carWasherSaveableData.servedCustomers >= 1, "its first car is washed");
        Console.WriteLine($"car wash: {TimeSpan.FromSeconds(play.Seconds):mm\\:ss}");

        play.Restart();
        play.Expect(GameTutorialManager.instance.IsAreaTutorialComplete(TutorialIds.Areas.CarWasher), "the chapter stays finished");
    }

    /// <summary>From a game that has reached the cafe's level, its chapter from the boarded door to the first customer served.</summary>
    public static void Cafe(PlaySettings settings)
    {
        var save = CafeScenario.AtTheCafe();
        var chapter = save.Record<TutorialSavable>(SaveKeys.Tutorial).areas.Find(area => area.areaId == TutorialIds.Areas.Cafe)!;
        chapter.isTutorialCompleted = false;
        using var play = Playing.From(save, settings.WithoutInterstitials());
        play.Expect(GameTutorialManager.instance.GetActiveTutorialId() == TutorialIds.Areas.Cafe, "the cafe's chapter shows");
        new Pupil(play).LearnUntil(() => GameTutorialManager.instance.IsAreaTutorialComplete(TutorialIds.Areas.Cafe));
        play.Expect(GameController.instance.gameData.cafeOpenStatus, "the cafe is open");
        play.Expect(CafeManager.instance.cafeSaveableData.totalServedCustomers >= 1, "its first customer is served");
        Console.WriteLine($"cafe: {TimeSpan.FromSeconds(play.Seconds):mm\\:ss}");

        play.Restart();
        play.Expect(GameTutorialManager.instance.IsAreaTutorialComplete(TutorialIds.Areas.Cafe), "the chapter stays finished");
    }

    static void Finish(Playing play, string way, Pupil pupil)
    {
        pupil.FinishTutorial();
        play.Expect(GameController.instance.gameData is { motelOpenStatus: true, motelCustomerServed: >= 2 });
        play.Expect(Bot.Rooms[0].GetRoomTotalExpense() > 0 && !Bot.Boxes.Any(), "all that was ordered is in the room");
        Console.WriteLine($"{way}: {TimeSpan.FromSeconds(play.Seconds):mm\\:ss}, ${PlayerDataManager.instance.playerData.playerCash} left");

        play.Restart();
        play.Expect(Pupil.IsTaught, "the tutorial stays finished");
    }
}
