/*
 * Puts up the two-storey motel: Build has the guest rooms and the gallery build themselves, then
 * adds the solid slabs, the roof, the back wall, the two gables and the lights behind. Everything
 * is measured from two boxes, Body for the rooms and Covered for the rooms and gallery together.
 */
using static Kestoria.Content.Palette;
using static Kestoria.Content.Site.Motel;

namespace Kestoria.Content;

/// <summary>The two-storey block around the guest rooms.</summary>
static class MotelBlock
{
    public const float Eaves = 2 * StoreyHeight - 0.2f;

    static readonly Bounds Body = Site.Span(West, 0, Front, East, Eaves, Back);
    /// <summary>
    /// Reaches out to the gallery's edge, so the upper floor, the ceiling and the roof cover the
    /// gallery too.
    /// </summary>
    static readonly Bounds Covered = Site.Span(West, 0, GalleryEdge, East, Eaves, Back);

    public static void Build(Scenery motel)
    {
        foreach (var room in Rooms)
            GuestRoomShell.Build(motel, room);
        Gallery.Build(motel);
        motel.Solid(Tags.Floor, Covered.Between(StoreyHeight - 0.25f, StoreyHeight));
        motel.Solid(Tags.Ceiling, Covered.Between(Eaves, Eaves + 0.4f));
        // Draws the four sides in by 1 and leaves the height as it was.
        motel.Opaque(Body.Widened(-1));
        motel.Show("Roof", Roof());
        motel.Show("Back wall", BackWall());
        motel.Show("West gable", Gable(Sides.Left, new(new Vector3(West, 0, Body.Center.Z), Spot.West)));
        motel.Show("East gable", Gable(Sides.Right, new(new Vector3(East, 0, Body.Center.Z), Spot.East)));
        for (var lamp = 0; lamp < 3; lamp++)
            motel.NightLight(new(BackLampX(lamp), 2.8f, Back + 1), range: 9);
    }

    /// <summary>
    /// Lamps stand 1, 3 and 5 room pitches from the west end. Build and BackWall both use this, so
    /// each light stays by its lamp.
    /// </summary>
    static float BackLampX(int lamp) => West + (1 + 2 * lamp) * RoomPitch;

    static Model Roof()
    {
        var model = HouseStyle.TiledRoof(Covered.Widened(0.6f).Between(Eaves, Eaves + 0.4f), rise: 2.7f);
        using var _ = model.At(new(Body.Center.X, Eaves + 0.42f, GalleryEdge - 0.45f), Spot.South);
        // The arc starts at about (2.87, 0.71), level with the shoulders at 0.7, and peaks at
        // 2.65.
        Vector2[] pediment = [new(-3.9f, 0), new(3.9f, 0), new(3.9f, 0.7f), .. Shapes.Arc(new(0, -0.45f), 3.1f, 22, 158, 12),
            new(-3.9f, 0.7f)];
        // The trim starts at the second point and ends at the first, which leaves the bottom edge
        // bare.
        return model.Extrude(Vector3.Zero, pediment, 0.35f, HouseStyle.Stucco)
            .Tube([.. pediment[1..].Append(pediment[0]).Select(point => new Vector3(point, 0))], 0.22f, Teal, sides: 4)
            .Add(HouseStyle.SunMural(1.55f), new(0, 0.72f, 0.195f));
    }

    static Model Gable(Sides side, Spot middle)
    {
        var model = new Model().OuterWall(Body, side, HouseStyle.Outside);
        using var _ = model.At(middle.Position, middle.Yaw);
        return model.Add(HouseStyle.SunMural(2.7f), new(0, 3, 0.02f))
            .Mirror(() => model.Block(new(Body.Size.Z / 2 - 0.24f, -0.05f, -0.05f), new(0.6f, Eaves + 0.05f, 0.2f), HouseStyle.Stonework));
    }

    static Model BackWall()
    {
        // Sides.Front means the side towards +z, which here is the back of the motel.
        var model = new Model().OuterWall(Body, Sides.Front, HouseStyle.Outside)
            .Slab(new(West, StoreyHeight - 0.2f, Back), new(East, StoreyHeight, Back + 0.04f), Teal);
        var window = HouseStyle.FrostedWindow(RoomPlan.WashroomWindow.Size.AsVector2(), 2, Teal, Color.Hex(0xCFE3DC).LitAtNight());
        foreach (var room in Rooms)
        {
            // The scope closes at the end of each pass, so every room is placed from the same
            // frame.
            using var _ = model.At(new(room.Origin.X, room.Origin.Y, Back));
            model.Add(window, RoomPlan.WashroomWindow.Center with { Z = 0 })
                .Add(YardProps.AirConditioner, new(-1.4f, 1.9f, 0))
                .Cylinder(new(2.5f, -0.05f, 0.1f), 0.055f, StoreyHeight, Cream, 5);
        }
        for (var lamp = 0; lamp < 3; lamp++)
            model.Add(HouseStyle.WallLamp, new(BackLampX(lamp), 2.6f, Back));
        return model;
    }
}
