using static Kestoria.Content.Palette;
using static Kestoria.Content.Site.Delivery;

namespace Kestoria.Content;

/// <summary>The yard that the truck turns in, its marked bay and the clutter round it.</summary>
static class DeliveryYard
{
    public static void Build(Scenery yard)
    {
        yard.Show("Tarmac", Surface(), castsShadow: false);
        AddIsland(yard, new(44.4f, 10.5f));
        yard.Prop("Dumpster", YardProps.Dumpster(), new(48.3f, 39.3f, Spot.South));
        yard.Prop("Pallets", YardProps.Pallets(5), new(45.9f, 39.35f));
        yard.Prop("Drum", YardProps.Drum(Denim), new(44.8f, 39.6f));
        yard.Prop("Drum", YardProps.Drum(Terracotta), new(44.15f, 39.6f));
        yard.Prop("Pallets", YardProps.Pallets(3), new(52.6f, 30, 80));
        yard.Prop("Pallets", YardProps.Pallets(6), new(52.6f, 28.6f, 92));
        yard.Show("Cone", YardProps.TrafficCone(), new(41.2f, 21.8f, 20));
        foreach (var x in (float[])[Site.Storage.Door.Min.X - 0.45f, Site.Storage.Door.Max.X + 0.45f])
            yard.Post("Bollard", StreetFurniture.Bollard(), new(x, 39.75f), radius: 0.1f);
        yard.Prop("Sign", StreetFurniture.Signboard("GOODS IN", "DELIVERIES", 2.6f, 1.1f, Navy), new(32.2f, 8, 160));

        // Named high enough to be read over the stairs from the rooms, and from the reception's door to the rooms.
        yard.Show("Bay sign", StreetFurniture.Signboard("GOODS IN", "DELIVERY BAY", 3, 2.3f, Terracotta), BaySign);
        foreach (var side in (float[])[-1, 1])
            yard.Solid(Tags.Wall, Site.Span(-0.08f, 0, -0.2f, 0.08f, 3.4f, 0), BaySign with { Position = BaySign.ToWorld(new(side * 1.08f, 0, 0)) });
        yard.Fingerpost("Fingerpost", Wayfinding, Fingerpost());
        // A size up from the yard's own, so that its boards can be read from a car passing on the highway.
        yard.Fingerpost("Town fingerpost", TownWay, TownFingerpost(), scale: 1.3f);
        yard.StreetLamp(new(44.5f, 34.8f, 215));
        yard.StreetLamp(new(33.6f, 14.8f, Spot.East));
    }

    /// <summary>Beside the painted square on the side of the storage room, facing the rooms, so that its posts hide none of the boxes.</summary>
    static readonly Spot BaySign = new(33.2f, 35.5f, Spot.West);

    /// <summary>Where the ways between the reception, room 101 and the bay meet.</summary>
    static readonly Spot Wayfinding = new(29.2f, 31);

    /// <summary>
    /// By the highway at the yard's mouth, where a driver's eye and a player walking the road both pass: the laundry, the gym and
    /// the pool stand behind the motel, out of sight of the road, and the yard is the way round to them.
    /// </summary>
    static readonly Spot TownWay = new(32.9f, 11.6f);

    /// <summary>A board for each business, pointing to its lot.</summary>
    static (string, float, Color, Color)[] TownFingerpost()
    {
        (Color Board, Color Letters)[] colours = [(Teal, Cream), (SunYellow, Navy), (Terracotta, Cream), (Navy, SunYellow), (Coral, Cream)];
        return [.. Site.Lots.All.Select((lot, index) =>
            (lot.Name, Rotations.YawOf(lot.Area.Center with { Y = 0 } - TownWay.Position), colours[index % colours.Length].Board,
                colours[index % colours.Length].Letters))];
    }

    static (string, float, Color, Color)[] Fingerpost()
    {
        float Towards(Vector3 place) => Rotations.YawOf(place - Wayfinding.Position);
        return
        [
            ("ROOM 101", Towards(Site.Motel.Rooms[0].Doorstep.Position), Teal, Cream),
            ("DELIVERY BAY", Towards(DropZone.Position), SunYellow, Navy),
            ("RECEPTION", Towards(Site.Reception.NorthDoor.Center), Terracotta, Cream),
        ];
    }

    static void AddIsland(Scenery yard, Spot middle)
    {
        yard.Show("Island", Gardens.Bed(Shapes.Circle(2.2f, 14)), middle);
        yard.Post("Saguaro", Plants.Saguaro(7), middle, radius: 0.3f);
        Gardens.Plant(yard, "Agave", Plants.Agave(3), new(middle.ToWorld(new(1.1f, 0.05f, -0.6f))));
        yard.Show("Stones", Landforms.Boulders(8), new(middle.ToWorld(new(-1, 0.05f, -0.5f))), scale: 0.5f);
    }

    static Model Surface()
    {
        var model = new Model().Slab(Ground.Yard.Between(Ground.SandLevel, Ground.RoadLevel), HouseStyle.Tarmac, Sides.Top);
        using (model.At(Point.Position))
        {
            Box(model, new(4, 9.5f));
            using (model.At(new(0, 0, -3), new Vector3(-90, 180, 0)))
                model.Letters("TRUCK", Vector3.Zero, 0.6f, SunYellow);
        }
        using (model.At(DropZone.Position + new Vector3(0, 0.006f, 0)))
        {
            Box(model, new(2.9f, 2.9f));
            using (model.At(Vector3.Zero, new Vector3(-90, 180, 0)))
                return model.Letters("GOODS", Vector3.Zero, 0.42f, SunYellow);
        }
    }

    static void Box(Model model, Vector2 size)
    {
        const float line = 0.15f;
        model.Mirror(() => model.Patch(new(size.X / 2, 0, 0), new(line, size.Y + line), SunYellow));
        foreach (var end in (float[])[-1, 1])
            model.Patch(new(0, 0, end * size.Y / 2), new(size.X - line, line), SunYellow);
    }
}
