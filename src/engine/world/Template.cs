namespace Kestoria.Engine;

/// <summary>A recipe for an object that is made while the game runs. <paramref name="build"/> fills in a fresh root.</summary>
public sealed class Template(string name, Action<WorldObject> build)
{
    public string Name => name;

    /// <summary>Makes one, in the local pose that the recipe gives it. Its creation hooks have run when this returns.</summary>
    public WorldObject Spawn(WorldObject? parent = null) => World.Build(() => Make(parent));

    /// <summary>Makes one at a world pose, which its creation hooks already see.</summary>
    public WorldObject Spawn(Vector3 position, Quaternion rotation, WorldObject? parent = null) => World.Build(() =>
    {
        var root = Make(parent);
        (root.Position, root.Rotation) = (position, rotation);
        return root;
    });

    /// <summary>Makes one that is no part of the world and never comes to life: to take its picture, measure it or check it.</summary>
    public WorldObject Sketch()
    {
        var (root, _) = World.Current.Lifecycle.Collect(() => Make(null));
        World.Current.RootList.Remove(root);
        return root;
    }

    public override string ToString() => name;

    WorldObject Make(WorldObject? parent)
    {
        var root = new WorldObject(name, parent);
        build(root);
        return root;
    }
}
