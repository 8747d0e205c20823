namespace Kestoria.Game;

/// <summary>Draws the displayed sub-task: overlay, cut-out, hand, instruction, quest banner and world marker.</summary>
public sealed class TutorialHighlight : Component
{
    const float DimmedOpacity = 0.6f;
    const float CutOutDelay = 1;

    /// <summary>Covers the screen, and takes every click and key, outside its hole.</summary>
    public Image tutorialOverlayPanel = null!;

    /// <summary>The overlay's hole, kept over the button to press.</summary>
    public UiRect cutOutObject = null!;

    public WorldObject overlayTapPanel = null!;
    public WorldObject overlayInstructionCntnr = null!;
    public Label overlayInstructionTxt = null!;
    public Label overlayInstructionTapPress = null!;
    public TutorialHand animHandObj = null!;

    /// <summary>The marker in the world.</summary>
    public WorldObject targetPointer = null!;

    /// <summary>The layer of dialogs, which lies between the game's screens and the overlay.</summary>
    public WorldObject dialogs = null!;

    TutorialSubTask? shown;

    /// <summary>The button that the displayed sub-task points at.</summary>
    public UiRect? Button { get; private set; }

    /// <summary>The thing in the world that the displayed sub-task points at.</summary>
    public WorldObject? Target { get; private set; }

    public void DisplaySubTask(TutorialSubTask subTask)
    {
        PutAway();
        shown = subTask;
        Button = TutorialTargets.ButtonOf(subTask)?.Get<UiRect>();
        Target = TutorialTargets.WorldTargetOf(subTask);

        subTask.subTaskUIObject?.Active = true;
        subTask.subTaskObject?.Active = true;
        overlayTapPanel.Active = subTask.enableScreenTap;
        overlayInstructionCntnr.Active = subTask.displayOverlayInstruction;
        overlayInstructionTxt.Localize(subTask.taskInstruction);
        overlayInstructionTapPress.Localize(subTask.overlayTapInstruction);
        overlayInstructionTapPress.Owner.Active = subTask.overlayTapInstruction != "";
        PlaceMarker(subTask);

        if (subTask.updateQuestInstruction)
            ShowBanner(subTask);
        if (subTask.displayUIOverlayScreen)
            ShowOverlay(subTask);
        if (subTask.displayHandAnim && Button is not null)
            animHandObj.SetHandAnimToTarget(Button, subTask.isTapPressedAnim);
    }

    /// <summary>Moves the hand, and the cut-out if the overlay is up, to the button that a panel's next step needs.</summary>
    public void PointHandAt(UiRect? button)
    {
        if (shown is null)
            return;

        Button = button;
        animHandObj.Owner.Active = false;
        if (button is null)
            return;
        animHandObj.SetHandAnimToTarget(button, taps: true);
        if (tutorialOverlayPanel.Owner.Active)
            SetCutOutImageToTarget();
    }

    /// <summary>Moves the marker to another thing in the world.</summary>
    public void PointMarkerAt(WorldObject target)
    {
        if (shown is null)
            return;

        Target = target;
        PlaceMarker(shown);
    }

    public void Clear()
    {
        if (shown is { updateQuestInstruction: true })
            UIController.instance.RemoveQuestInstruction(true);
        PutAway();
    }

    protected override void OnLateUpdate()
    {
        if (shown is null)
            return;

        PlaceMarker(shown);
        KeepButtonInView();
        if (shown.endsWhenButtonGone && Button?.Owner.ActiveInWorld != true)
            GameTutorialManager.instance.OnButtonGone();
    }

    /// <summary>The marker stays with its target, since a box can be thrown away, and gives way to the hand.</summary>
    void PlaceMarker(TutorialSubTask subTask)
    {
        var target = Target.Exists() && Target != Hands.Item?.Owner ? Target : subTask.taskTarget;
        targetPointer.Active = subTask.displayNavigationToTarget && target is { Active: true } && Button?.Owner.ActiveInWorld != true;
        if (target is null)
            return;

        targetPointer.Position = TutorialTargets.TopOf(target);
        targetPointer.Rotation = target == subTask.taskTarget ? target.Rotation : Quaternion.Identity;
    }

    /// <summary>The wheel works through the cut-out, and could scroll away the only button that answers.</summary>
    void KeepButtonInView()
    {
        if (tutorialOverlayPanel.Hole is not null && Button?.Owner.GetInParents<ScrollView>() is { IsRunning: true } list)
            list.ScrollTo(Button);
    }

    void PutAway()
    {
        CancelCalls(SetCutOutImageToTarget);
        shown?.subTaskUIObject?.Active = false;
        shown?.subTaskObject?.Active = false;
        (shown, Button, Target) = (null, null, null);

        tutorialOverlayPanel.Hole = null;
        tutorialOverlayPanel.Owner.Active = false;
        cutOutObject.Owner.Active = false;
        animHandObj.Owner.Active = false;
        overlayTapPanel.Active = false;
        overlayInstructionCntnr.Active = false;
        targetPointer.Active = false;
    }

    /// <summary>A low-priority chapter leaves an active objective on screen and only prepares its banner.</summary>
    static void ShowBanner(TutorialSubTask subTask)
    {
        var now = GameTutorialManager.instance.IsAnyActiveTutorial() != ActiveTutorial.LowPriority
            || !GameObjectiveManager.instance.IsAnyActiveObjective();
        UIController.instance.DisplayQuestInstruction(subTask.questInstruction, subTask.questHeading, true, subTask.displayQuestOnTop, now);
        if (now)
            GameObjectiveUIManager.instance.HideObjectivesVisibility();
    }

    void ShowOverlay(TutorialSubTask subTask)
    {
        CloseDialogs(subTask);
        tutorialOverlayPanel.Owner.Active = true;
        tutorialOverlayPanel.Color = tutorialOverlayPanel.Color.WithAlpha(subTask.fadeOverlayScreen ? DimmedOpacity : 0);
        if (Button is null && subTask.dynamicBtnId != "")
            Log.Error("Cut Out Image Not Found");

        if (subTask.delayCutOut)
            After(CutOutDelay, SetCutOutImageToTarget);
        else
            SetCutOutImageToTarget();
    }

    /// <summary>
    /// A dialog that the player left open would lie over the button that the overlay leaves free, and the overlay would keep every key
    /// and click from the dialog itself: the player could neither do the step nor close the dialog. So it is closed by its cross, as
    /// the player would, unless it is the step's own or holds its button.
    /// </summary>
    void CloseDialogs(TutorialSubTask subTask)
    {
        foreach (var dialog in dialogs.Children.ToList())
        {
            if (!dialog.Active || dialog == subTask.subTaskUIObject || Button?.Owner.IsWithin(dialog) == true)
                continue;
            var cross = dialog.GetAllInChildren<Hotkey>().Find(key => key.Owner.ActiveInWorld && key.Keys.Contains(Controls.Close));
            cross?.Owner.Get<Control>()?.Press();
        }
    }

    void SetCutOutImageToTarget()
    {
        if (Button is null)
            return;

        cutOutObject.Follows = Button;
        cutOutObject.Owner.Active = true;
        tutorialOverlayPanel.Hole = cutOutObject;
    }
}
