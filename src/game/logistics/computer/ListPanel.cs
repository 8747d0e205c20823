namespace Kestoria.Game;

/// <summary>The root of a generated panel, and the place inside it that receives the entries.</summary>
public sealed class ListPanel : Component
{
    public WorldObject content = null!;

    /// <summary>Adds a hidden panel.</summary>
    public static ListPanel Spawn(Template template, WorldObject parent, string name)
    {
        var panel = template.Spawn(parent).Require<ListPanel>();
        panel.Owner.Name = name + "_Panel";
        panel.Owner.Active = false;
        return panel;
    }
}
