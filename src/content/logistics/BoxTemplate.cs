/*
 * Builds delivery boxes from one plain carton. For returns a template whose labelled model is made
 * when the first such box is set up, and is then shared by the later ones from that template.
 * Labelled adds the carton to a new model and puts the picture on its four upright sides, which
 * leaves Plain without a label. Size and Tape must stay above Plain, since BuildCarton reads them
 * while the static fields are being set.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>The cardboard box in which an item is delivered, with the item's picture on every side.</summary>
public static class BoxTemplate
{
    public static readonly Vector3 Size = new(0.54f, 0.46f, 0.5f);

    const float Sticker = 0.34f;

    static readonly Color Tape = Color.Hex(0xE3C48F);

    /// <summary>A box with no label, also used as a prop.</summary>
    public static readonly Model Plain = BuildCarton();

    public static Template For(string itemName, Picture itemSprite)
    {
        var model = new Lazy<Model>(() => Labelled(new Material(itemName) { Texture = itemSprite, IsTransparent = true }));
        return new Template($"Box of {itemName}", root =>
        {
            var box = Placeables.SetUp(root, new Box { objectRelatedTo = ObjectRelavance.StorageRoom, saveInitialParent = false },
                model.Value, Bounds.Around(Vector3.UnitY * Size.Y / 2, Size));
            (box.camChildScale, box.pickedPosition) = (0.7f, new(0, -0.62f, 0.8f));
        });
    }

    static Model Labelled(Material picture)
    {
        var model = new Model().Add(Plain);
        // The carton is not square, so the distance to a side changes with the turn: 0.25 at 0 and
        // 180 degrees, 0.27 at 90 and 270.
        foreach (var (yaw, reach) in (ReadOnlySpan<(float, float)>)[(0, Size.Z), (90, Size.X), (180, Size.Z), (270, Size.X)])
        {
            using var _ = model.At(Vector3.Zero, yaw);
            model.Panel(new(0, 0.2f, reach / 2 + 0.003f), new(Sticker + 0.02f, Sticker), White)
                .Poster(new(0, 0.2f, reach / 2 + 0.008f), new(Sticker), picture);
        }

        return model;
    }

    static Model BuildCarton()
    {
        var model = new Model().Block(Vector3.Zero, Size, Cardboard, bevel: 0.012f)
            .Box(new(0, Size.Y - 0.032f, 0), new(Size.X + 0.006f, 0.07f, 0.09f), Tape);
        return model.Corners(() => model.Patch(new(0.15f, Size.Y + 0.002f, 0.16f), new(0.14f, 0.025f), Teal));
    }
}
