namespace Kestoria.Playtest;

/// <summary>Fails the play when a bought thing leaves the world, goes through a floor or a wall, or is left as a preview.</summary>
sealed class GoodsWatch
{
    const int FramesPerCount = 15;

    readonly Playing play;
    readonly Dictionary<ItemPickandPlace, Vector3> lastSeenLoose = [];
    List<ItemPickandPlace> goods = [];

    GoodsWatch(Playing play) => this.play = play;

    public static void Keep(Playing play) => play.Stepped += new GoodsWatch(play).Look;

    /// <summary>All that has been bought and is no longer a truck's load, nor a pack whose last unit is on its way out of it.</summary>
    public static List<ItemPickandPlace> Owned() => World.Current.FindAll<ItemPickandPlace>().FindAll(item =>
        item is { itemsSavingProps: { } record, Owner.Active: true } and not UnitPack { UnitsLeft: 0 }
        && (!IsOnTruck(item) || ItemsSavingManager.instance.saveData.savedItems.Contains(record)));

    static bool IsOnTruck(ItemPickandPlace item) =>
        item is Box { boxCurrentStatus: BoxDeliveryStatus.InTransit or BoxDeliveryStatus.AwaitingPickup };

    void Look()
    {
        if (!Restarts.IsInGame)
            return;
        if (Time.Frame % FramesPerCount == 0)
            goods = Owned();
        foreach (var item in goods)
        {
            if (FaultOf(item) is { } fault)
                throw play.Fault($"{item} at {item.Owner.Position:0.00} {fault}");
        }
    }

    string? FaultOf(ItemPickandPlace item)
    {
        var wasLoose = lastSeenLoose.Remove(item, out var from);
        if (!item.Exists() || !item.Owner.Active || item == Hands.Item)
            return null;
        if (item.isObjectInteracting)
            return "is a preview in nobody's hands";
        if (item.Owner.Require<Body>().IsKinematic)
            return PlayerWatch.IsInTheWorld(item.Owner.Position) ? null : "stands outside the world";

        var at = lastSeenLoose[item] = item.Owner.Require<Collider>().Bounds.Center;
        if (!PlayerWatch.IsInTheWorld(at))
            return "is out of the world";
        return wasLoose && Crosses(from, at) is { } obstacle ? $"went through {obstacle} from {from:0.00}" : null;
    }

    static Collider? Crosses(Vector3 from, Vector3 to) =>
        from != to
        && Physics.Raycast(from, to - from, Vector3.Distance(from, to), LayerMask.Of(Layers.Default), out var hit, hitTriggers: false)
        && hit.Distance > 0.001f
        && hit.Collider is { Body: null, Owner.Tag: Tags.Floor or Tags.ShopFloor or Tags.CafeFloor or Tags.Wall or Tags.Ceiling }
            ? hit.Collider
            : null;
}
