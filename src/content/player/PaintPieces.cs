namespace Kestoria.Content;

/// <summary>The paintable lining of a room. Boxes are in the parent's space, so that a pattern runs on across pieces.</summary>
public static class PaintPieces
{
    static readonly Dictionary<Bounds, Mesh> meshes = [];

    public static WorldObject Wall(WorldObject parent, Bounds box, Material unpainted) =>
        Piece(parent, box, unpainted, Tags.Wall, new Walls { itemName = "Wall" });

    public static WorldObject Floor(WorldObject parent, Bounds box, Material unpainted) =>
        Piece(parent, box, unpainted, Tags.Floor, new Floor { itemName = "Floor" });

    public static WorldObject Ceiling(WorldObject parent, Bounds box, Material unpainted) =>
        Piece(parent, box, unpainted, Tags.Ceiling, new Ceiling { itemName = "Ceiling" });

    static WorldObject Piece(WorldObject parent, Bounds box, Material unpainted, string tag, PaintableSurface surface)
    {
        if (!meshes.TryGetValue(box, out var mesh))
            meshes[box] = mesh = new Model().Slab(box, Color.White).Mesh;

        var piece = parent.AddChild(surface.itemName);
        piece.Tag = tag;
        piece.Add(new MeshView { Mesh = mesh, Materials = [unpainted], CastsShadow = false });
        piece.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        piece.Add(new Outline { Color = Palette.Sand.Darker(0.2f), Weight = 0.3f });
        return piece.Add(surface).Owner;
    }
}
