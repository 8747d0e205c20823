namespace Kestoria.Game;

/// <summary>
/// The laundry: its purchase and lock, its checklist and the guidance that follows it, opening it, the double-earning boost, and the
/// registers of its counters, machines, racks and buckets, in which customers find a free counter and the staff their next task.
/// </summary>
public sealed partial class LaundaryManager : PremisesManager<LaundaryManager>
{
    public LaundaryProperties laundaryProperties = new();
    public LaundarySavableData laundarySaveableData = new();
    public LaundaryCustomerManager laundaryCustomerManager = null!;

    /// <summary>The sensor that opens the door, which works once the laundry is bought.</summary>
    public WorldObject laundaryDoorTrigger = null!;

    public DoorOpen laundaryDoor = null!;

    /// <summary>What a customer leaves on a counter, and what a served customer carries away.</summary>
    public Template dirtyClothsBucket = null!;

    public Template cleanClothsBucket = null!;

    /// <summary>The next order's number. Not saved: the numbers start at 1 at every load.</summary>
    public int totalOrderServed;

    public List<LaundaryBucket>? laundaryBuckets;
    public List<DirtyClothCounter>? dirtyClothCounters;
    public List<LaundaryMachines>? laundaryMachines;
    public List<LaundaryCleanClothRack>? cleanClothRacks;

    public Label totalAdsWatchedToUnlockLundryText = null!;
    public int requiredRVToUnlockedLaundary;
    public int unitPricePerAd;

    public DoubleEarning doubleEarningState => doubleEarning.doubleEarningState;

    public int totalDustBinTrash => trash.Total;

    public int totalMopTrash => dust.Total;

    public bool isAroundLaundary => checklistRun.isAround;

    public bool IsGameStarted() => gameStarted;

    public bool IsPlayerAtLaundaryArea() => isAroundLaundary;

    public bool IsBusinessOpend() => laundarySaveableData.openStatus;

    public int GetLaundaryTutorialValue() => laundarySaveableData.laundaryTutorialValue;

    public void PlayLaundaryMusic()
    {
        if (laundaryProperties.LaundaryMusicAudioSource is { } music)
            music.Play();
    }

    public void StopLaundaryMusic() => laundaryProperties.LaundaryMusicAudioSource?.Stop();

    public void OnSuccessDoubleEarning() => doubleEarning.OnSuccessDoubleEarning();

    public void EnableGymDoubleEarningTag() => doubleEarning.EnableDoubleEarningTag();

    public void DisableGymDoubleEarningTag() => doubleEarning.DisableDoubleEarningTag();

    /// <summary>What an order pays now: twice the fee while a boost runs.</summary>
    public int OrderPay => doubleEarning.Apply(laundaryProperties.washingProcessCost);
}
