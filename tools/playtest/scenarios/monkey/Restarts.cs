namespace Kestoria.Playtest;

/// <summary>The ways out of the game and back in, each of which checks that nothing was lost or gained on the way.</summary>
static class Restarts
{
    public static bool IsInGame => !Scenes.IsLoading && GameController.instance.Exists() && GameController.instance.gameStarted;

    static string SavePath => SerializationManager.PathOf(PlayServicesManager.serviceFileName);

    public static void QuitAndReturn(Playing play)
    {
        if (IsInGame)
            Minimise(play);
        var path = SavePath;
        play.Quit();
        Return(play, Belongings.InFile(path));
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
        play.Until(() => !Scenes.IsLoading && (Scenes.Current == SceneIds.Game || !LoadingScreen.instance.IsShown));
        for (var tries = 0; Scenes.Current == SceneIds.Menu; tries++)
        {
            play.Expect(tries < 20, "Esc and Enter lead from the menu into the game");
            play.Bot.Press(tries % 2 == 0 ? Controls.Close : Key.Enter);
            play.Wait(0.3f);
        }
        Load(play, Belongings.InFile(SavePath));
    }

    static void Return(Playing play, Belongings? saved)
    {
        play.Launch();
        if (saved is not null)
            ExpectNoChange(play, "starting", saved, saved with { Cash = Purse.Cash });
        Enter(play);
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
        if (saved is not null)
            ExpectNoChange(play, "loading", saved, Belongings.InGame());
    }

    static void ExpectNoChange(Playing play, string by, Belongings before, Belongings after) =>
        play.Expect(before.ChangesTo(after) == "", $"{by} changes nothing, but: {before.ChangesTo(after)}");
}
