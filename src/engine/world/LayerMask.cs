/*
 * Keeps one bit per layer, so that membership and removal are single bit operations.
 */
namespace Kestoria.Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    /// <summary>The layer that rays pass through.</summary>
    public const int IgnoredByRays = 2;

    public static readonly LayerMask All = new(uint.MaxValue);

    /// <summary>
    /// Layers 0 and 2 give binary 101, which is 5. Only the low five bits of a shift count, so
    /// layers must be 0 to 31.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
