namespace Kestoria.Game;

/// <summary>The hammer, which removes planks. They are on no checklist.</summary>
public sealed class HammerTool() : CleaningTool(ToolAnimations.Hammer)
{
    protected override bool TakesStockOfChecklist => false;
}
