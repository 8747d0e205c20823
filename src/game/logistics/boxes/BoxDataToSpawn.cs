namespace Kestoria.Game;

/// <summary>A line of an order: so many boxes of one item.</summary>
public readonly record struct BoxDataToSpawn(ItemData item, int count)
{
    /// <summary>The item, once for each box.</summary>
    public IEnumerable<ItemData> Units => Enumerable.Repeat(item, count);
}
