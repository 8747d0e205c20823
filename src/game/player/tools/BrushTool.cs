namespace Kestoria.Game;

/// <summary>The mop, which removes dust and stains.</summary>
public sealed class BrushTool() : CleaningTool(ToolAnimations.Mop);
