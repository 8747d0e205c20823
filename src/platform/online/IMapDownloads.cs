namespace Kestoria.Platform;

/// <summary>The packs of the maps that are not built into the game: fetched on request, then kept in the data folder.</summary>
public interface IMapDownloads
{
    /// <summary>Fetches the pack of a key. Answers whether it arrived whole; a pack that did not is as if never asked for.</summary>
    void Download(string key, Action<bool> done);

    /// <summary>The folder of a pack that has arrived whole, or null.</summary>
    string? PackFolder(string key);
}
