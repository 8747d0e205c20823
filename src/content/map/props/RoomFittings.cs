/*
 * Builds the fixed fittings of a bedroom and a washroom, each as one model placed by the room's
 * plan. Poses put the origin on a wall with z pointing into the room, so the parts are drawn as if
 * that wall faced +z. Bedroom hangs its two pictures through Hang before it opens its own pose by
 * the door, as that pose lasts to the end of the method and would shift them.
 */
using static Kestoria.Content.Palette;
using static Kestoria.Content.RoomPlan;

namespace Kestoria.Content;

/// <summary>What is screwed to a guest room's walls, in the room's own space. It is all flat or high, out of the furniture's way.</summary>
static class RoomFittings
{
    const float Side = Width / 2 - Lining;

    static readonly Action<Model>[] Prints = [model => Canvases.Sunset(model, color => color), model => Canvases.Abstract(model)];

    /// <summary>Neighbours have their two prints the other way round.</summary>
    public static Model Bedroom(int room)
    {
        var model = new Model();
        Hang(model, new(-Side, 2.15f, 3.3f), Spot.East, room);
        Hang(model, new(Side, 2.15f, 3.6f), Spot.West, room + 1);
        using var _ = model.At(new(Door.Min.X - 0.4f, 0, Lining));
        return model.Box(new(0, 1.25f, 0.005f), new(0.09f, 0.13f, 0.012f), White)
            .Box(new(0, 1.26f, 0.014f), new(0.02f, 0.04f, 0.014f), Brass)
            .Box(new(0, 1.75f, 0.005f), new(0.3f, 0.4f, 0.014f), Walnut)
            .Panel(new(0, 1.75f, 0.015f), new(0.25f, 0.35f), Cream)
            .Panel(new(0, 1.87f, 0.018f), new(0.19f, 0.04f), Teal)
            .Row(4, 1.63f, 1.8f, (card, y) => card.Panel(new(0, y, 0.018f), new(0.19f, 0.012f), Steel));
    }

    public static Model Washroom()
    {
        var window = HouseStyle.FrostedWindow(WashroomWindow.Size.AsVector2(), 2, Teal, Dusk.LitByDay());
        var model = new Model().Add(window, WashroomWindow.Center, Spot.South);
        // The class name is needed because this method hides the imported member called Washroom.
        // The pose is closed after the vent, so the rail below starts from room space again.
        using (model.At(new(RoomPlan.Washroom.Min.X, 2.45f, 7.2f), Spot.East))
        {
            model.Box(new(0, 0, 0.01f), new(0.34f, 0.34f, 0.03f), White)
                .Row(5, -0.11f, 0.11f, (vent, y) => vent.Panel(new(0, y, 0.028f), new(0.26f, 0.025f), Steel));
        }
        using var _ = model.At(new(Width / 2, 1.45f, 7.6f), Spot.West);
        // Both towels end at 0.02, just over the rail, and their stripes lie 0.003 in front of the
        // cloth.
        return model.Rod(new(-0.45f, 0, 0.05f), new(0.45f, 0, 0.05f), 0.012f, Chrome, 5)
            .Pair(rail => rail.Box(new(0.45f, 0, 0.03f), new(0.03f, 0.05f, 0.07f), Chrome))
            .Box(new(-0.19f, -0.28f, 0.05f), new(0.32f, 0.6f, 0.04f), Coral)
            .Box(new(0.19f, -0.22f, 0.05f), new(0.32f, 0.48f, 0.04f), White)
            .Panel(new(-0.19f, -0.48f, 0.073f), new(0.32f, 0.04f), White)
            .Panel(new(0.19f, -0.37f, 0.073f), new(0.32f, 0.04f), Teal);
    }

    static void Hang(Model model, Vector3 middle, float facing, int number)
    {
        // Even numbers get the wide sunset and odd ones the tall abstract. Bedroom passes room and
        // room + 1, so a room has one of each.
        var (print, size) = number % 2 == 0 ? (Prints[0], new Vector2(1.1f, 0.72f)) : (Prints[1], new Vector2(0.54f, 0.76f));
        using var _ = model.At(middle, facing);
        // The mount extends 0.05 beyond the print and the frame 0.08, which leaves 0.03 of walnut.
        // The print is scaled by the size, so it is drawn in unit measure.
        model.Box(new(0, 0, 0.01f), new(size + new Vector2(0.16f), 0.02f), Walnut)
            .Panel(new(0, 0, 0.023f), size + new Vector2(0.1f), White)
            .Posed(new(0, 0, 0.026f), Vector3.Zero, print, new(size, 1));
    }
}
