/*
 * Puts the reception into the Scenery it is handed: models to be seen, solid bounds and lights.
 * Build is the way in: it shows the shell from Walls and Roof, adds the lobby's lining and the
 * solids itself, then hands the same Scenery to Furnish and LightUp. Sizes start from Inside and
 * the doors in Site.Reception, and the same door and window arrays cut the outer walls and the
 * lining, so the two stay in line. Parts drawn after At are placed in its frame until the using
 * that holds it ends.
 */
using static Kestoria.Content.Palette;
using static Kestoria.Content.Site.Reception;

namespace Kestoria.Content;

/// <summary>The reception's building and how its lobby is laid out.</summary>
static class ReceptionOffice
{
    const float Eaves = 3.35f, Porch = 2.4f;

    /// <summary>
    /// The outer faces: the room pushed out by the walls' thickness, then cut to run from the
    /// ground to the eaves. Static fields are set in the order they are written, so this must stay
    /// above Windows, which reads it.
    /// </summary>
    static readonly Bounds Body = Inside.Widened(WallThickness).Between(0, Eaves);
    static readonly Bounds[] Doors = [WestDoor, NorthDoor];

    /// <summary>
    /// The boxes lie in the west, south and north walls in turn. Each runs from the outer face in
    /// Body to the inner face in Inside, so one box serves as the opening in the outer wall and in
    /// the lining.
    /// </summary>
    static readonly Bounds[] Windows =
    [
        Site.Span(Body.Min.X, 1.1f, 22.9f, Inside.Min.X, 2.5f, 26.1f),
        Site.Span(23.9f, 1.1f, Body.Min.Z, 28.4f, 2.5f, Inside.Min.Z),
        Site.Span(23.9f, 1.1f, Inside.Max.Z, 25.4f, 2.5f, Body.Max.Z),
    ];

    static readonly Cladding Panelling =
        new(Oak.Lighter(0.1f).With(Patterns.Planks), Wallpapers.Starbursts(Cream, Color.Hex(0xF0D9A8)).Material, Walnut, RailHeight: 1);

    static readonly Pattern Lino = Wallpapers.Checks(Cream, Color.Hex(0x8CC4B8));

    public static void Build(Scenery office)
    {
        office.Show("Walls", Walls());
        office.Show("Roof", Roof());
        office.Show("Lobby", new Model()
            .InnerWalls(Inside, Panelling, [.. Doors, .. Windows])
            .FloorAndCeiling(Inside, Lino.Material, White.With(Patterns.CeilingPanels))
            .Moulding(Inside.Between(0, 0.12f), 0.025f, Walnut, Doors)
            .Moulding(Inside.Between(Inside.Max.Y - 0.12f, Inside.Max.Y), 0.06f, Teal));
        // The drawn walls are opened for doors and windows, but the solid ones for doors alone, so
        // glass still blocks the way.
        foreach (var side in Masonry.FourWalls)
            office.SolidWall(Masonry.WallOf(Inside, side, WallThickness), Doors);
        // The top, at 3.75, is that of the eaves in Roof, which are also 0.4 deep; change both
        // together.
        office.Solid(Tags.Ceiling, Body.Between(Inside.Max.Y, Eaves + 0.4f));
        office.Indoors(Inside, [.. Doors, .. Windows]);
        Furnish(office);
        LightUp(office);
    }

    static Model Walls()
    {
        var model = new Model();
        foreach (var side in Masonry.FourWalls)
            model.OuterWall(Body, side, HouseStyle.Outside, [.. Doors, .. Windows]);
        // The longer side is the window's width, whichever wall it is in, as the other is the
        // wall's thickness. The cast cuts the fraction off, so the added 0.9 rounds up from a
        // tenth of a pane: 3.2 wide gives 3.19 and so 3 panes, while 1.5 gives 1.97 and so 1.
        foreach (var window in Windows)
            model.Glazing(window, Teal, panes: (int)(MathF.Max(window.Size.X, window.Size.Z) / 1.4f + 0.9f));
        foreach (var door in Doors)
            model.Casing(door, Teal, width: 0.14f);
        // The offsets below are half the body's size, so they need a frame at its middle, on the
        // ground and not at half height. Each pillar is centred 0.09 inside the faces and is 0.3
        // wide, so it stands 0.06 proud of them.
        using (model.At(Body.Center with { Y = 0 }))
            model.Corners(() =>
                model.Block(new(Body.Size.X / 2 - 0.09f, -0.05f, Body.Size.Z / 2 - 0.09f), new(0.3f, Eaves, 0.3f), HouseStyle.Stonework));
        using (model.At(new(NorthDoor.Center.X, 2.92f, Body.Max.Z)))
            model.Box(Vector3.Zero, new(2.2f, 0.38f, 0.08f), Navy).Letters("RECEPTION", new(0, 0, 0.05f), 0.2f, Cream.LitAtNight());
        return model
            .Add(HouseStyle.SunMural(1.25f), new(30.7f, 1.65f, Body.Min.Z - 0.02f), Spot.South)
            .Add(YardProps.AirConditioner, new(Body.Max.X, 2.4f, 25.2f), Spot.East)
            .Add(YardProps.PowerMeter(), new(Body.Max.X, 0, 19.2f), Spot.East)
            .Add(Advertisement(), new(Body.Max.X + 0.02f, 2.1f, 22.1f), Spot.East)
            .Add(HouseStyle.WallLamp, new(28.9f, 2.3f, Body.Max.Z))
            .Add(HouseStyle.WallLamp, new(Body.Min.X, 2.3f, 19.3f), Spot.West);
    }

    static Model Advertisement() => new Model()
        .Extrude(Vector3.Zero, Shapes.RoundedRectangle(4, 1.6f, 0.3f), 0.03f, Teal)
        .Letters("COOL ROOMS", new(0, 0.32f, 0.03f), 0.34f, Cream, 0.2f)
        .Letters("LOW RATES", new(0, -0.32f, 0.03f), 0.34f, SunYellow, 0.2f);

    static Model Roof()
    {
        var eaves = Body.Widened(0.7f).Between(Eaves, Eaves + 0.4f);
        // Widening gives an overhang of 0.7 all round; the west edge is then moved out to 2.4 to
        // cover the porch. LightUp places the porch posts by the same Porch.
        eaves = eaves with { Min = eaves.Min with { X = Body.Min.X - Porch } };
        var model = HouseStyle.TiledRoof(eaves, rise: 1.9f);
        // Stands at the porch's outer edge, 0.1 in, and not over the wall. The frame stays open
        // until the method returns, so the plate and its letters both face west from here.
        using var _ = model.At(new(eaves.Min.X + 0.1f, eaves.Max.Y + 0.55f, Body.Center.Z), Spot.West);
        return model.Extrude(Vector3.Zero, Shapes.RoundedRectangle(6.6f, 1.1f, 0.3f), 0.2f, Navy)
            .TubeLetters("RECEPTION", new(0, 0, 0.13f), 0.62f, SunYellow.Glowing(), 0.16f);
    }

    static void Furnish(Scenery office)
    {
        // Facing west turns the counter a quarter, so its length lies along Z; that is why the
        // sizes are handed over as Z, Y, X. The solid block needs no turning, as Counter is
        // already in world axes.
        var counter = new Spot(Counter.Center with { Y = 0 }, Spot.West);
        office.Show("Counter", LobbyFurniture.Counter(Counter.Size.Z, Counter.Size.Y, Counter.Size.X), counter).Add(new ContactShadow());
        office.Solid(Tags.Wall, Counter);
        office.Prop("Desk", LobbyFurniture.Desk(Desk.Size), new(Desk.Center with { Y = 0 }, Spot.South));
        // Takes its height from the bottom of its own bounds, where the desk lamp below takes it
        // from the desk's top.
        office.Show("Computer", LobbyFurniture.Computer(),
            new(Site.Reception.Computer.Center with { Y = Site.Reception.Computer.Min.Y }, Spot.South));
        office.Show("Desk lamp", LobbyFurniture.DeskLamp(), new(new Vector3(32.25f, Desk.Max.Y, 26.4f), Spot.South));
        office.Prop("Filing cabinet", LobbyFurniture.FilingCabinet(), new(29.95f, 26.4f, Spot.South));
        office.Prop("Sofa", LobbyFurniture.Sofa(seats: 3, Coral), new(23.85f, 24.5f, Spot.East));
        office.Prop("Coffee table", LobbyFurniture.CoffeeTable(), new(24.95f, 24.5f, Spot.East));
        office.Show("Rug", LobbyFurniture.Rug(new(3.2f, 2.2f)), new(24.7f, 24.5f, Spot.East), castsShadow: false);
        office.Show("Mat", LobbyFurniture.Rug(new(5, 1.4f)), new(25.95f, 21.1f), castsShadow: false);
        office.Prop("Armchairs", LobbyFurniture.Sofa(seats: 2, Mustard), new(25.6f, 18.85f));
        office.Prop("Water cooler", LobbyFurniture.WaterCooler(), new(28.65f, 18.5f));
        office.Prop("Brochures", LobbyFurniture.BrochureRack(), new(27.5f, 18.6f));
        office.Post("Plant", Plants.Potted(Plants.Palm(4), 0.2f), new(23.95f, 18.95f), radius: 0.35f);
        office.Post("Plant", Plants.Potted(Plants.Agave(2), 0.6f), new(23.8f, 26.25f), radius: 0.35f);
        office.Post("Plant", Plants.Potted(Plants.Saguaro(2), 0.3f), new(32.25f, 18.75f), radius: 0.35f);

        // The board's front ends 0.01 behind the spot NameBoard, which leaves the plane of the
        // spot itself free.
        office.Show("Name board", new Model().Box(new(0, 0, -0.05f), new(3.1f, 0.7f, 0.08f), Navy, 0.02f), NameBoard);
        // Hangs on the east wall level with the clerk, and follows when Clerk is moved.
        office.Show("Keys", LobbyDecor.KeyBoard(), new(new Vector3(Inside.Max.X, 1.6f, Clerk.Position.Z), Spot.West));
        office.Show("Clock", LobbyDecor.Clock(), new(new Vector3(Inside.Max.X, 2.2f, 24.4f), Spot.West));
        office.Show("Painting", LobbyDecor.Painting(), new(new Vector3(30.9f, 1.95f, Inside.Min.Z)));
        office.Show("Poster", LobbyDecor.RoadhousePoster(), Poster);
        office.Show("Notices", LobbyDecor.NoticeBoard(), new(new Vector3(31.3f, 2, Inside.Max.Z), Spot.South));
        office.Show("Way out",
            new Model().Box(Vector3.Zero, new(1.3f, 0.3f, 0.08f), Teal).Letters("ROOMS", new(0, 0, 0.05f), 0.16f, Cream.Glowing()),
            new(new Vector3(NorthDoor.Center.X, 2.86f, Inside.Max.Z), Spot.South));
    }

    static void LightUp(Scenery office)
    {
        // These are points on the floor plan, so the Y of each Vector2 is used as Z below. The
        // fitting hangs at the ceiling and its light 0.7 lower.
        foreach (var spot in (Vector2[])[new(25.6f, 20.4f), new(25.6f, 24.6f), new(30.2f, 20.4f), new(30.2f, 24.6f)])
        {
            office.Show("Ceiling lamp", HouseStyle.CeilingLamp, new(new Vector3(spot.X, Inside.Max.Y, spot.Y)), castsShadow: false);
            office.Light(new(spot.X, Inside.Max.Y - 0.7f, spot.Y), range: 6.5f, intensity: 0.6f);
        }
        // The posts stand 0.3 inside the porch roof's west edge, one near either end, and are as
        // tall as the eaves they carry.
        foreach (var z in (float[])[18.6f, 26.4f])
            office.Post("Porch post", new Model().Block(Vector3.Zero, new(0.18f, Eaves, 0.18f), Cream), new(Body.Min.X - Porch + 0.3f, z),
                0.1f);
        office.NightLight(new(Body.Min.X - 1.5f, 2.6f, WestDoor.Center.Z), range: 10, intensity: 1.2f);
        office.NightLight(new(NorthDoor.Center.X + 1, 2.6f, Body.Max.Z + 1.2f), range: 9);
        office.NightLight(new(26, 2.2f, Body.Min.Z - 1.2f), range: 7, intensity: 0.8f);
    }
}
