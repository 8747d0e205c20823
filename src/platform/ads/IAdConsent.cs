namespace Kestoria.Platform;

/// <summary>The player's consent to being shown ads.</summary>
public interface IAdConsent
{
    bool CanRequestAds { get; }

    /// <summary>Asks for consent, and answers with an error text or with null.</summary>
    void Gather(Action<string?> done);
}
