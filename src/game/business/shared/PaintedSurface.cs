namespace Kestoria.Game;

/// <summary>The paintable children of one object, with the saved list that holds each one's paint id.</summary>
public sealed class PaintedSurface(WorldObject parent)
{
    public const int Unpainted = -1;

    /// <summary>A new record's list of the paint of a surface of this many pieces: none yet.</summary>
    public static List<int> Bare(int pieces) => [.. Enumerable.Repeat(Unpainted, pieces)];

    readonly QuarterEvents quarters = new();
    List<int> ids = [];

    public int Total => parent.ChildCount;

    public int PaintCount => ids.Count(id => id >= 0);

    public bool IsComplete => PaintCount >= Total;

    /// <summary>Takes a record's list as its own, fitted to today's number of pieces, and paints the pieces from it.</summary>
    public void Restore(List<int> savedIds, int areaIndex)
    {
        ids = savedIds;
        if (ids.Count > Total)
            ids.RemoveRange(Total, ids.Count - Total);
        while (ids.Count < Total)
            ids.Add(Unpainted);

        for (var i = 0; i < Total; i++)
        {
            var piece = Piece(i);
            piece.SetIndexes(areaIndex, i);
            piece.itemId = ids[i];
            if (PaintOf(i) is { } paint)
                piece.OnSpawnItem(paint);
        }
    }

    public void Store(int piece, int paintId) => ids[piece] = paintId;

    public void ResetLook(Material unpainted)
    {
        for (var i = 0; i < Total; i++)
            Piece(i).OnResetMaterial(unpainted);
    }

    /// <summary>A run of neighbouring pieces in one paint is paid once; the same paint after another is paid again.</summary>
    public int Expense()
    {
        var sum = 0;
        var previous = Unpainted;
        for (var i = 0; i < ids.Count; i++)
        {
            if (ids[i] == previous || PaintOf(i) is not { } paint)
                continue;
            sum += paint.itemPrice;
            previous = ids[i];
        }
        return sum;
    }

    public void GetQuarterPaintEvents(string eventPrefix) => quarters.Report(eventPrefix, PaintCount, Total);

    ItemPickandPlace Piece(int index) => parent.Child(index).Require<ItemPickandPlace>();

    ItemData? PaintOf(int index)
    {
        var piece = Piece(index);
        return ids[index] >= 0 ? GameManager.instance.GetItem(piece.mainCat, piece.SubCatId, ids[index]) : null;
    }
}
