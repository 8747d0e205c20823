namespace Kestoria.Platform;

public readonly record struct EventParameter(string Name, object Value);

/// <summary>Where the game's analytics events go.</summary>
public interface IAnalytics
{
    /// <summary>Checks that the service can run here, and answers with an error text or with null.</summary>
    void Start(Action<string?> done);

    void LogEvent(string name, params EventParameter[] parameters);
}
