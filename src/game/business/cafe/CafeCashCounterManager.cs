namespace Kestoria.Game;

/// <summary>
/// A checkout till of the store's kind standing in the cafe: goods laid out on its desk are scanned into a bill, and the customer
/// pays by cash, counted back as change, or by card, typed on its reader. It serves the store's customers and counts them at the
/// store. The cafe's own orders are taken at its order counter instead.
/// </summary>
public sealed class CafeCashCounterManager : CheckoutTill
{
    /// <summary>A cashier hired for this till, if any.</summary>
    public Employee? cashier;

    /// <summary>The till's id, given to the goods' slide along its desk.</summary>
    public int cashCounterId
    {
        get => counterId;
        set => counterId = value;
    }

    protected override ICheckoutHost Host => SuperStoreManager.instance;

    protected override Employee? Worker => cashier;
}
