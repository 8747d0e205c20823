namespace Kestoria.Platform;

/// <summary>The app's private files, by full path. Failures are thrown; see <see cref="Disk.IsFailure"/>.</summary>
public interface IFileStore
{
    /// <summary>The data folder, without a trailing separator.</summary>
    string Root { get; }

    /// <summary>The file's content, or null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>Replaces the file as a whole or not at all, creating its folder when needed.</summary>
    void Write(string path, byte[] content);

    /// <summary>Keeps a damaged file under a name that no save overwrites, and returns that name.</summary>
    string SetAside(string path);

    /// <summary>Keeps damaged content that came from elsewhere as <see cref="SetAside"/> keeps a file of that path.</summary>
    string KeepAside(string path, byte[] content);

    /// <summary>Deletes the file; false when there was none.</summary>
    bool DeleteFile(string path);

    /// <summary>Deletes the folder and all in it; false when there was none.</summary>
    bool DeleteFolder(string path);
}
