/*
 * Files each mesh slot of a view under its batch key, making a batch when the key is new. What is
 * added can be drawn only after Rebuild, which may leave a batch empty if no triangle faces its
 * room. Clear keeps batches and their buffers for refilling; DropEmpty frees them.
 */
namespace Kestoria.Desktop;

/// <summary>Sorts views into the batches that can draw them.</summary>
sealed class BatchSet(RoomMap rooms) : IDisposable
{
    readonly Dictionary<BatchKey, Batch> batches = [];
    readonly List<LitRoom> near = [];

    public Dictionary<BatchKey, Batch>.ValueCollection.Enumerator GetEnumerator() => batches.Values.GetEnumerator();

    /// <summary>Shares the view out among the rooms that it faces into.</summary>
    public void Add(TrackedView view, Placing placing)
    {
        var isWhole = rooms.Around(view.Bounds, near, out var whole);
        // With two rooms near, a shared view is added three times, first for the open air; each
        // batch then keeps its own triangles on Rebuild.
        Add(view, placing, whole, isShared: !isWhole);
        for (var i = 0; !isWhole && i < near.Count; i++)
            Add(view, placing, near[i], isShared: true);
    }

    public void Add(TrackedView view, Placing placing, LitRoom? room, bool isShared = false)
    {
        var shapes = MeshPart.Of(view.Mesh!);
        for (var slot = 0; slot < shapes.Length; slot++)
        {
            var material = view.Materials[Math.Min(slot, view.Materials.Count - 1)];
            var key = BatchKey.Of(placing, room, view.Bounds.Center, material);
            if (!batches.TryGetValue(key, out var batch))
                batches[key] = batch = new Batch(key, rooms);
            batch.Add(view, material.IsTwoSided ? shapes[slot].TwoSided : shapes[slot], material, isShared);
            // Noted only for batches at rest, which a view must be lifted out of singly.
            if (placing < Placing.Moving)
                view.Homes.Add(batch);
        }
    }

    public void Clear()
    {
        foreach (var batch in this)
            batch.Clear();
    }

    public void Rebuild()
    {
        foreach (var batch in this)
            batch.Rebuild();
    }

    public void DropEmpty()
    {
        foreach (var batch in this)
        {
            // Removing from a Dictionary does not invalidate its running enumerator.
            if (batch.IsEmpty && batches.Remove(batch.Key))
                batch.Dispose();
        }
    }

    public void Dispose()
    {
        Clear();
        DropEmpty();
    }
}
