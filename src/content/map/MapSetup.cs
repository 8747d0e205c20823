/*
 * Raises the map as a tree of objects: one root, and under it a named part for each area, filled
 * by that area's builder. Each builder gets a Scenery that measures from its part, and as no part
 * is given an origin, they all share the root's.
 */
namespace Kestoria.Content;

/// <summary>Builds the place itself: all that stands still and has no rules. The measures are in <see cref="Site"/>.</summary>
public static class MapSetup
{
    public static WorldObject Build(WorldObject? parent = null)
    {
        var root = new WorldObject("Map", parent);
        var map = new Scenery(root);
        Ground.Build(map.Part("Ground"));
        Horizon.Build(map.Part("Horizon"));
        Desert.Build(map.Part("Desert"));
        Boundary.Build(map.Part("Boundary"));
        Highway.Build(map.Part("Highway"));
        MotorCourt.Build(map.Part("Motor court"));
        DeliveryYard.Build(map.Part("Delivery yard"));
        Gardens.Build(map.Part("Gardens"));
        NeonSign.Build(map.Part("Neon sign"));
        MotelBlock.Build(map.Part("Motel"));
        ReceptionOffice.Build(map.Part("Reception"));
        StorageHall.Build(map.Part("Storage hall"));
        SuperMarket.Build(map.Part("Supermarket"));
        Forecourt.Build(map.Part("Gas station"));
        LaundryHall.Build(map.Part("Laundry"));
        CarWashSheds.Build(map.Part("Car wash"));
        CafeHall.Build(map.Part("Cafe"));
        GymHall.Build(map.Part("Gym"));
        PoolYard.Build(map.Part("Pool"));
        // Each vacant lot gets a part with its own name; an empty list adds nothing.
        foreach (var lot in Site.Lots.Vacant)
            VacantLot.Build(map.Part($"Lot: {lot.Name}"), lot);
        return root;
    }
}
