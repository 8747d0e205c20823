namespace Kestoria.Game;

/// <summary>The customers who have reached a business's queue and not yet been served, as the HUD's alert shows them.</summary>
public sealed class WaitingCustomers(BusinessCustomerType alert)
{
    public int count;

    /// <summary>Never below 0: a shift of the queue may come for a customer who was never counted.</summary>
    public void Change(int by)
    {
        count = Math.Max(0, count + by);
        UIController.instance.UpdateBusinessAlertText(count, alert);
    }
}
