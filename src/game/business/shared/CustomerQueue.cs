namespace Kestoria.Game;

/// <summary>A customer who moves up when the queue does.</summary>
public interface IQueuedCustomer
{
    void UpdateEnqueueCustomerTarget(int queueIndex, WorldObject target);
}

/// <summary>The line at a counter. Slot 0 is the counter itself.</summary>
public sealed class CustomerQueue
{
    public List<CounterPoint> slots = [];

    /// <summary>The index of the first free slot, or -1.</summary>
    public int GetEmptyCounterPoint() => slots.FindIndex(slot => !slot.isOccupied);

    public bool IsCounterQueueHaveSpace() => GetEmptyCounterPoint() >= 0;

    public void Take(int slot, WorldObject customer)
    {
        slots[slot].isOccupied = true;
        slots[slot].queCustomerRef = customer;
    }

    /// <summary>Frees the counter and sends everybody to the slot that the one before them left.</summary>
    public void Shift()
    {
        Free(0);
        var target = 0;
        for (var i = 1; i < slots.Count; i++)
        {
            if (slots[i].queCustomerRef is not { } customer)
                continue;
            Take(target, customer);
            customer.Get<IQueuedCustomer>()?.UpdateEnqueueCustomerTarget(target, slots[target].queuePoint);
            Free(i);
            target = i;
        }
    }

    /// <summary>The customer at the counter has gone: the rest move up one place, and one fewer waits.</summary>
    public void Shift(WaitingCustomers waiting)
    {
        Shift();
        waiting.Change(-1);
    }

    void Free(int slot)
    {
        slots[slot].isOccupied = false;
        slots[slot].queCustomerRef = null;
    }
}
