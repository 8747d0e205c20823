/*
 * Draws the avatars and medals in code, as pictures 96 units square kept in static arrays. Avatar
 * and Medal each give Picture a drawing callback. Inside it one paint is recoloured from shape to
 * shape, so the order of statements decides both the colours and what covers what. Most
 * coordinates are plain numbers that fit a side of 96 and do not follow Side.
 */
using SkiaSharp;

namespace Kestoria.Content;

/// <summary>The contest's avatars, faces on a round ground, and the medals of the first three places.</summary>
static class ContestPictures
{
    const int Side = 96;

    /// <summary>Ground, skin, hair and shirt of each avatar, and whether the hair is long.</summary>
    static readonly (uint Ground, uint Skin, uint Hair, uint Shirt, bool Long)[] Faces =
    [
        (0x2F9E8F, 0xF1C7A0, 0x3B2A20, 0xF6B93B, false),
        (0xE0644B, 0x8D5A3B, 0x1E1512, 0x2E6FB7, true),
        (0x6C5CC8, 0xD9A27A, 0xC9782E, 0x5BD68A, false),
        (0xF2A93B, 0x5E3B28, 0x121212, 0xE0644B, false),
        (0x3C7DD9, 0xF5D6BC, 0xE8C15A, 0x7A4FB5, true),
        (0x4FA35A, 0xC68A5E, 0x6B3F22, 0xF3EBDC, true),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so Faces has to stay above this.
    /// </summary>
    public static readonly Picture[] Avatars = [.. Faces.Select((face, index) => Avatar($"Avatar {index + 1}", face))];

    /// <summary>Gold, silver and bronze.</summary>
    public static readonly Picture[] Medals = [Medal("Gold medal", 0xF6B93B, 0xD9961E), Medal("Silver medal", 0xD5DCE6, 0x9AA6B8),
        Medal("Bronze medal", 0xD98B52, 0xA8612F)];

    static Picture Avatar(string name, (uint Ground, uint Skin, uint Hair, uint Shirt, bool Long) face) => new(name, Side, Side, canvas =>
    {
        // The table's colours carry no alpha, and without the added 0xFF they would be fully
        // transparent.
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(face.Ground | 0xFF000000) };
        canvas.DrawCircle(48, 48, 48, paint);
        canvas.Save();
        // A corner radius of half the side makes the clip a circle. It trims the shirt, whose oval
        // runs from y 74 to 126, past the bottom edge.
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(0, 0, Side, Side), Side / 2f), antialias: true);

        paint.Color = new SKColor(face.Shirt | 0xFF000000);
        canvas.DrawOval(48, 100, 34, 26, paint);
        paint.Color = new SKColor(face.Hair | 0xFF000000);
        // Long hair goes down before the skin, so that the neck and face cover its middle.
        if (face.Long)
            canvas.DrawRoundRect(24, 30, 48, 50, 18, 18, paint);
        paint.Color = new SKColor(face.Skin | 0xFF000000);
        canvas.DrawRect(42, 58, 12, 16, paint);
        canvas.DrawCircle(48, 46, 19, paint);
        paint.Color = new SKColor(face.Hair | 0xFF000000);
        // From 180 degrees, a sweep of 180 passes over the top, so the hair fills y 25 to 41.5 and
        // ends above the eyes at 48.
        canvas.DrawArc(new SKRect(28, 25, 68, 58), 180, 180, true, paint);
        canvas.Restore();

        paint.Color = new SKColor(0x2A, 0x1E, 0x18);
        canvas.DrawCircle(41, 48, 2.4f, paint);
        canvas.DrawCircle(55, 48, 2.4f, paint);
        // The paint only outlines from here on, so filled shapes must come earlier.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2.2f;
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawArc(new SKRect(41, 48, 55, 58), 20, 140, false, paint);
    });

    static Picture Medal(string name, uint face, uint rim) => new(name, Side, Side, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var (color, tilt) in ((uint, float)[])[(0xFF3C7DD9, -18), (0xFFE0644B, 18)])
        {
            paint.Color = new SKColor(color);
            // Save and Restore keep the tilts apart; otherwise 18 would add to -18 and the second
            // ribbon would hang straight.
            canvas.Save();
            canvas.RotateDegrees(tilt, 48, 40);
            canvas.DrawRect(40, -6, 16, 52, paint);
            canvas.Restore();
        }

        paint.Color = new SKColor(rim | 0xFF000000);
        canvas.DrawCircle(48, 62, 30, paint);
        paint.Color = new SKColor(face | 0xFF000000);
        canvas.DrawCircle(48, 62, 23, paint);
        paint.Color = new SKColor(0x80FFFFFF);
        canvas.DrawCircle(40, 54, 8, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        // An alpha of 0x90, 144 of 255, lets the face show through the inner ring.
        paint.Color = new SKColor(rim | 0x90000000);
        canvas.DrawCircle(48, 62, 17, paint);
    });
}
