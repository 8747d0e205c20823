using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// What the game reports, and how that moves the tutorial on.
public sealed partial class GameTutorialManager
{
    readonly Rewards rewards = new(RewardSource.Tutorial);

    /// <summary>
    /// Completes a sub-task, of the current chapter unless another is named. One done before its turn is skipped when its turn comes.
    /// </summary>
    /// <param name="action">Runs only if this report was the first.</param>
    public void OnSubTaskComplete(string taskId, string subTaskId, string? areaId = null, Action? action = null)
    {
        if ((string.IsNullOrEmpty(areaId) ? currentArea : Area(areaId)) is not { areaTutorialComplete: false } area
            || area.Task(taskId) is not { taskComplete: false } task
            || task.SubTask(subTaskId) is not { subTaskComplete: false } subTask)
            return;

        var wasDisplayed = subTask == DisplayedSubTask;
        subTask.subTaskComplete = true;
        if (wasDisplayed)
            highlight.Clear();
        if (subTask.fireSubTaskEvent)
            GameManager.instance.CallFireBase($"{area.areadId}_{area.tutorialTasks.IndexOf(task)}_{subTaskId}");

        if (task.OpenSubTask is null)
            FinishTask(area, task, wasDisplayed);
        else if (wasDisplayed)
            DisplayCurrentAreaTutorialTask();
        action?.Invoke();
    }

    /// <summary>Completes a whole task, unrewarded, or with no task the whole chapter, silently.</summary>
    public void SetSubTaskToComplete(string areaId, string? taskId, bool checkForNextTask)
    {
        if (Area(areaId) is not { areaTutorialComplete: false } area)
            return;

        if (taskId is null)
        {
            area.areaTutorialComplete = true;
            area.tutorialTasks.ForEach(task => task.taskComplete = true);
            isTutorialComplete = EveryAreaIsFinished;
            return;
        }

        if (area.Task(taskId) is not { taskComplete: false } task)
            return;

        if (task == currentArea?.OpenTask)
            highlight.Clear();
        task.subTasks.ForEach(subTask => subTask.subTaskComplete = true);
        task.taskComplete = true;
        ReportFinished(area, task);
        if (area == currentArea && checkForNextTask)
            OnCompleteAreaTask();
    }

    /// <summary>
    /// Finishes every task of a chapter up to and including one, unrewarded, for work that has been done some other way. With a
    /// task that the chapter lacks, all its tasks are finished while the chapter itself stays open.
    /// </summary>
    public void MarkPreviousTasksComplete(string areaId, string taskId)
    {
        if (Area(areaId) is not { areaTutorialComplete: false } area)
            return;

        foreach (var (index, task) in area.tutorialTasks.Index())
        {
            task.taskComplete = true;
            if (task.taskId != taskId)
                continue;

            if (area == currentArea)
            {
                highlight.Clear();
                OnCompleteAreaTask();
            }

            if (index == area.tutorialTasks.Count - 1)
                (area.areaTutorialComplete, area.canShowAreaTutorial) = (true, true);
            return;
        }
    }

    /// <summary>
    /// The sheet is spread on room 101's bed. Until it is, a bed that is not in that room, carried off or set down in another, sends
    /// the player back to the bed's own task, to bring it in again.
    /// </summary>
    public void KeepTheBedForTheSheet()
    {
        if (IsAreaTutorialComplete(Areas.Room1Item, Tasks.Place(Items.Sheet))
            || Area(Areas.Room1Item)?.Task(Tasks.Place(Items.Bed)) is not { taskComplete: true } task
            || ItemKey.Parse(Items.Bed) is not { } bed
            || RoomManager.instance.rooms[0].Holds(bed.Category, bed.SubCategory))
            return;

        task.taskComplete = false;
        task.subTasks.ForEach(subTask => subTask.subTaskComplete = false);
        if (currentArea?.areadId != Areas.Room1Item)
            return;
        highlight.Clear();
        DisplayCurrentAreaTutorialTask();
    }

    /// <summary>Completes the displayed sub-task if it is waiting for this action.</summary>
    public void OnActionBtnPressed(string actionId, Action? action = null)
    {
        if (actionId != "" && DisplayedSubTask?.actionBtnId == actionId)
            CompleteDisplayed(action);
    }

    /// <summary>The displayed sub-task's button has gone from the screen, which may be what it asked for.</summary>
    public void OnButtonGone()
    {
        if (IsButtonGone(DisplayedSubTask))
            CompleteDisplayed(action: null);
    }

    static bool IsButtonGone(TutorialSubTask? subTask) =>
        subTask is { endsWhenButtonGone: true } && TutorialTargets.ButtonOf(subTask)?.ActiveInWorld != true;

    /// <summary>The tap catcher.</summary>
    public void OnTutorialInstructionTapped() => CompleteDisplayed(action: null);

    /// <summary>The button of an information pop-up.</summary>
    public void OnTutorialInstructionRead(string subTaskId) => OnSubTaskComplete(TutorialIds.Tasks.Info, subTaskId);

    void CompleteDisplayed(Action? action)
    {
        if (currentArea?.OpenTask is { OpenSubTask: { } subTask } task)
            OnSubTaskComplete(task.taskId, subTask.subTaskId, action: action);
    }

    void FinishTask(AreaTutorials area, TutorialTask task, bool wasDisplayed)
    {
        task.taskComplete = true;
        ApplyTaskReward(task);
        if (!wasDisplayed)
            return;

        ReportFinished(area, task);
        OnCompleteAreaTask();
    }

    void ApplyTaskReward(TutorialTask task)
    {
        if (task.taskCompleteRewards.Length > 0)
            rewards.ApplyReward(task.taskId, task.taskCompleteRewards);
    }

    void DisplayCurrentAreaTutorialTask()
    {
        if (DisplayedSubTask is { needsToolInHand: true } && Hands.Tool is null || IsButtonGone(DisplayedSubTask))
            CompleteDisplayed(action: null);
        else if (DisplayedSubTask is { } subTask)
            highlight.DisplaySubTask(subTask);
    }

    void OnCompleteAreaTask()
    {
        if (DisplayedSubTask is not null)
        {
            DisplayCurrentAreaTutorialTask();
            return;
        }

        currentArea?.areaTutorialComplete = true;
        CheckToDisplayTutorial();
    }

    static void ReportFinished(AreaTutorials area, TutorialTask task) =>
        GameManager.instance.CallFireBase($"{area.areadId}_{task.taskId}_Cmplt");
}
