/*
 * Puts the computer, the box manager and the truck manager into the scene under one root. The
 * truck manager gets an entry for each row of TruckRow and two routes, which Route lays out as
 * child objects in the order of their points.
 */
namespace Kestoria.Content;

/// <summary>Everything in the world by which goods are ordered and delivered.</summary>
public static class LogisticsSetup
{
    public static void Build(WorldObject scene)
    {
        var root = scene.AddChild("Logistics");
        Volumes.TapTarget(root, Site.Reception.Computer.Grown(0.04f), new Computer());

        // The spawn point lies one unit above the drop, so spare boxes start over the ground.
        root.Add(new BoxManager
        {
            spawnPoint = root.AddChild("Spare drop", Site.Delivery.SpareDrop.Position + Vector3.UnitY),
            boxDeliverSound = Sounds.Thud,
            boxOpenSound = Sounds.BoxOpen,
        });
        root.Add(new DeliveryTruckManager
        {
            availabeDeliveryTruck = [.. TruckRow.All.Select(TruckTemplate.Entry)],
            TruckEntryRouteParent = Route(root, "Way in", Site.Delivery.EntryRoute),
            TruckExitRouteParent = Route(root, "Way out", Site.Delivery.ExitRoute),
        });
    }

    static WorldObject Route(WorldObject parent, string name, IEnumerable<Spot> points)
    {
        var route = parent.AddChild(name);
        foreach (var point in points)
            point.Mark(route, "Point");
        return route;
    }
}
