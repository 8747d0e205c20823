namespace Kestoria.Game;

/// <summary>A line of an order: so many boxes of one item.</summary>
public readonly record struct BoxDataToSpawn(ItemData item, int count);
