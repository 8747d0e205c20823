namespace Kestoria.Game;

/// <summary>
/// Purchases paid for while no game scene was there to grant them, by product identifier. They are kept in the preferences, which a
/// cleared save leaves alone, until a game scene has granted them.
/// </summary>
public sealed class PendingPurchases
{
    const char Separator = '\n';

    public IReadOnlyList<string> Products => Read();

    public void Add(string productId) => Write([.. Read(), productId]);

    /// <summary>Hands each pending purchase over, and forgets it.</summary>
    public void Deliver(Action<string> grant)
    {
        var due = Read();
        Write([]);
        foreach (var productId in due)
            grant(productId);
    }

    static List<string> Read() =>
        [.. Services.Preferences.GetString(PreferenceKeys.PendingPurchases).Split(Separator, StringSplitOptions.RemoveEmptyEntries)];

    static void Write(IEnumerable<string> products) => Services.Preferences.SetString(PreferenceKeys.PendingPurchases, string.Join(Separator, products));
}
