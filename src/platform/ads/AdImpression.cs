namespace Kestoria.Platform;

/// <summary>What a network tells of an ad that it has paid for.</summary>
public sealed record AdImpression(string UnitId, string Format, string Network)
{
    public long RevenueMicros { get; init; }
    public string Currency { get; init; } = "USD";
    public string Precision { get; init; } = "Unknown";
    public string ResponseId { get; init; } = "";
    public string CreativeId { get; init; } = "";
    public string Placement { get; init; } = "";
    public string NetworkPlacement { get; init; } = "";
}
