using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>
/// The cafe's ingredients, one unit each as it lies in a machine's container, and the open pack that a box of them turns into. Each
/// looks like nothing else at a glance: a round golden bun, a thin red tomato slice, a square of yellow cheese, a pink raw patty and
/// a brown grilled one.
/// </summary>
public static class CafeIngredients
{
    public const string Contents = "Contents";

    public static Model Bun() => new Model()
        .Cylinder(Vector3.Zero, 0.052f, 0.018f, Mustard.Darker(0.1f), 14)
        .Sphere(new(0, 0.02f, 0), new Vector3(0.052f, 0.032f, 0.052f), Mustard, 14)
        .Sphere(new(0.015f, 0.05f, 0.01f), 0.004f, Cream, 4)
        .Sphere(new(-0.018f, 0.048f, -0.008f), 0.004f, Cream, 4);

    public static Model Tomato() => new Model()
        .Cylinder(Vector3.Zero, 0.048f, 0.01f, WarningRed, 14)
        .Cylinder(new(0, 0.0105f, 0), 0.03f, 0.001f, Coral, 10);

    public static Model Cheese() => new Model()
        .Block(Vector3.Zero, new(0.085f, 0.006f, 0.085f), SunYellow.Glossy());

    public static Model RawPatty() => new Model()
        .Cylinder(Vector3.Zero, 0.05f, 0.016f, NeonPink.Darker(0.25f), 14)
        .Sphere(new(0.012f, 0.016f, 0.01f), 0.006f, Peach, 4);

    public static Model CookedPatty() => new Model()
        .Cylinder(Vector3.Zero, 0.05f, 0.015f, Walnut.Darker(0.15f), 14)
        .Box(new(0, 0.0155f, -0.015f), new(0.08f, 0.001f, 0.006f), Black)
        .Box(new(0, 0.0155f, 0.015f), new(0.08f, 0.001f, 0.006f), Black);

    /// <summary>A kraft tray of the units, two rows deep, each unit its own child of the contents.</summary>
    public static CafeMachineItemDeliveryRack BuildPack(WorldObject root, Model unit, int units, ItemStage stage)
    {
        const float pitch = 0.12f;
        var across = (units + 1) / 2;
        var size = new Vector3(across * pitch + 0.04f, 0.05f, 2 * pitch + 0.04f);
        var tray = new Model()
            .Block(Vector3.Zero, size with { Y = 0.012f }, Cardboard)
            .Box(new(0, 0.025f, size.Z / 2), new(size.X, 0.05f, 0.008f), Cardboard.Darker(0.08f))
            .Box(new(0, 0.025f, -size.Z / 2), new(size.X, 0.05f, 0.008f), Cardboard.Darker(0.08f))
            .Box(new(size.X / 2, 0.025f, 0), new(0.008f, 0.05f, size.Z), Cardboard.Darker(0.08f))
            .Box(new(-size.X / 2, 0.025f, 0), new(0.008f, 0.05f, size.Z), Cardboard.Darker(0.08f));
        var contents = root.AddChild(Contents);
        var pack = new CafeMachineItemDeliveryRack
        {
            objectRelatedTo = ObjectRelavance.Cafe,
            productsContaienr = contents,
            placeItemSound = Sounds.UnitPlaced,
            itemStage = (int)stage,
        };
        Placeables.SetUp(root, pack, tray, tray.Bounds.Including(tray.Bounds.Max with { Y = 0.08f }));

        // It is carried in the hands, as a goods box is, rather than placed.
        pack.canPlaceDynamically = false;
        for (var i = 0; i < units; i++)
        {
            var at = new Vector3((i / 2 - (across - 1) / 2f) * pitch, 0.012f, (i % 2 - 0.5f) * pitch);
            var piece = unit.ShowUnder(contents, "Unit", at);
            piece.Add(new BoxCollider { Center = unit.Bounds.Center, Size = unit.Bounds.Size });
        }
        return pack;
    }
}
