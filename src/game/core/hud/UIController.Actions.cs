/*
 * Works the HUD's action buttons and its tool panel. Presses are passed on to the interaction,
 * tool and car-wash managers, or to the item or brush in the player's hands, and several are also
 * reported to the tutorial or sent as events. Choosing a tool closes the panel, looks the tool up
 * by name under the tool parent, hands it to ToolsManager and then tells the tutorial.
 * ResetActionButtons puts these controls back to their resting state.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

public sealed partial class UIController
{
    public InteractButton pickButton = null!;
    public WorldObject boxOpenBtn = null!;

    /// <summary>With a water gun in hand: light up the dirt left on the car, and turn the spray's fan.</summary>
    public WorldObject showDustBtn = null!;

    public WorldObject rotateWaterNozleBtn = null!;

    /// <summary>Holds the rotate and place buttons.</summary>
    public WorldObject dynamicPlaceBtnsContainer = null!;

    public WorldObject toolOpenPanel = null!;
    public WorldObject sellMachineRvIcon = null!;
    public Label sellMachinePriceText = null!;
    public WorldObject paintCountContainer = null!;
    public Label paintCountText = null!;

    /// <summary>Empties the brush. It stays hidden while the tutorial's paint could not be bought again.</summary>
    public WorldObject resetPaintBtn = null!;

    public void OnChangeInteraction(InteractIcon icon, bool show) => pickButton.Display(icon, show);

    public void SetPickBtnColor(Color color) => pickButton.background.Color = color;

    /// <summary>
    /// One press goes to all three receivers in this order. No result is checked between them, so a
    /// press that the world answers still reaches the tool.
    /// </summary>
    public void OnInteractBtnPressed()
    {
        Tutorial.OnActionBtnPressed(Actions.Interact);
        PlayerInteraction.instance.OnInteract();
        ToolsManager.instance.OnPressActionButton();
    }

    public void EnableShowDustBtn(bool show) => showDustBtn.Active = show;

    public void EnableRotateWaterNozleBtn(bool show) => rotateWaterNozleBtn.Active = show;

    public void OnPressShowDust() => CarWasherManager.instance.ShowCarDust();

    public void OnPressRotateWaterNozle() => CarWasherManager.instance.OnRotateWaterNozle();

    public void EnableDynamicPlacingBtns(bool show) => dynamicPlaceBtnsContainer.Active = show;

    /// <summary>
    /// The cast drops the fraction towards zero, so 0.9 turns by 0 and -1.5 by -1. With no item in
    /// hand the press does nothing.
    /// </summary>
    public void RotatePlacingItem(float direction) => Hands.Item?.UpdateItemRotation((int)direction);

    public void PlaceDynamicItem() => Hands.Item?.OnPlaceItemDynamically();

    public void OnPressToolButton()
    {
        // A refusal stops the press before the click sound, the toggle and the event.
        if (!TutorialAllows(Areas.OpenMotel, FollowTutorialFromButton))
            return;

        ToggleToolPanel();
        GameManager.instance.CallFireBase("OnToolPanelPrs");
    }

    /// <summary>
    /// Unlike OnPressToolButton this has no TutorialAllows check. The action is reported whether
    /// the toggle opened or closed the panel.
    /// </summary>
    public void OnPressToolButtonTutorial()
    {
        ToggleToolPanel();
        Tutorial.OnActionBtnPressed(Actions.Tools);
        GameManager.instance.CallFireBase("OnToolPanelPrsTut");
    }

    /// <summary>A click beside the panel. The first room's tutorial points into the panel, so there it stays open.</summary>
    public void OnDisableToolPanel()
    {
        if (Tutorial.IsAreaTutorialComplete(Areas.Room1))
            toolOpenPanel.Active = false;
    }

    /// <summary>
    /// Whatever follows, automatic use is switched off and the panel closes. A held item blocks the
    /// choice: the player is told so and no tool is selected. Otherwise the first child whose name
    /// equals toolName exactly is taken, and a name without a match changes nothing more.
    /// </summary>
    public void OnClickToolsButton(string toolName)
    {
        ToolsManager.instance.SetAutoUseButton(false);
        toolOpenPanel.Active = false;

        if (Hands.Item is { } item)
        {
            DisplayInstructions(new Phrase("{0} alreay picked", new Phrase(item.itemName)));
            DisableAllToolsInStart();
        }
        else if (GameController.instance.toolParent.Children.FirstOrDefault(child => child.Name == toolName) is { } tool)
        {
            ToolsManager.instance.SelectTool(tool);
            UpdateSellingPrice("");
            ReportToolChosen(toolName);
        }
    }

    public void OnPressDeactivateAllToolsButton()
    {
        ToolsManager.instance.SetAutoUseButton(false);
        ToolsManager.instance.DeactivateAllTools();
        Tutorial.OnActionBtnPressed(Actions.EmptyHands);
        toolOpenPanel.Active = false;
        UpdateSellingPrice("");
    }

    /// <summary>
    /// Also runs when a tool is chosen with an item in hand, not only at the start. It hides the
    /// tool objects directly, without calling ToolsManager.
    /// </summary>
    public void DisableAllToolsInStart()
    {
        foreach (var tool in GameController.instance.toolParent.Children)
            tool.Active = false;
    }

    public void EnableSellMachineRVIcon(bool show) => sellMachineRvIcon.Active = show;

    public void UpdateSellingPrice(string text) => sellMachinePriceText.Text = text;

    public void ShowPaintCounter(bool show)
    {
        paintCountContainer.Active = show;
        resetPaintBtn.Active = show && Tutorial.IsAreaTutorialComplete(Areas.OpenMotel);
    }

    public void SetPaintCountContainer(int count) => paintCountText.Text = count.ToString();

    public void OnPressResetPaint()
    {
        // Without a brush in hand nothing changes, not even the counter or the automatic use
        // button.
        if (Hands.Brush is not { } brush)
            return;

        brush.paintCount = 0;
        brush.ResetPaintBrushMaterial();
        ToolsManager.instance.SetAutoUseButton(false);
        // The label keeps its own text, so it has to be set apart from the brush's count.
        SetPaintCountContainer(0);
    }

    void ToggleToolPanel()
    {
        PlayClick();
        toolOpenPanel.Active = !toolOpenPanel.Active;
    }

    static void ReportToolChosen(string toolName)
    {
        switch (toolName)
        {
            // Until the trash task is complete, choosing the dust bin completes a sub-task and
            // passes on the callback for the trash outline. Later choices fall to the plain case
            // below, which reports an ordinary action. Names without a case report nothing.
            case ToolName.DustBin when !Tutorial.IsAreaTutorialComplete(Areas.Room1, Tasks.TrashPick):
                Tutorial.OnSubTaskComplete(
                    Tasks.TrashPick, SubTasks.DustBinChosen, Areas.Room1, RoomManager.instance.EnableTutorialRoomTrashOutline);
                break;
            case ToolName.DustBin:
                Tutorial.OnActionBtnPressed(Actions.DustBin);
                break;
            case ToolName.Mop:
                Tutorial.OnActionBtnPressed(Actions.Mop);
                break;
            case ToolName.PaintBrush:
                Tutorial.OnActionBtnPressed(Actions.PaintBrush);
                break;
        }
    }

    void ResetActionButtons()
    {
        OnChangeInteraction(InteractIcon.Tap, false);
        EnableDynamicPlacingBtns(false);
        ShowPaintCounter(false);
        // Only the label goes to 0 here; a brush's own paintCount is left as it is.
        SetPaintCountContainer(0);
        DisableAllToolsInStart();
        EnableSellMachineRVIcon(true);
        toolOpenPanel.Active = false;
        boxOpenBtn.Active = false;
    }
}
