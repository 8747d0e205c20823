namespace Kestoria.Game;

/// <summary>The record files of the save folder, and those of the oldest layout beside the data folder.</summary>
public static class SerializationManager
{
    public const string projectName = "/Kestoria";
    const string Extension = ".meta";

    static string Folder => Services.Files.Root + projectName;

    public static string PathOf(string fileName) => $"{Folder}/{fileName}{Extension}";

    /// <summary>False when the disk refused; the earlier file is then still whole.</summary>
    public static bool Save(object saveData, string fileName) =>
        Attempt($"write {fileName}", () => Services.Files.Write(PathOf(fileName), NrbfWriter.Write(saveData)));

    public static T? LoadFile<T>(string fileName)
        where T : class => Read<T>(PathOf(fileName));

    /// <summary>Reads a file of the oldest layout, whose path lacks the separator after the data folder.</summary>
    public static T? Load<T>(string fileName)
        where T : class => Read<T>(Services.Files.Root + fileName + Extension);

    /// <summary>Deletes a file of the oldest layout, if there is one.</summary>
    public static bool DeleteFile(string fileName) =>
        Attempt($"delete {fileName}", () => Services.Files.DeleteFile(Services.Files.Root + fileName + Extension));

    public static bool DeleteDataFolder() => Attempt("delete the save folder", () =>
    {
        Log.Warning("Checking For Local Data");
        if (Services.Files.DeleteFolder(Folder))
            Log.Warning("Now deleting Local Data");
    });

    /// <summary>Keeps a damaged file where the next save cannot overwrite it.</summary>
    public static void SetAside(string path) =>
        Attempt("keep the damaged save", () => Log.Warning($"The damaged save is kept as {Services.Files.SetAside(path)}"));

    /// <summary>Keeps damaged content beside the file of that name, where the next save cannot overwrite it.</summary>
    public static void KeepAside(string fileName, byte[] content) =>
        Attempt("keep the damaged save", () => Log.Warning($"The damaged save is kept as {Services.Files.KeepAside(PathOf(fileName), content)}"));

    static T? Read<T>(string path)
        where T : class
    {
        try
        {
            return Services.Files.Read(path) is { } content ? NrbfReader.Read<T>(content) : null;
        }
        catch (Exception failure) when (failure is InvalidDataException || Disk.IsFailure(failure))
        {
            Log.Error($"Failed to load Data from {path}: {failure.Message}");
            SetAside(path);
            return null;
        }
    }

    static bool Attempt(string what, Action work) => Disk.Tries(work, why => Log.Error($"Failed to {what}: {why}"));
}
