namespace Kestoria.Platform;

/// <summary>
/// The online tree of JSON values that the contest's leaderboard lives in, reached after an anonymous sign-in. Paths are keys joined
/// by "/" from the root. Every answer comes once, on the main loop, in a later frame; an error is a text, none on success.
/// </summary>
public interface IRealtimeDatabase
{
    /// <summary>The user that an earlier sign-in left signed in, or "" for none.</summary>
    string SignedInUser { get; }

    /// <summary>Answers with the user's id, or with a failure and "".</summary>
    void SignInAnonymously(Action<SignInStatus, string> done);

    /// <summary>Sets the given children of the node at the path and leaves its others. Values are longs, doubles, bools or strings.</summary>
    void UpdateChildren(string path, IReadOnlyDictionary<string, object> children, Action<string?> done);

    /// <summary>The node at the path with all below it; none when it does not exist.</summary>
    void Read(string path, Action<DatabaseNode?, string?> done);

    void Remove(string path, Action<string?> done);

    /// <summary>Writes the server's own time at the path, in milliseconds since 1970 began.</summary>
    void WriteServerTime(string path, Action<string?> done);

    /// <summary>After the app has been away: the connection is made again.</summary>
    void GoOnline();
}

/// <summary>A node of the tree: a value at a leaf, children, in the order of their keys, elsewhere.</summary>
public sealed record DatabaseNode(string Key, object? Value, IReadOnlyList<DatabaseNode> Children)
{
    public DatabaseNode? Child(string key) => Children.FirstOrDefault(child => child.Key == key);
}
