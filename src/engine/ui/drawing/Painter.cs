/*
 * Turns each graphic of a canvas into textured, tinted quads. Begin chooses the list and scale and
 * must come first; Paint then sets the transform, clip, opacity, snapping and Box for one item and
 * calls the graphic, which calls back into the drawing methods. Those read that state, so they are
 * meaningful only during Paint. Quad does the clipping, and Vertex applies the transform and
 * opacity last.
 */
namespace Kestoria.Engine.Ui;

/// <summary>
/// Turns graphics into the quads of a draw list. It works in pixels, and keeps upright things on whole ones so that they are sharp.
/// </summary>
sealed partial class Painter(Atlas atlas)
{
    DrawList list = new();
    Matrix3x2 transform;
    UiBox clip;
    float opacity;
    bool snaps;

    public Atlas Atlas => atlas;

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale { get; private set; }

    /// <summary>The rectangle being painted.</summary>
    public UiBox Box { get; private set; }

    public void Begin(DrawList into, float scale)
    {
        (list, Scale) = (into, scale);
        list.Clear();
    }

    public void Paint(Graphic graphic, in CanvasItem item)
    {
        var toCanvas = item.Rect.ToCanvas;
        var upright = toCanvas is { M11: 1, M12: 0, M21: 0, M22: 1 };
        snaps = upright && !atlas.IsForWorld;
        opacity = item.Opacity;
        clip = (item.Clip * Scale).Rounded();
        // An upright item's translation goes into Box instead of the transform, so that snapping
        // rounds the final pixel position. Otherwise Box starts at the origin and the transform
        // moves it, with the translation scaled because Box is already in pixels.
        transform = upright ? Matrix3x2.Identity : toCanvas with { Translation = toCanvas.Translation * Scale };
        Box = Snap(new UiBox(Vector2.Zero, item.Rect.Extent).Moved(upright ? toCanvas.Translation : default) * Scale);
        graphic.Paint(this);
    }

    public UiBox Snap(UiBox box) => snaps ? box.Rounded() : box;

    public void Glyph(Face face, ushort id, Vector2 pen, float em, float outline, Color color)
    {
        var phase = 0;
        if (snaps)
        {
            // Small text snaps to thirds of a pixel, larger text to whole ones. A pen at 10.4
            // gives 31 steps, so pixel 10 and phase 1; at 10.9 it gives 33, so pixel 11 and phase
            // 0.
            var steps = em > Atlas.SmallText ? MathF.Round(pen.X) * Atlas.Phases : MathF.Round(pen.X * Atlas.Phases);
            pen = new Vector2(MathF.Floor(steps / Atlas.Phases), MathF.Round(pen.Y));
            phase = (int)(steps - pen.X * Atlas.Phases);
        }

        var drawnAt = atlas.GlyphSizeFor(em);
        var (sprite, box) = atlas.Glyph(face, id, drawnAt, outline, phase);
        Quad(sprite, (box * (em / drawnAt)).Moved(pen), color, color);
    }

    /// <summary>A slice of the sprite like that of a pie, clockwise from twelve o'clock.</summary>
    public void Sector(Sprite sprite, UiBox box, float fill, Color color)
    {
        const float Eighth = 0.125f;
        var center = Corner(new Vector2(0.5f));
        // One wedge per eighth of a turn puts a vertex on every corner of the box that the slice
        // passes, so straight edges follow its outline. The centre is given twice to make a
        // triangle of a quad.
        for (var from = 0f; from < fill; from += Eighth)
            list.Add(new UiQuad(sprite.Picture, center, Rim(from), Rim(Math.Min(from + Eighth, fill)), center));

        UiVertex Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            // Dividing by the larger component pushes the point from a circle out to the square:
            // an eighth of a turn lands on the share (1, 0), the top right corner.
            return Corner(new Vector2(0.5f) + new Vector2(sin, -cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos))));
        }

        UiVertex Corner(Vector2 share) => Vertex(box.Min + box.Size * share, sprite.UvAt(share), color);
    }

    public void Quad(Sprite sprite, UiBox box, Color top, Color bottom)
    {
        if (box.IsEmpty || (top.A <= 0 && bottom.A <= 0))
            return;

        var onScreen = box.Transformed(transform);
        var shown = onScreen.Within(clip);
        if (shown.IsEmpty)
            return;

        // A turned quad cannot be cut to an upright one, so it shows whole or not at all.
        if (shown != onScreen && transform is { M11: > 0, M12: 0, M22: > 0 })
        {
            // The cut is measured on screen but box is still untransformed, so it is carried over
            // as shares. Losing the top quarter also starts the sprite and the gradient a quarter
            // of the way down.
            var shares = new UiBox((shown.Min - onScreen.Min) / onScreen.Size, (shown.Max - onScreen.Min) / onScreen.Size);
            sprite = sprite.Part(shares);
            box = new UiBox(box.Min + box.Size * shares.Min, box.Min + box.Size * shares.Max);
            (top, bottom) = (Color.Lerp(top, bottom, shares.Min.Y), Color.Lerp(top, bottom, shares.Max.Y));
        }

        var uv = sprite.Uv;
        list.Add(new UiQuad(
            sprite.Picture,
            Vertex(box.Min, uv.Min, top),
            Vertex(new Vector2(box.Max.X, box.Min.Y), new Vector2(uv.Max.X, uv.Min.Y), top),
            Vertex(box.Max, uv.Max, bottom),
            Vertex(new Vector2(box.Min.X, box.Max.Y), new Vector2(uv.Min.X, uv.Max.Y), bottom)));
    }

    UiVertex Vertex(Vector2 position, Vector2 uv, Color color) =>
        new(Vector2.Transform(position, transform), uv, color with { A = color.A * opacity });
}
