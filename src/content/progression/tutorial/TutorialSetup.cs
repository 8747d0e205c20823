/*
 * Walks chapters, tasks and steps in table order and makes the manager's data from them. `SubTask`
 * also creates scene objects as it goes, a mark, a volume or a dialog, so it must run just once
 * for each step. Marks start inactive, and the manager receives them through the sub-task's
 * fields.
 */
namespace Kestoria.Content;

/// <summary>Turns the tutorial's table into the chapters of this scene, with their buttons, marks and volumes.</summary>
sealed class TutorialSetup(WorldObject root, Hud hud, GameTutorialManager tutorial)
{
    /// <summary>
    /// The manager comes first because the overlay's tap catcher and the popups' buttons call back
    /// into it.
    /// </summary>
    public static void Build(WorldObject parent, Hud hud)
    {
        var root = parent.AddChild("Tutorial");
        var tutorial = root.Add(new GameTutorialManager());
        tutorial.highlight = TutorialOverlay.Build(root, hud, tutorial);
        tutorial.tutorialAreas = [.. ChapterRow.All.Select(new TutorialSetup(root, hud, tutorial).Chapter)];
    }

    AreaTutorials Chapter(ChapterRow chapter) => new()
    {
        areadId = chapter.Id,
        isActionDependentTutorial = chapter.Waits,
        highPriorityTutorial = !chapter.IsQuiet,
        tutorialTasks =
        [
            .. chapter.Tasks.Select(task => new TutorialTask
            {
                taskId = task.Id,
                taskCompleteRewards = task.Rewards,
                subTasks = [.. task.Steps.Select(step => SubTask(chapter, task, step))],
            }),
        ],
    };

    TutorialSubTask SubTask(ChapterRow chapter, TaskRow task, StepRow step)
    {
        // Null for a step without a button and for a button known only by its DynamicId, which is
        // passed on below as `dynamicBtnId`.
        var button = step.Button?.Find?.Invoke(hud);
        var isSpotlit = step.Look is StepLook.Press or StepLook.Read;
        var mark = step.Place is { } place ? TutorialPlaces.Mark(root, place) : null;
        if (step.EndsOnEntering)
        {
            // `StepRow.Read` has already refused an entered place without a volume, so neither
            // value can be null here.
            var volume = Volumes.Tutorial(root, TutorialPlaces.Find(step.Place!)!.Volume!.Value);
            volume.Add(new TutorialTriggerDetecter { areaId = chapter.Id, taskId = task.Id, subTaskId = step.Id });
            // Under the mark, the volume is out of action for as long as the mark is inactive.
            volume.SetParent(mark);
        }

        // Say fills the quest text, Press and Read share the spotlight, and Read alone also takes
        // a tap. The hand is left out for Read and the name prompt. A button with a Hotkey gets
        // the pointing hand, any other the tapping one; a button found later by id has no object
        // yet, so it counts as tapped. Popup shows its dialog as the step's UI object, otherwise a
        // lent button takes that place.
        return new()
        {
            subTaskId = step.Id,
            actionBtnId = step.Action,
            fireSubTaskEvent = true,
            needsToolInHand = step.IsForTool,
            endsWhenButtonGone = step.EndsWhenButtonGone,

            updateQuestInstruction = step.Look == StepLook.Say,
            displayQuestOnTop = step.IsOnTop,
            questHeading = step.Heading,
            questInstruction = step.Text,

            displayUIOverlayScreen = isSpotlit,
            fadeOverlayScreen = isSpotlit,
            displayOverlayInstruction = isSpotlit,
            taskInstruction = step.Text,
            enableScreenTap = step.Look == StepLook.Read,
            overlayTapInstruction = step.Look == StepLook.Read ? "Click to continue" : "",

            btnToBeCutOut = button,
            dynamicBtnId = step.Button?.DynamicId ?? "",
            displayHandAnim = step.Button is not null && step.Look != StepLook.Read && button != hud.NamePrompt,
            isTapPressedAnim = button?.Get<Hotkey>() is null,
            subTaskUIObject = step.Look == StepLook.Popup ? Popup(step) : step.Button is { IsLent: true } ? button : null,

            displayNavigationToTarget = mark is not null || step.Thing != "",
            taskTarget = mark,
            dynamicItemId = step.Thing,
            subTaskObject = mark,
        };
    }

    WorldObject Popup(StepRow step)
    {
        // The title is the same for each popup, so the step's own heading does not appear in the
        // dialog.
        var dialog = hud.Dialogs.Dialog("Welcome to Kestoria!", Icons.RoomKey, Theme.Reward, step.Text, width: 480);
        dialog.Body.Button("Let's Go", () => tutorial.OnTutorialInstructionRead(step.Id)).WithKey(Key.Enter, Controls.Close);
        return dialog.Root;
    }
}
