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
}
