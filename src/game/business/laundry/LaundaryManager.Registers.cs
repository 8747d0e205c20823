namespace Kestoria.Game;

// What stands in the laundry and what is in process: the registers, in the order things came, and the searches of the staff.
public sealed partial class LaundaryManager
{
    List<LaundaryBucket> Buckets => laundaryBuckets ??= [];

    List<DirtyClothCounter> Counters => dirtyClothCounters ??= [];

    List<LaundaryMachines> Machines => laundaryMachines ??= [];

    List<LaundaryCleanClothRack> Racks => cleanClothRacks ??= [];

    public void AddNewDirtyClothCounter(DirtyClothCounter counter)
    {
        AddOnce(Counters, counter);
        CheckLaundaryProgress(true);
    }

    public void AddNewMachine(LaundaryMachines machine)
    {
        AddOnce(Machines, machine);
        CheckLaundaryProgress(true);
    }

    public void AddNewCleanClothRack(LaundaryCleanClothRack rack)
    {
        AddOnce(Racks, rack);
        CheckLaundaryProgress(true);
    }

    public void AddNewBucket(LaundaryBucket bucket)
    {
        AddOnce(Buckets, bucket);
        CheckLaundaryProgress(false);
    }

    /// <summary>A counter rebuilt from the save, while the load is still under way: nothing is checked.</summary>
    public void AddSavedDirtyClothCounter(DirtyClothCounter counter) => AddOnce(Counters, counter);

    public void AddSavedMachine(LaundaryMachines machine) => AddOnce(Machines, machine);

    public void AddSavedCleanClothRack(LaundaryCleanClothRack rack) => AddOnce(Racks, rack);

    public void RemoveDirtyClothCounter(DirtyClothCounter counter)
    {
        if (Counters.Remove(counter))
            CheckLaundaryProgress(true);
    }

    public void RemoveMachine(LaundaryMachines machine)
    {
        if (Machines.Remove(machine))
            CheckLaundaryProgress(true);
    }

    /// <summary>Readiness is only looked at again at the next check.</summary>
    public void RemoveCleanClothRack(LaundaryCleanClothRack rack) => Racks.Remove(rack);

    /// <summary>A collected order's bucket leaves the books; the caller destroys it.</summary>
    public void RemoveBucket(LaundaryBucket bucket)
    {
        Buckets.Remove(bucket);
        Data.laundaryTutorialValue = 1;
        Data.customerServed++;
        ReportToChapter(TutorialIds.Tasks.LaundryServe, TutorialIds.SubTasks.LaundryServed);
        CheckLaundaryProgress(false);
    }

    public bool HasMachine(MachineType type) => Machines.Exists(machine => machine.machineType == type);

    /// <summary>At least one washer and one dryer.</summary>
    public bool CheckForRequiredMachinesPlaced() => HasMachine(MachineType.WashingMachine) && HasMachine(MachineType.DryerMachine);

    /// <summary>Reserves the first free slot of the first counter that has one, for a customer on the way.</summary>
    public (int Index, DirtyClothCounter? Counter) GetDirtyClothCounterPoint()
    {
        foreach (var counter in Counters)
        {
            var index = counter.GetEmptyPlacerPointIndex();
            if (index >= 0)
                return (index, counter);
        }

        return (-1, null);
    }

    /// <summary>Whether any counter has a slot free, without reserving it.</summary>
    public bool HasFreeCounterSlot() => Counters.Exists(counter => counter.HasFreePlacer);

    public LaundaryBucket? GetBucket(int orderNumber) => Buckets.Find(bucket => bucket.orderNumber == orderNumber);

    public IReadOnlyList<LaundaryBucket> LiveBuckets => Buckets;

    public void CheckForCleanRacksWithSpace(Laundryman worker)
    {
        if (Racks.FindLast(rack => !rack.isRackOccupied && rack.HasFreePlacer
                && worker.Reaches(rack.rackPickPoint, rack.stoppingDistance)) is { } rack)
            worker.currentCleanRackRef = rack;
    }

    public void CheckForDryerMachineWithBucket(Laundryman worker)
    {
        if (FindMachine<LaundaryDryerMachine>(LaundaryMachines.MachineStatus.TaskComplete, worker) is { } dryer)
            worker.currentDryerMachineRef = dryer;
    }

    public void CheckForDryerMachineWithSpace(Laundryman worker)
    {
        if (FindMachine<LaundaryDryerMachine>(LaundaryMachines.MachineStatus.Free, worker) is { } dryer)
            worker.currentDryerMachineRef = dryer;
    }

    public void CheckForWashingMachineWithBucket(Laundryman worker)
    {
        if (FindMachine<LaundaryWashingMachine>(LaundaryMachines.MachineStatus.TaskComplete, worker) is { } washer)
            worker.currentWashingMachineRef = washer;
    }

    public void CheckForWashingMachineWithSpace(Laundryman worker)
    {
        if (FindMachine<LaundaryWashingMachine>(LaundaryMachines.MachineStatus.Free, worker) is { } washer)
            worker.currentWashingMachineRef = washer;
    }

    public void CheckForWetBuckets(Laundryman worker)
    {
        if (FindBucket(BucketStatus.Wet, worker) is { } bucket)
            worker.currentBucketRef = bucket;
    }

    public void CheckForDirtyBuckets(Laundryman worker)
    {
        if (FindBucket(BucketStatus.Dirty, worker) is { } bucket)
            worker.currentBucketRef = bucket;
    }

    public void CheckForCleanBuckets(LaundryReceptionist worker, int CustomerBucketNumber)
    {
        if (Buckets.Find(bucket => bucket.currentStatus == BucketStatus.Dispatched && !bucket.isOccupied
                && bucket.orderNumber == CustomerBucketNumber) is { } bucket)
            worker.currentBucketRef = bucket;
    }

    // Only what his walk gets to: a machine or a bucket carried off where no way leads is left until it is brought back.
    T? FindMachine<T>(LaundaryMachines.MachineStatus status, Laundryman worker)
        where T : LaundaryMachines =>
        Machines.OfType<T>().FirstOrDefault(machine => machine.currentStatus == status && !machine.isOccupied && machine.Owner.ActiveInWorld
            && worker.Reaches(machine.machineAccessPos, machine.stoppingDistance));

    LaundaryBucket? FindBucket(BucketStatus status, Laundryman worker) =>
        Buckets.Find(bucket => bucket.currentStatus == status && !bucket.isOccupied && worker.Reaches(bucket));

    static void AddOnce<T>(List<T> list, T thing)
    {
        if (!list.Contains(thing))
            list.Add(thing);
    }
}
