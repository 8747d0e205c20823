/*
 * Turns a list of templates into pages of captioned tiles. The constructor puts a camera and a
 * ground slab into the current world, so a world must exist first, and both serve every later call
 * of Save. Save sketches the templates to find their visible meshes, and DrawTile stands those
 * meshes up, moves the camera to frame them, takes a picture and clears them away before the next
 * model.
 */
using SkiaSharp;

namespace Kestoria.Playtest;

/// <summary>Stands models one by one on open ground in the game's own light, and lays their pictures out in captioned rows.</summary>
sealed class ContactSheets
{
    const int PerSheet = 20;
    const int SheetWidth = 1800;
    const float FieldOfView = 26;

    static readonly Quaternion CameraRotation = Rotations.FromAngles(20, -28, 0);

    readonly Session session;
    readonly WorldObject camera = new("Studio camera");

    public ContactSheets(Session session)
    {
        this.session = session;
        camera.Add(new Camera { FieldOfView = FieldOfView, NearPlane = 0.05f, FarPlane = 1000 });
        // The slab's top lies at height 0, where Stand sets the models down.
        new Model().Slab(new(-900, -1, -900), new(900, 0, 900), Color.Hex(0xB9B4AC)).ShowOn(new WorldObject("Ground")).CastsShadow = false;
    }

    public void Save(string name, IEnumerable<Template> templates)
    {
        // Comes before the templates are enumerated, so a lazy list costs nothing when its sheet
        // isn't wanted.
        if (!session.Options.Wants(name))
            return;

        var models =
            templates.Distinct().Select(template => (template.Name, Parts: VisibleParts(template))).Where(model => model.Parts.Count > 0);
        foreach (var (page, chunk) in models.Chunk(PerSheet).Index())
        {
            // Keeps the grid about square, with at least 3 columns. 20 models give 5 columns of
            // 360 by 300 tiles in 4 rows; 2 models give tiles of 600 by 500 on a sheet only 1200
            // wide.
            var columns = Math.Max(3, (int)Math.Ceiling(Math.Sqrt(chunk.Length)));
            var (width, height) = (SheetWidth / columns, SheetWidth / columns * 5 / 6);
            using var sheet =
                SKSurface.Create(new SKImageInfo(Math.Min(chunk.Length, columns) * width, (chunk.Length + columns - 1) / columns * height));
            sheet.Canvas.Clear(Palette.Navy.ToSkia());
            foreach (var (i, model) in chunk.Index())
                DrawTile(sheet.Canvas, model.Name, model.Parts,
                    SKRectI.Create(i % columns * width, i / columns * height, width - 2, height - 2));

            using var picture = sheet.Snapshot();
            session.Save(page == 0 ? name : $"{name}-{page + 1}", picture, $"{chunk.Length} models");
        }
    }

    static List<MeshView> VisibleParts(Template template) =>
        template.Sketch().GetAllInChildren<MeshView>()
            .FindAll(view => view.Enabled && view.Owner.ActiveInWorld && view.Mesh.TriangleCount > 0);

    void DrawTile(SKCanvas canvas, string name, List<MeshView> parts, SKRectI tile)
    {
        var stand = Stand(parts);
        camera.Rotation = CameraRotation;
        // Framed for 85% of the real field of view, which sets the eye further back and leaves a
        // margin round the model.
        camera.Position =
            Framing.EyeFor(stand.GetAllInChildren<MeshView>(), CameraRotation, FieldOfView * 0.85f, (float)tile.Width / tile.Height);
        // Taken at twice the tile's size and scaled down, which smooths the edges.
        using (var picture = session.TakePicture((tile.Width * 2, tile.Height * 2)))
            canvas.DrawImage(picture, tile, new SKSamplingOptions(SKFilterMode.Linear));
        stand.Active = false;
        stand.Destroy();

        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = Palette.Navy.ToSkia(), IsAntialias = true };
        canvas.DrawText(
            $"{name} ({parts.Sum(part => part.Mesh.TriangleCount)})", tile.Left + 8, tile.Bottom - 8, SKTextAlign.Left, font, ink);
    }

    /// <summary>Only the meshes come to life, for the other components would look for a game around them.</summary>
    static WorldObject Stand(List<MeshView> parts)
    {
        var stand = new WorldObject("Stand") { Rotation = Rotations.Yaw(180) };
        var bounds = parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Bounds));
        foreach (var part in parts)
        {
            // Centres the model on the stand and lifts its lowest point 0.002 above the ground, so
            // that the two surfaces don't flicker through each other. World scale and rotation are
            // used because the parts lose their parents here.
            var copy = stand.AddChild(part.Owner.Name, part.Owner.Position - bounds.Center with { Y = bounds.Min.Y - 0.002f });
            (copy.LocalRotation, copy.LocalScale) = (part.Owner.Rotation, part.Owner.Scale);
            copy.Add(new MeshView { Mesh = part.Mesh, Materials = part.Materials });
        }
        return stand;
    }
}
