namespace Kestoria.Platform;

/// <summary>The data folder cannot be used. The message is meant for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>The folder of everything the game writes, locked against a second running copy.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream held;

    public DataFolder(string path)
    {
        Path = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path));
        var lockFile = File("running.lock");
        try
        {
            Directory.CreateDirectory(Path);

            // The system lets go of this however the process ends, so a crash leaves no stale lock.
            held = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException cause) when (System.IO.File.Exists(lockFile))
        {
            throw new DataFolderException($"Kestoria is already running with the data folder {Path}. Close it first.", cause);
        }
        catch (Exception cause) when (Disk.IsFailure(cause))
        {
            throw new DataFolderException($"Kestoria cannot write to its data folder {Path}: {cause.Message}", cause);
        }
    }

    /// <summary>KESTORIA_DATA when set, else a folder among the user's application data.</summary>
    public static string DefaultPath => Environment.GetEnvironmentVariable("KESTORIA_DATA") is { Length: > 0 } chosen
        ? chosen
        : System.IO.Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Kestoria");

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => held.Dispose();
}
