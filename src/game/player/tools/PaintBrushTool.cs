namespace Kestoria.Game;

/// <summary>The paint brush and the paint in it, which the player's record keeps. Every tap switches automatic painting on or off.</summary>
public sealed class PaintBrushTool : Component, IToolAction
{
    const int PaintSlot = 1;

    public Animator animator = null!;
    public MeshView brushMesh = null!;
    public Sound toolSound = null!;

    /// <summary>The look of dry bristles.</summary>
    public Material defaultMaterial = null!;

    public Material? currentMaterial;

    /// <summary>How many more pieces it can paint.</summary>
    public int paintCount;

    public CategoryName mainId;
    public int subCatIdOfPaint;
    public int ItemId;

    public void SetPaintProperties(Material paint, int count, CategoryName category, int subCategory, int itemId)
    {
        (currentMaterial, paintCount, mainId, subCatIdOfPaint, ItemId) = (paint, count, category, subCategory, itemId);
        brushMesh.SetMaterial(PaintSlot, paint);
    }

    public void ResetPaintBrushMaterial() => brushMesh.SetMaterial(PaintSlot, defaultMaterial);

    public void SetPaintBrushAnim(bool painting) => animator.SetBool(ToolAnimations.Painting, painting);

    public void PerformAction()
    {
        if (paintCount > 0)
            ToolsManager.instance.SetAutoUseButton(!ToolsManager.instance.isAutoUse);

        AutoPerformAction();
    }

    public void AutoPerformAction()
    {
        if (paintCount <= 0)
        {
            ResetPaintBrushMaterial();

            // A tap on a box or a door has had that thing's answer, which this would cover up.
            if (PlayerInteraction.instance.currentInteractingObj is null or PaintableSurface)
                UIController.instance.DisplayInstructions("Paint is empty, buy a new one");
        }
        else if (RoomManager.instance.CurrentRoom is { } room)
        {
            SoundController.instance.OnPlayInteractionSound(toolSound);
            room.CheckRoomProgress(true);
            if (paintCount == 1)
                ResetPaintBrushMaterial();
        }
    }
}
