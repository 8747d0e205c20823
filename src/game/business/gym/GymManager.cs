namespace Kestoria.Game;

/// <summary>
/// The gym: its purchase and lock, its checklist of litter, floor paint and machines, opening it, the double-earning boost, and the
/// slots of the machines that must stand in it.
/// </summary>
public sealed partial class GymManager() : FitOutManager<GymManager, GymManager.GymStatus>(ObjectRelavance.Gym)
{
    public enum GymStatus
    {
        Locked = 0,
        NotPurchased = 1,
        NotReady = 2,
        Ready = 3,
    }

    /// <summary>Sub-categories of the gym's page of the shop.</summary>
    public const int FloorPaints = 0, Machines = 1;

    public GymProperties gymProperties = new();
    public GymSavableData gymSaveableData = new();
    public GymCustomerManager gymCustomerManager = null!;

    public Label totalAdsWatchedToUnlockGymText = null!;

    /// <summary>An obstacle at the desk that keeps walkers off the receptionist's side while one works there.</summary>
    public WorldObject? receptionObstacle;

    public bool isAroundGym => fitOut.IsAround;

    public GymStatus gymStatus
    {
        get => (GymStatus)gymSaveableData.gymStatus;
        set => gymSaveableData.gymStatus = (int)value;
    }

    public bool IsBusinessOpend() => gymSaveableData.openStatus;

    /// <summary>What a member pays now: twice the fee while a boost runs.</summary>
    public int FeeDue(int fee) => doubleEarning.Apply(fee);

    public void OnServeCustomer() => gymSaveableData.customerServedCount++;
}
