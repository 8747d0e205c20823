namespace Kestoria.Game;

/// <summary>What held an order's bucket at the save.</summary>
public enum LaundryOrderPlace
{
    /// <summary>In someone's hands, or put down anywhere.</summary>
    Loose = 0,
    Counter = 1,
    Machine = 2,
    Rack = 3,
}

/// <summary>
/// An order between its customer's arrival and its collection, as the save keeps it: its customer waits for it again after a restart,
/// and its bucket goes back to where it was, or to where an order in its state belongs.
/// </summary>
public sealed class LaundryOrderRecord
{
    public int orderNumber;

    /// <summary>For a bucket inside a machine, the state that it went in with.</summary>
    public BucketStatus bucketStatus;

    public LaundryOrderPlace place;

    /// <summary>Where its counter, machine or rack stands; for a loose bucket, where the bucket was.</summary>
    public Vector3 position;

    public int slotIndex = -1;

    /// <summary>How far its machine's cycle had run, and whether it had ended.</summary>
    public float machineTimer;

    public bool isMachineDone;
}
