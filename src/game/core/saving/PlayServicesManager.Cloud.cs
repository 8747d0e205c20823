/*
 * Reconciles the save read from the local file with its cloud copy, then sends later saves to the
 * cloud. InitializeGameData starts the read when signed in; the callbacks end in DecideGameData,
 * which fills the dictionary and raises OnDataLoadedComplete, whether or not the cloud could be
 * read. Writes go through Commit, which refuses them once a read has failed, so the load has to
 * come before the saves.
 */
using System.Text;

namespace Kestoria.Game;

// The cloud copy: read once for each fill of the dictionary, and only written from then on.
public sealed partial class PlayServicesManager
{
    /// <summary>The cloud may hold a better save that we could not see. Nothing is sent to it for the rest of the run.</summary>
    bool isCloudUnread;

    void LoadDataFromPlayServices(OrderedDictionary<string, object> local) => Services.CloudSaves.Open(serviceFileName, game =>
    {
        if (game is null)
        {
            Log.Warning($"Failed to open save file:  {serviceFileName}");
            OnServicesDataFetchInString(local, cloudText: null);
            return;
        }

        Services.CloudSaves.Read(game, (status, content) =>
        {
            if (status == CloudStatus.Success)
                Log.Info($"Loaded {game.Name}, last modified {game.LastModified}");
            else
                Log.Warning($"Failed to load game data from: {game.Name}");
            OnServicesDataFetchInString(local, status == CloudStatus.Success ? Encoding.UTF8.GetString(content) : null);
        });
    });

    /// <summary>
    /// A null cloudText means the read failed, while "" means it succeeded and found nothing. Both
    /// load the local copy against an empty cloud, but only null blocks later commits.
    /// </summary>
    void OnServicesDataFetchInString(OrderedDictionary<string, object> local, string? cloudText)
    {
        // The |= keeps the block in place even if a later refill reads the cloud successfully.
        isCloudUnread |= cloudText is null;
        playServiceString = cloudText ?? "";
        if (playServiceString == "")
        {
            Log.Warning("Loading data string is null");
            DecideGameData(local, cloud: []);
            return;
        }

        GameManager.instance.CallFireBase("ServerDataPresent");
        var cloud = LoadDataToDictionary(playServiceString);
        if (cloud is null)
            KeepDamagedCopy(isCloud: true);
        // Text that does not parse counts as an empty cloud, not an unread one, so commits stay
        // allowed and may replace it. That is why it is kept aside first.
        DecideGameData(local, cloud ?? []);
    }

    void DecideGameData(OrderedDictionary<string, object> local, OrderedDictionary<string, object> cloud)
    {
        // The isCloud flags decide which copy is kept aside if its profile entry turns out to be
        // unreadable.
        var choice = CopyChoice.Between(
            LoadPlayerDataForXPCheck(local, isCloud: false), LoadPlayerDataForXPCheck(cloud, isCloud: true), playerAccountId);
        GameManager.instance.CallFireBase(choice.Event);
        isAccountDifferent |= choice.IsAccountDifferent;
        if (choice.Copy == SaveCopy.Local)
            SaveDataInMenuScene();

        // A choice that is neither Local nor Cloud starts from an empty dictionary.
        gameDataDict = choice.Copy switch { SaveCopy.Local => local, SaveCopy.Cloud => cloud, _ => [] };
        isFilledFromCloud = choice.Copy == SaveCopy.Cloud;
        Log.Info("Game data successfully decided and loaded.");
        // Raised last, because FetchData relies on both the dictionary and isFilledFromCloud.
        OnDataLoadedComplete?.Invoke();
    }

    PlayerData? LoadPlayerDataForXPCheck(OrderedDictionary<string, object> copy, bool isCloud)
    {
        var profile = FetchDataInDictFromString<PlayerData>(copy, SaveKeys.Player, isCloud);
        if (profile is null)
            Log.Warning(copy.Count == 0 ? "Empty or null JSON string for player data." : "Failed to load PlayerData: no readable entry");
        return profile;
    }

    /// <summary>
    /// Sends the local text exactly as it was read, and ignores the outcome, so the HUD hears
    /// nothing of it.
    /// </summary>
    void SaveDataInMenuScene() => Commit(localStringData, static _ => { });

    /// <summary>
    /// The local file is already written by now. After an unread cloud, status is null:
    /// "ServerWriteCancel" is logged and the HUD gets Failed, though SaveAllData returns true.
    /// </summary>
    void CommitRegularSave(string json) => Commit(json, status =>
    {
        GameManager.instance.CallFireBase(status switch
        {
            null => "ServerWriteCancel",
            CloudStatus.Success => "ServerDataSaved",
            _ => "ServerDataNotSave",
        });
        Report(status == CloudStatus.Success ? SaveResult.Saved : SaveResult.Failed);
    });

    /// <summary>Answers with the commit's status, or with null when it did not come to one.</summary>
    void Commit(string json, Action<CloudStatus?> done)
    {
        if (isCloudUnread)
        {
            Log.Warning("The cloud copy could not be read at start, so it is left as it is.");
            done(null);
            return;
        }

        Services.CloudSaves.Open(serviceFileName, game =>
        {
            if (game is null)
            {
                Log.Warning($"Failed to open save file: {serviceFileName}");
                done(null);
                return;
            }

            Services.CloudSaves.Commit(game, $"Saved at {Services.Clock.GetLocalNow().DateTime}", Encoding.UTF8.GetBytes(json), status =>
            {
                LogCommit(status);
                done(status);
            });
        });
    }

    static void LogCommit(CloudStatus status)
    {
        if (status == CloudStatus.Success)
        {
            Log.Info($"Data saved successfully for file: {serviceFileName}");
            return;
        }

        Log.Warning($"Failed to save data for file: {serviceFileName}");
        Log.Warning(status switch
        {
            CloudStatus.Timeout => "Save failed due to timeout. Retry later.",
            CloudStatus.InternalError => "Internal error occurred. Check for quota or connectivity issues.",
            _ => "Failed to save data, due to other reasons",
        });
    }
}
