using System.Text;
using System.Text.Json;

namespace Kestoria.Game;

/// <summary>Keeps the save dictionary, through which all saved state passes on its way to the local file and the cloud.</summary>
public sealed partial class PlayServicesManager : Manager<PlayServicesManager>
{
    public const string serviceFileName = "AllGameData";

    public Action? OnAuthenticationComplete;
    public Action? OnDataLoadedComplete;

    /// <summary>Raised each time the local file has been written whole.</summary>
    public event Action? LocalFileWritten;

    readonly UserDeviceID userDeviceID = new();

    /// <summary>Each value is still parsed JSON, or else the live record that its owner handed in.</summary>
    OrderedDictionary<string, object> gameDataDict = [];
    string localStringData = "";

    /// <summary>The text of the cloud copy as it was read, or "".</summary>
    string playServiceString = "";

    /// <summary>The dictionary was filled from the cloud copy, not from the local file.</summary>
    bool isFilledFromCloud;

    /// <summary>
    /// From the start of a refill, or from a wipe once the cloud copy is gone, until the profile is loaded again, what is in memory
    /// must not be written.
    /// </summary>
    bool isReplacingData = true;

    /// <summary>
    /// The cloud copy is being deleted. Until it is gone the local file stays, so a save on leaving still writes it: should the
    /// delete fail, or the app be closed meanwhile, the player keeps what they did since the last save. A regular save waits, as
    /// it would put the cloud copy back.
    /// </summary>
    bool isDeleting;

    public void AddFileInGameData(string key, object record) => gameDataDict[key] = record;

    public void AddUserDeviceID() => AddFileInGameData(SaveKeys.UserId, userDeviceID);

    public void ClearDictionary() => gameDataDict.Clear();

    /// <summary>Empties the dictionary for the owners to fill. Should one of them fail, it is left as it was.</summary>
    public bool Recollect(Action addRecords)
    {
        var before = new OrderedDictionary<string, object>(gameDataDict);
        try
        {
            ClearDictionary();
            addRecords();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"A record could not be collected for the save: {failure}");
            gameDataDict = before;
            return false;
        }
    }

    public T? FetchData<T>(string key)
        where T : class => FetchDataInDictFromString<T>(gameDataDict, key, isFilledFromCloud);

    /// <summary>The dictionary is about to be filled again, and nothing is written until the profile has followed.</summary>
    public void OnProfileDiscarded() => isReplacingData = true;

    /// <summary>The profile now stems from the dictionary, so the two may be written again.</summary>
    public void OnProfileLoaded() => isReplacingData = false;

    /// <summary>Fills the dictionary from the local file or, when signed in, from the better of that and the cloud copy.</summary>
    public void InitializeGameData()
    {
        isReplacingData = true;
        ClearDictionary();
        localStringData = SerializationManager.LoadFile<ServicesData>(serviceFileName)?.gameData ?? "";
        playServiceString = "";
        isFilledFromCloud = false;
        var local = localStringData == "" ? [] : LoadDataToDictionary(localStringData);
        if (local is null)
            KeepDamagedCopy(isCloud: false);

        if (isServicesAuthenticated)
        {
            LoadDataFromPlayServices(local ?? []);
            return;
        }

        gameDataDict = local ?? [];
        if (localStringData != "")
            GameManager.instance.CallFireBase("NoAuthLocalData");
        OnDataLoadedComplete?.Invoke();
    }

    /// <summary>
    /// Writes the local file, and returns whether it did. A regular save goes on to the cloud, and always ends with a result for the
    /// game scene.
    /// </summary>
    public bool SaveAllData(bool savingOnLeaving)
    {
        var json = WriteLocalFile(savingOnLeaving);
        if (savingOnLeaving)
            return json is not null;

        if (json is null)
        {
            Report(SaveResult.Failed);
            return false;
        }

        GameManager.instance.CallFireBase("LocalDataSaved");
        if (isServicesAuthenticated)
            CommitRegularSave(json);
        else
            Report(SaveResult.SignedOut);
        return true;
    }

    protected override void OnCreate()
    {
        Owner.Persist();
        userDeviceID.deviceID = Services.Device.Id;
    }

    /// <summary>The document that was written, or null when none was.</summary>
    string? WriteLocalFile(bool savingOnLeaving)
    {
        if (isReplacingData || (isDeleting && !savingOnLeaving))
            return null;

        if (gameDataDict.Count == 0)
        {
            Log.Info("dictionary is empty");
            return null;
        }

        var json = SaveJson.Write(gameDataDict);
        if (!SerializationManager.Save(new ServicesData { gameData = json }, serviceFileName))
            return null;

        LocalFileWritten?.Invoke();
        return json;
    }

    T? FetchDataInDictFromString<T>(OrderedDictionary<string, object> dictionary, string key, bool isCloud)
        where T : class
    {
        if (!dictionary.TryGetValue(key, out var entry))
            return null;

        if (entry is not JsonElement parsed)
        {
            Log.Info($"The entry {key} is not parsed JSON, and {(entry is T ? "is" : "is not")} a {typeof(T).Name} already.");
            return entry as T;
        }

        try
        {
            return SaveJson.Read<T>(parsed);
        }
        catch (JsonException failure)
        {
            Log.Error($"The saved entry {key} is no {typeof(T).Name}: {failure.Message}");
            KeepDamagedCopy(isCloud);
            return null;
        }
    }

    /// <summary>Null when the text is not a JSON object.</summary>
    static OrderedDictionary<string, object>? LoadDataToDictionary(string jsonString)
    {
        try
        {
            var dictionary = SaveJson.ParseDocument(jsonString);
            Log.Info("Data successfully loaded into the dictionary.");
            return dictionary;
        }
        catch (JsonException failure)
        {
            Log.Error("Failed to parse JSON string: " + failure.Message);
            return null;
        }
    }

    /// <summary>Keeps a damaged copy as it was read, before the next save writes over it: the cloud's as its text, the local one as a file.</summary>
    void KeepDamagedCopy(bool isCloud)
    {
        if (isCloud && playServiceString != "")
            SerializationManager.KeepAside(serviceFileName + ".cloud", Encoding.UTF8.GetBytes(playServiceString));
        else if (!isCloud && localStringData != "")
            SerializationManager.KeepAside(serviceFileName, NrbfWriter.Write(new ServicesData { gameData = localStringData }));
    }

    static void Report(SaveResult result)
    {
        if (GameController.instance.Exists())
            GameController.instance.EndRegularSave(result);
    }
}
