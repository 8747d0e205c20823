namespace Kestoria.Game;

/// <summary>The card or the cash that a shopper holds out at the till.</summary>
public sealed class Paymentmethod : Component
{
    public PaymentMethod _paymentMethod;

    public void OnInteract(int counterId)
    {
        Log.Info("Payment by " + _paymentMethod);
        SuperStoreManager.instance.OnInteractionWithCashOrCard(counterId, _paymentMethod);
    }
}
