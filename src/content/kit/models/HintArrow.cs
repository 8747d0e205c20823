namespace Kestoria.Content;

/// <summary>The glowing arrow that bobs over something to show the player where it is.</summary>
public static class HintArrow
{
    static readonly AnimationGraph Bobbing = new(
        new AnimationClip("Bob", 1.2f, loops: true).Move("", (0, 0, 0.12f, 0), (0.6f, 0, 0.28f, 0), (1.2f, 0, 0.12f, 0)));

    static readonly Model Arrow = new Model()
        .Cone(Vector3.Zero, 0.01f, 0.16f, 0.24f, Palette.SunYellow.Glowing())
        .Cylinder(new(0, 0.24f, 0), 0.065f, 0.22f, Palette.SunYellow.Glowing());

    /// <summary>An arrow that points down at the marker's own place from a little above it, outlined to read on any ground. It starts hidden.</summary>
    public static WorldObject Marker(WorldObject parent, string name, Vector3 at, float size = 1)
    {
        var marker = parent.AddChild(name, at);
        marker.LocalScale = new(size);
        marker.Active = false;
        marker.Add(new Outline { Color = Palette.Navy, Enabled = true });
        Arrow.ShowUnder(marker, "Arrow", Vector3.Zero).Add(new Animator { Graph = Bobbing });
        return marker;
    }
}
