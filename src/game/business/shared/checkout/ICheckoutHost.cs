namespace Kestoria.Game;

/// <summary>What a checkout till needs of the shop it stands in: its sounds and speaker, and word of the player and the served.</summary>
public interface ICheckoutHost
{
    Sound? BarcodeSound { get; }

    Sound? CardSound { get; }

    Sound? CashDrawerSound { get; }

    /// <summary>The speaker by the tills that their own sounds come from.</summary>
    Speaker? TillSpeaker { get; }

    /// <summary>The player has arrived at a till or gone back to walking.</summary>
    void OnPlayerAtTill(bool atTill);

    void OnCustomerServed();

    /// <summary>A moment between customers where a full-screen ad may come.</summary>
    void DisplayInterstitialAd();
}
