namespace Kestoria.Game;

/// <summary>
/// Trash left in a business that is bought and prepared on the template of the later businesses. It tells the business's only work
/// area, which counts it in its save record.
/// </summary>
public abstract class BusinessTrash(ObjectRelavance relatedTo) : Litter(ToolName.DustBin)
{
    protected override string Refusal => "Use Dustbin To Remove Trash Items!";

    public override void OnHoverItems() => PromptForDustBin();

    protected override void OnRemoved() => ReportTo(relatedTo, WorkAreas.Only);
}

/// <summary>A dust stain in such a business, which the mop takes away.</summary>
public abstract class BusinessDust(ObjectRelavance relatedTo) : Litter(ToolName.Mop)
{
    protected override string Refusal => Hands.Tool is null ? "Pick Mop to remove Stains" : "Pick Mop to Remove Stains";

    public override void OnHoverItems() => PromptForMop();

    protected override void OnRemoved() => ReportTo(relatedTo, WorkAreas.Only);
}
