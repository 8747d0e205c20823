using SkiaSharp;

namespace Kestoria.Content;

/// <summary>The two faces of a price sign in the world, which stretch to any size.</summary>
static class LockPlates
{
    const int Side = 64;

    public static readonly Picture Locked = Plate("Locked plate", Theme.Panel, Theme.Reward);
    public static readonly Picture ForSale = Plate("For sale plate", Theme.Buying.Plate, Theme.Ink);

    static Picture Plate(string name, Color fill, Color rim) => new(name, Side, Side, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = rim.ToSkia() };
        canvas.DrawRoundRect(1, 1, Side - 2, Side - 2, 14, 14, paint);
        paint.Color = fill.ToSkia();
        canvas.DrawRoundRect(4, 4, Side - 8, Side - 8, 11, 11, paint);
    })
    { Border = 16 };
}
