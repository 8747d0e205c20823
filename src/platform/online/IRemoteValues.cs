namespace Kestoria.Platform;

/// <summary>Settings that can be changed without an update. A key that the server lacks reads as its default.</summary>
public interface IRemoteValues
{
    /// <summary>Each default is a long, a bool or a string, and fixes the type of its key.</summary>
    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    Task Fetch();

    /// <summary>Makes the fetched values the ones that are read.</summary>
    Task Activate();

    long GetLong(string key);
    bool GetBool(string key);
    string GetString(string key);
}
