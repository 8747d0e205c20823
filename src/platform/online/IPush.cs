namespace Kestoria.Platform;

/// <summary>The push-notification service.</summary>
public interface IPush
{
    bool CanRequestPermission { get; }
    bool HasPermission { get; }

    /// <summary>Starts the service. A clicked notification is reported with itself and the click's result, both as JSON.</summary>
    void Start(string appId, Action<string, string> clicked);

    void RequestPermission(Action<bool> answered);
}
