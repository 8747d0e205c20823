/*
 * Opens the data folder and fills every property of Services with a local implementation, most of
 * them sharing one Settings object and one reply queue. The constructor must finish before the
 * game uses those properties. Pump then has to be called each frame, or posted replies are never
 * delivered, and Dispose ends the run by flushing and closing what the constructor opened.
 */
namespace Kestoria.Platform;

/// <summary>Takes a data folder for one run of the app and puts a local stand-in behind each of the <see cref="Services"/>.</summary>
public sealed class LocalServices : IDisposable
{
    readonly DataFolder folder;
    readonly BoundedLog log;
    readonly BoundedLog events;
    readonly LocalPreferences preferences;
    readonly LocalWeb web;
    readonly LocalMapDownloads maps;
    readonly Replies replies = new();

    /// <exception cref="DataFolderException">Another copy of the game has the folder, or it cannot be written.</exception>
    public LocalServices(string dataFolder, TimeProvider clock)
    {
        folder = new DataFolder(dataFolder);
        log = new BoundedLog(folder.File("game.log"), clock);
        events = new BoundedLog(folder.File("analytics.log"), clock);
        // Hooked up before the settings are read, so that messages logged during the rest of the
        // construction reach the file.
        Log.Written += WriteLog;

        Settings = ServiceSettingsReader.Read(folder.File("services.yaml"));
        Analytics = new LocalAnalytics(events, Settings, replies);
        preferences = new LocalPreferences(folder.File("preferences.json"));
        web = new LocalWeb(Settings, replies);
        // One object serves both sign-in and cloud saves, so the two work on the same account
        // state.
        var account = new LocalAccount(folder.File("account"), Settings, replies, clock);

        Services.Files = new DiskFileStore(folder.Path);
        Services.Preferences = preferences;
        Services.Device = new LocalDevice(preferences);
        Services.Clock = clock;
        Services.SignIn = account;
        Services.CloudSaves = account;
        Services.AdConsent = new LocalAdConsent(Settings, replies);
        // Both networks are given the same AdStage, the one that Pump advances.
        Services.MaxNetwork = new LocalAdNetwork(AdStage, Settings, replies);
        Services.AdMobNetwork = new LocalAdNetwork(AdStage, Settings, replies);
        Services.Analytics = Analytics;
        var database = new LocalRealtimeDatabase(folder.File("leaderboard.json"), Settings, replies, clock);
        Services.Database = database;
        // Depends on the order above: Services.Device must be set, as its version is read here,
        // and the database must exist to supply its contest.
        Services.RemoteValues = new LocalRemoteValues(Settings, replies, Services.Device.AppVersion, database.Contest);
        Services.Attribution = new LocalAttribution();
        Services.Push = new LocalPush(replies);
        Services.Web = web;
        Services.Purchases = new LocalPurchases(PurchaseStage, Settings, replies);
        Services.Maps = maps = new LocalMapDownloads(folder.Path, Settings, replies);
    }

    public ServiceSettings Settings { get; }
    public LocalAnalytics Analytics { get; }
    public AdStage AdStage { get; } = new();
    public PurchaseStage PurchaseStage { get; } = new();

    /// <summary>Called once a frame: delivers the answers that are due.</summary>
    public void Pump(float realSeconds)
    {
        AdStage.Advance(realSeconds);
        maps.Advance(realSeconds);
        // Deliver runs the replies already due and only then takes in the newly posted ones. A
        // reply posted in frame 10 before this call is therefore queued in frame 10 and run in
        // frame 11.
        replies.Deliver();
        preferences.Advance(realSeconds);
    }

    public void Dispose()
    {
        // The order matters: preferences are flushed while the folder is still held, WriteLog is
        // detached before its log is closed, and the folder goes last because the other files lie
        // in it.
        preferences.Flush();
        web.Dispose();
        Log.Written -= WriteLog;
        events.Dispose();
        log.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Information is written as it stands; other levels get their name and a colon in front.
    /// </summary>
    void WriteLog(LogLevel level, string text) => log.Write(level == LogLevel.Information ? text : $"{level}: {text}");
}
