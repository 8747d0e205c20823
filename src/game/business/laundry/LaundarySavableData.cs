namespace Kestoria.Game;

/// <summary>
/// The saved state of the laundry. Its counters, machines and racks are saved among the placed items, and the orders in process here,
/// so that no customer's clothes are lost to a restart.
/// </summary>
public sealed class LaundarySavableData
{
    public bool isLaundaryReady;
    public bool openStatus;

    /// <summary>The door's sensor works: it is bought.</summary>
    public bool isDoorOpen;

    public bool isLaundaryPurchased;
    public int mopTrashCounter;
    public int dustBinTrashCounter;

    /// <summary>Kept as players' saves have it; the two flags above say where the laundry stands.</summary>
    public int laundaryStatus;

    /// <summary>1 once the first order of all has been collected.</summary>
    public int laundaryTutorialValue;

    public int totalAdsWatchedForUnlockLaundry;

    /// <summary>Orders collected, over the whole game.</summary>
    public int customerServed;

    public List<LaundryOrderRecord> ordersInProcess = [];
}

/// <summary>The laundry's terms and the parts of its building that its rules act on.</summary>
public sealed class LaundaryProperties : PremisesFittings
{
    public int laundaryPrice;
    public int laundaryReqLevel;

    /// <summary>What one collected order pays.</summary>
    public int washingProcessCost;

    public int cleaningCompleteXps;
    public Speaker? LaundaryMusicAudioSource;

    /// <summary>The chime of a machine that has finished.</summary>
    public Speaker LaundaryTimerAudioSource = null!;

    public Speaker LaundaryCustomerServedAudioSource = null!;

    /// <summary>The boards across the doorway with the lock's sign, shown while it is not bought.</summary>
    public WorldObject laundaryWoodsLockParent => lockBoard.root;

    public Image laundaryLockBtnImg => lockBoard.image;
    public Label laundaryLockPriceText => lockBoard.text;
    public WorldObject laundaryTrashContainer => trashContainer;
    public WorldObject laundaryDustContainer => dustContainer;
}
