/*
 * Reports every connection as made and logs only the network of an impression, leaving out the key
 * and the JSON.
 */
namespace Kestoria.Platform;

/// <summary>Attribution that only logs.</summary>
sealed class LocalAttribution : IAttribution
{
    public bool Connect(string key) => true;

    public void FollowImpressions(string network) => Log.Info($"Attribution follows the impressions of {network}.");

    public void ReportImpression(string network, string json) => Log.Info($"Attribution took an impression of {network}.");
}
