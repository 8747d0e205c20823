using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Kestoria.Playtest;

/// <summary>
/// The whole app, played frame by frame through a <see cref="Playtest.Bot"/>, for tests and scenarios alike. An error that the game
/// logs fails the play at the end of that frame, unless it was expected.
/// </summary>
public sealed class Playing : IDisposable
{
    readonly PlayClock clock = new();
    readonly List<string> expectedErrors = [];
    readonly List<string> errors = [];
    KestoriaApp? app;
    int launches;

    Playing(PlaySettings settings)
    {
        Settings = settings;
        DataFolder = settings.DataFolder ?? Directory.CreateTempSubdirectory("kestoria-").FullName;
        Directory.CreateDirectory(DataFolder);
        if (settings.Services is { } services)
            File.WriteAllText(Path.Combine(DataFolder, "services.yaml"), services);
        Bot = new Bot(this);
        Log.Written += OnLog;
    }

    /// <summary>Raised after every frame, across restarts.</summary>
    public event Action? Stepped;

    public PlaySettings Settings { get; }

    public string DataFolder { get; }

    public Bot Bot { get; }

    public KestoriaApp App => app ?? throw new PlayException("The game is not running.");

    /// <summary>Every error logged so far, the expected ones too.</summary>
    public List<string> LoggedErrors { get; } = [];

    /// <summary>Real seconds played, across restarts.</summary>
    public double Seconds { get; private set; }

    /// <summary>In the game scene with the controls in hand. With no save it is a new player's game.</summary>
    public static Playing From(PreparedSave? save, PlaySettings? settings = null) => Begin(settings, play =>
    {
        play.Launch(save);
        play.EnterGame();
    });

    /// <summary>At the menu, with whatever panels it first shows.</summary>
    public static Playing AtMenu(PreparedSave? save = null, PlaySettings? settings = null) => Begin(settings, play => play.Launch(save));

    /// <summary>With a data folder but no app yet, so that the folder can be tampered with before <see cref="Launch"/>.</summary>
    public static Playing BeforeLaunch(PlaySettings? settings = null) => Begin(settings, _ => { });

    /// <summary>What the last launch spent in making and writing its save, which a player's start does not.</summary>
    public TimeSpan SaveWriting { get; private set; }

    /// <summary>Starts the app on the data folder and waits for its menu.</summary>
    public void Launch(PreparedSave? save = null) => Launch(save is null ? null : () => save);

    /// <summary>Starts the app, writes the save that is made once it has read its tables, and waits for its menu.</summary>
    public void Launch(Func<PreparedSave>? save)
    {
        app = new KestoriaApp(DataFolder, Settings.Seed + 1000 * launches++, clock, Settings.DeveloperScene, Settings.OlderGuests);
        Input.Feed.ScreenSize = Settings.ScreenSize;
        var writing = Stopwatch.GetTimestamp();
        save?.Invoke().Write();
        SaveWriting = Stopwatch.GetElapsedTime(writing);
        Step(2);
        Until(() => !LoadingScreen.instance.Exists() || !LoadingScreen.instance.IsShown);
        if (Settings.Quality is { } quality)
            GameManager.instance.UpdateQualitySettings((int)quality - 1);
        Step(2);
    }

    /// <summary>Gets past the menu's panels and the loading screen.</summary>
    public void EnterGame()
    {
        for (var tries = 0; Scenes.Current == SceneIds.Menu; tries++)
        {
            Expect(tries < 10);
            Wait(0.1f);
            if (Welcomebackreward.instance.Exists() && Welcomebackreward.instance.welcomeBacPanel.ActiveInWorld)
                TurnDownTheReward();
            else
                Bot.Press(MainMenu.instance.authCancelPanel.ActiveInWorld && tries > 1 ? Controls.Close : Key.Enter);
        }
        for (var deadline = Seconds + 60; !GameController.instance.gameStarted; Step())
        {
            Expect(Seconds < deadline);
            Bot.CloseAd();
        }
        if (!Settings.Thieves)
            TheifManager.instance.Enabled = false;
        Wait(0.3f);
    }

    /// <summary>The reward for coming back can be turned down only once it has been up for a moment.</summary>
    void TurnDownTheReward()
    {
        Until(() => Welcomebackreward.instance.closebutton.ActiveInWorld, 3, "the reward can be turned down");
        Bot.Press(Controls.Close);
    }

    /// <summary>Closes the window, as a player does.</summary>
    public void Quit()
    {
        App.World.Leave(LeavingReason.Quit);
        Crash();
    }

    /// <summary>Ends the app with no chance to save.</summary>
    public void Crash()
    {
        app?.Dispose();
        app = null;
        FailOnErrors();
    }

    /// <summary>Quits, starts the app again and goes back into the game.</summary>
    public void Restart()
    {
        Quit();
        Launch();
        EnterGame();
    }

    /// <summary>Quits, lets that much time go by between two sittings, and goes back into the game.</summary>
    public void ComeBackAfter(TimeSpan away)
    {
        Quit();
        clock.Advance((float)away.TotalSeconds);
        Launch();
        EnterGame();
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var seconds = Settings.FrameTime?.Invoke() ?? Settings.FrameSeconds;
            Seconds += seconds;
            clock.Advance(seconds);
            App.Step(seconds);
            FailOnErrors();
            Settings.AfterFrame?.Invoke();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / Settings.FrameSeconds));

    /// <summary>Lets time pass with no input until the condition holds, and fails if it does not in time.</summary>
    public void Until(Func<bool> condition, float withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Happens(condition, withinSeconds))
            throw Failure($"Not within {withinSeconds} s: {what}");
    }

    /// <summary>As <see cref="Until"/>, but says whether it happened rather than failing.</summary>
    public bool Happens(Func<bool> condition, float withinSeconds)
    {
        for (var deadline = Seconds + withinSeconds; !condition(); Step())
        {
            if (Seconds >= deadline)
                return false;
        }
        return true;
    }

    public void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw Failure($"Expected: {what}");
    }

    /// <summary>From now on, errors that hold this text do not fail the play.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    /// <summary>A failure that says where the player stood and what held the screen.</summary>
    public PlayException Failure(string what)
    {
        var place = app is not null && Controlsmanager.instance.Exists() ? $", player at {Bot.Feet:0.00}" : "";
        var panels = string.Concat(FreePointer.Running.Select(panel => $", showing {panel.Owner.Path}"));
        return new PlayException($"{what} (seed {Settings.Seed}, after {Seconds:0.0} s{place}{panels})");
    }

    /// <summary>As <see cref="Failure"/>, for what is the game's doing whatever the player did.</summary>
    public GameFaultException Fault(string what) => new(Failure(what).Message);

    public void Dispose()
    {
        app?.Dispose();
        app = null;
        Log.Written -= OnLog;
        if (Settings.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        FailOnErrors();
    }

    /// <summary>A start that fails must still free the process's one world for whoever plays next.</summary>
    static Playing Begin(PlaySettings? settings, Action<Playing> start)
    {
        var play = new Playing(settings ?? new PlaySettings());
        try
        {
            start(play);
            return play;
        }
        catch
        {
            play.Dispose();
            throw;
        }
    }

    void FailOnErrors()
    {
        if (errors.Count == 0)
            return;
        var first = errors[0];
        errors.Clear();
        throw Failure($"The game logged an error: {first}\n");
    }

    void OnLog(LogLevel level, string text)
    {
        if (level != LogLevel.Error)
            return;
        LoggedErrors.Add(text);
        if (!expectedErrors.Exists(text.Contains))
            errors.Add(text);
    }
}
