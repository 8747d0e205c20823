/*
 * Takes the ads from the first request to two running networks. InitializeMediationAds leads to
 * CheckForConsent, which either starts the networks or gathers consent and continues in
 * OnConsentGathered. Errors and a missing connection lead back through RetryConsentRequest, and
 * StartNetworksOnce lets only the first successful pass through.
 */
namespace Kestoria.Game;

// Consent first, then the two networks, the chosen one ahead of the other.
public sealed partial class AdsMediationManager
{
    const float ConsentRetrySeconds = 5;

    ConsentFetchStatus consentStatus;
    bool areNetworksStarted;

    public enum ConsentFetchStatus { Waiting, Fetching, Fetched, Failed }

    public bool IsAdsInitialized() => admobAds.isInitialized && maxAds.isInitialized;

    /// <summary>Starts the ads. Any later call only changes which network shows them.</summary>
    public void InitializeMediationAds(int choice)
    {
        // Stored before the check below, so that a later call still changes Primary.
        mediationToUse = choice;
        if (consentStatus != ConsentFetchStatus.Waiting)
            return;

        consentStatus = ConsentFetchStatus.Fetching;
        CheckForConsent();
    }

    void CheckForConsent()
    {
        if (Services.AdConsent.CanRequestAds)
            StartNetworksOnce();
        else
            InitializeGoogleMobileAdsConsent();
    }

    void InitializeGoogleMobileAdsConsent()
    {
        Log.Info("Google Mobile Ads gathering consent.");
        Services.AdConsent.Gather(OnConsentGathered);
    }

    void OnConsentGathered(string? error)
    {
        consentStatus = error is null ? ConsentFetchStatus.Fetched : ConsentFetchStatus.Failed;
        if (error is null)
        {
            Log.Info($"Google Mobile Ads consent updated: {Services.AdConsent.CanRequestAds}");
        }
        else
        {
            Log.Error("Failed to gather consent with error: " + error);
            // The retry is set even if ads may already be requested. In that case the networks
            // start below, and the retry ends at areNetworksStarted.
            After(ConsentRetrySeconds, RetryConsentRequest);
        }

        if (!Services.AdConsent.CanRequestAds)
            return;

        Log.Info("should Initialize Ads");
        StartNetworksOnce();
    }

    /// <summary>
    /// While offline this only polls every 5 seconds, without asking for consent.
    /// </summary>
    void RetryConsentRequest()
    {
        if (InternetConnectivity.instance.InterNetAvailable)
            CheckForConsent();
        else
            After(ConsentRetrySeconds, RetryConsentRequest);
    }

    void StartNetworksOnce()
    {
        if (areNetworksStarted)
            return;

        areNetworksStarted = true;
        consentStatus = ConsentFetchStatus.Fetched;
        Run(StartNetworks());
    }

    IEnumerator<Wait> StartNetworks()
    {
        Log.Info($"Initializing Ads:  {mediationToUse}");
        AdNetworkAdapter[] networks = mediationToUse == 0 ? [maxAds, admobAds] : [admobAds, maxAds];
        foreach (var network in networks)
        {
            // The order is fixed above, but Primary is read afresh for each network. With choice
            // 0, MAX starts first with loadAds true; if the choice becomes 1 during the wait,
            // AdMob gets true as well.
            network.InitializeAds(loadAds: network == Primary);
            // The second network waits for the first, and does not start if that one never
            // initializes.
            yield return Wait.Until(() => network.isInitialized);
        }
    }
}
