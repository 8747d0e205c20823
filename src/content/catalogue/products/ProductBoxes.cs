using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>
/// The open carton in which a product's units come, stood in rows inside it, and a single unit as it stands on a rack or a till.
/// </summary>
public static class ProductBoxes
{
    public const string Contents = "Products";

    const float Gap = 0.012f, Wall = 0.012f;

    /// <summary>Lays the units out in the carton, and makes of the root a box to be carried.</summary>
    public static StoreItemDeliveryRack Build(WorldObject root, Model unit, int units)
    {
        var (shell, places) = Layout(unit, units);
        var contents = root.AddChild(Contents);
        var carton = new StoreItemDeliveryRack { objectRelatedTo = ObjectRelavance.SuperStore, productsContaienr = contents, placeItemSound = Sounds.UnitPlaced };
        var box = Placeables.SetUp(root, carton, shell, shell.Bounds.Including(shell.Bounds.Max with { Y = unit.Bounds.Max.Y }));

        // It is carried in the hands, as a goods box is, rather than placed.
        box.canPlaceDynamically = false;
        foreach (var place in places)
        {
            var piece = unit.ShowUnder(contents, "Unit", place);
            piece.Add(new BoxCollider { Center = unit.Bounds.Center, Size = unit.Bounds.Size });
        }
        return box;
    }

    /// <summary>One unit: solid as its box, and outlined when it is looked at.</summary>
    public static Template Unit(string name, Lazy<Model> model) => new(name, root =>
    {
        var unit = model.Value;
        unit.ShowOn(root);
        root.Add(new BoxCollider { Center = unit.Bounds.Center, Size = unit.Bounds.Size });
        root.Add(new Outline { Color = Highlights.Usable });
    });

    /// <summary>The carton with all its units in it, as one model.</summary>
    public static Model Full(Model unit, int units)
    {
        var (shell, places) = Layout(unit, units);
        var model = new Model().Add(shell);
        foreach (var place in places)
            model.Add(unit, place);
        return model;
    }

    /// <summary>The carton's model and the places of its units, in rows of up to four across.</summary>
    static (Model Shell, IReadOnlyList<Vector3> Places) Layout(Model unit, int units)
    {
        var size = unit.Bounds.Size;
        var across = units <= 4 ? units : units <= 9 && units % 3 == 0 ? 3 : 4;
        var rows = (units + across - 1) / across;
        var pitch = new Vector2(size.X + Gap, size.Z + Gap);
        var inner = new Vector2(across * pitch.X, rows * pitch.Y);
        var height = Math.Clamp(size.Y * 0.55f, 0.05f, 0.16f);
        var floor = 0.01f;

        var cardboard = Cardboard;
        var model = new Model().Block(Vector3.Zero, new(inner.X + 2 * Wall, floor, inner.Y + 2 * Wall), cardboard.Darker(0.08f));
        model.Mirror(() => model.Block(new(inner.X / 2 + Wall / 2, 0, 0), new(Wall, height, inner.Y + 2 * Wall), cardboard));
        foreach (var side in (float[])[-1, 1])
            model.Block(new(0, 0, side * (inner.Y / 2 + Wall / 2)), new(inner.X, height, Wall), cardboard);
        model.Box(new(0, height * 0.55f, inner.Y / 2 + Wall + 0.001f), new(inner.X * 0.8f, height * 0.3f, 0.002f), Teal)
            .Box(new(0, height * 0.55f, -inner.Y / 2 - Wall - 0.001f), new(inner.X * 0.8f, height * 0.3f, 0.002f), Teal);

        var centre = unit.Bounds.Center;
        Vector3[] places =
        [
            .. Enumerable.Range(0, units).Select(i => new Vector3(
                (i % across - (across - 1) / 2f) * pitch.X - centre.X, floor, (i / across - (rows - 1) / 2f) * pitch.Y - centre.Z)),
        ];
        return (model, places);
    }
}
