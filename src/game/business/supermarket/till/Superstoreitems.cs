using System.Globalization;

namespace Kestoria.Game;

/// <summary>A unit on a till's desk, waiting to be scanned by the player's tap or by the cashier.</summary>
public sealed class Superstoreitems : Component
{
    const float ScanCountDelay = 0.1f;

    public float Price;

    static SuperStoreManager Store => SuperStoreManager.instance;

    Billingitemsanimation Slide => Owner.Require<Billingitemsanimation>();

    /// <summary>Still on the desk, not yet billed.</summary>
    public bool IsWaiting => Slide.animationState == BillingItemsAnimationState.OnDesk;

    public void OnInteract(int counterId)
    {
        if (!Scan(counterId))
            return;
        UIController.instance.PlayClick();
        if (Owner.Get<Collider>() is { } collider)
            collider.Enabled = false;
        Store.OnCustomerItemScannedByPlayer(counterId);
        Haptics.Light();
    }

    public void OnCashierInteract(int counterId)
    {
        if (Scan(counterId))
            Store.PlayCashCounterSound(counterId);
    }

    protected override void OnStart() => After(ScanCountDelay, () => Owner.SetOutline(true));

    // A unit handed over between the player and the cashier could otherwise be billed twice.
    bool Scan(int counterId)
    {
        if (!IsWaiting)
            return false;

        Slide.animationState = BillingItemsAnimationState.AfterBill;
        var tag = Store.GetItemPricePrefab(counterId).Spawn();
        tag.Position = Owner.Position;
        tag.GetInChildren<Label>()?.Text = "$" + Price.ToString("###.00", CultureInfo.InvariantCulture);
        Store.AddToBill(counterId, Price);
        Owner.SetOutline(false);
        After(ScanCountDelay, () => Store.UpdateAndCheckTotalItemsScanned(counterId));
        return true;
    }
}
