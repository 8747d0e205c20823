namespace Kestoria.Platform;

/// <summary>How a product is sold: used up when granted, or owned for good.</summary>
public enum ProductKind
{
    Consumable,
    NonConsumable,
}

/// <summary>A product offered to the store, with the price that the game lists for it.</summary>
public sealed record ProductOffer(string Id, string Name, ProductKind Kind, decimal ListPrice);

/// <summary>The store's price of a product, and that price written for the player.</summary>
public sealed record StorePrice(decimal Price, string PriceText);

/// <summary>The platform's store, which takes payment for products.</summary>
public interface IPurchases
{
    /// <summary>Offers the products. Exactly one of the two answers follows: their prices by identifier, or a failure.</summary>
    void Start(IReadOnlyList<ProductOffer> products, Action<IReadOnlyDictionary<string, StorePrice>> ready, Action failed);

    /// <summary>Buys a product that <see cref="Start"/> offered. Exactly one answer follows: its identifier, or why it failed.</summary>
    void Buy(string productId, Action<string> completed, Action<string> failed);
}
