namespace Kestoria.Game;

/// <summary>The HUD panel that lists the active objective's tasks. It gives way to the tutorial.</summary>
public sealed class GameObjectiveUIManager : Manager<GameObjectiveUIManager>
{
    /// <summary>Slides the panel in and out.</summary>
    public Animator objectiveCntnrAnim = null!;

    /// <summary>The panel's contents, which counters hide.</summary>
    public WorldObject objectivesContainer = null!;

    public WorldObject objectiveTasksCntnrList = null!;

    /// <summary>A row, with its text in the first label inside it.</summary>
    public Template objectiveTaskPrefabRef = null!;

    public Label objectiveRewardTxt = null!;
    public Color openTaskColor;
    public Color doneTaskColor;

    /// <summary>Between a task and its count: rows built at load keep the wider gap until they are next written.</summary>
    const string LoadSeparator = "   ", Separator = " ";

    readonly Dictionary<string, Label> taskRows = [];
    Routine? slide;

    public bool isObjectiveDisplayed { get; private set; }

    public IEnumerator<Wait> InitializeUI()
    {
        yield return Wait.Frame;
        objectiveCntnrAnim.Owner.Active = true;
        if (GameObjectiveManager.instance is { currentObjective: { } objective } objectives)
            ShowTasks(objective, objectives.objectiveData.currentObjectiveTasks, LoadSeparator);
    }

    public void OnUpdateNewObjective(GameObjective objective, List<ObjectiveSavableTask> counters)
    {
        ShowTasks(objective, counters);
        DisplayObjectives();
    }

    public void ShowTasks(GameObjective objective, List<ObjectiveSavableTask> counters, string separator = Separator)
    {
        var shown = Math.Min(counters.Count, objective.objectiveTasks.Length);
        Rows.Show(objectiveTasksCntnrList, objectiveTaskPrefabRef, shown);
        taskRows.Clear();
        for (var i = 0; i < shown; i++)
        {
            taskRows[counters[i].taskId] = objectiveTasksCntnrList.Child(i).GetInChildren<Label>()!;
            Write(objective.objectiveTasks[i], counters[i], separator);
        }

        objectiveRewardTxt.Localize(GetObjectiveRewardTxt(objective));
    }

    /// <summary>Writes one task's row again, after a report.</summary>
    public void OnPerformTask(ObjectiveTask task, ObjectiveSavableTask counter) => Write(task, counter, Separator);

    public void DisplayObjectives()
    {
        var tutorial = GameTutorialManager.instance.IsAnyActiveTutorial();
        if (!GameObjectiveManager.instance.IsAnyActiveObjective() || tutorial == ActiveTutorial.HighPriority)
            return;

        if (tutorial == ActiveTutorial.LowPriority)
            UIController.instance.RemoveQuestInstruction(false);
        Slide(displayed: true);
    }

    public void HideObjectivesVisibility() => Slide(displayed: false);

    public void EnableObjectivesContainer(bool enable) => objectivesContainer.Active = enable;

    /// <summary>Such as "REWARDS: 500 Cash, 10 Blitz and A Beds Item".</summary>
    public static Phrase GetObjectiveRewardTxt(GameObjective objective)
    {
        Phrase[] names = [.. objective.rewards.Select(RewardName).OfType<Phrase>()];
        return new Phrase("<color=#34FF00>REWARDS: </color>{0}", Listed(names));
    }

    static Phrase Listed(Phrase[] names) => names switch
    {
        [] => "",
        [var only] => only,
        [var first, var last] => new Phrase("{0} and {1}", first, last),
        [var first, .. var rest] => new Phrase("{0}, {1}", first, Listed(rest)),
    };

    static Phrase? RewardName(ObjectiveReward reward) => reward.Item is { } item
        ? new Phrase("A {0} Item", new Phrase(ShopScreen.Details(item.mainCatID, item.subCatID).subName))
        : reward.Amount;

    /// <summary>Such as "Clean rooms (2/5)", its count yellow until it is done; a task done at once has no count.</summary>
    public static Phrase TaskText(ObjectiveTask task, ObjectiveSavableTask counter, string separator)
    {
        var description = new Phrase(task.taskDescription);
        var count = $"({counter.taskCount}/{task.requiredAmount})";
        if (task.requiredAmount <= 1)
            return new Phrase("{0}" + separator, description);
        return new Phrase("{0}" + separator + "{1}", description, counter.taskCompleted ? count : $"<color=#FED801>{count}</color>");
    }

    void Write(ObjectiveTask task, ObjectiveSavableTask counter, string separator)
    {
        if (!taskRows.TryGetValue(counter.taskId, out var row))
            return;
        row.Localize(TaskText(task, counter, separator));
        row.Color = counter.taskCompleted ? doneTaskColor : openTaskColor;
    }

    void Slide(bool displayed)
    {
        if (displayed == isObjectiveDisplayed)
            return;

        isObjectiveDisplayed = displayed;
        if (slide is not { IsRunning: true })
            slide = Run(PlayObjectiveDisplayAnim());
    }

    /// <summary>Waits a moment, so that of several requests in one frame only the last is played.</summary>
    IEnumerator<Wait> PlayObjectiveDisplayAnim()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => objectiveCntnrAnim.Owner.ActiveInWorld);
        objectiveCntnrAnim.Play(isObjectiveDisplayed ? HudAnimations.ComingIn : HudAnimations.GoingOut);
    }
}
