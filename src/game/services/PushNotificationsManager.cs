/*
 * Waits one frame, starts the push service under appId, and then checks at once whether to ask the
 * player for permission. The answer to the prompt and any click on a notification come back
 * through callbacks, which write them to the log and change no state here.
 */
namespace Kestoria.Game;

/// <summary>Starts the push service and asks for its permission. The game sends no notifications of its own.</summary>
public sealed class PushNotificationsManager : Manager<PushNotificationsManager>
{
    public string appId = "";

    public void InitializePushNotificationService() => Run(InitializePushNotifications());

    protected override void OnCreate() => Owner.Persist();

    IEnumerator<Wait> InitializePushNotifications()
    {
        yield return Wait.Frame;
        Services.Push.Start(appId, OnClicked);
        CheckAndPromptForPushPermissions();
    }

    static void CheckAndPromptForPushPermissions()
    {
        // Both conditions count: a player who has already agreed, or whom the service reports it
        // can't ask, gets no prompt.
        if (Services.Push.CanRequestPermission && !Services.Push.HasPermission)
            PromptForPush();
    }

    static void PromptForPush()
    {
        Log.Info($"Can request push notification permission: {Services.Push.CanRequestPermission}");
        Log.Info("Opening permission prompt for push notifications and awaiting result...");
        Services.Push.RequestPermission(given => Log.Info(given ? "Notification permission accepeted" : "Notification permission denied"));
    }

    static void OnClicked(string notification, string result)
    {
        Log.Info("Notification was clicked with Notification: " + notification);
        Log.Info("Notification was clicked with Result: " + result);
    }
}
