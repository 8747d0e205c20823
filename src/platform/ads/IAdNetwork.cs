namespace Kestoria.Platform;

/// <summary>An advertising network. It holds at most one ad of each kind; a banner shows as soon as it has loaded.</summary>
public interface IAdNetwork
{
    event Action<AdEvent>? Reported;

    string CountryCode { get; }

    void Start(string key, Action started);

    void Load(AdKind kind, string unitId);

    bool IsReady(AdKind kind);

    void Show(AdKind kind);

    /// <summary>Forgets the held ad of that kind.</summary>
    void Discard(AdKind kind);
}
