using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>How much further than the bare hand a tool reaches.</summary>
public sealed record ToolsInteractionDistance(string toolName, float distanceVal);

/// <summary>Takes tools out and puts them away, and keeps the brush's automatic mode and the sell machine's lock.</summary>
public sealed class ToolsManager : Manager<ToolsManager>
{
    public ToolsInteractionDistance[] toolsDistance = [];
    public Sound? equipSound;
    public PaintBrushTool brush = null!;

    /// <summary>The interact button's colour while the brush paints by itself.</summary>
    public Color autoUseTint;

    IWorkArea? tappedArea;

    public bool sellToolPurchased { get; private set; }

    /// <summary>The brush paints whatever the look passes over.</summary>
    public bool isAutoUse { get; private set; }

    /// <summary>The area that a tool takes stock of: that of the litter just removed, else the one the player stands in.</summary>
    public IWorkArea? WorkedArea => tappedArea ?? WorkAreas.Current;

    public static bool IsPaintBrushActive() => Hands.Brush is not null;

    public void SelectTool(WorldObject tool)
    {
        if (tool.Tag != Tags.Tool)
        {
            Log.Warning("Invalid tool selected.");
            return;
        }

        if (tool.Name == ToolName.SellMachine && !UnlockSellMachine())
            return;

        TakeOut(tool);

        // Work starts with a tool in hand, and the room is what needs to be seen then, not the list of it.
        UIController.instance.areaProgressCntnr.FoldTasks();
        SoundController.instance.OnPlayInteractionSound(equipSound);
        if (IsPaintBrushActive())
            UIController.instance.OnChangeInteraction(InteractIcon.Tap, true);
    }

    public void DeactivateAllTools() => TakeOut(null);

    /// <summary>Sends this tap's follow-up to an area that the player may only be reaching into.</summary>
    public void FollowUpIn(IWorkArea area) => tappedArea = area;

    public void OnPressActionButton()
    {
        Hands.Tool?.Get<IToolAction>()?.PerformAction();
        tappedArea = null;
    }

    public void OnAutoActionPressed() => Hands.Tool?.Get<IToolAction>()?.AutoPerformAction();

    /// <summary>Only while the brush is held.</summary>
    public void SetAutoUseButton(bool on)
    {
        if (Hands.Brush is not { } brush)
            return;

        isAutoUse = on;
        brush.SetPaintBrushAnim(on);
        UIController.instance.SetPickBtnColor(on ? autoUseTint : Color.White);
    }

    public void UpdateSellMachineStatus(bool owned)
    {
        sellToolPurchased = owned;
        if (owned)
            UIController.instance.EnableSellMachineRVIcon(false);
    }

    /// <summary>Gives back the paint that the brush held at the last save, and keeps it with the player's record from now on.</summary>
    public void RestoreBrushPaint()
    {
        var saved = PlayerDataManager.instance.playerData;
        var item = GameManager.instance.GetItem(saved.brushPaintCategory, saved.brushPaintSubCatId, saved.brushPaintItemId);
        if (saved.brushPaintCount > 0 && item is { PaintMaterial: { } paint })
        {
            brush.SetPaintProperties(paint, saved.brushPaintCount, item.mainCatID, item.subCatID, item.itemID);
            UIController.instance.SetPaintCountContainer(brush.paintCount);
        }

        GameController.instance.AddSavingAction(SaveBrushPaint);
    }

    /// <summary>Empties the brush of a paint, as when that paint is given back in its box.</summary>
    public void EmptyBrushOf(CategoryName category, int subCategory, int itemId)
    {
        if (brush.paintCount <= 0 || (brush.mainId, brush.subCatIdOfPaint, brush.ItemId) != (category, subCategory, itemId))
            return;

        brush.paintCount = 0;
        brush.ResetPaintBrushMaterial();
        UIController.instance.SetPaintCountContainer(0);
    }

    void SaveBrushPaint(bool saveOnLeaving)
    {
        var record = PlayerDataManager.instance.playerData;
        var count = Math.Max(brush.paintCount, 0);
        (record.brushPaintCount, record.brushPaintCategory, record.brushPaintSubCatId, record.brushPaintItemId) = count > 0
            ? (count, brush.mainId, brush.subCatIdOfPaint, brush.ItemId)
            : (0, default, 0, 0);
    }

    void TakeOut(WorldObject? tool)
    {
        GameController.instance.currentPickedTool = tool;
        foreach (var other in GameController.instance.toolParent.Children)
            other.Active = other == tool;

        PlayerInteraction.instance.toolDistance = Array.Find(toolsDistance, reach => reach.toolName == tool?.Name)?.distanceVal ?? 0;
        UIController.instance.ShowPaintCounter(IsPaintBrushActive());
    }

    /// <summary>True when it may be taken out now. Otherwise it is refused, or an ad is started that takes it out later.</summary>
    bool UnlockSellMachine()
    {
        if (!UIController.instance.TutorialAllows(Areas.OpenMotel))
            return false;

        if (sellToolPurchased)
            return true;

        AdsMediationManager.instance.ShowRewardedVideo(OnSuccessToolRV, OnFailedRV);
        return false;
    }

    // Nothing is saved: a machine earned by an ad lasts until the game scene is loaded again.
    void OnSuccessToolRV(string message)
    {
        UpdateSellMachineStatus(true);
        UIController.instance.OnClickToolsButton(ToolName.SellMachine);
        UIController.instance.DisplayInstructions("Sell Machine Acquired!");
        GameManager.instance.CallFireBase("SellMchnUnlkd");
    }

    static void OnFailedRV(string message) => UIController.instance.DisplayInstructions(message);
}
