namespace Kestoria.Content;

/// <summary>What every customer and worker needs besides a figure and its rules.</summary>
public static class Walkers
{
    /// <summary>Lets a figure find its way, open doors and be looked at. Nobody can be blocked or pushed by it.</summary>
    public static NavAgent SetUp(WorldObject root, string tag)
    {
        (root.Tag, root.Layer) = (tag, Layers.TapTarget);
        root.Add(new CapsuleCollider { Radius = 0.28f, Height = 1.75f, Center = new(0, 0.9f, 0), IsTrigger = true });
        root.Add(new Body { IsKinematic = true });
        root.Add(new Outline { Color = Palette.Cream });
        return root.Add(new NavAgent { Enabled = false });
    }

    /// <summary>A business's spawner on its own object: its customers come at these spots by turns and are made under the parent.</summary>
    public static T Spawner<T>(WorldObject root, string name, T spawner, IEnumerable<Template> customers, IEnumerable<Spot> spawns,
        float secondsBetween, WorldObject parent)
        where T : CustomerSpawner<T>
    {
        spawner.avlCustomers = [.. customers];
        spawner.customerSpawnPoints = [.. spawns.Select(spot => spot.Mark(parent, "Spawn"))];
        spawner.approxCustomerSpawnDelay = secondsBetween;
        spawner.spawnedCustomerParent = parent;
        return root.AddChild(name).Add(spawner);
    }
}
