/*
 * Hands the analytics service a callback and takes a null error from it as success. Success sets
 * isInitialized, the gate that events must pass in CallAdImpressionEvent, and then starts
 * Remoteconfig. An error is logged and leaves the gate shut, so a later call to InitializeFirebase
 * tries again.
 */
namespace Kestoria.Game;

/// <summary>Starts the analytics service, and is the one way out for events. Those raised before it has started are dropped.</summary>
public sealed class FirebaseManager : Manager<FirebaseManager>
{
    public bool isInitialized;

    public void InitializeFirebase()
    {
        if (isInitialized)
            return;

        Log.Info("Starting Firebase Initialization...");
        Services.Analytics.Start(OnStarted);
    }

    /// <summary>
    /// Adds one parameter named after the event: "NoInternet" goes out with "NoInternet_prm" = 1.
    /// </summary>
    public void CallFirebasEvent(string eventName) => CallAdImpressionEvent(eventName, new EventParameter(eventName + "_prm", 1));

    public void CallAdImpressionEvent(string eventName, params EventParameter[] parameters)
    {
        if (isInitialized)
            Services.Analytics.LogEvent(eventName, parameters);
    }

    protected override void OnCreate() => Owner.Persist();

    void OnStarted(string? error)
    {
        if (error is null)
            InitializeFirebaseComponents();
        else
            FailGracefully(error);
    }

    static void FailGracefully(string error)
    {
        Log.Error("Firebase dependencies failed: " + error);
        Log.Warning("Firebase Initialization Failed. Loading defaults...");
    }

    void InitializeFirebaseComponents()
    {
        Log.Info("Firebase Dependency Status: Available");
        Log.Info("Firebase Initialized Successfully!");
        // Set before remote config starts, so that events raised from then on are sent.
        isInitialized = true;
        Remoteconfig.instance.InitializeRemoteConfig();
    }
}
