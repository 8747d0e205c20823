namespace Kestoria.Platform;

public enum CloudStatus { Success = 1, Timeout = -1, InternalError = -2, NotSignedIn = -3 }

/// <summary>An opened saved game.</summary>
public sealed record SavedGame(string Name, DateTimeOffset LastModified);

/// <summary>The signed-in account's saved games. The service itself settles conflicts between devices, by longest play time.</summary>
public interface ICloudSaves
{
    /// <summary>Answers with null when the saved game cannot be opened. One that does not exist yet opens empty.</summary>
    void Open(string name, Action<SavedGame?> done);

    void Read(SavedGame game, Action<CloudStatus, byte[]> done);

    void Commit(SavedGame game, string description, byte[] content, Action<CloudStatus> done);

    void Delete(SavedGame game, Action<CloudStatus> done);
}
