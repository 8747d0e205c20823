namespace Kestoria.Game;

/// <summary>A piece of dirt that one tool removes. It is only switched off; its area counts it, and may bring it back.</summary>
public abstract class Litter(string tool) : Component, InteractableObjects
{
    protected bool RightToolIsHeld => Hands.Holds(tool);

    /// <summary>What the player is told on tapping it without the right tool.</summary>
    protected abstract string Refusal { get; }

    public abstract void OnHoverItems();

    public void TurnOffOutline() => Owner.SetOutline(false);

    public void OnInteract()
    {
        if (!RightToolIsHeld)
        {
            UIController.instance.DisplayInstructions(Refusal);
            return;
        }

        PlayerInteraction.instance.MoveDustParticle(Owner);
        PlayerInteraction.instance.UpdateCurrentInteractingObj();
        TurnOffOutline();
        Owner.Active = false;
        Haptics.Light();
        OnRemoved();
    }

    protected abstract void OnRemoved();

    /// <summary>Offers the removal or asks for the right tool. With an item in hand there is nothing to say.</summary>
    protected void Prompt(string withRightTool, string withNoTool, string withOtherTool)
    {
        if (Hands.Item is not null)
            return;

        if (RightToolIsHeld)
            Hover.Offer(withRightTool);
        else
            Hover.Show(Hands.Tool is null ? withNoTool : withOtherTool, HoverInstructionType.Tools);

        Owner.SetOutline(true);
    }

    protected void PromptForDustBin() =>
        Prompt("Tap To Remove Trash!", "Select Dustbin To Remove Trash!", "Select Dust Bin to Remove Trash!");

    protected void PromptForMop(string withOtherTool = "Select Mop To Remove Dust!") =>
        Prompt("Tap To Remove Dust!", "Select Mop To Remove Dust!", withOtherTool);

    /// <summary>Tells the piece's area, which the tool is to take stock of even if the player reached in from outside.</summary>
    protected void ReportTo(ObjectRelavance relatedTo, int areaId)
    {
        if (WorkAreas.Find(relatedTo, areaId) is not { } area)
            return;
        ToolsManager.instance.FollowUpIn(area);
        area.OnLitterRemoved(this);
    }

    /// <summary>Completes a step of the first room's tutorial, and holds the player's aim still for the next.</summary>
    protected static void ReportHover(string task, string subTask)
    {
        if (GameTutorialManager.instance.TryComplete(TutorialIds.Areas.Room1, task, subTask))
            Controlsmanager.instance.StopMovementAndRotation();
    }
}
