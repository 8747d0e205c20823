/*
 * Simulates a store in two steps: Start records the offered products and answers with their list
 * prices, then Buy opens one of them on the stage. The player's answer comes back through the
 * stage, and Replies delivers the outcome to one of the two callbacks.
 */
using System.Globalization;

namespace Kestoria.Platform;

/// <summary>A store that charges nothing: each purchase waits on the <see cref="PurchaseStage"/> for the player to confirm it.</summary>
sealed class LocalPurchases(PurchaseStage stage, ServiceSettings settings, Replies replies) : IPurchases
{
    public const string Cancelled = "Purchase Cancelled!";
    public const string Busy = "Another Purchase Is In Progress!";
    public const string Unknown = "Unknown Product!";

    /// <summary>
    /// Filled when the posted answer of Start runs, so a Buy before that, or after a failed start,
    /// gets Unknown.
    /// </summary>
    readonly Dictionary<string, ProductOffer> offered = [];

    public void Start(IReadOnlyList<ProductOffer> products, Action<IReadOnlyDictionary<string, StorePrice>> ready, Action failed) =>
        replies.Post(() =>
        {
            if (settings.Fails(ServiceFailure.StoreStart))
            {
                failed();
                return;
            }

            var prices = new Dictionary<string, StorePrice>();
            foreach (var product in products)
            {
                offered[product.Id] = product;
                prices[product.Id] = new(product.ListPrice, PriceText(product.ListPrice));
            }
            ready(prices);
        });

    public void Buy(string productId, Action<string> completed, Action<string> failed)
    {
        if (!offered.TryGetValue(productId, out var product))
        {
            replies.Post(() => failed(Unknown));
            return;
        }

        // The stage holds a single callback, so opening it again would lose the answer that the
        // first purchase waits for.
        if (stage.Asking is not null)
        {
            replies.Post(() => failed(Busy));
            return;
        }

        stage.Open(product, PriceText(product.ListPrice), confirmed => replies.Post(() =>
        {
            // Cancelling comes first: the configured failure shows only once the player has
            // confirmed.
            if (!confirmed)
                failed(Cancelled);
            else if (settings.FailureOf(ServiceFailure.Purchase) is { } why)
                failed(why);
            else
                completed(productId);
        }));
    }

    /// <summary>
    /// A price of 4.9 reads $4.90, with a point in every culture.
    /// </summary>
    static string PriceText(decimal price) => "$" + price.ToString("0.00", CultureInfo.InvariantCulture);
}
