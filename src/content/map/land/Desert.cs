/*
 * Grows the desert on a grid of cells over the grounds and a margin round them, with at most one
 * thing to a cell. Build walks the cells; Grow rolls a point and a kind, drops it where it may not
 * stand, then rolls its model, turn and size. Each roll hashes the column, the row and a number of
 * its own, so the layout repeats until the grid or the tables change.
 */
namespace Kestoria.Content;

/// <summary>Scatters wild plants and rocks over all the land that nothing else uses.</summary>
static class Desert
{
    const float Spacing = 5.5f, Margin = 36;

    /// <summary>Something that grows wild: how often, how large, and the radius of its solid part if it has one.</summary>
    sealed record Kind(string Name, Model[] Models, float Share, float Smallest, float Largest, float SolidRadius = 0);

    /// <summary>
    /// The shares add up to 0.735, so the remaining rolls leave their cells bare. Reordering the
    /// kinds or changing a share changes what grows in many cells.
    /// </summary>
    static readonly Kind[] Kinds =
    [
        new("Saguaro", Variants(Plants.Saguaro), 0.085f, 0.8f, 1.35f, SolidRadius: 0.3f),
        new("Boulders", Variants(Landforms.Boulders), 0.05f, 0.9f, 2, SolidRadius: 0.75f),
        new("Stones", Variants(Landforms.Boulders), 0.1f, 0.2f, 0.42f),
        new("Sagebrush", Variants(seed => Plants.Bush(seed, Palette.Sage)), 0.16f, 0.7f, 1.3f),
        new("Dry grass", Variants(Plants.DryGrass), 0.25f, 0.9f, 1.6f),
        new("Agave", Variants(Plants.Agave), 0.05f, 0.8f, 1.3f),
        new("Prickly pear", Variants(Plants.PricklyPear), 0.04f, 0.9f, 1.4f),
    ];

    /// <summary>
    /// Two of these rectangles surround the water tower that Gardens puts at (-40, 72) and the
    /// billboard that Highway puts at (-36, -9.5), and must move with them.
    /// </summary>
    static readonly Bounds[] Taken =
    [
        Ground.Road.Widened(2), Ground.Plan(-24, 0, 57, 52), Ground.Plan(-6, -16, 14, 0), Ground.Plan(-46, 66, -34, 78),
        Ground.Plan(-42, -14, -30, -8),
        .. Ground.Footpaths, .. Site.Lots.All.Select(lot => lot.Area),
    ];

    public static void Build(Scenery desert)
    {
        var land = Site.Grounds.Widened(Margin);
        for (var column = 0; column < land.Size.X / Spacing; column++)
        {
            for (var row = 0; row < land.Size.Z / Spacing; row++)
                Grow(desert, column, row, land.Min + new Vector3(column, 0, row) * Spacing);
        }
    }

    static void Grow(Scenery desert, int column, int row, Vector3 corner)
    {
        float Roll(int seed) => Noise.Hash(column, row, seed);
        var point = corner + new Vector3(Roll(1), 0, Roll(2)) * Spacing * 0.6f;
        if (Pick(Roll(3)) is not { } kind)
            return;
        var clearance = kind.SolidRadius > 0 ? 3.2f : 1;
        var isInside = Site.Grounds.Widened(-clearance).Contains(point);
        var isOnFence = !isInside && Site.Grounds.Widened(clearance).Contains(point);
        var isTooSmallToSee = kind.SolidRadius == 0 && !Site.Grounds.Widened(14).Contains(point);
        if (isOnFence || isTooSmallToSee || Taken.Any(area => area.Grown(clearance).Contains(point)))
            return;

        var model = kind.Models[(int)(Roll(4) * kind.Models.Length)];
        var (spot, scale) = (new Spot(point with { Y = Ground.SandLevel }, Roll(5) * 360),
            float.Lerp(kind.Smallest, kind.Largest, Roll(6)));
        // Outside the fence the boundary walls keep the player away, so even a saguaro needs no
        // solid part there.
        if (isInside && kind.SolidRadius > 0)
            desert.Post(kind.Name, model, spot, kind.SolidRadius, scale);
        else
            desert.Show(kind.Name, model, spot, scale, castsShadow: model.Bounds.Size.Y * scale > 0.6f);
    }

    /// <summary>
    /// Takes the shares off the roll in table order until it goes below zero: 0.2 becomes 0.115,
    /// 0.065, then -0.035, which picks Stones. A roll of 0.735 or more finds nothing and gives
    /// null.
    /// </summary>
    static Kind? Pick(float roll) => Array.Find(Kinds, kind => (roll -= kind.Share) < 0);

    static Model[] Variants(Func<int, Model> make) => [.. Enumerable.Range(1, 4).Select(make)];
}
