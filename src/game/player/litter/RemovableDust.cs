namespace Kestoria.Game;

/// <summary>Dust that a guest left in a room, or that lies in another area.</summary>
public sealed class RemovableDust() : Litter(ToolName.Mop)
{
    public ObjectRelavance relatedTo;

    /// <summary>Which of its business's areas it lies in, such as a room's index.</summary>
    public int areaId = WorkAreas.Only;

    protected override string Refusal => Hands.Tool is null ? "Pick Mop to remove Dust" : "Pick Mop to Remove Dust";

    public override void OnHoverItems() => PromptForMop(withOtherTool: "Pick Mop To Remove Dust!");

    protected override void OnRemoved() => WorkAreas.Find(relatedTo, areaId)?.OnLitterRemoved(this);
}
