namespace Kestoria.Game;

// The orders in process, written down at each save and brought back at the load with their customers.
public sealed partial class LaundaryManager
{
    /// <summary>A fixture is the one that an order was in when it stands this close to where that one stood.</summary>
    const float SamePlace = 0.5f;

    /// <summary>Every live bucket, where it is and how far along.</summary>
    List<LaundryOrderRecord> OrdersInProcess() => [.. Buckets.Where(bucket => bucket.Owner.Exists()).Select(Written)];

    LaundryOrderRecord Written(LaundaryBucket bucket)
    {
        var order = new LaundryOrderRecord
        {
            orderNumber = bucket.orderNumber,
            bucketStatus = bucket.currentStatus == BucketStatus.BetweenTask ? bucket.previousStatus : bucket.currentStatus,
            position = bucket.Owner.Position,
        };
        if (Machines.Find(machine => machine.currentBucketRef == bucket && machine.currentStatus != LaundaryMachines.MachineStatus.Free) is { } machine)
        {
            (order.place, order.position, order.bucketStatus) = (LaundryOrderPlace.Machine, machine.Owner.Position, machine.requiredBucketState);
            (order.machineTimer, order.isMachineDone) = (machine.machineTimer, machine.currentStatus == LaundaryMachines.MachineStatus.TaskComplete);
        }
        else if (bucket.bucketContainerRef.Exists() && bucket.bucketContainerRef!.Get<DirtyClothCounter>() is { } counter)
        {
            (order.place, order.position, order.slotIndex) = (LaundryOrderPlace.Counter, counter.Owner.Position, bucket.containingPlacerIndex);
        }
        else if (bucket.bucketContainerRef.Exists() && bucket.bucketContainerRef!.Get<LaundaryCleanClothRack>() is { } rack)
        {
            (order.place, order.position, order.slotIndex) = (LaundryOrderPlace.Rack, rack.Owner.Position, bucket.containingPlacerIndex);
        }

        return order;
    }

    /// <summary>
    /// Brings back each saved order once: its customer waits out of sight, and its bucket goes back into its machine, counter slot or
    /// rack. One that was in hand goes where its state belongs: a dirty one back on a counter, a finished one on a rack, a wet one on
    /// the floor where it was, for anyone to pick up. A customer who had been called is called again.
    /// </summary>
    void RestoreOrdersInProcess()
    {
        foreach (var order in Data.ordersInProcess.DistinctBy(order => order.orderNumber))
        {
            var bucket = dirtyClothsBucket.Spawn(Owner).Require<LaundaryBucket>();
            var status = order.bucketStatus == BucketStatus.Dispatched ? BucketStatus.Ready : order.bucketStatus;
            bucket.RestoreOrder(order.orderNumber, status);
            bucket.laundaryCustomer = laundaryCustomerManager.RestoreWaitingCustomer(bucket);
            AddOnce(Buckets, bucket);
            if (!PutBack(bucket, order))
                bucket.DropLoose(order.place == LaundryOrderPlace.Loose ? order.position : order.position + Vector3.UnitY);
        }
    }

    bool PutBack(LaundaryBucket bucket, LaundryOrderRecord order) => order.place switch
    {
        LaundryOrderPlace.Machine => Nearest(Machines.Where(machine => machine.currentStatus == LaundaryMachines.MachineStatus.Free
            && machine.requiredBucketState == order.bucketStatus), order.position) is { } machine
            && machine.RestoreOrder(bucket, order.machineTimer, order.isMachineDone),
        LaundryOrderPlace.Counter => OnCounter(bucket, order),
        LaundryOrderPlace.Rack => OnRack(bucket, order),
        _ => bucket.currentStatus switch
        {
            BucketStatus.Dirty => OnCounter(bucket, order),
            BucketStatus.Ready => OnRack(bucket, order),
            _ => false,
        },
    };

    bool OnCounter(LaundaryBucket bucket, LaundryOrderRecord order)
    {
        var counters = Counters.Where(counter => counter.HasFreePlacer).ToList();
        var counter = (order.place == LaundryOrderPlace.Counter ? Nearest(counters, order.position) : null) ?? counters.FirstOrDefault();
        if (counter is null)
            return false;
        bucket.PutOnCounter(counter, counter.ReserveSlot(order.place == LaundryOrderPlace.Counter ? order.slotIndex : -1));
        return true;
    }

    bool OnRack(LaundaryBucket bucket, LaundryOrderRecord order)
    {
        var racks = Racks.Where(rack => rack.HasFreePlacer).ToList();
        var rack = (order.place == LaundryOrderPlace.Rack ? Nearest(racks, order.position) : null) ?? racks.FirstOrDefault();
        if (rack is null)
            return false;
        rack.AcceptBucket(bucket, deliveredByEmployee: true);
        return true;
    }

    static T? Nearest<T>(IEnumerable<T> fixtures, Vector3 at)
        where T : Component =>
        fixtures.Where(fixture => Vector3.Distance(fixture.Owner.Position, at) <= SamePlace).MinBy(fixture => Vector3.Distance(fixture.Owner.Position, at));
}
