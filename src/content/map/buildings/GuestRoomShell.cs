/*
 * Assembles one guest room for each call to Build, in a part of the scene whose origin is the
 * room's own, with -z leading outdoors. Models that are the same for all rooms are made once and
 * shared, while the facade, curtains and fittings are made per site. The window is only dressed on
 * the two faces of an unbroken wall, so Facade and InnerWindow each draw their own cloth and bars
 * through Drapes. Doors are real openings, and the same door bounds must go to the drawn walls and
 * to AddSolids.
 */
using static Kestoria.Content.Palette;
using static Kestoria.Content.RoomPlan;

namespace Kestoria.Content;

/// <summary>The fixed parts of a guest room: its stretch of the facade, its bare walls, its washroom and its lamps.</summary>
static class GuestRoomShell
{
    const float Wall = Site.Motel.WallThickness, HalfPitch = Site.Motel.RoomPitch / 2;

    static readonly Color[] CurtainColors = [Color.Hex(0xF4CE7E), Color.Hex(0xF3B08C), Color.Hex(0xF2DDAA)];
    static readonly Bounds Plot = Site.Span(-HalfPitch, 0, -Wall, HalfPitch, Site.Motel.StoreyHeight, FullDepth + Wall);
    /// <summary>
    /// Shared between rooms, so nothing that depends on a RoomSite may go into them.
    /// </summary>
    static readonly Model BareRoom = BareBedroom(), TiledWashroom = WashroomLining();

    public static void Build(Scenery motel, RoomSite site)
    {
        var room = motel.Part($"Room {site.Number}", site.Origin);
        // Colours take turns along a floor, and each floor up shifts the turn by one. Rooms
        // directly above each other are RoomsPerFloor + 1 apart in this sum, so they match only if
        // that is a multiple of three.
        var curtains = CurtainColors[(site.Index + site.Index / Site.Motel.RoomsPerFloor) % CurtainColors.Length];
        room.Show("Facade", Facade(site, curtains));
        room.Show("Bedroom", BareRoom);
        room.Show("Curtains", InnerWindow(curtains), castsShadow: false);
        room.Show("Fittings", RoomFittings.Bedroom(site.Index), castsShadow: false);
        room.Show("Washroom", TiledWashroom, castsShadow: false);
        room.Indoors(Bedroom, Door, WashroomDoor);
        room.Indoors(Washroom);
        room.Light(Bedroom.Center with { Y = Height - 0.6f }, range: 8);
        room.Light(Washroom.Center with { Y = Height - 0.6f }, range: 5.5f);
        room.NightLight(new(SignWall.Position.X, 2.3f, -1.2f), range: 4.6f, intensity: 0.85f);
        // Set at the wall lamp that Facade hangs by SignWall; move the two together.
        room.Halo(new(SignWall.Position.X, 2.38f, -Wall - 0.25f), 0.55f);
        AddSolids(room);
    }

    static void AddSolids(Scenery room)
    {
        // Only the door is cut out, so the window stops walkers like the rest of the wall.
        room.SolidWall(Masonry.WallOf(Bedroom, Sides.Back, Wall), Door);
        room.SolidWall(Masonry.WallOf(Whole, Sides.Left, Wall));
        room.SolidWall(Masonry.WallOf(Whole, Sides.Right, Wall));
        room.SolidWall(Masonry.WallOf(Whole, Sides.Front, Wall));
        room.SolidWall(Site.Span(Washroom.Min.X, 0, Depth, Whole.Max.X, Height, Washroom.Min.Z), WashroomDoor);
        // Fills the whole space beside the washroom, from the bedroom's back to FullDepth, as a
        // single block.
        room.SolidWall(Site.Span(Whole.Min.X, 0, Depth, Washroom.Min.X, Height, FullDepth));
        room.Solid(Tags.Ceiling, Whole.Between(Height, Height + 0.1f));
    }

    static Model Facade(RoomSite site, Color curtains)
    {
        var model = new Model()
            .OuterWall(Plot, Sides.Back, HouseStyle.Outside with { Lower = Color.Hex(0xEE9C74).With(Patterns.Stucco) }, Door)
            .Casing(Door, White)
            .Casing(WindowAt(-Wall, -Wall / 2), Teal, width: 0.08f);
        using (model.At(new(0, 0, -Wall), Spot.South))
        {
            // Facing south turns the x axis round, so places in the room's coordinates need their
            // sign changed here: a door at x = 1 is at -1 in this frame. Positive z now points
            // away from the wall.
            var doorX = -Door.Center.X;
            model.Add(YardProps.AirConditioner, new(-Window.Center.X, 0.42f, 0))
                .Add(HouseStyle.WallLamp, new(-SignWall.Position.X, 2.4f, 0))
                .Extrude(new(doorX, 2.72f, 0.015f), Shapes.RoundedRectangle(0.62f, 0.28f, 0.07f, 2), 0.03f, Navy)
                .Letters($"{site.Number}", new(doorX, 2.72f, 0.038f), 0.15f, Cream.LitAtNight(), 0.2f)
                .Block(new(doorX, 0, 0.5f), new(1.2f, 0.015f, 0.65f), Walnut.Lighter(0.15f).With(Patterns.Carpet));
        }
        using (model.At(Window.Center with { Z = -Wall - 0.005f }, Spot.South))
        {
            // From outside the cloth glows at night, as if the room were lit; the backing in
            // InnerWindow glows by day instead.
            Drapes(model, Window.Size.X, Window.Size.Y, 0.02f, fold => curtains.Darker(fold).LitAtNight());
            model.Box(new(0, 0, 0.02f), new(0.05f, Window.Size.Y, 0.04f), Teal)
                .Box(new(0, 0.3f, 0.02f), new(Window.Size.X, 0.04f, 0.035f), Teal);
        }
        return model;
    }

    static Model InnerWindow(Color curtains)
    {
        var model = new Model().Casing(WindowAt(Lining, Lining), Teal, width: 0.08f);
        var size = Window.Size;
        using var _ = model.At(Window.Center with { Z = Lining + 0.005f });
        // Stands for the view out. It lies flat behind the real curtains, which hang further into
        // the room at 0.075.
        Drapes(model, size.X, size.Y, 0.02f, fold => Dusk.Darker(fold * 0.8f).LitByDay());
        model.Box(new(0, 0, 0.02f), new(0.05f, size.Y, 0.02f), Teal).Box(new(0, 0.3f, 0.02f), new(size.X, 0.04f, 0.015f), Teal);
        return model.Rod(new(-size.X / 2 - 0.3f, size.Y / 2 + 0.2f, 0.1f), new(size.X / 2 + 0.3f, size.Y / 2 + 0.2f, 0.1f), 0.02f, Brass, 5)
            .Mirror(() =>
            {
                // One curtain, repeated on the other side by Mirror. Its top comes to 0.19 above
                // the window, just under the rod's centre at 0.2, and its hem to 0.27 below.
                using (model.At(new(size.X / 2 - 0.08f, -0.04f, 0.075f)))
                    Drapes(model, 0.62f, size.Y + 0.46f, 0.06f, fold => curtains.Darker(fold + 0.1f));
            });
    }

    /// <summary>The window is no hole, so each side has a casing of its own, which is drawn and lit with that side.</summary>
    static Bounds WindowAt(float fromZ, float toZ) => new(Window.Min with { Z = fromZ }, Window.Max with { Z = toZ });

    /// <summary>Pleated cloth about the origin; the finish is chosen for how much darker each fold is.</summary>
    static void Drapes(Model model, float width, float height, float depth, Func<float, Finish> cloth)
    {
        // Rounds down before doubling, so the count is even and at least 2, and both outer edges
        // lie at the back. A width of 0.62 gives 3 pleats, so 6 folds.
        var folds = (int)(width / 0.24f + 1) * 2;
        for (var i = 0; i < folds; i++)
        {
            // Odd edges come forward by the depth and even ones stay at zero. Neighbouring folds
            // share an edge, which leaves no gap between them.
            Vector3 Edge(int edge, float up) => new(width * edge / folds - width / 2, up * height / 2, edge % 2 * depth);
            model.Face(Vector3.UnitZ, cloth(i % 2 * 0.1f), Edge(i, -1), Edge(i + 1, -1), Edge(i + 1, 1), Edge(i, 1));
        }
    }

    /// <summary>
    /// The skirting is broken at both doors, while the moulding under the ceiling runs on above
    /// them.
    /// </summary>
    static Model BareBedroom() => new Model()
        .InnerWalls(Bedroom, Concrete, Door, WashroomDoor)
        .FloorAndCeiling(Bedroom, Concrete, Concrete)
        .Moulding(Bedroom.Between(0, 0.13f), Lining + 0.02f, Cream, Door, WashroomDoor)
        .Moulding(Bedroom.Between(Height - 0.1f, Height), Lining + 0.04f, Cream)
        .Casing(WashroomDoor, Cream)
        .Add(HouseStyle.CeilingLamp, Bedroom.Center with { Y = Height - Lining });

    /// <summary>
    /// Cuts the same WashroomDoor as BareBedroom does, so the opening lines up from both sides.
    /// </summary>
    static Model WashroomLining() => new Model()
        .InnerWalls(Washroom, new Cladding(Mint.With(Patterns.Tiles), Cream, Teal, RailHeight: 1.67f), WashroomDoor)
        .FloorAndCeiling(Washroom, White.With(Patterns.Tiles), White)
        .Add(RoomFittings.Washroom())
        .Add(HouseStyle.CeilingLamp, Washroom.Center with { Y = Height });
}
