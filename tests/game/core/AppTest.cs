using System.Text.Json.Nodes;

namespace Kestoria.Game.Tests;

/// <summary>Gives each test a data folder to launch the app on, as often as it likes. An error that it does not expect fails it.</summary>
public abstract class AppTest : IDisposable
{
    protected const string Account = "local-player";
    const float FrameSeconds = 0.05f;

    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("kestoria-");
    readonly List<string> errors = [];
    KestoriaApp? app;

    protected AppTest() => Log.Written += Note;

    protected KestoriaApp App => app!;

    protected List<string> Events { get; } = [];

    protected string Folder => Path.Combine(home.FullName, "files");

    protected string SaveFile => Path.Combine(Folder, "Kestoria", "AllGameData.meta");

    protected string CloudFile => Path.Combine(Folder, "account", "cloud", Account, "AllGameData.json");

    protected static PlayerData Profile => PlayerDataManager.instance.playerData;

    protected JsonNode LocalSave => JsonNode.Parse(NrbfReader.Read<ServicesData>(File.ReadAllBytes(SaveFile)).gameData)!;

    protected JsonNode CloudSave => JsonNode.Parse(File.ReadAllText(CloudFile))!;

    public void Dispose()
    {
        app?.Dispose();
        Log.Written -= Note;
        home.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>A save that its cash tells apart from others, with the first-run panels behind it.</summary>
    protected static string SaveWith(int cash, int xp = 0, string? account = null) => SaveJson.Write(new Dictionary<string, object>
    {
        [SaveKeys.Player] = new PlayerData
        {
            playerCash = cash,
            playerXP = xp,
            playerAccountId = account,
            qualityPnlDisplayed = true,
            initialLocalizationSet = true,
        },
    });

    protected static int CashIn(JsonNode save) => (int)save[SaveKeys.Player]!["playerCash"]!;

    protected void GivenLocalSave(string json) => Disk.Replace(SaveFile, NrbfWriter.Write(new ServicesData { gameData = json }));

    protected void GivenCloudSave(string json) => GivenFile(CloudFile, json);

    protected void GivenSignedIn() => GivenFile("account/signed-in", Account);

    protected void GivenSettings(string yaml) => GivenFile("services.yaml", yaml);

    protected void GivenFile(string path, string text) => Disk.Replace(Path.Combine(Folder, path), System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Ends the running app as a crash would, and starts another up to its menu.</summary>
    protected void Launch(Action? beforeFirstFrame = null)
    {
        app?.Dispose();
        app = new KestoriaApp(Folder, seed: 1);
        app.Local.Analytics.Logged += Events.Add;
        beforeFirstFrame?.Invoke();
        WaitForMenu();
    }

    protected void Quit() => App.World.Leave(LeavingReason.Quit);

    protected void WaitForMenu()
    {
        Step();
        Until(() => Scenes.Current == SceneIds.Menu && !Scenes.IsLoading && !LoadingScreen.instance.IsShown);
        RunFor(0.5f);
    }

    protected void Play()
    {
        MainMenu.instance.OnPressPlay();
        Until(() => GameController.instance.Exists() && GameController.instance.gameStarted);
    }

    protected void Press(Key key)
    {
        Input.Feed.Press(key);
        Step();
        Input.Feed.Release(key);
        RunFor(1);
    }

    protected void Step() => App.Step(FrameSeconds);

    protected void RunFor(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    protected void Until(Func<bool> condition, float withinSeconds = 60)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            Assert.True(waited < withinSeconds, $"Still waiting after {withinSeconds} s. {string.Join('\n', errors.Take(3))}");
            Step();
        }
    }

    /// <summary>Whether a label with that text can be seen.</summary>
    protected bool Shows(string text) => App.World.FindAll<Label>().Exists(label => label.Owner.ActiveInWorld && label.Text == text);

    protected void ExpectError(string start) => Assert.NotEqual(0, errors.RemoveAll(error => error.StartsWith(start)));

    void Note(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            errors.Add(text);
    }
}
