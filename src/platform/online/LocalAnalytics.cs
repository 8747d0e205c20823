namespace Kestoria.Platform;

/// <summary>Writes each event as a line of a local file. Nothing leaves the computer.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    readonly BoundedLog file;
    readonly ServiceSettings settings;
    readonly Replies replies;

    internal LocalAnalytics(BoundedLog file, ServiceSettings settings, Replies replies)
    {
        this.file = file;
        this.settings = settings;
        this.replies = replies;
    }

    /// <summary>Raised with the name of each event.</summary>
    public event Action<string>? Logged;

    public void Start(Action<string?> done) => replies.Post(() => done(settings.FailureOf(ServiceFailure.Analytics)));

    public void LogEvent(string name, params EventParameter[] parameters)
    {
        file.Write($"{name} {string.Join(' ', parameters.Select(parameter => $"{parameter.Name}={parameter.Value}"))}");
        Logged?.Invoke(name);
    }
}
