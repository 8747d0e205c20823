namespace Kestoria.Game;

/// <summary>A tile of the cafe's floor or ceiling, which takes the cafe's own paints.</summary>
public sealed class CafePaint : PaintableSurface
{
    static readonly Kind FloorKind = new(
        CafeManager.FloorPaints,
        "Select Paint Brush To Paint!",
        "Tap To Paint Floor!",
        "Buy Cafe Floor Paint To Paint Floor!",
        Category: CategoryName.Cafe);

    static readonly Kind CeilingKind = new(
        CafeManager.CeilingPaints,
        "Select Paint Brush To Paint!",
        "Tap To Paint Ceiling!",
        "Buy Cafe Ceiling Paint To Paint Ceiling!",
        Category: CategoryName.Cafe);

    public CafePaint()
        : base(FloorKind)
    {
    }

    /// <summary>Makes it a ceiling tile.</summary>
    public CafePaint AsCeiling()
    {
        Become(CeilingKind);
        return this;
    }
}
