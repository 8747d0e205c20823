namespace Kestoria.Game;

/// <summary>Trash that a guest left in a room, or that lies in another area.</summary>
public sealed class RemovableTrash() : Litter(ToolName.DustBin)
{
    public ObjectRelavance relatedTo;

    /// <summary>Which of its business's areas it lies in, such as a room's index.</summary>
    public int areaId = WorkAreas.Only;

    protected override string Refusal => Hands.Tool is null ? "Use Dustbin To Remove Items!" : "Pick Dust Bin to remove trash";

    public override void OnHoverItems() => PromptForDustBin();

    protected override void OnRemoved() => WorkAreas.Find(relatedTo, areaId)?.OnLitterRemoved(this);
}
