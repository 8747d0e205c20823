using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>The shelved end of a truck's hold, kept shallow so that every box can be reached from the ground.</summary>
sealed class CargoBay(Bounds hold, TruckRow row)
{
    const float BehindShutter = 0.14f;

    /// <summary>From one cargo slot to the next, a shelf included.</summary>
    static readonly Vector3 Pitch = BoxTemplate.Size + new Vector3(0.03f, 0.12f, 0.04f);

    static readonly Dictionary<TruckRow, Model> fittings = [];

    public Bounds Space => hold with { Max = hold.Max with { Z = hold.Min.Z + BehindShutter + row.Rows * Pitch.Z + 0.04f } };

    /// <summary>The rest of the hold, behind the bulkhead.</summary>
    public Bounds WalledOff => hold with { Min = hold.Min with { Z = Space.Max.Z } };

    /// <summary>The row at the shutter comes first, from the bottom up.</summary>
    public IEnumerable<Vector3> Slots =>
        from depth in Enumerable.Range(0, row.Rows)
        from layer in Enumerable.Range(0, row.Layers)
        from place in Enumerable.Range(0, row.Across)
        select new Vector3(0, hold.Min.Y, hold.Min.Z + BehindShutter)
            + Pitch * new Vector3(place - (row.Across - 1) / 2f, layer, depth + 0.5f);

    /// <summary>The bulkhead and the shelves.</summary>
    public Model Fittings => fittings.TryGetValue(row, out var model) ? model : fittings[row] = BuildFittings();

    Model BuildFittings()
    {
        var model = new Model().Slab(WalledOff, Pine.Darker(0.2f).With(Patterns.Planks), Sides.Back);
        for (var layer = 1; layer < row.Layers; layer++)
        {
            var top = hold.Min.Y + layer * Pitch.Y;
            model.Slab(new(hold.Min.X, top - 0.04f, hold.Min.Z + BehindShutter), Space.Max with { Y = top }, Steel);
        }

        return model;
    }
}
