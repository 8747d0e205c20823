/*
 * Forwards ad impression JSON to Services.Attribution, tagged with the network it came from. Both
 * public impression methods go through Report, which connects first and drops the impression if
 * that fails. Subscribing is guarded the same way. OnLeaving and OnUpdate share isInBackground to
 * reconnect once the game has focus again.
 */
namespace Kestoria.Game;

/// <summary>Passes the revenue of every paid ad to the install-attribution service.</summary>
public sealed class TenjinManager : Manager<TenjinManager>
{
    public const string MaxPlatform = "AppLovin";

    /// <summary>A secret: never log it.</summary>
    public string tenjinKey = "";

    bool isInBackground;

    public void SubscibeApplovinImpressions()
    {
        if (TenjinConnect())
            Services.Attribution.FollowImpressions(MaxPlatform);
    }

    public void ApplovinImpressionJson(string json) => Report(MaxPlatform, json);

    public void AdmobImpressionJson(string json) => Report("AdMob", json);

    protected override void OnCreate() => Owner.Persist();

    protected override void OnStart() => TenjinConnect();

    protected override void OnLeaving(LeavingReason reason) => isInBackground = true;

    protected override void OnUpdate()
    {
        if (!isInBackground || !Input.HasFocus)
            return;

        // Cleared before connecting, so each return makes one attempt, not one per frame; after a
        // failure, the next report tries again.
        isInBackground = false;
        TenjinConnect();
    }

    void Report(string network, string json)
    {
        if (!TenjinConnect())
            return;

        Log.Info(json);
        Services.Attribution.ReportImpression(network, json);
    }

    bool TenjinConnect()
    {
        Log.Info("Connecting To tenjin");
        return Services.Attribution.Connect(tenjinKey);
    }
}
