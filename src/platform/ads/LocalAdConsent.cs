/*
 * Answers a consent request in a posted reply, setting CanRequestAds before it calls done, so the
 * callback already sees the new value.
 */
namespace Kestoria.Platform;

/// <summary>Consents whenever asked: the stand-in ads track nobody.</summary>
sealed class LocalAdConsent(ServiceSettings settings, Replies replies) : IAdConsent
{
    public bool CanRequestAds { get; private set; }

    public void Gather(Action<string?> done) => replies.Post(() =>
    {
        CanRequestAds = !settings.Fails(ServiceFailure.Consent);
        done(CanRequestAds ? null : ServiceSettings.FailureText);
    });
}
