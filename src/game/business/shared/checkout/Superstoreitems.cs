using System.Globalization;

namespace Kestoria.Game;

/// <summary>A unit on a till's desk, waiting to be scanned by the player's tap or by the cashier.</summary>
public sealed class Superstoreitems : Component
{
    const float ScanCountDelay = 0.1f;

    public float Price;

    /// <summary>The till whose desk the unit lies on.</summary>
    public CheckoutTill till = null!;

    Billingitemsanimation Slide => Owner.Require<Billingitemsanimation>();

    /// <summary>Still on the desk, not yet billed.</summary>
    public bool IsWaiting => Slide.animationState == BillingItemsAnimationState.OnDesk;

    public void OnInteract()
    {
        if (!Scan())
            return;
        UIController.instance.PlayClick();
        if (Owner.Get<Collider>() is { } collider)
            collider.Enabled = false;
        till.OnUnitScannedByPlayer();
        Haptics.Light();
    }

    public void OnCashierInteract()
    {
        if (Scan())
            till.PlayCashCounterSound(UIController.instance.uiButtonSound);
    }

    protected override void OnStart() => After(ScanCountDelay, () => Owner.SetOutline(true));

    // A unit handed over between the player and the cashier could otherwise be billed twice.
    bool Scan()
    {
        if (!IsWaiting)
            return false;

        Slide.animationState = BillingItemsAnimationState.AfterBill;
        var tag = till.itemPricePrefab.Spawn();
        tag.Position = Owner.Position;
        tag.GetInChildren<Label>()?.Text = "$" + Price.ToString("###.00", CultureInfo.InvariantCulture);
        till.AddTotalBill(Price);
        Owner.SetOutline(false);
        After(ScanCountDelay, till.CountScanned);
        return true;
    }
}
