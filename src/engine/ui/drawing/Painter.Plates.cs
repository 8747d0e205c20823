/*
 * Draws rounded plates, borders, shadows and plates with holes by stretching small sprites from
 * the atlas. A Shape is chosen from the box and radius, Stretch fetches its sprite, and Sliced
 * cuts that into a three by three grid whose cells go to Quad. Corners thus keep their size while
 * the cells between them stretch.
 */
namespace Kestoria.Engine.Ui;

sealed partial class Painter
{
    public void Plate(UiBox box, float radius, Color top, Color bottom)
    {
        var shape = new Shape(CornerFor(box, radius));
        if (shape.Radius == 0)
            Quad(atlas.Solid, box, top, bottom);
        else
            Stretch(shape, box, top, bottom, hollow: false);
    }

    public void Border(UiBox box, float radius, float width, Color color) =>
        Stretch(new Shape(CornerFor(box, radius), Border: Math.Max(1, (int)MathF.Round(width))), box, color, color, hollow: true);

    /// <summary>Behind an opaque plate the shadow's middle is left out, which spares a large panel's worth of pixels.</summary>
    public void Shadow(UiBox box, float radius, float spread, Color color, bool plateIsOpaque)
    {
        var shape = new Shape(CornerFor(box, radius), Blur: (int)MathF.Ceiling(spread));
        var drop = new Vector2(0, MathF.Round(spread / 3));
        // CoverageAt puts the shape's edge Blur pixels inside the sprite, so growing the box by as
        // much brings that edge back onto the box. A faded plate would let a missing middle show
        // through, hence the test of opacity.
        Stretch(shape, box.Grown(shape.Blur).Moved(drop), color, color, hollow: plateIsOpaque && opacity >= 1);
    }

    public void PlateWithHole(UiBox box, UiBox hole, float radius, Color color)
    {
        Quad(atlas.Solid, new UiBox(box.Min.X, box.Min.Y, box.Max.X, hole.Min.Y), color, color);
        Quad(atlas.Solid, new UiBox(box.Min.X, hole.Min.Y, hole.Min.X, hole.Max.Y), color, color);
        Quad(atlas.Solid, new UiBox(hole.Max.X, hole.Min.Y, box.Max.X, hole.Max.Y), color, color);
        Quad(atlas.Solid, new UiBox(box.Min.X, hole.Max.Y, box.Max.X, box.Max.Y), color, color);
        // Fills just the corners between the hole's rectangle and its rounded edge.
        Stretch(new Shape(CornerFor(hole, radius), Inverted: true), hole, color, color, hollow: true);
    }

    /// <summary>
    /// Nine-slices a sprite. Its rim is <paramref name="rim"/> pixels wide on screen and <paramref name="rimShare"/> of the sprite.
    /// </summary>
    public void Sliced(Sprite sprite, UiBox box, float rim, Vector2 rimShare, Color top, Color bottom, bool hollow = false)
    {
        var inset = Vector2.Min(new Vector2(rim), box.Size / 2);
        // In a box too small for two rims the sprite's rim is cropped, not squeezed. A box 12 high
        // with radius 6 has a rim of 7 in a sprite of side 16, so the inset is 6 and the share
        // 6/16.
        rimShare *= inset / rim;
        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + inset, box.Max - inset, box.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, rimShare, Vector2.One - rimShare, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            // Each row takes its own stretch of the gradient, so that the colours run on across
            // the cuts.
            var upper = Color.Lerp(top, bottom, (cuts[row].Y - box.Min.Y) / box.Size.Y);
            var lower = Color.Lerp(top, bottom, (cuts[row + 1].Y - box.Min.Y) / box.Size.Y);
            for (var column = 0; column < 3; column++)
            {
                if (hollow && row == 1 && column == 1)
                    continue;

                var part = new UiBox(shares[column].X, shares[row].Y, shares[column + 1].X, shares[row + 1].Y);
                Quad(sprite.Part(part), new UiBox(cuts[column].X, cuts[row].Y, cuts[column + 1].X, cuts[row + 1].Y), upper, lower);
            }
        }
    }

    void Stretch(Shape shape, UiBox box, Color top, Color bottom, bool hollow)
    {
        if (!box.IsEmpty)
            Sliced(atlas.SpriteOf(shape), box, shape.Rim, new Vector2(shape.Rim / (float)shape.Side), top, bottom, hollow);
    }

    /// <summary>
    /// Whole radii let boxes share sprites. A radius of 20 on a box 25 high is held to 12.5, then
    /// cut to 12.
    /// </summary>
    static int CornerFor(UiBox box, float radius) =>
        (int)Math.Clamp(Math.Min(MathF.Round(radius), Math.Min(box.Size.X, box.Size.Y) / 2), 0, 200);
}
