namespace Kestoria.Platform;

/// <summary>A push service that only logs, and so never has a notification to click.</summary>
sealed class LocalPush(Replies replies) : IPush
{
    public bool CanRequestPermission => !HasPermission;
    public bool HasPermission { get; private set; }

    public void Start(string appId, Action<string, string> clicked) => Log.Info("Push notifications started.");

    public void RequestPermission(Action<bool> answered) => replies.Post(() => answered(HasPermission = true));
}
