namespace Kestoria.Game;

/// <summary>The dust bin, which removes trash.</summary>
public sealed class DustBinTool() : CleaningTool(ToolAnimations.DustBin);
