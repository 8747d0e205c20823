namespace Kestoria.Engine.Ui;

public enum FillKind { LeftToRight, BottomToTop, Clockwise }

/// <summary>A tinted picture or, without one, a plate of colour that may be rounded, bordered and cast a shadow.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture { get; set => Set(ref field, value); }

    /// <summary>Stretches the picture over the rectangle instead of fitting it inside.</summary>
    public bool Stretches { get; set => Set(ref field, value); }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set => Set(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); } = 1;

    public FillKind FillKind { get; set => Set(ref field, value); }

    /// <summary>Of the plate's corners, or of its hole's.</summary>
    public float Radius { get; set => Set(ref field, value); }

    /// <summary>How much darker the plate is at the bottom than at the top, from 0 to 1.</summary>
    public float Shading { get; set => Set(ref field, value); }

    public float Border { get; set => Set(ref field, value); }

    public Color BorderColor { get; set => Set(ref field, value); } = Color.White;

    /// <summary>How far the shadow spreads.</summary>
    public float Shadow { get; set => Set(ref field, value); }

    public Color ShadowColor { get; set => Set(ref field, value); } = new(0, 0, 0, 0.35f);

    /// <summary>Keeps clicks, and the keys of the buttons that it covers, from what lies behind it.</summary>
    public bool BlocksClicks { get; set => Set(ref field, value); }

    /// <summary>While this rectangle of the same canvas is active, the plate is neither drawn nor clicked there.</summary>
    public UiRect? Hole { get; set => Set(ref field, value); }

    UiRect? OpenHole => Hole.Exists() && Hole.Owner.ActiveInWorld ? Hole : null;

    internal bool BlocksAt(Vector2 canvasPoint) => Enabled && BlocksClicks && OpenHole?.CanvasBox.Contains(canvasPoint) != true;

    /// <summary>Whether it is drawn there, and solid enough at this opacity to hide what lies behind.</summary>
    internal bool HidesAt(Vector2 canvasPoint, float opacity) =>
        Enabled && Fill > 0 && Color.A * opacity >= 0.5f && OpenHole?.CanvasBox.Contains(canvasPoint) != true;

    internal override void Paint(Painter painter)
    {
        if (Fill <= 0)
            return;

        if (Picture is not null)
            PaintPicture(painter, Picture);
        else if (OpenHole is { } hole)
            painter.PlateWithHole(painter.Box, (hole.CanvasBox * painter.Scale).Rounded(), Radius * painter.Scale, Color);
        else
            PaintPlate(painter);
    }

    void PaintPlate(Painter painter)
    {
        var box = painter.Snap(Filled(painter.Box));
        var radius = Radius * painter.Scale;
        if (Shadow > 0)
            painter.Shadow(box, radius, Shadow * painter.Scale, ShadowColor, plateIsOpaque: Color.A >= 1);

        painter.Plate(box, radius, Color, Color.Darker(Shading));
        if (Border > 0)
            painter.Border(box, radius, Border * painter.Scale, BorderColor);
    }

    void PaintPicture(Painter painter, Picture picture)
    {
        var box = painter.Box;
        var natural = new Vector2(picture.Width, picture.Height);
        if (picture.Border > 0)
        {
            painter.Sliced(
                Sprite.Whole(picture), Filled(box), picture.Border * painter.Scale, new Vector2(picture.Border) / natural, Color, Color);
            return;
        }

        if (!Stretches)
            box = painter.Snap(UiBox.Around(box.Center, natural * Math.Min(box.Size.X / natural.X, box.Size.Y / natural.Y)));

        var sprite = painter.Atlas.SpriteOf(picture, box.Size);
        if (FillKind == FillKind.Clockwise && Fill < 1)
            painter.Sector(sprite, box, Fill, Color);
        else
            painter.Quad(sprite.Part(Filled(new UiBox(Vector2.Zero, Vector2.One))), Filled(box), Color, Color);
    }

    UiBox Filled(UiBox box) => FillKind == FillKind.BottomToTop
        ? box with { Min = box.Min with { Y = box.Max.Y - box.Size.Y * Fill } }
        : box with { Max = box.Max with { X = box.Min.X + box.Size.X * Fill } };
}
