/*
 * Runs three server steps in order, setting defaults, fetching and activating, under one shared
 * deadline. If all succeed, each entry of Keys reads its value from the server and passes it to
 * its receiver; at the first failure or timeout the entries pass on their fall-backs instead. A
 * run therefore ends in one of the two, not a mix. The receivers belong to other managers, which
 * must exist by the time the values go out.
 */
namespace Kestoria.Game;

/// <summary>Fetches the remote values and hands each to its user. When that fails or takes too long, fall-backs go out instead.</summary>
public sealed class Remoteconfig : Manager<Remoteconfig>
{
    /// <summary>What a text reads when the server has nothing to say.</summary>
    public const string Unset = "nan";

    const float DeadlineSeconds = 10;

    /// <summary>Each key with its default on the server, its fall-back when the server can't be had, and its receiver.</summary>
    static readonly RemoteKey[] Keys =
    [
        Number("mediation", 0, fallback: 0, value => AdsMediationManager.instance.InitializeMediationAds(value)),
        Number("adsTimer", 180, fallback: 180, value => Game.UpdateInGameAdsTimer(value)),
        Number("interstitialDelay", 100, fallback: 100, value => Game.UpdateInterstitialDelayTimer(value)),
        Number("deliveryMode", 0, fallback: 0),
        Text("requiredVersion", Unset, fallback: Unset, value => Game.requiredVersion = value),
        Text("latestVersion", Unset, fallback: Unset, value => Game.latestVersion = value),
        Text("updateMsg", Unset, fallback: Unset, value => Game.updatePanelTextString = value),
        Text("customNotificationMsg", "", fallback: "", value => Game.UpdateCustomNotification(value)),
        Number("connectivity", 1, fallback: 0, value => InternetConnectivity.instance.UpateConnectivityCheckStatus(value)),
        Number("rvAmount", 300, fallback: 300, value => StoreManager.Instance.OnUpdateRVCashPrice(value)),
        Number("theifPercentage", 5, fallback: null, value => Game.theftPercent = value),
        Number("theifMinAmount", 50, fallback: null, value => Game.minimumTheftAmount = value),
        Number("rTDBRecordLimit", 30, fallback: 20, value => Game.rTDBRecordLimit = value),
        Text("tournament_end_date", Unset, fallback: "2025-03-19T00:00:00Z", value => Game.tournament_end_date = value),
        Flag("tournamentEnabled", value => Game.tournamentEnabled = value),
        Flag("rewardDelivered", value => Game.rewardDelivered = value),
        Number("showCinemaPromo", GameManager.NeverPromoted, GameManager.NeverPromoted, value => Game.showCinemaPromo = value),
        Number("showMallPromo", GameManager.NeverPromoted, GameManager.NeverPromoted, value => Game.showMallPromo = value),
    ];

    /// <summary>
    /// Looked up on each use, so the static Keys table can be built before there is a GameManager;
    /// its lambdas ask for the instance when they run.
    /// </summary>
    static GameManager Game => GameManager.instance;

    static IRemoteValues Server => Services.RemoteValues;

    public void InitializeRemoteConfig()
    {
        Log.Info("Starting Remote Config Initialization...");
        Run(InitializeWithTimeout(DeadlineSeconds));
    }

    IEnumerator<Wait> InitializeWithTimeout(float timeoutDuration)
    {
        // One deadline covers all the steps: if the defaults take 2 seconds and the fetch 5,
        // activation has 3 of the 10 left. It is measured in real time.
        var deadline = Time.RealNow + timeoutDuration;
        (Func<Task> Start, string Success, string Error)[] steps =
        [
            (SetDefaultValues, "Defaults set successfully. Fetching data...", "Failed to set defaults. Loading default values."),
            (Server.Fetch, "Fetch successful. Activating data...", "Fetch failed or timed out. Using default values."),
            (Server.Activate, "Data successfully activated!", "Activation failed. Using default values."),
        ];
        // The steps hold functions, not running tasks, so a fetch begins only after the defaults
        // are set, and activation only after the fetch.
        foreach (var (start, success, error) in steps)
        {
            var task = start();
            yield return Wait.Until(() => task.IsCompleted || Time.RealNow > deadline);
            // False for a task that failed, was cancelled or is still running at the deadline. One
            // still running is not cancelled; its outcome is just no longer looked at.
            if (!task.IsCompletedSuccessfully)
            {
                Log.Error("RemoteConfig: " + error);
                OnInitializationFailed();
                yield break;
            }

            Log.Info("RemoteConfig: " + success);
        }

        OnDataFetched();
    }

    static Task SetDefaultValues()
    {
        Log.Info("Setting default RemoteConfig values...");
        // Key names must be unique, since ToDictionary throws on a repeat. These defaults are not
        // the fall-backs: "connectivity" registers 1 here but falls back to 0.
        return Server.SetDefaults(Keys.ToDictionary(key => key.Name, key => key.Default));
    }

    static void OnDataFetched()
    {
        Log.Info("_____Remote Config Data Arrived Successfully_____");
        // A number beyond the range of int is clamped on its way to the receiver: 3000000000
        // arrives as 2147483647.
        foreach (var key in Keys)
            key.ApplyFetched();
    }

    static void OnInitializationFailed()
    {
        Log.Warning("RemoteConfig: Initialization failed. Falling back to defaults.");
        ApplyDefaultValues();
    }

    static void ApplyDefaultValues()
    {
        // The versions fall back to "nan", which ends the wait in Checkforupdate; as it doesn't
        // parse as a number, the comparison gives null and no update panel opens.
        foreach (var key in Keys)
            key.ApplyFallback();
    }

    /// <summary>Without a fall-back, the receiver keeps what it has.</summary>
    static RemoteKey Number(string name, long byDefault, int? fallback, Action<int>? receive = null) =>
        new(name, byDefault, () => receive?.Invoke(int.CreateSaturating(Server.GetLong(name))), () =>
        {
            // Only null holds the receiver back; a fall-back of 0 is a real value and is
            // delivered, as for "mediation".
            if (fallback is { } value)
                receive?.Invoke(value);
        });

    static RemoteKey Text(string name, string byDefault, string fallback, Action<string> receive) =>
        new(name, byDefault, () => receive(Server.GetString(name)), () => receive(fallback));

    /// <summary>
    /// False serves as both the server default and the fall-back, so a flag is on only when the
    /// server says so.
    /// </summary>
    static RemoteKey Flag(string name, Action<bool> receive) => new(name, false, () => receive(Server.GetBool(name)), () => receive(false));

    sealed record RemoteKey(string Name, object Default, Action ApplyFetched, Action ApplyFallback);
}
