namespace Kestoria.Engine;

public enum LogLevel { Information, Warning, Error }

/// <summary>The one log. Whoever runs the game decides where its lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string text) => Written?.Invoke(LogLevel.Information, text);

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    /// <summary>Something that should never happen. Tests and the playtest fail on it.</summary>
    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    /// <summary>An exception that was caught so that the frame could go on.</summary>
    public static void Failure(object where, Exception failure) => Error($"{where}: {failure}");
}
