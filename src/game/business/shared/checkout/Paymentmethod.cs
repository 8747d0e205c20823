namespace Kestoria.Game;

/// <summary>The card or the cash that a customer holds out at the till.</summary>
public sealed class Paymentmethod : Component
{
    public PaymentMethod _paymentMethod;

    public void OnInteract(CheckoutTill till)
    {
        Log.Info("Payment by " + _paymentMethod);
        till.OnInteractionWithCashOrCard(_paymentMethod);
    }
}
