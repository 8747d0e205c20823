namespace Kestoria.Content;

/// <summary>The look and the tap target of a piece of litter. The caller adds the component that says whose it is.</summary>
public static class Dirt
{
    /// <summary>Small things are given at least this much to aim at.</summary>
    static readonly Bounds leastTarget = Site.Span(-0.25f, 0, -0.25f, 0.25f, 0.1f, 0.25f);

    /// <param name="variety">Any number: it picks the kind and the way it lies.</param>
    public static WorldObject Trash(WorldObject parent, Vector3 position, int variety) =>
        Scatter(parent, "Trash", position, TrashModels.All, variety);

    /// <inheritdoc cref="Trash"/>
    public static WorldObject Stain(WorldObject parent, Vector3 position, int variety)
    {
        var stain = Scatter(parent, "Stain", position, StainModels.All, variety);
        stain.Require<MeshView>().CastsShadow = false;
        return stain;
    }

    /// <summary>A board that lies along x, with a nail at each end.</summary>
    public static WorldObject Plank(WorldObject parent, Vector3 position, float length, float tiltDegrees)
    {
        var model = new Model().Box(default, new(length, 0.2f, 0.04f), Palette.Oak.Darker(0.1f).With(Patterns.Wood), bevel: 0.006f);
        model.Mirror(() =>
        {
            var x = length / 2 - 0.1f;
            model.Rod(new(x, 0.045f, -0.028f), new(x, 0.045f, 0.028f), 0.014f, Palette.Charcoal, sides: 6);
            model.Rod(new(x - 0.03f, -0.045f, -0.028f), new(x - 0.03f, -0.045f, 0.028f), 0.014f, Palette.Rust, sides: 6);
        });

        var plank = Piece(parent, "Plank", position, model, model.Bounds.Grown(0.02f));
        plank.LocalAngles = new(0, 0, tiltDegrees);
        return plank;
    }

    static WorldObject Scatter(WorldObject parent, string name, Vector3 position, Model[] kinds, int variety)
    {
        var model = kinds[Math.Abs(variety) % kinds.Length];
        var piece = Piece(parent, name, position, model, model.Bounds.Including(leastTarget));
        piece.LocalRotation = Rotations.Yaw(Noise.Hash(variety, 7) * 360);
        return piece;
    }

    static WorldObject Piece(WorldObject parent, string name, Vector3 position, Model model, Bounds target)
    {
        var piece = parent.AddChild(name, position);
        (piece.Tag, piece.Layer) = (Tags.Volume, Layers.TapTarget);
        model.ShowOn(piece);
        piece.Add(new BoxCollider { Center = target.Center, Size = target.Size, IsTrigger = true });
        piece.Add(new Outline { Color = Highlights.Usable });
        return piece;
    }
}
