namespace Kestoria.Game;

/// <summary>A plank nailed over a business's entrance, knocked off with the hammer.</summary>
public sealed class RemovableWoods() : Litter(ToolName.Hammer)
{
    public string itemName = "";
    public ObjectRelavance relatedTo;

    protected override string Refusal => "Pick hammer to remove wood";

    public override void OnHoverItems()
    {
        Hover.Offer(itemName, HoverInstructionType.Unknown);
        Owner.SetOutline(true);
    }

    protected override void OnRemoved() => WorkAreas.Find(relatedTo, WorkAreas.Only)?.OnLitterRemoved(this);
}
