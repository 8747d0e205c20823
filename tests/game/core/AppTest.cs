using System.Text.Json.Nodes;

namespace Kestoria.Game.Tests;

/// <summary>For tests that put files into the data folder, launch the app on it, and look at what it leaves there.</summary>
public abstract class AppTest : IDisposable
{
    protected const string Account = "local-player";

    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("kestoria-");
    readonly List<string> dueErrors = [];

    protected AppTest() => Game = Playing.BeforeLaunch(new PlaySettings { DataFolder = Folder, FrameSeconds = 0.05f });

    protected Playing Game { get; }

    protected KestoriaApp App => Game.App;

    protected List<string> Events { get; } = [];

    protected string Folder => Path.Combine(home.FullName, "files");

    protected string SaveFile => Path.Combine(Folder, "Kestoria", "AllGameData.meta");

    protected string CloudFile => Path.Combine(Folder, "account", "cloud", Account, "AllGameData.json");

    protected static PlayerData Profile => PlayerDataManager.instance.playerData;

    protected JsonNode LocalSave => JsonNode.Parse(NrbfReader.Read<ServicesData>(File.ReadAllBytes(SaveFile)).gameData)!;

    protected JsonNode CloudSave => JsonNode.Parse(File.ReadAllText(CloudFile))!;

    public void Dispose()
    {
        Game.Dispose();
        home.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.All(dueErrors, due => Assert.Contains(Game.LoggedErrors, error => error.Contains(due)));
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

    protected void GivenFile(string path, string text) =>
        Disk.Replace(Path.Combine(Folder, path), System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Ends the running app as a crash would, and starts another up to its menu.</summary>
    /// <param name="replaceServices">Runs before the start-up sequence has asked any service for anything.</param>
    protected void Launch(Action? replaceServices = null)
    {
        Game.Crash();
        Game.Stepped += OnFirstFrame;
        Game.Launch();
        Game.Wait(0.5f);

        void OnFirstFrame()
        {
            Game.Stepped -= OnFirstFrame;
            App.Local.Analytics.Logged += Events.Add;
            replaceServices?.Invoke();
        }
    }

    protected void WaitForMenu()
    {
        Game.Step();
        Game.Until(() => Scenes.Current == SceneIds.Menu && !Scenes.IsLoading && !LoadingScreen.instance.IsShown);
        Game.Wait(0.5f);
    }

    /// <summary>Goes into the game without answering the menu's panels, one of which would sign in.</summary>
    protected void Play()
    {
        MainMenu.instance.OnPressPlay();
        Game.Until(() => GameController.instance.Exists() && GameController.instance.gameStarted);
    }

    protected void Press(Key key)
    {
        Game.Bot.Press(key);
        Game.Wait(1);
    }

    /// <summary>Whether a label with just that text is up.</summary>
    protected static bool Shows(string text) =>
        World.Current.FindAll<Label>().Exists(label => label.Owner.ActiveInWorld && label.Text == text);

    /// <summary>The test has to log this error.</summary>
    protected void ExpectError(string text)
    {
        Game.ExpectError(text);
        dueErrors.Add(text);
    }
}
