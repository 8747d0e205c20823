namespace Kestoria.Platform;

/// <summary>The service that ties ad revenue to installs.</summary>
public interface IAttribution
{
    /// <summary>False when the service cannot be had.</summary>
    bool Connect(string key);

    void FollowImpressions(string network);

    void ReportImpression(string network, string json);
}
