/*
 * Chains the washer's start onto the shared machine cycle: taking an order runs the door's
 * animator, the clothes show after a delay of 0.5, and the machine starts after a further 1, so
 * 1.5 in all.
 */
namespace Kestoria.Game;

/// <summary>Washes a dirty bucket: its door swings, the clothes show in the drum, then it fills with bubbles and spins.</summary>
public sealed class LaundaryWashingMachine : LaundaryMachines, InteractableObjects
{
    public WorldObject bubblesVfx = null!;
    public Animator animatorDoor = null!;

    protected override string DoneText => "CLOTHES WASHED";

    protected override float ShakeReach => 0.3f;

    protected override string StartedEvent => "washingmachinestarted";

    protected override string WrongBucketText => "Cannot Place This Bucket In Washing Machine!";

    protected override string SellText => "Tap to Sell Washing Machine!";

    public override void OnTakeOrder()
    {
        base.OnTakeOrder();
        animatorDoor.Enabled = true;
        After(0.5f, EnableDirtyClothsInMachine);
    }

    /// <summary>
    /// With no clothesRef the showing is skipped, but the start is still scheduled.
    /// </summary>
    public void EnableDirtyClothsInMachine()
    {
        clothesRef?.Active = true;
        After(1, StartMachine);
    }

    public override void StartMachine()
    {
        animatorDoor.Enabled = false;
        bubblesVfx.Active = true;
        base.StartMachine();
    }

    /// <summary>
    /// The base runs first, so the effects end switched off and the clothes visible whatever it
    /// set.
    /// </summary>
    public override void OnCompleteOrder()
    {
        base.OnCompleteOrder();
        bubblesVfx.Active = false;
        spinVfx.Active = false;
        clothesRef?.Active = true;
    }

    protected override void Clear()
    {
        base.Clear();
        bubblesVfx.Active = false;
        // Needed when clearing comes before StartMachine, which otherwise stops the door's
        // animator.
        animatorDoor.Enabled = false;
    }
}
