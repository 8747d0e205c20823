namespace Kestoria.Game;

/// <summary>A plank nailed across the door of a motel room.</summary>
public sealed class HammerTrash() : Litter(ToolName.Hammer)
{
    public int roomId;
    public string itemName = "";

    protected override string Refusal => "Pick hammer to remove wood";

    public override void OnHoverItems()
    {
        Hover.Offer(itemName, HoverInstructionType.Unknown);
        Owner.SetOutline(true);
    }

    protected override void OnRemoved() => ReportTo(ObjectRelavance.Room, roomId);
}
