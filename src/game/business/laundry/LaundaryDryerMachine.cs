/*
 * Supplies the base machine's texts, shake range and start event, and adds to its cycle the
 * clothes shown before the spin effect starts and the end of that effect.
 */
namespace Kestoria.Game;

/// <summary>Dries a wet bucket: the clothes tumble behind its round window while it hums.</summary>
public sealed class LaundaryDryerMachine : LaundaryMachines, InteractableObjects
{
    protected override string DoneText => "CLOTHES DRIED";

    protected override float ShakeReach => 0.2f;

    protected override string StartedEvent => "dryerstarted";

    protected override string WrongBucketText => "Cannot Place In This Bucket In Dryer!";

    protected override string SellText => "Tap to Sell Dryer Machine!";

    public override void OnTakeOrder()
    {
        base.OnTakeOrder();
        clothesRef?.Active = true;
        // The base has already set Working, so this second counts toward the cycle: of 8 seconds,
        // about 7 hum.
        After(1, StartMachine);
    }

    public override void OnCompleteOrder()
    {
        base.OnCompleteOrder();
        spinVfx.Active = false;
    }
}
