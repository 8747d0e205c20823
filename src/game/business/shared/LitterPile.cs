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
