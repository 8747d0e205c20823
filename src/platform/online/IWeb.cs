namespace Kestoria.Platform;

/// <summary>The network and the system's browser.</summary>
public interface IWeb
{
    /// <summary>Answers whether the internet can be reached.</summary>
    void Probe(Action<bool> done);

    /// <summary>Answers with the text at the address, or with null when it cannot be had in time.</summary>
    void Download(string address, TimeSpan timeout, Action<string?> done);

    void OpenInBrowser(string address);

    /// <summary>Opens a page of the platform's app store. False when there is no store to open it in.</summary>
    bool OpenInStore(string address);

    void OpenNetworkSettings();
}
