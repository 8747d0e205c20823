/*
 * Turns a tap on a paint can into one of three results: empty hands pick it up, a held brush is
 * filled from it, and anything else in hand brings a refusal. A newly spawned can goes straight
 * into the hands instead, provided they are empty.
 */
namespace Kestoria.Game;

/// <summary>A can of paint, which can be carried about and fills an empty brush. Cans are not rebuilt from the save.</summary>
public sealed class PaintBox : ItemPickandPlace, InteractableObjects, IRuntimeSpawn
{
    public Material paintMaterial = null!;
    public int paintCount = 30;

    public void OnHoverItems()
    {
        Hover.Offer(itemName, HoverInstructionType.Unknown);
        Owner.SetOutline(true);
    }

    public void TurnOffOutline() => Owner.SetOutline(false);

    public void OnInteract()
    {
        if (Hands.AreEmpty)
        {
            SetObjectToCam();
            BecomeHeldItem();
        }
        else if (Hands.Brush is { } brush)
        {
            Fill(brush);
        }
        else
        {
            UIController.instance.DisplayInstructions(Hands.Tool is { } tool ? AlreadyPicked(tool.Name) : HandsFull);
        }
    }

    public void OnNewSpawnItem()
    {
        if (!ConfirmEmptyHands())
            return;

        Owner.Active = true;
        TakeHeldPose();
        UIController.instance.OnChangeInteraction(InteractIcon.Held, true);
        BecomeHeldItem();
    }

    public void OnSpawnSavedItem(Vector3 defaultPosition) { }

    void Fill(PaintBrushTool brush)
    {
        // Paint left in the brush is never overwritten: even one remaining stroke refuses the can,
        // which stays in place.
        if (brush.paintCount > 0)
        {
            UIController.instance.DisplayInstructions("Use Existing Paint");
            return;
        }

        // The ids go along with the material because PaintableSurface compares them to tell which
        // surfaces the paint suits.
        brush.SetPaintProperties(paintMaterial, paintCount, mainCat, SubCatId, itemId);
        UIController.instance.SetPaintCountContainer(paintCount);
        Owner.Active = false;
    }

    static Phrase AlreadyPicked(string tool) => new("{0} is already picked", new Phrase(tool));
}
