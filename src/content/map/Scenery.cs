namespace Kestoria.Content;

/// <summary>Sets down things that never move, under one object and measured from it.</summary>
public sealed class Scenery(WorldObject root)
{
    public Scenery Part(string name, Vector3 origin = default) => new(root.AddChild(name, origin));

    /// <summary>Something that is only seen.</summary>
    public WorldObject Show(string name, Model model, Spot spot = default, float scale = 1, bool castsShadow = true)
    {
        var view = model.ShowOn(Place(name, spot));
        view.Owner.LocalScale = new(scale);
        view.CastsShadow = castsShadow;
        foreach (var shown in view.Owner.GetAll<MeshView>())
            shown.IsStatic = true;
        return view.Owner;
    }

    /// <summary>Something as solid as the box around it.</summary>
    public void Prop(string name, Model model, Spot spot)
    {
        var prop = Show(name, model, spot);
        prop.Add(new ContactShadow());
        Harden(prop, model.Bounds);
    }

    /// <summary>Something of which only an upright trunk is solid.</summary>
    public void Post(string name, Model model, Spot spot, float radius, float scale = 1) =>
        Harden(Show(name, model, spot, scale), new(new(-radius, 0, -radius), new(radius, model.Bounds.Max.Y, radius)));

    /// <summary>A fingerpost, solid at its pole and at each of its boards.</summary>
    public void Fingerpost(string name, Spot spot, (string Text, float Yaw, Color Board, Color Letters)[] fingers, float scale = 1)
    {
        var model = StreetFurniture.Fingerpost(fingers);
        var post = Show(name, model, spot, scale);
        const float pole = 0.1f;
        Harden(post, new(new(-pole, 0, -pole), new(pole, model.Bounds.Max.Y, pole)));
        foreach (var (middle, size, yaw) in StreetFurniture.FingerBoards(fingers))
        {
            var board = post.AddChild("Board");
            board.LocalRotation = Rotations.Yaw(yaw);
            Harden(board, Bounds.Around(middle, size));
        }
    }

    /// <summary>An unseen box that stops things; its tag says whether it is floor, wall or ceiling.</summary>
    public WorldObject Solid(string tag, Bounds box, Spot spot = default)
    {
        var solid = Place(tag, spot);
        solid.Tag = tag;
        Harden(solid, box);
        return solid;
    }

    public void SolidWall(Bounds wall, params Bounds[] doorways)
    {
        foreach (var piece in Masonry.Cut(wall, doorways))
            Solid(Tags.Wall, piece);
    }

    /// <summary>An indoor lamp, which is always on.</summary>
    public void Light(Vector3 position, float range, float intensity = 1) =>
        root.AddChild("Lamp", position).Add(new Lamp { Range = range, Intensity = intensity });

    public void NightLight(Vector3 position, float range, float intensity = 1, Color? color = null) => root.AddChild("Lamp", position)
        .Add(new Lamp { Range = range, Intensity = intensity, Color = color ?? Palette.Lamplight, OnlyAtNight = true });

    /// <summary>The glow round a bulb at night, apart from any light that it throws.</summary>
    public void Halo(Vector3 position, float radius, Color? color = null) => root.AddChild("Halo", position)
        .Add(new Lamp { Range = radius, Halo = radius, Color = color ?? Palette.Lamplight, OnlyAtNight = true });

    /// <summary>A room, with every doorway and clear window in its walls: the view gets in and out through those alone.</summary>
    public void Indoors(Bounds space, params Bounds[] openings) =>
        root.AddChild("Interior").Add(new Interior { Space = space, Openings = openings });

    /// <summary>A box well within the walls of a building that nobody can see through. What is behind it is not drawn.</summary>
    public void Opaque(Bounds body) => root.AddChild("Occluder").Add(new Occluder { Space = body });

    public void StreetLamp(Spot spot)
    {
        Post("Street lamp", StreetFurniture.StreetLamp, spot, radius: 0.15f);
        NightLight(spot.ToWorld(StreetFurniture.LampHead), range: 16, intensity: 1.3f);
        Halo(spot.ToWorld(StreetFurniture.LampHead), 1.3f);
    }

    static void Harden(WorldObject owner, Bounds box) => owner.Add(new BoxCollider { Center = box.Center, Size = box.Size });

    WorldObject Place(string name, Spot spot)
    {
        var placed = root.AddChild(name, spot.Position);
        placed.LocalRotation = spot.Rotation;
        return placed;
    }
}
