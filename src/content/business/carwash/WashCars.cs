/*
 * Builds washable cars as templates from one shared body mesh and six paint looks. Lay describes
 * the body as four-cornered faces, Pack gives each a rectangle of the texture, and the mesh takes
 * its texture coordinates from those rectangles. Paint and Dirt later walk the same faces, so a
 * change to a face or its patch reaches the mesh and both pictures together. Dirt reads the
 * finished paint, so it comes second. Static fields are set top to bottom, so Looks and Faces must
 * stand above what reads them. Build assembles the parts and hands them to a CarWasherVehicle.
 */
using SkiaSharp;
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>
/// The cars that come to be washed. Each body is one mesh whose every face has a patch of its own on one texture, so that a spot of
/// water finds exactly one pixel of dirt. The paint covers the faces that can be washed; the underside and the spare texture are
/// clear, and their dirt is never counted.
/// </summary>
public static class WashCars
{
    public const int TextureSize = 256;
    /// <summary>
    /// One density for all faces keeps a pixel of dirt near 3 cm wide wherever it lies: a 4.3 m
    /// side gets ceil(4.3 * 34) = 147 pixels. Padding must stay above 2, because Paint grows each
    /// patch by one pixel on every side and two neighbours would otherwise touch.
    /// </summary>
    const float PixelsPerMetre = 34, Padding = 3;
    /// <summary>
    /// Metres, with the ground at y = 0, the car centred on x and z, and its front towards +z.
    /// </summary>
    const float Half = 0.9f, Length = 4.3f, Sill = 0.32f, Waist = 0.95f, Top = 1.48f, CabinHalf = 0.82f, RoofHalf = 0.7f;
    const float WheelRadius = 0.34f, Axle = 1.35f;

    /// <summary>
    /// A look is an index into this array. Coats takes its length from Count, so a new entry gets
    /// its own paint and dirt without further change.
    /// </summary>
    static readonly (Color Paint, Color Roof)[] Looks =
        [(WarningRed, Cream), (Teal, White), (Mustard, Mustard), (Sky, White), (Coral, Cream), (Navy.Lighter(0.15f), Cream)];

    static readonly Color GlassTint = Color.Hex(0x3E5A70);

    public static int Count => Looks.Length;

    /// <summary>Where the body's faces lie on the texture, shared by every car.</summary>
    static readonly Layout Faces = Lay();

    public static Mesh BodyMesh { get; } = Faces.Mesh;

    /// <summary>A face of the body, its corners going round it, and how its patch is painted.</summary>
    enum Coat { Body, Roof, Glass, Front, Back, Under }

    /// <summary>
    /// This has to be a class and not a struct: Pack sorts the faces and writes Patch through the
    /// sorted references, and the array in Lay must show the result.
    /// </summary>
    sealed record Face(Vector3[] Corners, Coat Coat, float Width, float Height)
    {
        public SKRect Patch;
    }

    sealed record Layout(Face[] Faces, Mesh Mesh);

    /// <summary>
    /// Packing comes before the vertices, because the texture coordinates are read from the
    /// patches. Each face adds four vertices of its own, since faces that meet at an edge need
    /// different normals and different places on the texture.
    /// </summary>
    static Layout Lay()
    {
        // The first two corners run along the patch's top edge and the last two along its bottom.
        // The sides, front and back start at the sill, so the top of their patches is the low edge
        // of the car.
        Face[] faces =
        [
            Quad(Coat.Body, new(-Half, Sill, -Length / 2), new(-Half, Sill, Length / 2), new(-Half, Waist, Length / 2), new(-Half, Waist, -Length / 2)),
            Quad(Coat.Body, new(Half, Sill, Length / 2), new(Half, Sill, -Length / 2), new(Half, Waist, -Length / 2), new(Half, Waist, Length / 2)),
            Quad(Coat.Front, new(-Half, Sill, Length / 2), new(Half, Sill, Length / 2), new(Half, 0.86f, Length / 2), new(-Half, 0.86f, Length / 2)),
            Quad(Coat.Back, new(Half, Sill, -Length / 2), new(-Half, Sill, -Length / 2), new(-Half, Waist, -Length / 2), new(Half, Waist, -Length / 2)),
            Quad(Coat.Body, new(-Half, 0.86f, Length / 2), new(Half, 0.86f, Length / 2), new(Half, Waist, 0.85f), new(-Half, Waist, 0.85f)),
            Quad(Coat.Body, new(-Half, Waist, -1.25f), new(Half, Waist, -1.25f), new(Half, Waist, -Length / 2), new(-Half, Waist, -Length / 2)),
            Quad(Coat.Body, new(-Half, Waist, 0.85f), new(-CabinHalf, Waist, 0.85f), new(-CabinHalf, Waist, -1.25f), new(-Half, Waist, -1.25f)),
            Quad(Coat.Body, new(CabinHalf, Waist, 0.85f), new(Half, Waist, 0.85f), new(Half, Waist, -1.25f), new(CabinHalf, Waist, -1.25f)),
            Quad(Coat.Glass, new(-CabinHalf, Waist, 0.85f), new(CabinHalf, Waist, 0.85f), new(RoofHalf, Top, 0.35f), new(-RoofHalf, Top, 0.35f)),
            Quad(Coat.Glass, new(RoofHalf, Top, -0.95f), new(CabinHalf, Waist, -1.25f), new(-CabinHalf, Waist, -1.25f), new(-RoofHalf, Top, -0.95f)),
            Quad(Coat.Roof, new(-RoofHalf, Top, 0.35f), new(RoofHalf, Top, 0.35f), new(RoofHalf, Top, -0.95f), new(-RoofHalf, Top, -0.95f)),
            Quad(Coat.Glass, new(-CabinHalf, Waist, -1.25f), new(-CabinHalf, Waist, 0.85f), new(-RoofHalf, Top, 0.35f), new(-RoofHalf, Top, -0.95f)),
            Quad(Coat.Glass, new(CabinHalf, Waist, 0.85f), new(CabinHalf, Waist, -1.25f), new(RoofHalf, Top, -0.95f), new(RoofHalf, Top, 0.35f)),
            Quad(Coat.Under, new(-Half, Sill, -Length / 2), new(-Half, Sill, Length / 2), new(Half, Sill, Length / 2), new(Half, Sill, -Length / 2)),
        ];
        Pack(faces);

        var vertices = new List<Vertex>();
        var indices = new List<int>();
        // A point inside the body. It must lie above the sill at 0.32 and below the waist at 0.95;
        // any higher and the flat ledges beside the cabin would be turned to face down.
        var middle = new Vector3(0, 0.8f, -0.1f);
        foreach (var face in faces)
        {
            var c = face.Corners;
            var normal = Vector3.Normalize(Vector3.Cross(c[1] - c[0], c[2] - c[0]));
            // The cross product points in or out depending on the corner order. For the underside
            // it gives +y, while that face lies below the middle, so the dot product is negative
            // and both the normal and the triangles are turned round.
            var outward = Vector3.Dot(normal, (c[0] + c[2]) / 2 - middle) > 0;
            if (!outward)
                normal = -normal;
            var p = face.Patch;
            Vector2[] uvs =
            [
                new(p.Left / TextureSize, p.Top / TextureSize), new(p.Right / TextureSize, p.Top / TextureSize),
                new(p.Right / TextureSize, p.Bottom / TextureSize), new(p.Left / TextureSize, p.Bottom / TextureSize),
            ];
            var first = vertices.Count;
            for (var i = 0; i < 4; i++)
                vertices.Add(new Vertex(c[i], normal, uvs[i], Color.White));
            indices.AddRange(outward ? [first, first + 1, first + 2, first, first + 2, first + 3] : [first, first + 2, first + 1, first, first + 3, first + 2]);
        }
        return new(faces, new Mesh("Wash car body", [.. vertices], [.. indices]));
    }

    /// <summary>
    /// Opposite edges can differ in length, so the longer one sets the patch: the windscreen is
    /// 1.64 m wide at the waist and 1.4 m at the roof, and gets 1.64. Width follows the edge from a
    /// to b, height the edge from b to c.
    /// </summary>
    static Face Quad(Coat coat, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        new([a, b, c, d], coat, MathF.Max(Vector3.Distance(a, b), Vector3.Distance(d, c)), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(a, d)));

    /// <summary>Rows of patches, tallest first, each as big as its face at an even density.</summary>
    static void Pack(Face[] faces)
    {
        // Fills rows from left to right. The two narrow ledges, the underside, the rear window and
        // the bonnet take the first row to x = 255; the roof would pass 256, so it opens a new row
        // at y = 3 + 72 + 3 = 78, below the tallest patch of the first.
        var (x, y, rowHeight) = (Padding, Padding, 0f);
        foreach (var face in faces.OrderByDescending(face => face.Height))
        {
            var (width, height) = (MathF.Ceiling(face.Width * PixelsPerMetre), MathF.Ceiling(face.Height * PixelsPerMetre));
            if (x + width + Padding > TextureSize)
                (x, y, rowHeight) = (Padding, y + rowHeight + Padding, 0);
            face.Patch = new SKRect(x, y, x + width, y + height);
            (x, rowHeight) = (x + width + Padding, MathF.Max(rowHeight, height));
            // A higher density or a new face can run past the bottom edge. Lay runs while the
            // static fields are set, so this surfaces at the first use of the class.
            if (y + height + Padding > TextureSize)
                throw new InvalidOperationException("The wash car's faces do not fit on its texture.");
        }
    }

    /// <summary>The paint of one look: every face but the underside, with its glass, lamps and trim.</summary>
    public static Picture Paint(int look) => new($"Wash car paint {look}", TextureSize, TextureSize, canvas =>
    {
        var (paint, roof) = Looks[look];
        // Hard edges leave each pixel either painted or fully clear, and Dirt relies on clear
        // pixels having an alpha of zero.
        using var fill = new SKPaint { IsAntialias = false };
        foreach (var face in Faces.Faces)
        {
            var patch = face.Patch;
            // SKRect is a struct, so this grows a copy and leaves the face's patch as it was. The
            // extra pixel all round keeps blended texture samples at a face's edge from picking up
            // the clear gap.
            patch.Inflate(1, 1);
            switch (face.Coat)
            {
                case Coat.Under:
                    continue;
                case Coat.Glass:
                    Fill(canvas, fill, patch, paint);
                    var pane = patch;
                    pane.Inflate(-3, -3);
                    Fill(canvas, fill, pane, GlassTint);
                    Fill(canvas, fill, new SKRect(pane.Left, pane.Top, pane.Right, pane.Top + 2), GlassTint.Lighter(0.35f));
                    break;
                case Coat.Roof:
                    Fill(canvas, fill, patch, roof);
                    break;
                case Coat.Front:
                    Fill(canvas, fill, patch, paint);
                    Fill(canvas, fill, new SKRect(patch.Left + 4, patch.MidY - 2, patch.Left + 14, patch.MidY + 3), Color.Hex(0xFFF3CF));
                    Fill(canvas, fill, new SKRect(patch.Right - 14, patch.MidY - 2, patch.Right - 4, patch.MidY + 3), Color.Hex(0xFFF3CF));
                    Fill(canvas, fill, new SKRect(patch.MidX - 12, patch.Top + 3, patch.MidX + 12, patch.Top + 6), Charcoal);
                    break;
                case Coat.Back:
                    Fill(canvas, fill, patch, paint);
                    Fill(canvas, fill, new SKRect(patch.Left + 4, patch.Bottom - 11, patch.Left + 13, patch.Bottom - 6), WarningRed);
                    Fill(canvas, fill, new SKRect(patch.Right - 13, patch.Bottom - 11, patch.Right - 4, patch.Bottom - 6), WarningRed);
                    Fill(canvas, fill, new SKRect(patch.MidX - 10, patch.Bottom - 8, patch.MidX + 10, patch.Bottom - 4), Cream);
                    break;
                default:
                    Fill(canvas, fill, patch, paint);
                    // Among the faces that reach this branch only the two sides match, at 4.3 by
                    // 0.63 m; the bonnet, boot lid and ledges are 1.8 m wide or less.
                    if (face.Width > 4 && face.Height < 1)
                    {
                        // A side: a stripe, and the seams of its two doors.
                        Fill(canvas, fill, new SKRect(patch.Left, patch.Bottom - 6, patch.Right, patch.Bottom - 4), Cream);
                        foreach (var seam in (float[])[0.38f, 0.58f, 0.78f])
                            Fill(canvas, fill, new SKRect(patch.Left + patch.Width * seam, patch.Top + 1, patch.Left + patch.Width * seam + 1, patch.Bottom - 1), paint.Darker(0.35f));
                    }
                    break;
            }
        }
    });

    /// <summary>Mud and road dust over every painted pixel, thickest low down, in blotches.</summary>
    public static Picture Dirt(Picture paint, int seed) => new($"Wash car dirt {seed}", TextureSize, TextureSize, canvas =>
    {
        using var pixels = new SKBitmap(TextureSize, TextureSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var painted = paint.Bitmap;
        foreach (var face in Faces.Faces)
        {
            var patch = face.Patch;
            // True for the sides and the back, which average 0.635, and for the front at 0.59; the
            // bonnet at 0.905 is already too high.
            var low = face.Corners.Average(corner => corner.Y) < 0.7f;
            for (var y = (int)patch.Top - 1; y <= (int)patch.Bottom; y++)
            {
                for (var x = (int)patch.Left - 1; x <= (int)patch.Right; x++)
                {
                    if (x < 0 || y < 0 || x >= TextureSize || y >= TextureSize || painted.GetPixel(x, y).Alpha == 0)
                        continue;
                    var (u, v) = (x / (float)TextureSize, y / (float)TextureSize);
                    var blotch = Noise.Blobs(u, v, 28, 28, seed);
                    var streak = Noise.Blobs(u * 0.4f, v * 3, 10, 30, seed + 7);
                    var grain = Noise.Hash(x, y, seed);
                    // With all the noise at 0 a high face gets 0.28 and a low one 0.53. With all
                    // of it at 1 the sums are 1.1 and 1.35, which the clamp brings back to 1.
                    var thick = Maths.Clamp01(0.28f + 0.5f * blotch + 0.22f * streak + 0.1f * grain + (low ? 0.25f : 0));
                    var mud = Color.Lerp(Color.Hex(0x9A8B70), Color.Hex(0x4E3F2E), blotch * 0.6f + streak * 0.25f + grain * 0.15f + (low ? 0.2f : 0));
                    // Alpha carries the thickness and the other channels the mud, stored
                    // unpremultiplied so that thin dirt keeps its full colour. The floor on green
                    // holds a dirty pixel apart from the black of the clean mask.
                    pixels.SetPixel(x, y, new Color(mud.R, MathF.Max(mud.G, 0.05f), mud.B, thick).ToSkia());
                }
            }
        }
        using var image = SKImage.FromBitmap(pixels);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    });

    /// <summary>The clean mask: black all over.</summary>
    public static Picture Clean { get; } = new("Wash car clean", 4, 4, canvas => canvas.Clear(SKColors.Black));

    static void Fill(SKCanvas canvas, SKPaint fill, SKRect rect, Color color)
    {
        fill.Color = color.ToSkia();
        canvas.DrawRect(rect, fill);
    }

    /// <summary>A dirty car of one look: its body with the dirt material and its collider, its wheels and its wash bar.</summary>
    public static Template Car(int look) => new($"Wash car {look}", root => Build(root, look));

    /// <summary>
    /// The paint and the dirt of each look, painted once for all the cars that wear it: each car cleans a copy of the dirt of its own.
    /// </summary>
    /// <summary>Shared by every car that comes to be washed.</summary>
    static readonly Lazy<Model> Wheel = new(() => VehicleParts.Wheel(WheelRadius, 0.24f, Cream)), Chassis = new(() => new Model()
        .Box(new(0, 0.5f, 0), new(1.5f, 0.36f, 3.6f), Black)
        .Box(new(0, 0.42f, Length / 2 + 0.04f), new(Half * 2 + 0.04f, 0.14f, 0.1f), VehicleParts.Bright, 0.03f)
        .Box(new(0, 0.42f, -Length / 2 - 0.04f), new(Half * 2 + 0.04f, 0.14f, 0.1f), VehicleParts.Bright, 0.03f)
        .Box(new(-Half - 0.06f, 1.05f, 0.75f), new(0.12f, 0.1f, 0.06f), Charcoal)
        .Box(new(Half + 0.06f, 1.05f, 0.75f), new(0.12f, 0.1f, 0.06f), Charcoal));

    /// <summary>
    /// Each look waits for its first car. The test with "is var" always succeeds and only names the
    /// paint, so that Dirt reads the very picture the car will wear.
    /// </summary>
    static readonly Lazy<(Picture Paint, Picture Dirt)>[] Coats =
        [.. Enumerable.Range(0, Count).Select(look => new Lazy<(Picture, Picture)>(() => Paint(look) is var paint ? (paint, Dirt(paint, look)) : default))];

    static void Build(WorldObject root, int look)
    {
        var (paint, dirt) = Coats[look].Value;
        // The pictures, the mesh and the wheel and chassis models are shared, but the material is
        // new for each car, so a change to one car's material leaves the others alone.
        var material = new Material("Wash car") { Texture = paint, Gloss = 0.55f, IsCovering = true };
        var body = root.Add(new MeshView { Mesh = BodyMesh, Material = material });
        // Using the same mesh as the view lets a hit on the collider be matched to the texture
        // coordinate drawn there.
        root.Add(new MeshCollider { Mesh = BodyMesh });
        var solid = root.Add(new BoxCollider { Center = new(0, 0.8f, 0), Size = new(1.8f, 1.4f, 4.3f) });
        root.Layer = Layers.WashCar;
        var wheel = Wheel.Value;
        foreach (var (side, z) in ((float, float)[])[(-1, Axle), (1, Axle), (-1, -Axle), (1, -Axle)])
            wheel.ShowUnder(root, "Wheel", new(side * (Half - 0.1f), WheelRadius, z)).Add(new RollingWheel { Radius = WheelRadius });
        Chassis.Value.ShowUnder(root, "Chassis");
        root.Add(new ContactShadow());

        var bar = root.AddChild("Wash bar", new(0, 2.2f, 0));
        var canvas = bar.WorldScreen("Bar", Vector3.Zero, metresPerUnit: 0.008f, facesCamera: true).Sized(140, 22);
        canvas.Layer("Track").ProgressBar(out var fill, Theme.Good, 22);
        bar.Active = false;
        var sparkle = root.AddChild("Sparkle", new(0, 1.2f, 0));
        sparkle.Add(new ParticleEmitter
        {
            Style = new ParticleStyle { Rate = 40, Life = (0.4f, 0.9f), Speed = (0.6f, 1.4f), Spread = 180, Area = new(1.8f, 0.8f, 4.2f), Size = (0.05f, 0.12f), Growth = 0.2f, Colors = [Color.White, Color.Hex(0xBFF0FF), SunYellow.Lighter(0.5f)], Glows = true },
            PlaysWhenEnabled = true,
        });
        // PlaysWhenEnabled ties the particles to the object being active, so it stays off until
        // the car is to sparkle.
        sparkle.Active = false;

        var car = root.Add(new CarWasherVehicle
        {
            vehicleSpeed = 7,
            rotationSpeed = 110,
            ovalWidth = 5,
            ovalHeight = 5,
            _mainTexture = paint,
            dirtMaskBase = dirt,
            requiredCleanPercentage = 0.8f,
            objectName = root.Name,
            body = body,
            sparkleEffect = sparkle,
            washCompleteBarCanvas = bar,
            washCompleteBarImg = fill,
        });
        // The condition reads the car's status whenever it is asked, so the car is an obstacle
        // while it queues or is washed and not in its other states.
        StandingObstacle.Fit(root, Bounds.Around(solid.Center, solid.Size),
            () => car.vehicleStatus is CarWasherVehicleStatus.InQueue or CarWasherVehicleStatus.Washing);
    }
}
