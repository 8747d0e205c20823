namespace Kestoria.Desktop;

/// <summary>What one draw shows of a batch, and where in the picture. It is used again from frame to frame.</summary>
sealed class Selection
{
    public Batch Batch { get; set; } = null!;

    public IndexRanges Ranges { get; } = new();

    /// <inheritdoc cref="Glimpse.Part"/>
    public Bounds Part { get; set; }

    /// <summary>Around the pieces chosen, which hold every pixel that the draw can shade.</summary>
    public Bounds Seen { get; set; }

    /// <summary>Lower is nearer the front.</summary>
    public float Depth { get; set; }
}
