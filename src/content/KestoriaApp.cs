namespace Kestoria.Content;

/// <summary>The whole game, started at its menu. It has no window and no clock of its own: whoever makes it steps its world.</summary>
public sealed class KestoriaApp : IDisposable
{
    /// <exception cref="DataTableException">A table under data/ has a mistake.</exception>
    /// <exception cref="DataFolderException">The data folder is in use or cannot be written.</exception>
    /// <param name="developerScene">Starts in the developers' test scene rather than at the menu.</param>
    /// <param name="olderGuests">Adds the lot where guests come the older way to the game scene.</param>
    public KestoriaApp(string dataFolder, int seed, TimeProvider? clock = null, bool developerScene = false, bool olderGuests = false)
    {
        GameScene.OlderGuests = olderGuests;
        World = new World(seed);
        try
        {
            ReadTables();
            Local = new LocalServices(dataFolder, clock ?? TimeProvider.System);
        }
        catch
        {
            World.Dispose();
            throw;
        }

        Scenes.Add(() => MenuScene.Build(Local));
        Scenes.Add(() => GameScene.Build(), onFailure: () => GameManager.instance.OnGameLoadFailed());
        Scenes.Add(() => GameScene.Build(MapPack.Read(MapPacks.Folder)), onFailure: () =>
        {
            AddressableAssetsDownloadManager.instance.OnSceneLoaded(false);
            GameManager.instance.OnGameLoadFailed();
        });
        Scenes.Add(DeveloperScene.Build);
        Scenes.Load(developerScene ? SceneIds.Developer : SceneIds.Menu);
    }

    public World World { get; }

    /// <summary>The stand-ins behind the outside services.</summary>
    public LocalServices Local { get; }

    public void Step(float realSeconds) => World.Step(realSeconds);

    /// <summary>Ends the app without saving, as a crash would. Closing it properly begins with <see cref="World.Leave"/>.</summary>
    public void Dispose()
    {
        World.Dispose();
        Local.Dispose();
    }

    /// <summary>Reads every table up front, so that a mistake in one stops the start and not a game in progress.</summary>
    static void ReadTables()
    {
        _ = Tips.All;
        _ = Catalogue.Items;
        _ = TruckRow.All;
        _ = RoomRow.All;
        _ = StaffRow.All;
        _ = ChapterRow.All;
        _ = ObjectiveTable.All;
        _ = LevelTable.All;
    }
}
