namespace Kestoria.Game;

/// <summary>The store's line to the platform's purchase service. Each answer goes back to the <see cref="StoreManager"/>.</summary>
public sealed class Purchaser : Component
{
    public void InitializePurchasing(IEnumerable<InAppProduct> products) => Services.Purchases.Start(
        [.. products.Select(static product => new ProductOffer(product.productID, product.productName, product.type, (decimal)product.price))],
        prices => StoreManager.Instance.OnInitializationComplete(prices),
        () => StoreManager.Instance.OnInitializationFailed());

    public void BuyProductID(string productId) => Services.Purchases.Buy(
        productId, id => StoreManager.Instance.OnSuccessPurchase(id), why => StoreManager.Instance.OnPurchaseFailed(why));
}
