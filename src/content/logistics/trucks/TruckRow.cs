namespace Kestoria.Content;

/// <summary>A truck of data/trucks.yaml.</summary>
public sealed class TruckRow
{
    public static IReadOnlyList<TruckRow> All => field ??= DataTable.Read<List<TruckRow>>("trucks.yaml");

    public required string Name { get; init; }
    public required int Price { get; init; }
    public required int Delivery { get; init; }
    public required int Unloading { get; init; }
    public required int Across { get; init; }
    public required int Layers { get; init; }
    public required int Rows { get; init; }
    public required float Length { get; init; }
    public required string Paint { get; init; }
}
