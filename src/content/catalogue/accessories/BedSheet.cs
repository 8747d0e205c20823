using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>A sheet's two looks: folded as it is carried, and spread about the middle of a mattress's top.</summary>
sealed record BedSheet(Model Folded, Model Spread)
{
    /// <summary>The part of the mattress that a spread sheet covers.</summary>
    public static Bounds SpreadTop { get; } = new(new(-0.8f, 0, -0.45f), new(0.8f, 0.06f, 1.02f));

    /// <summary>On a bare mattress, for the shop's picture.</summary>
    public Model Displayed => field ??= new Model()
        .Box(new(0, -Beds.Mattress.Size.Y / 2, 0), Beds.Mattress.Size, White, 0.05f)
        .Pair(m => m.Pillow(new(0.38f, 0.1f, -0.79f), new(0.68f, 0.19f, 0.44f), White, rear: 22))
        .Add(Spread);
}
