// A process holds one world at a time, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
