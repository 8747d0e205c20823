namespace Kestoria.Game;

/// <summary>The parameters of the tools' animators: all triggers but <see cref="Painting"/>.</summary>
public static class ToolAnimations
{
    public const string Mop = "PlayBrush";
    public const string DustBin = "DustBinHit";
    public const string Hammer = "PlayHammer";
    public const string SellMachine = "Pressed";

    /// <summary>Bool that keeps the brush stroking in automatic mode.</summary>
    public const string Painting = "PaintHit";
}
