namespace Kestoria.Game;

public enum BillingItemsAnimationState
{
    OnDesk = 0,
    AfterBill = 1,
}

/// <summary>Slides a scanned unit along the desk to the counter's end, where it is gone.</summary>
public sealed class Billingitemsanimation : Component
{
    const float EndDistance = 0.1f;

    public BillingItemsAnimationState animationState = BillingItemsAnimationState.OnDesk;
    public float speed;
    public int counterId;
    public Vector3 destructionPoint;

    /// <summary>The till whose desk the unit lies on.</summary>
    public CheckoutTill till = null!;

    protected override void OnStart() => destructionPoint = till.CustomerCartItemsDestructionPoint.Position;

    protected override void OnUpdate()
    {
        if (animationState != BillingItemsAnimationState.AfterBill)
            return;

        Owner.Position = Vector3.Lerp(Owner.Position, destructionPoint, Math.Clamp(speed * Time.Delta, 0, 1));
        if (Owner.DistanceTo(destructionPoint) >= EndDistance)
            return;
        till.OnRemoveItem(Owner);
        Owner.Destroy();
    }
}
