/*
 * Derives a whole box truck from the three values of a Design: the size of its hold, its paint and
 * its number of rear axles. Tail centres the truck on its origin, and Cargo, Van, Cab, Walls and
 * Axles follow from it, so models and solids keep to the same measures. Dress shows the cached
 * body, hangs wheels and shutter under the root as separate objects, and returns them with the
 * bounds as TruckParts. Body and Shutter are built on first use and then shared by the trucks of
 * that size.
 */
using static Kestoria.Content.Palette;
using static Kestoria.Content.VehicleParts;

namespace Kestoria.Content;

/// <summary>What the rules need of a dressed truck. All measures are in the truck's own space.</summary>
/// <param name="Door">A roller shutter hung from its top edge; it opens by shrinking to <see cref="Trucks.DoorOpenScale"/>.</param>
/// <param name="NameSides">The middle of the blank panel on each side, facing the reader.</param>
/// <param name="Cargo">The hollow, which is open towards -z.</param>
/// <param name="CabDoor">The ground beside the driver's door.</param>
public sealed record TruckParts(
    WorldObject[] Wheels, WorldObject Door, WorldObject[] NameSides, Vector2 NameSize, Bounds Cargo, Bounds[] Solids, Bounds Whole,
    Vector3 CabDoor);

/// <summary>Box trucks in three sizes. They face +z, with the origin on the ground below their middle.</summary>
public static class Trucks
{
    public const float WheelRadius = 0.4f, DoorOpenScale = 0.05f;

    const float Floor = 0.85f, Skin = 0.07f, CabLength = 2.1f, Waist = 1.4f, CabHeight = 0.8f;

    static readonly Model Wheel = VehicleParts.Wheel(WheelRadius, 0.3f, Chrome);

    /// <summary>
    /// The position here is the size number that Dress takes. A hold is given as width, height and
    /// length.
    /// </summary>
    static readonly Design[] Designs =
        [new(new(2, 1.9f, 2.8f), Teal, RearAxles: 1), new(new(2.15f, 2.1f, 3.6f), Terracotta, 1), new(new(2.3f, 2.3f, 4.6f), Denim, 2)];

    public static int Count => Designs.Length;

    public static IReadOnlyList<Template> Showroom { get; } =
        [.. Enumerable.Range(0, Count).Select(size => new Template("Truck", root => Dress(root, size)))];

    /// <summary>Gives an object the look of a truck.</summary>
    public static TruckParts Dress(WorldObject root, int size)
    {
        var design = Designs[size];
        var (cargo, van) = (design.Cargo, design.Van);
        design.Body.ShowOn(root);
        root.Add(new ContactShadow());
        float[] sides = [-1, 1];
        // Wheels come axle by axle from the front one, with the -x side before the +x side. The
        // name marks are worked out from the root's present position and yaw, so a root that
        // already stands turned in the world gets them in the right place too.
        return new(
            Wheels: [.. design.Axles.SelectMany(_ => sides, (z, side) =>
                Wheel.ShowUnder(root, "Wheel", new(side * design.Track, WheelRadius, z)))],
            Door: design.Shutter.ShowUnder(root, "Door", new(0, cargo.Max.Y, cargo.Min.Z + 0.03f)),
            NameSides: [.. sides.Select(side =>
                new Spot(root.ToWorld(design.NamePanel(side)), root.Angles.Y + side * 90).Mark(root, "Name"))],
            NameSize: new(cargo.Size.Z - 0.7f, 0.7f),
            Cargo: cargo,
            Solids: [design.Cab, van.Between(0.3f, Floor), .. design.Walls],
            Whole: van.Including(design.Cab).Between(0, van.Max.Y),
            CabDoor: new(van.Min.X - 0.9f, 0, design.Cab.Center.Z));
    }

    sealed record Design(Vector3 Hold, Color Paint, int RearAxles)
    {
        /// <summary>
        /// For the smallest hold, 2.8 long, Tail is -2.485, so the cargo runs in z from -2.485 to
        /// 0.315, the van's front wall ends at 0.385 and the cab fills the rest up to 2.485.
        /// </summary>
        public Bounds Cargo => Site.Span(-Hold.X / 2, Floor, Tail, Hold.X / 2, Floor + Hold.Y, Tail + Hold.Z);

        /// <summary>
        /// Walls, front and roof lie one Skin outside the hold, and the floor 0.04 below it.
        /// Nothing is added at the rear, where the hold is open.
        /// </summary>
        public Bounds Van => new(Cargo.Min - new Vector3(Skin, 0.04f, 0), Cargo.Max + new Vector3(Skin));

        public Bounds Cab => Site.Span(-Hold.X / 2, 0.3f, Van.Max.Z, Hold.X / 2, Waist + CabHeight, -Tail);

        /// <summary>
        /// Each wall is the van's box with one face moved to the hold's: both sides, the front and
        /// the roof. There is none at the rear, so the hold can be entered, and the part under the
        /// floor is added in Dress.
        /// </summary>
        public Bounds[] Walls =>
        [
            Van with { Max = Van.Max with { X = Cargo.Min.X } }, Van with { Min = Van.Min with { X = Cargo.Max.X } },
            Van with { Min = Van.Min with { Z = Cargo.Max.Z } }, Van.Between(Cargo.Max.Y, Van.Max.Y),
        ];

        public float Track => Hold.X / 2 - 0.13f;

        /// <summary>
        /// The front axle must stay first, because CabModel cuts its wheel arch at Axles[0]. Rear
        /// axles follow from the tail forwards, 0.92 apart, which leaves 0.12 between wheels of
        /// radius 0.4.
        /// </summary>
        public float[] Axles => [-Tail - 1, .. Enumerable.Range(0, RearAxles).Select(axle => Tail + 1.05f + axle * 0.92f)];

        /// <summary>
        /// Built once and kept, so it must not be changed for a single truck. A copy made using
        /// "with" would carry the built model along, even with another Hold.
        /// </summary>
        public Model Body => field ??= Undercarriage().Add(CabModel()).Add(VanModel()).Grounded(0.8f, 0.3f);

        public Model Shutter => field ??= Slats();

        /// <summary>
        /// Half the length of hold, front wall and cab together, taken negative: the truck reaches
        /// from Tail to -Tail.
        /// </summary>
        float Tail => -(Hold.Z + Skin + CabLength) / 2;

        /// <summary>
        /// The side is -1 or 1. VanModel takes the height of its navy board from here, so the name
        /// and the board move together.
        /// </summary>
        public Vector3 NamePanel(float side) => new(side * (Van.Max.X + 0.03f), Floor + Hold.Y * 0.62f, Cargo.Center.Z);

        Model CabModel()
        {
            var (back, nose, width) = (Cab.Min.Z + 0.06f, Cab.Max.Z, Hold.X - 0.04f);
            // Goes round the cab's side in (z, y) from the lower back corner: along the sill and
            // over the front wheel, up the nose and back along the waist.
            Vector2[] side =
            [
                new(back, 0.42f), .. Sill(0.42f, WheelRadius, Axles[0]), new(nose, 0.42f), new(nose, Waist - 0.3f),
                new(nose - 0.14f, Waist - 0.12f), new(nose - 0.6f, Waist), new(back, Waist),
            ];
            var model = new Model().ExtrudeSide(Vector3.Zero, side, width, Paint.Glossy(), bevel: 0.06f)
                .Box(new(0, 0.5f, nose), new(width + 0.06f, 0.22f, 0.22f), Bright, 0.05f)
                .Box(new(0, 0.88f, nose), new(0.95f, 0.38f, 0.04f), Charcoal);
            for (var bar = 0; bar < 3; bar++)
                model.Box(new(0, 0.77f + bar * 0.11f, nose + 0.01f), new(0.98f, 0.035f, 0.05f), Bright);
            // Foot and roof begin at the same z, which keeps the cab's back upright against the
            // van, while the roof ends 0.33 earlier in front and so slopes the windscreen.
            Cabin(model, new(back + 0.05f, nose - 0.62f), new(back + 0.05f, nose - 0.95f), Waist - 0.01f, CabHeight, width - 0.14f,
                Paint.Glossy(), 1);
            return model.Mirror(() => model
                .Rod(new(width / 2 - 0.28f, 0.9f, nose - 0.05f), new(width / 2 - 0.28f, 0.9f, nose + 0.03f), 0.13f, Headlamp)
                .Box(new(width / 2 + 0.02f, Waist + 0.12f, nose - 0.75f), new(0.26f, 0.03f, 0.03f), Charcoal)
                .Box(new(width / 2 + 0.13f, Waist + 0.25f, nose - 0.75f), new(0.13f, 0.32f, 0.05f), Charcoal)
                .Box(new(width / 2, Waist - 0.15f, back + 0.3f), new(0.05f, 0.04f, 0.18f), Bright));
        }

        Model VanModel()
        {
            // The hold already begins at Tail, so this box has no depth: it is the flat rear face,
            // given to InnerWalls as the opening.
            var doorway = Cargo with { Max = Cargo.Max with { Z = Tail } };
            var model = new Model().Slab(Van, Cream, Sides.All & ~Sides.Back)
                .InnerWalls(Cargo, Pine.With(Patterns.Planks), doorway)
                .FloorAndCeiling(Cargo, Oak.With(Patterns.Planks), Cream);
            foreach (var y in (float[])[Van.Min.Y + 0.01f, Van.Max.Y - 0.02f])
                model.Box(new(0, y, Tail), new(Van.Size.X + 0.04f, 0.09f, 0.12f), Steel);
            return model.Mirror(() =>
            {
                var (x, middle, length) = (Van.Max.X, Van.Center.Z, Van.Size.Z);
                model.Box(new(x - 0.03f, Van.Center.Y, Tail), new(0.11f, Van.Size.Y, 0.13f), Steel)
                    .Box(new(x - 0.02f, Van.Center.Y, Van.Max.Z - 0.02f), new(0.08f, Van.Size.Y, 0.08f), Steel)
                    .Box(new(x - 0.02f, Van.Max.Y - 0.02f, middle), new(0.07f, 0.07f, length), Steel)
                    .Box(new(x - 0.25f, Van.Max.Y - 0.12f, Van.Max.Z), new(0.14f, 0.06f, 0.05f), SunYellow.LitAtNight());
                // After this turn x runs along the truck and z points out of its side, so the
                // stripes can be laid out by length. The frame above is placed in the truck's own
                // axes and has to come before it.
                using var _ = model.At(new(x + 0.01f, 0, middle), yaw: 90);
                model.Panel(new(0, Floor + 0.12f, 0), new(length, 0.32f), Paint)
                    .Panel(new(0, Floor + 0.38f, 0), new(length, 0.1f), SunYellow)
                    .Extrude(new(0, NamePanel(1).Y, 0), Shapes.RoundedRectangle(length - 0.45f, 0.9f, 0.15f), 0.02f, Navy);
            });
        }

        Model Undercarriage()
        {
            var model = new Model().Box(new(0, 0.6f, -0.1f), new(Hold.X - 0.62f, 0.42f, -2 * Tail - 0.5f), Black)
                .Box(new(0, 0.42f, Tail + 0.04f), new(Hold.X, 0.08f, 0.2f), Steel)
                .Box(new(0, 0.62f, Tail + 0.12f), new(Hold.X, 0.38f, 0.06f), Charcoal)
                .Box(new(0, 0.63f, Tail + 0.08f), new(0.4f, 0.15f, 0.02f), SunYellow.Lighter(0.5f));
            // The mudflaps hang at Tail + 0.55, which is 0.1 behind the rearmost wheel, whose tyre
            // ends at Tail + 0.65.
            return model.Mirror(() => model
                .Box(new(Track - 0.1f, 0.64f, Tail + 0.08f), new(0.3f, 0.14f, 0.05f), TailLamp)
                .Box(new(Track, 0.5f, Tail + 0.55f), new(0.32f, 0.6f, 0.02f), Rubber)
                .Rod(new(Track - 0.1f, 0.56f, Van.Max.Z - 0.95f), new(Track - 0.1f, 0.56f, Van.Max.Z - 0.1f), 0.21f, Bright));
        }

        /// <summary>
        /// The top edge is at y = 0 and everything hangs below it, so shrinking the shutter in
        /// height draws it up towards the top of the doorway.
        /// </summary>
        Model Slats()
        {
            const int slats = 9;
            var model = new Model().Box(new(0, 0.14f - Hold.Y, -0.035f), new(0.4f, 0.04f, 0.04f), Charcoal);
            // With a hold 1.9 high, a slat has 0.211 of room and fills 0.191. The thinner steel
            // sheet added at the end shows through the 0.02 gaps as grooves.
            for (var slat = 0; slat < slats; slat++)
                model.Box(new(0, -(slat + 0.5f) * Hold.Y / slats, 0), new(Hold.X, Hold.Y / slats - 0.02f, 0.04f), Chrome.Lighter(0.4f));
            return model.Box(new(0, -Hold.Y / 2, 0), new(Hold.X, Hold.Y, 0.02f), Steel);
        }
    }
}
