/*
 * Holds one truck's figures and loads the table of them.
 */
namespace Kestoria.Content;

/// <summary>A truck of data/trucks.yaml.</summary>
sealed record TruckRow(string Name, int Price, int Delivery, int Unloading, int Body, int Across, int Layers, int Rows)
{
    /// <summary>
    /// The first use reads the table and later ones return the same list. Body is limited by
    /// Trucks.Count because it picks from Trucks.Showroom.
    /// </summary>
    public static IReadOnlyList<TruckRow> All => field ??= DataTable.Rows("trucks.yaml", row => new TruckRow(
        row["name"].Text(),
        row["price"].Int(min: 0),
        row["delivery"].Int(min: 0),
        row["unloading"].Int(min: 0),
        row["body"].Int(0, Trucks.Count - 1),
        row["across"].Int(1, 4),
        row["layers"].Int(1, 3),
        row["rows"].Int(1, 3)));
}
