using System.Text.Json;

namespace Kestoria.Game;

/// <summary>One map of the menu: built into the game, or a pack that is downloaded once and then played from the data folder.</summary>
public sealed class MapInfo
{
    public string mapID = "";
    public string sceneKey = "";

    /// <summary>A label of the content service's catalogue; the packs need none.</summary>
    public string scenelable = "";
    public bool isAddressable;
}

/// <summary>The record "MapsData": which downloadable maps have arrived, one entry per map in menu order.</summary>
public sealed class MapsDownloadData
{
    public List<MapDownloadDetails> mapToDownload = [];
}

public sealed class MapDownloadDetails
{
    public string mapID = "";

    /// <summary>Built-in maps keep false.</summary>
    public bool isDownloaded;
}

/// <summary>One map's badges on the menu: the word while it downloads, the tag of a map still to download, and the spinner.</summary>
public sealed class NewMapsUI
{
    public Label downloadingText = null!;
    public WorldObject downloadingTag = null!;
    public WorldObject downloadingAnim = null!;
}

/// <summary>
/// Keeps the list of maps and which of them have been downloaded, shows each map's badges on the menu, downloads a map when it is
/// first asked for and loads it when it is asked for again.
/// </summary>
public sealed class AddressableAssetsDownloadManager : Manager<AddressableAssetsDownloadManager>
{
    public const string PreferenceKey = "MapsData";
    public const string MapLoadFailed = "The map could not be loaded.";
    public const string MapDownloadFailed = "{0} could not be downloaded. Try again later.";

    static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    /// <summary>In menu order. A built-in map's index is also its scene's.</summary>
    public MapInfo[] maps = [];

    /// <summary>The scene that plays the pack named by <see cref="MapPacks.Folder"/>.</summary>
    public int packScene;

    public MapsDownloadData mapsDownloadData = new();
    public bool isDataInitialized;
    public int currentMap;

    public void InitializeMapsData() => Run(Initialization());

    public void LoadSceneByIndex(int index)
    {
        currentMap = index;
        if (index < 0 || index >= maps.Length)
        {
            Log.Error("Invalid scene index");
            return;
        }

        var map = maps[index];
        if (!map.isAddressable)
            LoadSceneTraditionally(index);
        else
            DownloadIfRequired(index);
    }

    /// <summary>Reads the stored record; one that cannot be read counts as none.</summary>
    public void LoadMapsData()
    {
        var stored = Services.Preferences.GetString(PreferenceKey);
        mapsDownloadData = Read(stored) ?? new() { mapToDownload = [.. maps.Select(map => new MapDownloadDetails { mapID = map.mapID })] };
        if (stored.Length > 0 && Read(stored) is not null)
            Log.Info("why55: " + stored);
        isDataInitialized = true;
    }

    /// <summary>
    /// Gives every map its entry. Entries are matched to maps by their ids, so that a map added to the list, or one moved in it, never
    /// takes over another's download.
    /// </summary>
    public void AddMapID()
    {
        var byId = mapsDownloadData.mapToDownload.GroupBy(entry => entry.mapID).ToDictionary(group => group.Key, group => group.First());
        mapsDownloadData.mapToDownload =
            [.. maps.Select(map => byId.GetValueOrDefault(map.mapID) ?? new MapDownloadDetails { mapID = map.mapID })];
    }

    public void SaveMapsData()
    {
        if (!isDataInitialized)
            return;

        var json = JsonSerializer.Serialize(mapsDownloadData, Fields);
        Services.Preferences.SetString(PreferenceKey, json);
        SerializationManager.Save(mapsDownloadData, PreferenceKey);
    }

    protected override void OnCreate()
    {
        Log.Info("SceneDownloadManager.");
        Owner.Persist();
    }

    IEnumerator<Wait> Initialization()
    {
        LoadMapsData();
        if (mapsDownloadData.mapToDownload.Count < maps.Length || mapsDownloadData.mapToDownload.Select(entry => entry.mapID)
                .SequenceEqual(maps.Select(map => map.mapID)) is false)
        {
            yield return Wait.Frame;
            AddMapID();
        }

        yield return Wait.Frame;
        foreach (var index in maps.Index().Select(map => map.Index))
            ShowBadges(index, downloading: false);
    }

    void DownloadIfRequired(int index)
    {
        if (Entry(index).isDownloaded)
            LoadSceneAddressables(maps[index].sceneKey);
        else
            DownloadAddressableScene(index);
    }

    /// <summary>The map's index goes with its download, so that it is that map which the answer marks.</summary>
    void DownloadAddressableScene(int index)
    {
        ShowDownloadStatus(index);
        Services.Maps.Download(maps[index].sceneKey, arrived =>
        {
            if (arrived)
                OnDownloadComplete(index);
            else
                OnDownloadFailed(index);
        });
    }

    void ShowDownloadStatus(int index) => ShowBadges(index, downloading: true);

    void OnDownloadComplete(int index)
    {
        if (MainMenu.instance.Exists())
            ShowBadges(index, downloading: false, downloaded: true);
        else if (UIController.instance.Exists())
            UIController.instance.DisplayInstructions(new Phrase("{0} Download Completed!...", maps[index].mapID));
        Entry(index).isDownloaded = true;
        SaveMapsData();
    }

    void OnDownloadFailed(int index)
    {
        if (MainMenu.instance.Exists())
            ShowBadges(index, downloading: false);
        Tell(new Phrase(MapDownloadFailed, new Phrase(maps[index].mapID)));
    }

    static void LoadSceneTraditionally(int sceneIndex) => MainMenu.instance.OnPressPlay(sceneIndex);

    void LoadSceneAddressables(string key)
    {
        GameManager.instance.EnableLoadingScreen(true, "Please Wait...");
        if (Services.Maps.PackFolder(key) is not { } folder)
        {
            OnSceneLoaded(false);
            return;
        }

        MapPacks.Folder = folder;
        Scenes.Load(packScene);
    }

    /// <summary>The pack's scene has loaded, or failed to. A failure takes the loading screen down and says so.</summary>
    public void OnSceneLoaded(bool succeeded)
    {
        FirebaseManager.instance.CallFirebasEvent(succeeded ? "Scene_loaded_successfully" : "Scene_load_failed");
        if (succeeded)
            return;

        GameManager.instance.EnableLoadingScreen(false, "");
        Tell(MapLoadFailed);
    }

    static void Tell(Phrase message)
    {
        if (UIController.instance.Exists())
            UIController.instance.DisplayInstructions(message);
        else
            GameManager.instance.ShowNotice(message);
    }

    MapDownloadDetails Entry(int index) => mapsDownloadData.mapToDownload[index];

    /// <summary>Only a downloadable map that has yet to arrive wears the tag.</summary>
    void ShowBadges(int index, bool downloading, bool downloaded = false)
    {
        if (!MainMenu.instance.Exists() || MainMenu.instance.mapsDownloadUI.ElementAtOrDefault(index) is not { } badges)
            return;

        var due = maps[index].isAddressable && !downloaded && !Entry(index).isDownloaded;
        badges.downloadingTag.Active = due;
        badges.downloadingAnim.Active = downloading;
        badges.downloadingText.Owner.Active = downloading;
        if (downloading)
            badges.downloadingText.Localize("Downloading");
    }

    static MapsDownloadData? Read(string json)
    {
        if (json.Length == 0)
            return null;

        try
        {
            return JsonSerializer.Deserialize<MapsDownloadData>(json, Fields) is { mapToDownload: not null } record ? record : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>The folder of the map pack that the next pack scene is built from.</summary>
public static class MapPacks
{
    public static string? Folder { get; set; }
}
