namespace Kestoria.Game;

/// <summary>What the player is about to order. Every figure shown or charged is worked out from these lines.</summary>
public sealed class Cart
{
    readonly List<BoxDataToSpawn> lines = [];

    public IReadOnlyList<BoxDataToSpawn> Lines => lines;

    public int itemsInCart => lines.Sum(line => line.count);

    /// <summary>The price of the goods alone.</summary>
    public int totalBill => lines.Sum(line => line.count * line.item.itemPrice);

    /// <summary>Adds units of an item, or takes them out; a line with none left goes.</summary>
    public void UpdateCartItemData(ItemData item, int countToAdd)
    {
        var index = lines.FindIndex(line => line.item == item);
        if (index < 0)
            lines.Add(new BoxDataToSpawn(item, countToAdd));
        else
            lines[index] = new BoxDataToSpawn(item, lines[index].count + countToAdd);
        lines.RemoveAll(line => line.count <= 0);
    }

    public void Clear() => lines.Clear();
}
