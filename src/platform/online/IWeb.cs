namespace Kestoria.Platform;

/// <summary>The network and the system's browser.</summary>
public interface IWeb
{
    /// <summary>Answers whether the internet can be reached.</summary>
    void Probe(Action<bool> done);

    /// <summary>Answers with the text at the address, or with null when it cannot be had in time.</summary>
    void Download(string address, TimeSpan timeout, Action<string?> done);

    void OpenInBrowser(string address);

    void OpenNetworkSettings();
}
