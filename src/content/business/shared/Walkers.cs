namespace Kestoria.Content;

/// <summary>What every customer and worker needs besides a figure and its rules.</summary>
public static class Walkers
{
    /// <summary>
    /// Lets a figure find its way, open doors and be looked at. Nobody can be blocked or pushed by it. Its body to look at stands as
    /// tall as the person and their hat, so a short guest in front does not take the tap meant for someone behind.
    /// </summary>
    public static NavAgent SetUp(WorldObject root, string tag, Person person)
    {
        (root.Tag, root.Layer) = (tag, Layers.TapTarget);
        var height = Stature(person);
        root.Add(new CapsuleCollider { Radius = 0.28f, Height = height, Center = new(0, height / 2, 0), IsTrigger = true });
        root.Add(new Body { IsKinematic = true });
        root.Add(new Outline { Color = Palette.Cream });
        return root.Add(new NavAgent { Enabled = false });
    }

    /// <summary>How high the top of someone's head or hat is above their soles.</summary>
    public static float Stature(Person person) => person.Height + person.Headwear switch
    {
        Headwear.None => 0.04f,
        Headwear.ChefHat => 0.24f,
        _ => 0.12f,
    };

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
