namespace Kestoria.Platform;

/// <summary>The purchase that the stand-in store is asking the player to confirm. The purchase dialog draws this and answers it.</summary>
public sealed class PurchaseStage
{
    Action<bool>? answered;

    /// <summary>The product being bought, if any.</summary>
    public ProductOffer? Asking { get; private set; }

    public string PriceText { get; private set; } = "";

    public void Confirm() => Answer(true);

    public void Cancel() => Answer(false);

    internal void Open(ProductOffer product, string priceText, Action<bool> onAnswered)
    {
        (Asking, PriceText, answered) = (product, priceText, onAnswered);
    }

    void Answer(bool confirmed)
    {
        var report = answered;
        (Asking, answered) = (null, null);
        report?.Invoke(confirmed);
    }
}
