/*
 * Builds goods racks in two halves that must agree: Model draws one, and Build gives an object the
 * colliders, shelves and box places that go with it. Both take their measures from SizeOf and
 * ShelfHeight, which rest on Pitch, the room one box needs with its clearance. Build does not
 * check the model it is given, so callers must pass the same shelf and slot counts to both.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Steel racks for goods boxes, open to the front (+z).</summary>
public static class StorageRacks
{
    const float LowestShelf = 0.14f;
    const float Board = 0.04f;
    const float Post = 0.05f;

    static readonly Vector3 Pitch = BoxTemplate.Size + new Vector3(0.06f, 0.12f, 0.08f);

    public static Model Model(int shelves, int slotsPerShelf, Color paint)
    {
        var size = SizeOf(shelves, slotsPerShelf);
        var (x, z) = ((size.X - Post) / 2, (size.Z - Post) / 2);
        var model = new Model();
        model.Corners(() => model.Block(new(x, 0, z), new(Post, size.Y, Post), paint.Glossy())
            .Block(new(x - 0.01f, 0, z - 0.01f), new(Post + 0.02f, 0.02f, Post + 0.02f), Charcoal));
        // Runs once more than there are shelves, the last board being the roof. With 3 shelves,
        // boards lie at 0.14 plus 0, 1, 2 and 3 times Pitch.Y, and the last of these equals
        // size.Y.
        for (var shelf = 0; shelf <= shelves; shelf++)
        {
            var top = Math.Min(ShelfHeight(shelf), size.Y);
            // The yellow lip spans from 0.075 to 0.005 below the board's top, so it does not rise
            // above the surface on which boxes stand.
            model.Box(new(0, top - Board / 2, 0), new(size.X - Post, Board, size.Z - Post), Pine.With(Patterns.Wood))
                .Corners(() => model.Box(new(x / 2, top - 0.04f, z), new(x, 0.07f, 0.03f), SunYellow.Glossy()));
            // The brace ends at the underside of the next board, so the roof, with none above it,
            // gets no brace.
            if (shelf < shelves)
                model.Mirror(() => model.Rod(new(x, top, -z), new(x, top + Pitch.Y - Board, z), 0.012f, Steel, 5));
        }

        return model.Box(new(0, size.Y / 2 + 0.04f, -z), new(size.X - Post, size.Y - 0.12f, 0.015f), Steel.With(Patterns.Corrugated));
    }

    /// <summary>Makes a rack of <paramref name="root"/>, showing a <see cref="Model"/> of the same measures.</summary>
    public static StorageRack Build(WorldObject root, Model model, int shelves, int slotsPerShelf)
    {
        var size = SizeOf(shelves, slotsPerShelf);
        var rack = Placeables.SetUp(root, new StorageRack { objectRelatedTo = ObjectRelavance.StorageRoom }, model,
            Bounds.Around(Vector3.UnitY * size.Y / 2, size));

        // The rack is solid as a whole, but rays must reach the shelves and the boxes inside it.
        root.Layer = Layers.IgnoreRays;
        rack.shelves = [.. Enumerable.Range(0, shelves).Select(index => Shelf(rack, index, size, slotsPerShelf))];
        return rack;
    }

    static RackShelf Shelf(StorageRack rack, int index, Vector3 size, int slots)
    {
        var shelf = rack.Owner.AddChild("Shelf", Vector3.UnitY * ShelfHeight(index));
        // Sunk by half the board's thickness, so that the shelf object's origin lies on the
        // surface and boxes can be placed at height 0.
        shelf.Add(new BoxCollider { Center = new(0, -Board / 2, 0), Size = size with { Y = Board } });
        var back = new Vector3(size.X, Pitch.Y - Board, 0.02f);
        // Reaches from this surface to the underside of the next board, with its outer face flush
        // with the rack's back.
        shelf.Add(new BoxCollider { Center = new(0, back.Y / 2, (back.Z - size.Z) / 2), Size = back });

        var places = shelf.AddChild("Places");
        // Places are centred and run from +x to -x: two slots lie at +0.5 and -0.5 of Pitch.X, a
        // single one at 0.
        for (var slot = 0; slot < slots; slot++)
            places.AddChild("Place", new(((slots - 1) / 2f - slot) * Pitch.X, 0, 0.02f));
        return shelf.Add(new RackShelf { containingRack = rack, placersContainer = places });
    }

    static float ShelfHeight(int index) => LowestShelf + index * Pitch.Y;

    static Vector3 SizeOf(int shelves, int slotsPerShelf) => new(slotsPerShelf * Pitch.X + 2 * Post, ShelfHeight(shelves), Pitch.Z + Post);
}
