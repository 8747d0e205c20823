namespace Kestoria.Game;

/// <summary>A tool is known everywhere by the name of its world object.</summary>
public static class ToolName
{
    public const string Mop = "Brush";
    public const string DustBin = "Dust Bin";
    public const string Hammer = "Hammer";
    public const string PaintBrush = "Paint Brush";
    public const string SellMachine = "Sell Machine";
}
