namespace Kestoria.Platform;

/// <summary>
/// Serves the map packs bundled in data/maps as a distant host would: each download takes a few seconds, and arrives in the data
/// folder's maps/ as a whole or not at all. A key that names no bundled pack, or the "mapDownloads" failure, fails it.
/// </summary>
sealed class LocalMapDownloads(string dataFolder, ServiceSettings settings, Replies replies) : IMapDownloads
{
    public const float Seconds = 3;

    readonly List<(string Key, Action<bool> Done, float Left)> running = [];

    static string Bundled => Path.Combine(AppContext.BaseDirectory, "data", "maps");

    string Downloaded => Path.Combine(dataFolder, "maps");

    public void Download(string key, Action<bool> done) => running.Add((key, done, Seconds));

    public string? PackFolder(string key) =>
        IsKey(key) && Directory.Exists(Path.Combine(Downloaded, key)) ? Path.Combine(Downloaded, key) : null;

    public void Advance(float seconds)
    {
        for (var i = running.Count - 1; i >= 0; i--)
        {
            var (key, done, left) = running[i];
            if ((left -= seconds) > 0)
            {
                running[i] = (key, done, left);
                continue;
            }

            running.RemoveAt(i);
            var arrived = Arrive(key);
            replies.Post(() => done(arrived));
        }
    }

    /// <summary>Only a plain name, so that a key can never reach outside the two folders.</summary>
    static bool IsKey(string key) => key.Length > 0 && key.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    bool Arrive(string key)
    {
        if (settings.Fails(ServiceFailure.MapDownloads) || !IsKey(key) || !Directory.Exists(Path.Combine(Bundled, key)))
        {
            Log.Warning($"The map pack {key} could not be downloaded.");
            return false;
        }

        var target = Path.Combine(Downloaded, key);
        var partial = target + ".part";
        try
        {
            if (Directory.Exists(partial))
                Directory.Delete(partial, recursive: true);
            Directory.CreateDirectory(partial);
            foreach (var file in Directory.GetFiles(Path.Combine(Bundled, key)))
                File.Copy(file, Path.Combine(partial, Path.GetFileName(file)));
            if (Directory.Exists(target))
                Directory.Delete(target, recursive: true);
            Directory.Move(partial, target);
            return true;
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            Log.Warning($"The map pack {key} could not be kept: {failure.Message}");
            return false;
        }
    }
}
