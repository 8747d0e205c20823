using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>One piece of a motel room's wall, floor or ceiling. Its <c>itemId</c> is its paint, or -1 before the first coat.</summary>
public abstract class PaintableSurface : ItemPickandPlace, InteractableObjects
{
    /// <summary>
    /// What tells the kinds apart: their paint, their prompts and their steps in the tutorial. A business that sells its own paints
    /// names their category, and its pieces have no tutorial steps.
    /// </summary>
    protected sealed record Kind(
        int SubCategory, string NoBrush, string Offer, string OtherPaint, string? Task = null, string? FirstStep = null,
        string? AutoStep = null, CategoryName Category = CategoryName.Paint);

    const string NotInRoom = "Go Inside Room To Paint";

    Kind kind = null!;

    protected PaintableSurface(Kind kind)
    {
        Become(kind);
        itemId = -1;

        // There are hundreds of them, and none is ever carried.
        Enabled = false;
    }

    protected void Become(Kind kind)
    {
        this.kind = kind;
        (mainCat, SubCatId) = (kind.Category, kind.SubCategory);
    }

    /// <summary>The room, or other work area, that the piece belongs to.</summary>
    IWorkArea? Area => WorkAreas.Find(objectRelatedTo, placedRoomIndex);

    bool PlayerIsInRoom => WorkAreas.IsPlayerIn(objectRelatedTo);

    public void OnHoverItems()
    {
        var brush = Hands.Brush;
        if (brush is { paintCount: > 0 } && Suits(brush) && WorkAreas.IsPlayerIn(ObjectRelavance.Room, 0))
            ReportHover(brush);

        if (ToolsManager.instance.isAutoUse)
            PaintInPassing(brush);
        else if (Hands.Item is null && GameTutorialManager.instance.IsAreaTutorialComplete(Areas.Room1))
            Prompt(brush);
    }

    public void OnInteract()
    {
        // Indoors there is always a wall or a floor under the crosshair, and it must not swallow the throw.
        if (Hands.Item is { } item)
            item.ThrowPickedObjects();
        else if (Refusal(Hands.Brush) is { } refusal)
            UIController.instance.DisplayInstructions(refusal);
        else
            ApplyColor(Hands.Brush!);
    }

    public void TurnOffOutline() => Owner.SetOutline(false);

    public override void OnSpawnItem(ItemData item)
    {
        if (item.PaintMaterial is { } paint)
            OnResetMaterial(paint);
        else
            Log.Error("No material");
    }

    public override void OnResetMaterial(Material material) => Owner.Require<MeshView>().Material = material;

    protected virtual void ReportHover(PaintBrushTool brush)
    {
        if (kind is not { Task: { } task, FirstStep: { } first, AutoStep: { } auto })
            return;
        var tutorial = GameTutorialManager.instance;
        if (tutorial.TryComplete(Areas.Room1, task, first) && ToolsManager.instance.isAutoUse)
            tutorial.OnSubTaskComplete(task, auto, Areas.Room1);
    }

    bool Suits(PaintBrushTool brush) => brush.mainId == kind.Category && brush.subCatIdOfPaint == kind.SubCategory;

    void Prompt(PaintBrushTool? brush)
    {
        if (brush is null)
            Hover.Show(kind.NoBrush, HoverInstructionType.Tools);
        else if (Suits(brush))
            Hover.Offer(kind.Offer);
        else
            Hover.Show(kind.OtherPaint, HoverInstructionType.GameStore);

        Owner.SetOutline(true);
    }

    void PaintInPassing(PaintBrushTool? brush)
    {
        Hover.Hide();
        TurnOffOutline();
        if (brush is not { paintCount: > 0 })
            return;

        if (!PlayerIsInRoom)
        {
            if (!UIController.instance.toast.Owner.Active)
                UIController.instance.DisplayInstructions(NotInRoom);
        }
        else if (Suits(brush) && brush.ItemId != itemId)
        {
            ApplyColor(brush);
            ToolsManager.instance.OnAutoActionPressed();
        }
    }

    Phrase? Refusal(PaintBrushTool? brush) => brush switch
    {
        null => Hands.Tool is null ? "Pick relevant tool to paint" : "Pick brush to paint",
        { paintCount: <= 0 } => "Paint is empty, buy a new one",
        _ when !PlayerIsInRoom => NotInRoom,
        _ when !Suits(brush) => new Phrase("This is not {0} Paint", new Phrase(itemName)),
        _ when brush.ItemId == itemId => "Already Painted",
        _ => default(Phrase?),
    };

    void ApplyColor(PaintBrushTool brush)
    {
        if (--brush.paintCount <= 0)
            ToolsManager.instance.SetAutoUseButton(false);

        UIController.instance.SetPaintCountContainer(brush.paintCount);
        OnResetMaterial(brush.currentMaterial!);
        PlayerInteraction.instance.SplashPaint();
        Haptics.Light();

        itemId = brush.ItemId;
        if (Area is { } area)
        {
            area.OnPainted(this);
            area.CheckProgress();
        }
    }
}
