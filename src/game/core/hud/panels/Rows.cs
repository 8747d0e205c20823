namespace Kestoria.Game;

/// <summary>Lists whose rows are made on demand and kept for the next time.</summary>
static class Rows
{
    /// <summary>Leaves exactly the first <paramref name="count"/> children of the list showing.</summary>
    public static void Show(WorldObject list, Template row, int count)
    {
        while (list.Children.Count < count)
            row.Spawn(list);

        for (var i = 0; i < list.Children.Count; i++)
            list.Child(i).Active = i < count;
    }
}
