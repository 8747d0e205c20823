namespace Kestoria.Game;

/// <summary>Trash, dust or planks to clear: the children of one object, of which the removed ones are inactive.</summary>
public sealed class LitterPile(WorldObject parent)
{
    readonly QuarterEvents quarters = new();

    public int Total => parent.ChildCount;

    // A piece's own flag counts, because the whole pile is hidden while its door is shut.
    public int Removed => parent.Children.Count(piece => !piece.Active);

    /// <summary>True when no piece is left.</summary>
    public bool CheckForCleaning() => Removed == Total;

    /// <summary>Hides the first pieces and puts the others back.</summary>
    public void TurnOnOrOffTrash(int removed)
    {
        for (var i = 0; i < Total; i++)
            parent.Child(i).Active = i >= removed;
    }

    public void GetQuarterEvents(string eventPrefix) => quarters.Report(eventPrefix, Removed, Total);
}

/// <summary>
/// A pile whose progress is a count in its business's save record: how many pieces went, not which. Each removal raises the count and
/// tells analytics the new count after the business's prefix; at load the first pieces, as many as the count, are hidden again.
/// </summary>
public sealed class CountedLitter(LitterPile pile, CountedLitter.Counter counter, string eventPrefix)
{
    /// <summary>The saved count, in the owner's record.</summary>
    public delegate ref int Counter();

    public LitterPile Pile => pile;

    public int Removed => counter();

    public int Total => pile.Total;

    public bool IsCleaned => counter() >= Total;

    /// <summary>One more piece has gone.</summary>
    public void OnRemove()
    {
        ref var removed = ref counter();
        removed++;
        GameManager.instance.CallFireBase($"{eventPrefix}{removed}");
    }

    /// <summary>Hides as many pieces as the count says, from the first.</summary>
    public void Restore() => pile.TurnOnOrOffTrash(counter());
}
